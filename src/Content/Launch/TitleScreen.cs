namespace PebbleDash.Content;

/// <summary>
/// The first thing that a player sees: the logo among floating islands, with the loading bar below it.
/// </summary>
static class TitleScreen
{
    const float LogoHeight = 220;

    public static UiRect Build()
    {
        var screen = Kit.NewForm("LoadForm");
        screen.AddSky();
        screen.AddRays("Rays", 1700, Color.White.WithAlpha(0.45f)).At(0, LogoHeight);
        screen.AddSparkles("Sparkles", 1500, 700).At(0, LogoHeight);
        Floating(screen.AddIcon("Island", Pictures.Island1, 250).At(new Vector2(0.13f, 0.72f), 0, 0).UiRect, 5.2f);
        Floating(screen.AddIcon("Island", Pictures.Island2, 220).At(new Vector2(0.87f, 0.7f), 0, 0).UiRect, 4.6f);
        Floating(AddRunners(screen, behind: 8, ahead: 1, side: -1), 3.7f);
        Floating(AddRunners(screen, behind: 4, ahead: 0, side: 1), 4.1f);
        Floating(screen.AddPicture("Logo", Pictures.Logo, 940, 512).At(0, LogoHeight).UiRect, 3);
        return screen.With(new UILoad { progress = AddProgress(screen) });
    }

    /// <summary>Two runners on an island, at the left (-1) or the right (1) of the screen.</summary>
    static UiRect AddRunners(UiRect screen, int behind, int ahead, int side)
    {
        var group = screen.AddRect("Runners").At(new Vector2(0.5f + side * 0.355f, 0.22f), 0, 0);
        group.AddPicture("Island", Pictures.Podium, 500, 258).At(0, -85);
        group.AddIcon("Behind", Pictures.Portrait(behind), 320).At(side * 125, 135);
        group.AddIcon("Ahead", Pictures.Portrait(ahead), 384).At(side * -85, 150);
        return group;
    }

    static RoundedImage AddProgress(UiRect screen)
    {
        var bar = screen.AddBar("Progress", Palette.Green, 660, 44);
        var track = bar.Frame().At(Anchor.Bottom, 0, 230);
        track.AddIcon("Goal", Pictures.Flag, 110).At(Anchor.Right, 10, 36);
        bar.UiRect.AddIcon("Star", Pictures.Star, 96).Owner.With(new BarRider(bar));

        // The dictionary is among what is being loaded.
        track.AddLabel("Text", "Loading...", 48).At(Anchor.Top, 0, 70);
        return bar;
    }

    static void Floating(UiRect rect, float period) => rect.With(new UiIdleMotion { Bob = 10, Period = period });

    /// <summary>Rolls along at the tip of a bar.</summary>
    sealed class BarRider(Image bar) : Behaviour, IAfterFrame
    {
        const float DegreesOverBar = -720;

        public void OnAfterFrame() =>
            this.UiRect.At(new Vector2(bar.FillAmount, 0.5f), 0, 0).Tilted(bar.FillAmount * DegreesOverBar);
    }
}
