namespace PebbleDash.Game;

/// <summary>The menu's view of the special skins: each one's fragments, and the whole collection's progress.</summary>
public sealed class NewModelCharacherManager : Component
{
    const float PulseScale = 0.8f;
    const float PulseHalfSeconds = 0.15f;

    /// <summary>Highlights, shown only while they pulse.</summary>
    public required IReadOnlyList<SceneObject> itemList;

    /// <summary>Each covers what is missing of a skin.</summary>
    public required IReadOnlyList<Image> maskList;

    /// <summary>Shown along with each mask, while its skin is missing.</summary>
    public required IReadOnlyList<SceneObject> lockMarks;
    public required Image progressBar;
    public required Text tmp_progress;

    public bool SkinAllUnlocked() => SpecialSkins.AreAllOwned;

    public void UpdateFilled()
    {
        foreach (var (special, mask) in maskList.Index())
        {
            mask.Owner.Active = lockMarks[special].Active = !SpecialSkins.IsOwned(special);
            mask.FillAmount = 1 - (float)SpecialSkins.Points(special) / SpecialSkins.Price;
        }
        progressBar.FillAmount = SpecialSkins.Progress;
        tmp_progress.Value = $"{SpecialSkins.Percent}%";
    }

    /// <summary>
    /// Pulses the missing skins. One that still pulses is left alone, or it would keep a shrunken size.
    /// </summary>
    public FrameTask DoAnimate() =>
        FrameTask.WhenAll(
            itemList
                .Where((item, special) => !SpecialSkins.IsOwned(special) && !item.Active)
                .Select(item => PlayAndHide(item, PulseScale))
        );

    static async FrameTask PlayAndHide(SceneObject item, float scale)
    {
        item.Active = true;
        await item.PlayDoubleScaleAnimation(scale, PulseHalfSeconds, count3: false, default);
        item.Active = false;
    }
}
