/*
 * Builds what a parkour run shows: the coin counter, the progress bar with its chests, the hint
 * line and the jetpack's fuel. The methods place their widgets under the given panel and return
 * the parts whose text, fill or visibility changes later. HudTemplate.Build hands these to UIGame.
 */
namespace PebbleDash.Content;

/// <summary>What the HUD shows of a parkour run.</summary>
static class HudReadouts
{
    const int Chests = SaveData.ChestsPerLevel;
    const float BarWidth = 690;

    public static Text AddCoins(UiRect panel)
    {
        var number = panel.AddCounter("Coins", Pictures.Coin, 310);
        number.Frame().Pinned(Anchor.TopLeft, 60, -58);
        return number;
    }

    /// <summary>The bar, its text, and a marker for each chest with its "opened" mark, which stand along it.</summary>
    public static (Image Bar, Text Text, List<Image> Chests, List<SceneObject> Opened, BarSpan Span) AddProgress(
        UiRect panel
    )
    {
        var bar = panel.AddBar("Progress", Palette.Green, BarWidth);
        var track = bar.Frame().At(Anchor.Top, 0, -92);
        var chests = track.AddLayer("Chests");
        List<Image> markers = [];
        List<SceneObject> marks = [];
        // Chests count from 1 here, as Pictures.Chest expects, while the two lists count from 0:
        // index 0 holds chest 1 in both.
        for (var chest = 1; chest <= Chests; chest++)
        {
            // The markers all start at the bar's left end. The returned BarSpan, with the fill's
            // start and width, is what allows them to be spread along the bar afterwards.
            var marker = chests.AddIcon($"Chest{chest}", Pictures.Chest(chest), 104).At(Anchor.Left, 0, 28);
            var opened = marker.UiRect.AddPatch("Opened", Color.White, 44, 44).Outlined(4);
            // The tick is a child of the mark, so showing the mark shows both.
            opened.At(Anchor.BottomRight, -14, 22).Hidden().UiRect.AddIcon("Tick", Pictures.Tick, 36);
            markers.Add(marker);
            marks.Add(opened.Owner);
        }
        var text = track.AddLabel("Text", size: 44, width: BarWidth).At(0, -66);
        return (bar, text, markers, marks, new BarSpan(Kit.Outline, BarWidth));
    }

    public static Text AddHintLine(UiRect panel)
    {
        var line = panel.AddLabel("Hint", size: 84, width: 1100).Colored(Palette.Gold).At(Anchor.Top, 0, -290).Hidden();
        line.Owner.Attach(new UiIdleMotion { Breathe = 0.04f, Period = 0.6f });
        line.UiRect.AddSparkles("Sparkles", 760, 150);
        return line;
    }

    public static Image AddFuel(UiRect panel)
    {
        // The bar is 32 wide and 200 high, so its fill has to be switched to vertical.
        var fuel = panel.AddBar("Fuel", Palette.Orange, 32, 200).Filled(FillMethod.Vertical);
        fuel.Frame().At(Anchor.BottomRight, -50, 220).AddIcon("Icon", Pictures.Fuel, 72).At(Anchor.Bottom, 0, -16);
        return fuel;
    }
}
