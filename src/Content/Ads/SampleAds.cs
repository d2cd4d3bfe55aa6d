/*
 * Builds the banner, interstitial and icon that stand where ads would. Each one rests on AddFace,
 * a panel that is itself a button, and puts a call button and a close button on it. HandledBy
 * comes last in each, because it binds only the buttons that the tree already has. The banner and
 * the interstitial share their words through constants and carry a mark that calls them samples.
 */
namespace PebbleDash.Content;

/// <summary>
/// What is shown in place of real ads. The picnic that they invite to does not exist, and they say so.
/// </summary>
static class SampleAds
{
    const string Product = "Picnic in the Clouds";
    const string Slogan = "Fresh fruit, served a mile high.";
    const string Call = "Have a look";

    // The interstitial is scaled as a whole, and its dimmer must still reach every edge of the screen.
    const float BeyondAnyScreen = 20000;

    public static UiRect Banner()
    {
        var root = Kit.NewForm("NativeBanner");
        // This rectangle covers the screen in the kit's units, so the card pinned to its bottom
        // edge sits at the bottom of the screen.
        var screen = root.AddRect("Screen").With(new ScreenFit());
        var card = AddFace(screen, 860, 132, Palette.Paper, Palette.Sand).Pinned(Anchor.Bottom, 0, 10);
        var tile = card.AddPatch("Tile", Palette.Blue.Lighter(0.35f), 92, 92, 24).Outlined(5).At(Anchor.Left, 66, 4);
        tile.UiRect.AddIcon("Fruit", Pictures.Fruit("watermelon"), 74).Tilted(8);
        card.AddNote("Title", Product, 42, 470).Aligned(Anchor.Left).Colored(Palette.Ink).Pinned(Anchor.Left, 128, 24);
        card.AddNote("Slogan", Slogan, 28, 470).Aligned(Anchor.Left).Pinned(Anchor.Left, 128, -18);
        card.AddButton(AdButtons.DownLoad, Palette.Green, 220, 80).WithCaption(Call).Pinned(Anchor.Right, -36, 2);
        AddAdMark(card, 140, 38).At(Anchor.TopLeft, 196, 4);
        card.AddSmallClose();
        return root.HandledBy(new NativeBannerAd());
    }

    public static UiRect Interstitial()
    {
        var root = new UiRect("NativeInterstitial").Raised(1);
        root.AddDim().UiRect.Place(Anchor.Center, default, new Vector2(BeyondAnyScreen));
        // Equal colours at top and bottom make the gradient flat.
        var card = AddFace(root, 980, 1040, Palette.Paper, Palette.Paper);
        card.Get<RoundedImage>().Outlined(10).Radius = 72;
        var view = AddPicnic(card).Pinned(Anchor.Top, 0, -44);
        // This subtree comes with its RecommentIcon attached. HandledBy below binds a button only
        // when the nearest handler above it is the one being attached, so clicks here do not also
        // reach the interstitial's handler.
        view.Add(AdWidgets.CrossPromotion()).At(Anchor.BottomRight, -110, 140);
        AddAdMark(view, 230, 62).Pinned(Anchor.TopLeft, 26, -26);
        card.AddLabel("Title", Product, 88, 880).Colored(Palette.Gold).At(Anchor.Bottom, 0, 334);
        card.AddNote("Slogan", Slogan, 48, 880).At(Anchor.Bottom, 0, 244);
        card.AddButton(AdButtons.DownLoad, Palette.Green, 520, 140).WithCaption(Call).At(Anchor.Bottom, 0, 124);
        card.AddIconButton(AdButtons.Close, Palette.Red, Pictures.Close, 132).Round().At(Anchor.TopRight, -26, -26);
        return root.HandledBy(new NativeIntersititialAd());
    }

    public static UiRect Icon()
    {
        var root = new UiRect("NativeIcon").Sized(170, 190);
        var tile = AddFace(root, 140, 140, Palette.Blue.Lighter(0.45f), Palette.Blue).At(0, 8);
        tile.AddIcon("Fruit", Pictures.Fruit("watermelon"), 96).At(0, 10).Tilted(8);
        tile.AddButton(AdButtons.DownLoad, Palette.Green, 128, 56).WithCaption("Ad").At(Anchor.Bottom, 0, -2);
        tile.AddSmallClose();
        return root.HandledBy(new NativeIconAd());
    }

    /// <summary>The ad's body, all of which is a button.</summary>
    internal static UiRect AddFace(UiRect parent, float width, float height, Color top, Color bottom)
    {
        // The name HideDownLoad sets the face apart from the DownLoad button that lies on it,
        // though both are bound to one handler.
        var face = parent.AddPanel(AdButtons.HideDownLoad, top, width, height).Blocking();
        face.GradientTo = bottom;
        return face.UiRect.With(new Button { TintsGraphic = false });
    }

    internal static void AddSmallClose(this UiRect face) =>
        face.AddIconButton(AdButtons.Close, Palette.Red, Pictures.Close, 56).Round().At(Anchor.TopRight, -8, -6);

    static UiRect AddAdMark(UiRect parent, float width, float height)
    {
        var mark = parent.AddTag("Mark", Palette.Purple, width, height);
        mark.Value = "Sample ad";
        return mark.Frame();
    }

    static UiRect AddPicnic(UiRect card)
    {
        var sky = card.AddPatch("View", Color.Hex(0x3d9bff), 892, 590, 44).Outlined(8);
        sky.GradientTo = Color.Hex(0xc4ecff);
        var view = sky.UiRect;
        // Later children cover earlier ones, so the rays come first and the fruit last.
        view.AddRays("Rays", 570).At(0, 0);
        view.AddPicture("Cloud", Pictures.Cloud, 220, 100).At(270, 200);
        view.AddPicture("Cloud", Pictures.Cloud, 280, 126).At(-280, -190);
        view.AddIcon("Island", Pictures.Island1, 400).At(0, -80);
        (string Name, float X, float Y, float Tilt)[] fruits =
        [
            ("strawberry", -290, 20, 18),
            ("pineapple", -160, 130, 10),
            ("watermelon", 10, 185, -4),
            ("grape", 170, 125, -12),
            ("lemon", 300, 50, -20),
        ];
        // The name picks the picture as well as naming the icon. The tilt also shifts the period,
        // from 2.6 + 18 / 40 = 3.05 for the strawberry to 2.6 - 20 / 40 = 2.1 for the lemon, so
        // the fruits do not bob in step.
        foreach (var (name, x, y, tilt) in fruits)
            view.AddIcon(name, Pictures.Fruit(name), 140)
                .At(x, y)
                .Tilted(tilt)
                .Owner.Attach(new UiIdleMotion { Bob = 8, Period = 2.6f + tilt / 40 });
        return view;
    }
}
