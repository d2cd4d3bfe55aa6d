namespace PebbleDash.Content;

/// <summary>The two transitions: the logo in the sky, and the logo in a window that grows over the screen.</summary>
static class TransitionTemplate
{
    public static UiRect Build()
    {
        var form = Kit.NewForm("ExcessiveForm");
        var cover = form.AddSky("Cover");
        AddLogo(cover);

        var growing = form.AddDim("Growing").UiRect;
        var window = growing.AddPatch("Mask", Palette.Blue, radius: 72).Outlined(10);
        window.GradientTo = Palette.Blue.Lighter(0.7f);
        AddLogo(window.UiRect.AddLayer("Inside").Stretch(24).With(new RectClip()));

        return form.With(
            new UIExcessive
            {
                eff1 = cover.Attach(new CanvasGroup()),
                eff2 = growing,
                eff2Mask = window.UiRect,
            }
        );
    }

    static void AddLogo(UiRect parent)
    {
        parent.AddRays("Rays", 1400);
        parent.AddPicture("Logo", Pictures.Logo, 900, 490);
    }
}
