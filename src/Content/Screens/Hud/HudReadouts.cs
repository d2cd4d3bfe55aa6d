namespace PebbleDash.Content;

/// <summary>What the HUD shows of a parkour run.</summary>
static class HudReadouts
{
    const int Chests = SaveData.ChestsPerLevel;

    public static Text AddCoins(UiRect panel)
    {
        var number = panel.AddCounter("Coins", Pictures.Coin, 310);
        number.Frame().Pinned(Anchor.TopLeft, 60, -58);
        return number;
    }

    public static (Image Bar, Text Text, UiRect Chests) AddProgress(UiRect panel)
    {
        var bar = panel.AddBar("Progress", Palette.Green, UIGame.BarWidth);
        var track = bar.Frame().At(Anchor.Top, 0, -92);
        var chests = track.AddLayer("Chests");
        for (var chest = 1; chest <= Chests; chest++)
        {
            var marker = chests.AddIcon($"Chest{chest}", Pictures.Chest(chest), 104).At(Anchor.Left, 0, 28).UiRect;
            var opened = marker.AddPatch("Opened", Color.White, 44, 44).Outlined(4).At(Anchor.BottomRight, -14, 22);
            opened.Hidden().UiRect.AddIcon("Tick", Pictures.Tick, 36);
        }
        return (bar, track.AddLabel("Text", size: 44, width: UIGame.BarWidth).At(0, -66), chests);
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
        var fuel = panel.AddBar("Fuel", Palette.Orange, 32, 200).Filled(FillMethod.Vertical);
        fuel.Frame().At(Anchor.BottomRight, -50, 220).AddIcon("Icon", Pictures.Fuel, 72).At(Anchor.Bottom, 0, -16);
        return fuel;
    }
}
