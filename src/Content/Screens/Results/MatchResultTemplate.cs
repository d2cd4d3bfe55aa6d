/*
 * Builds the form shown after a match, with the parts for both outcomes in one tree. Build adds a
 * winning and a losing title through AddTitle, each with its own decoration, then the podium, the
 * runner's view, the prize and the buttons. It hands all of these to NewGameOverUIPanel, which
 * therefore has to choose between the two titles.
 */
namespace PebbleDash.Content;

/// <summary>The result of a match: a title, the runner on a podium, the prize and two choices.</summary>
static class MatchResultTemplate
{
    /// <summary>
    /// The title's decorations hang below this height in the tree, so their offsets subtract it to
    /// get back to the middle of the box: the rays end at 390 - 390 + 20 = 20.
    /// </summary>
    const float TitleY = 390;
    const float PodiumY = -205;
    const float PreviewSize = 560;

    public static UiRect Build()
    {
        var form = Kit.NewForm("NewGameOverUIPanel");
        form.AddDim();
        var box = form.AddRect("Box");
        var top = box.AddRect("Top").At(0, TitleY);

        var (win, winDecoration) = AddTitle(top, "Win", Pictures.RibbonGreen, "Match.Won");
        winDecoration.AddRays("Rays", 1100).At(0, -TitleY + 20);
        winDecoration.AddSparkles("Sparkles", 900, 520).At(0, -TitleY + 60);
        var (lose, loseDecoration) = AddTitle(top, "Lose", Pictures.RibbonRed, "Match.Lost");
        loseDecoration.AddIcon("Glow", Pictures.Glow, 900).Colored(Palette.Blue.WithAlpha(0.45f)).At(0, -TitleY);

        box.AddPicture("Podium", Pictures.Podium, 480, 200).At(0, PodiumY - 20);
        var view = box.AddView("RenderImg", PreviewSize);
        // Puts the lower edge of the view on the middle of the podium picture, so the runner
        // stands on it: the centre is -205 + 280 - 20 = 55, the edge 55 - 280 = -225, and the
        // podium is centred at -205 - 20 = -225.
        view.At(0, PodiumY + PreviewSize / 2 - 20);
        var prize = box.AddCounter("Coin", Pictures.Coin, 250, 96);
        // The text comes from the panel's own constant, so the shown prize changes with it.
        prize.Value = $"+{NewGameOverUIPanel.Prize}";
        // The frame is moved and tilted, not the text alone, so that icon and number stay
        // together; the form gets the same frame as rt_Coin.
        prize.Colored(Palette.Gold).Frame().At(420, 0).Tilted(6);

        var bottom = box.AddRow("Bottom", 48).At(0, -415);
        var home = bottom.AddButton("btn_Home", Palette.Blue, 400, 128).WithKeyedCaption("Match.Home", Pictures.Home);
        var revive = bottom
            .AddButton("btn_Revive", Palette.Orange, 400, 128)
            .WithKeyedCaption("Match.Revive", Pictures.Video);
        var replay = bottom
            .AddButton("btn_Replay", Palette.Green, 460, 128)
            .WithKeyedCaption("Match.Replay", Pictures.Replay);

        // These are not told to play on enable as those of the level-complete form are, because
        // they must wait for the panel, which gets them as confetti.
        UiParticles[] cannons =
        [
            form.AddConfetti(Anchor.BottomLeft, direction: 32),
            form.AddConfetti(Anchor.BottomRight, direction: -32),
            form.AddConfetti(Anchor.Bottom, direction: 0),
        ];
        return form.With(
            new NewGameOverUIPanel
            {
                confetti = cannons,
                rt_win = win,
                winDecoration = winDecoration,
                rt_lose = lose,
                loseDecoration = loseDecoration,
                btn_Home = home,
                btn_Replay = replay,
                btn_Revive = revive,
                rt_Coin = prize.Frame(),
                m_rawImage = view,
            }
        );
    }

    /// <summary>The title, and its decoration, which the form shows behind the ribbon once that has unfolded.</summary>
    static (UiRect Title, UiRect Decoration) AddTitle(UiRect top, string name, Picture ribbon, string key)
    {
        var title = top.AddRect(name);
        // The backdrop is added before the ribbon to lie behind it. Being a child of the title, it
        // also disappears with the title.
        var decoration = title.AddRect("Backdrop").AddRect("Decoration");
        title.AddRibbon("Ribbon", ribbon, 940).Keyed(key);
        return (title, decoration);
    }
}
