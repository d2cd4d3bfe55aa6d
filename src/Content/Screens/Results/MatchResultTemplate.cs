namespace PebbleDash.Content;

/// <summary>The result of a match: a title, the runner on a podium, the prize and two choices.</summary>
static class MatchResultTemplate
{
    const float TitleY = 390;
    const float PodiumY = -205;
    const float PreviewSize = 560;

    public static UiRect Build()
    {
        var form = Kit.NewForm("NewGameOverUIPanel");
        form.AddDim();
        var box = form.AddRect("Box");
        var top = box.AddRect("Top").At(0, TitleY);

        var win = AddTitle(top, "Win", Pictures.RibbonGreen, "Match.Won");
        win.AddRays("Rays", 1100).At(0, -TitleY + 20);
        win.AddSparkles("Sparkles", 900, 520).At(0, -TitleY + 60);
        var lose = AddTitle(top, "Lose", Pictures.RibbonRed, "Match.Lost");
        lose.AddIcon("Glow", Pictures.Glow, 900).Colored(Palette.Blue.WithAlpha(0.45f)).At(0, -TitleY);

        box.AddPicture("Podium", Pictures.Podium, 480, 200).At(0, PodiumY - 20);
        box.AddView("RenderImg", PreviewSize).At(0, PodiumY + PreviewSize / 2 - 20);
        var prize = box.AddCounter("Coin", Pictures.Coin, 250, 96);
        prize.Value = $"+{NewGameOverUIPanel.Prize}";
        prize.Colored(Palette.Gold).Frame().At(420, 0).Tilted(6);

        var bottom = box.AddRow("Bottom", 48).At(0, -415);
        bottom.AddButton("btn_Home", Palette.Blue, 400, 128).WithKeyedCaption("Match.Home", Pictures.Home);
        bottom.AddButton("btn_Revive", Palette.Orange, 400, 128).WithKeyedCaption("Match.Revive", Pictures.Video);
        bottom.AddButton("btn_Replay", Palette.Green, 460, 128).WithKeyedCaption("Match.Replay", Pictures.Replay);

        UiParticles[] cannons =
        [
            form.AddConfetti(Anchor.BottomLeft, direction: 32),
            form.AddConfetti(Anchor.BottomRight, direction: -32),
            form.AddConfetti(Anchor.Bottom, direction: 0),
        ];
        return form.With(new NewGameOverUIPanel { confetti = cannons });
    }

    /// <summary>Returns the decoration, which the form shows behind the ribbon once that has unfolded.</summary>
    static UiRect AddTitle(UiRect top, string name, Picture ribbon, string key)
    {
        var title = top.AddRect(name);
        var decoration = title.AddRect("Backdrop").AddRect("Decoration");
        title.AddRibbon("Ribbon", ribbon, 940).Keyed(key);
        return decoration;
    }
}
