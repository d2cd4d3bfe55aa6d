/*
 * Plays out a search for opponents whose result is already known. OnOpen draws the skins and names
 * of the runners up front, resets the clock and the count, and starts Reveal, which uncovers the
 * places in random order and then calls onMatchCompleted. OnUpdate only drives the clock and must
 * be called by the owner each frame.
 */
namespace PebbleDash.Game;

/// <summary>
/// The matchmaking panel. It draws the computer runners of the coming match, and "finds" them one by one.
/// </summary>
public sealed class MatchUI : Component
{
    public const int HEADCOUNT = 12;

    const float SecondsBeforeFirst = 1;
    const float ShortestGap = 0.2f;
    const float LongestGap = 0.6f;
    const float SecondsAfterLast = 1;

    readonly List<MatchCell> m_matchCellList = new(HEADCOUNT);
    /// <summary>
    /// Starts at one because the player's own place counts as found.
    /// </summary>
    int m_count = 1;
    float m_totleTime;

    public required Template m_matchCellPrefab;

    /// <summary>Where the places go, one copy of the template each.</summary>
    public required SceneObject m_matchCellParent;
    public required Text tmp_Time;
    public required Text tmp_Count;
    public Action? onMatchCompleted;

    /// <summary>
    /// Fractions of a second are dropped: 75.9 becomes 01:15.
    /// </summary>
    public static string FormatTime(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void OnOpen()
    {
        SetMatchCell();
        ShowCount(1);
        (m_totleTime, tmp_Time.Value) = (0, FormatTime(0));
        // Unheard, so that both are loaded by the time they are due.
        foreach (var sound in (ReadOnlySpan<SoundId>)[SoundId.MatchFound, SoundId.RunnerJoins])
            GameEntry.Sound.NewPlaySound(sound.Row, SoundExtension.EffectGroup, volume: 0);
        _ = Reveal();
    }

    public void OnUpdate(float seconds)
    {
        // The text is rewritten only when the whole second changes.
        var before = (int)m_totleTime;
        if ((int)(m_totleTime += seconds) != before)
            tmp_Time.Value = FormatTime(m_totleTime);
    }

    void SetMatchCell()
    {
        // Emptied before the draw, so that the runners of an earlier match do not linger in the
        // lists.
        GameMgr.NewModeAISkinIDs.Clear();
        GameMgr.NewModeAINames.Clear();
        // The places are created on the first opening and reused afterwards, when this loop has
        // nothing left to add.
        while (m_matchCellList.Count < HEADCOUNT)
        {
            var place = m_matchCellPrefab.Create(m_matchCellParent);
            (place.Active, place.Name) = (true, $"MatchCell_{m_matchCellList.Count:D2}");
            m_matchCellList.Add(place.Get<MatchCell>());
        }
        foreach (var (i, cell) in m_matchCellList.Index())
        {
            cell.data =
                i == 0 ? new(IsPlayer: true, IsMatching: false, "Player", SaveData.Instance.curSkin) : DrawRobot();
            cell.Refesh();
        }
    }

    static MatchCellData DrawRobot()
    {
        // The skin has to be drawn first: that call also adds the runner's name, which is then
        // read as the last entry of the list.
        var skin = GameMgr.GetRandomSkinIndex();
        return new(IsPlayer: false, IsMatching: true, GameMgr.NewModeAINames[^1], skin);
    }

    async FrameTask Reveal()
    {
        await Wait.Seconds(SecondsBeforeFirst);
        // The range makes a new list without the player's place, so shuffling it leaves the order
        // of the places themselves untouched.
        var order = m_matchCellList[1..];
        Rng.Shuffle(order);
        foreach (var cell in order)
        {
            // Only the cover comes off; the name and skin were settled in SetMatchCell. With 11
            // runners the whole reveal takes about 4.2 to 8.6 seconds, both pauses included.
            cell.data = cell.data with { IsMatching = false };
            cell.Refesh();
            _ = cell.Owner.Punch();
            ShowCount(m_count + 1);
            SoundId.RunnerJoins.Play();
            await Wait.Seconds(Rng.Range(ShortestGap, LongestGap));
        }
        SoundId.MatchFound.Play();
        await Wait.Seconds(SecondsAfterLast);
        onMatchCompleted?.Invoke();
    }

    void ShowCount(int count) => (m_count, tmp_Count.Value) = (count, $"{count}/{HEADCOUNT}");
}
