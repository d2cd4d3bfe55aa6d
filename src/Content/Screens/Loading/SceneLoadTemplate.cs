/*
 * Builds the loading screen: a sky with two islands, the level's cover on a paper card, and a
 * captioned load bar. Build gives the bar and the cover to UISceneLoadForm, which can then set the
 * progress and the picture. The matchmaking panel is added to the form last, so it lies over
 * everything else when shown.
 */
namespace PebbleDash.Content;

/// <summary>The cover of the coming level, as a picture card in the sky, above the load bar.</summary>
static class SceneLoadTemplate
{
    const float CoverWidth = 1088;
    const float CoverHeight = 612;
    const float CoverY = 110;
    const float Mat = 26;

    public static UiRect Build()
    {
        var form = Kit.NewForm("SceneLoadForm");
        var loading = form.AddSky("Loading");
        loading.AddIsland(Pictures.Island1, 320, period: 4).At(-760, 230);
        loading.AddIsland(Pictures.Island2, 320, period: 3.3f).At(760, -20);

        // The card is the cover plus a mat of 26 on each side, and its height also includes the
        // lip at the bottom. Moving it down by half the lip keeps the mat even above and below the
        // cover.
        var card = loading.AddPanel("Card", Palette.Paper, CoverWidth + 2 * Mat, CoverHeight + 2 * Mat + Kit.Lip, 60);
        card.Outlined(8).At(0, CoverY - Kit.Lip / 2).LipColor = Palette.Sand.Darker(0.1f);
        var cover = loading.AddPatch("Bg", Color.White, CoverWidth, CoverHeight, 38).Outlined().At(0, CoverY);

        var bar = loading.AddBar("Progress", Palette.Green, 900, 44);
        bar.Frame().At(0, -310).AddLabel("Text", size: 50).Keyed("Load.Loading").At(0, -78);
        return form.With(
            new UISceneLoadForm
            {
                progress = bar,
                bg = cover,
                m_matchUI = MatchmakingPanel.AddTo(form),
            }
        );
    }
}
