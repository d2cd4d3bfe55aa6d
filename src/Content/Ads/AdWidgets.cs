/*
 * Builds the privacy, more-games and cross-promotion widgets as trees of UI rectangles. Each tree
 * is finished first and goes to HandledBy last, since only buttons that already exist below the
 * root get bound to the handler. The cross-promotion takes its clickable face from SampleAds and
 * also hangs inside the interstitial, where its own handler keeps its buttons.
 */
namespace PebbleDash.Content;

/// <summary>The ad component's small buttons.</summary>
public static class AdWidgets
{
    public static UiRect Privacy() =>
        Widget("PrivacyWidget", Palette.Blue, Pictures.Lock, "Privacy").HandledBy(new PrivacyWidget());

    public static UiRect MoreGames() =>
        Widget("MoreGameWidget", Palette.Purple, Pictures.Star, "More games").HandledBy(new MoreGameWidget());

    /// <summary>The swinging icon. The game that it promotes is made up.</summary>
    public static UiRect CrossPromotion()
    {
        var root = new UiRect("RecommentIcon").Sized(170, 200);
        var body = root.AddRect("BackGround", 170, 200);
        // The face is a button in itself, so with the call and the close cross the tile has three
        // buttons for one handler.
        var tile = SampleAds.AddFace(body, 144, 144, Palette.Gold.Lighter(0.3f), Palette.Orange).At(0, 14);
        tile.AddIcon("Picture", Pictures.Fruit("pear"), 100).At(0, 12);
        var title = tile.AddButton(AdButtons.DownLoad, Palette.Purple, 170, 60).WithCaption().At(Anchor.Bottom, 0, -8);
        tile.AddSmallClose();
        return root.HandledBy(
            new RecommentIcon
            {
                gameId = "sample-pear-pairs",
                gameTitle = "Pear Pairs",
                backGround = body,
                txtTitle = title.Caption,
            }
        );
    }

    static UiRect Widget(string name, Color color, Picture icon, string caption)
    {
        var root = new UiRect(name).Sized(150, 136);
        root.AddIconButton("Button", color, icon, 100).Pinned(Anchor.Top);
        root.AddLabel("Caption", caption, 26, 150).Pinned(Anchor.Bottom);
        return root;
    }
}
