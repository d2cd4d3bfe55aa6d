/*
 * Builds the level-complete form from back to front: dimmed screen, light and confetti, runner,
 * title band, then the box of coins and buttons. Build makes the tree and hands the moving parts
 * to UIGameWin, along with the sizes and positions in Motion. AddStamp makes the plate that lands
 * on the title band. The stamp starts hidden, and neither it nor the box is given a place here,
 * since Motion holds their figures.
 */
namespace PebbleDash.Content;

/// <summary>
/// The level-complete form: a stamped title, the runner in the light, the run's coins and three choices.
/// </summary>
static class GameWinTemplate
{
    /// <summary>
    /// The height is used twice, for the band itself and in Motion, so both follow one constant.
    /// </summary>
    const float TitleY = 390;
    const float TitleHeight = 161;

    // The stamp comes down larger than it lands; the box rises past its place and settles.
    static readonly WinLayout Motion = new(
        TitleHeight,
        StampRaised: new(1043.64f, 292.7859f),
        StampLanded: new(663, 186),
        BoxOvershoot: new(0, -200),
        BoxRest: new(0, -264.675f)
    );

    /// <summary>
    /// The order of the calls is the order of drawing, so a part moved earlier goes behind its
    /// neighbours.
    /// </summary>
    public static UiRect Build()
    {
        var form = Kit.NewForm("GameWinForm");
        form.AddDim();
        form.AddRays("Rays", 900).At(0, 70);
        form.AddConfetti(Anchor.BottomLeft, direction: 32, playsOnEnable: true);
        form.AddConfetti(Anchor.BottomRight, direction: -32, playsOnEnable: true);
        // No picture is known at build time; the form gets the icon as characterImg.
        var portrait = form.AddIcon("Portrait", null, 450).At(0, 60);
        portrait.Owner.Attach(
            new UiIdleMotion
            {
                Sway = 3,
                Bob = 6,
                Period = 1.6f,
            }
        );
        form.AddSparkles("Sparkles", 760, 420).At(0, 70);

        var band = form.AddPatch("Title", Palette.Purple, 0, TitleHeight, radius: 0).At(0, TitleY);
        band.GradientTo = Palette.Purple.Darker(0.25f);
        // Both lines span the full width of the band, which is created with width 0, so they
        // follow it when it widens. The first argument picks the edge: 1 for the top, 0 for the
        // bottom.
        band.UiRect.AddPatch("TopLine", Palette.Ink, radius: 0).UiRect.FullWidth(1, Kit.Outline);
        band.UiRect.AddPatch("BottomLine", Palette.Ink, radius: 0).UiRect.FullWidth(0, Kit.Outline);
        var stamp = AddStamp(band.UiRect);

        var box = form.AddPanel("Box", Palette.Paper, 1220, 220, 56).Outlined(8).UiRect;
        box.Get<RoundedImage>().LipColor = Palette.Sand.Darker(0.1f);
        var coins = box.AddCounter("Coins", Pictures.Coin, 260, 88);
        coins.Frame().Pinned(Anchor.Left, 76, 4);
        // The row is 128 + 128 + 440 + 2 * 32 = 760 wide. Centred at 168 it runs from -212 to 548
        // in a box that ends at 610, which leaves 62 at the right and keeps it clear of the
        // counter.
        var choices = box.AddRow("Choices", 32).At(168, 4);

        return form.With(
            new UIGameWin
            {
                layout = Motion,
                titleRect = band.UiRect,
                win = stamp,
                characterImg = portrait,
                boxRect = box,
                coinText = coins,
                homeBtn = choices.AddIconButton("Home", Palette.Blue, Pictures.Home, 128),
                restartBtn = choices.AddIconButton("Restart", Palette.Blue, Pictures.Replay, 128),
                nextBtn = choices.AddButton("Next", Palette.Green, 440, 128).WithCaption("", Pictures.Next),
            }
        );
    }

    static UiRect AddStamp(UiRect band)
    {
        // The plate gets no size of its own. Raised and landed sizes in Motion have the same
        // proportions (1043.64 / 663 and 292.7859 / 186 are both about 1.574), so it shrinks
        // without distortion.
        var plate = band.AddPanel("Win", Palette.Gold.Lighter(0.35f), radius: 48).Outlined(8).Tilted(2).Hidden();
        plate.GradientTo = Palette.Gold;
        var stamp = plate.UiRect;
        // Stretched rather than sized, the label follows the plate as that changes size.
        stamp.AddLabel("Text", size: 104).Stretch(56, Kit.Lip, 56, 0);
        stamp.AddIcon("LeftStar", Pictures.Star, 130).At(Anchor.Left, -16, 6).Tilted(14);
        stamp.AddIcon("RightStar", Pictures.Star, 130).At(Anchor.Right, 16, 6).Tilted(-14);
        return stamp;
    }
}
