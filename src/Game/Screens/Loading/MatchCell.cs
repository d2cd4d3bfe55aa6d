namespace PebbleDash.Game;

/// <summary>Who has a place in a match, and whether they are still being looked for.</summary>
public sealed record MatchCellData(bool IsPlayer, bool IsMatching, string Name = "", int SelectedID = -1);

/// <summary>One place of the matchmaking panel.</summary>
public sealed class MatchCell : Component
{
    const float HalfTurnSeconds = 0.5f;
    const float StaggerSeconds = 0.1f;
    const int StaggerSteps = 3;

    /// <summary>Marks the player's own place.</summary>
    public required SceneObject m_playerBolder;

    /// <summary>Covers a place while it is looked for.</summary>
    public required SceneObject m_matchBg;

    /// <summary>Turns on the cover.</summary>
    public required SceneObject m_IconRefresh;
    public required Image m_avatar;
    public required Text tmp_Name;

    Tween? m_tween;

    public MatchCellData data = new(IsPlayer: false, IsMatching: true);

    /// <summary>Draws the place as its <see cref="data"/> says.</summary>
    public void Refesh()
    {
        (m_playerBolder.Active, m_matchBg.Active) = (data.IsPlayer, data.IsMatching);
        tmp_Name.Owner.Active = !data.IsMatching;
        if (data.IsMatching)
            m_tween ??= m_IconRefresh
                .SpinTo(new Vector3(0, 0, -180), HalfTurnSeconds)
                .Loop(LoopKind.Incremental)
                .Ease(Ease.Linear)
                .Delay(Rng.Range(0, StaggerSteps) * StaggerSeconds);
        else
        {
            m_IconRefresh.KillTweens();
            (m_IconRefresh.LocalEuler, m_tween) = (default, null);
        }
        if (data.SelectedID < 0)
            return;
        m_avatar.Sprite = GameResources.Instance.imageConfig.matchAvatar[data.SelectedID];
        tmp_Name.Value = data.Name;
    }
}
