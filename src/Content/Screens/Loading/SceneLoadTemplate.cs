namespace PebbleDash.Content;

/// <summary>The cover of the coming level, as a picture card in the sky, above the load bar.</summary>
public static class SceneLoadTemplate
{
    const float CoverWidth = 1088;
    const float CoverHeight = 612;
    const float CoverY = 110;
    const float Mat = 26;

    public static UiRect Build()
    {
        var form = Kit.NewForm("SceneLoadForm");
        var loading = form.AddSky("Loading");
        AddIsland(loading, Pictures.Island1, x: -760, y: 230, bobSeconds: 4);
        AddIsland(loading, Pictures.Island2, x: 760, y: -20, bobSeconds: 3.3f);

        var card = loading.AddPanel("Card", Palette.Paper, CoverWidth + 2 * Mat, CoverHeight + 2 * Mat + Kit.Lip, 60);
        card.Outlined(8).At(0, CoverY - Kit.Lip / 2).LipColor = Palette.Sand.Darker(0.1f);
        loading.AddPatch("Bg", Color.White, CoverWidth, CoverHeight, 38).Outlined().At(0, CoverY);

        var bar = loading.AddBar("Progress", Palette.Green, 900, 44);
        bar.Frame().At(0, -310).AddLabel("Text", size: 50).Keyed("Load.Loading").At(0, -78);
        MatchmakingPanel.AddTo(form);
        return form.With(new UISceneLoadForm { progress = bar });
    }

    static void AddIsland(UiRect sky, Picture island, float x, float y, float bobSeconds) =>
        sky.AddIcon("Island", island, 320).At(x, y).Owner.Attach(new UiIdleMotion { Bob = 12, Period = bobSeconds });
}
