namespace PebbleDash.Content;

/// <summary>
/// Makes the countdown of a call felt: a fuse burns down, and the clock turns red and beats with the ticks.
/// </summary>
sealed class CallAlarm : Behaviour
{
    const float Beat = 0.28f;

    public required RoundedImage Fuse { get; init; }

    public required RoundedImage Clock { get; init; }

    protected override void OnFrame()
    {
        if (Level.instance?.blockSurvivalMgr is not { } match)
            return;
        var left = match.SecondsToDrop;
        var isUrgent = left <= BlockSurvivalManager.TickingSeconds;
        var color =
            isUrgent ? Palette.Red
            : left == null ? Palette.Blue
            : Palette.Green;
        (Fuse.Color, Fuse.GradientTo) = (color.Lighter(0.4f), color);
        Fuse.FillAmount = left / BlockSurvivalManager.s_HideDuration ?? match.PreviewLeft;

        var sinceTick = isUrgent ? MathF.Pow(left!.Value % 1, 4) : 0;
        Clock.Color = isUrgent ? Palette.Red : Palette.Ink;
        Clock.Owner.LocalScale = new Vector3(1 + Beat * sinceTick);
    }
}
