namespace PebbleDash.Content;

/// <summary>The first thing that a player sees: the logo over the sky, with the loading bar below it.</summary>
public static class TitleScreen
{
    public static UiRect Build()
    {
        var screen = Kit.NewForm("LoadForm");
        screen.AddSky();
        screen.AddRays("Rays", 1500, Color.White.WithAlpha(0.4f)).At(0, 170);
        screen.AddPicture("Logo", Pictures.Logo, 990, 539).At(0, 170).Owner.With(new UiIdleMotion { Bob = 10 });
        var bar = screen.AddBar("Progress", Palette.Green, 900, 44);
        bar.Frame().At(Anchor.Bottom, 0, 150);
        return screen.With(new UILoad { progress = bar });
    }
}
