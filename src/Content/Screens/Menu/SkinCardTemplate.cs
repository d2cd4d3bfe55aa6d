namespace PebbleDash.Content;

/// <summary>The grid of skin cards, for the skin box and the legacy skin form.</summary>
static class SkinCardTemplate
{
    const float Radius = 26;

    static readonly Color Light = Color.Hex(0xfff0b0);

    /// <param name="portraitName">What the form calls a card's portrait.</param>
    /// <param name="cards">The parts of each card, in skin order.</param>
    public static UiRect AddGrid(UiRect parent, Vector2 cardSize, string portraitName, out List<SkinCardParts> cards)
    {
        var grid = parent.AddRect("Cards");
        grid.Attach(
            new GridLayout
            {
                CellSize = cardSize,
                Columns = 4,
                Spacing = new Vector2(14),
            }
        );
        cards = [];
        for (var skin = 0; skin < SaveData.SkinCount; skin++)
            cards.Add(AddCard(grid.AddRect($"Skin{skin}"), skin, cardSize, portraitName));
        return grid;
    }

    static SkinCardParts AddCard(UiRect card, int skin, Vector2 size, string portraitName)
    {
        var mask = card.AddPanel("Mask", Color.White, size.X, size.Y, Radius).Blocking().UiRect;
        AddShine(mask, isSpecial: skin >= SaveData.FirstSpecialSkin);
        // A patch crops the square portrait at the sides of a narrow card.
        var height = size.Y - 24;
        var portrait = mask.AddPatch(portraitName, Color.White, MathF.Min(height, size.X - 2 * Kit.Outline), height, 0);
        portrait.At(0, 4).Sprite = Pictures.Portrait(skin);
        var locked = mask.AddRect("Unlock").At(Anchor.BottomRight, -30, 36);
        var padlock = locked.AddIcon("Icon", Pictures.Lock, 54);
        var frame = mask.AddPatch("Box", Color.Clear, radius: Radius + 11).Outlined(20).Stretch(-11);
        frame.UiRect.AddPatch("Line", Color.Clear, radius: Radius + 7).Outlined(12, Palette.Blue).Stretch(4);
        var button = mask.Attach(new Button());
        return new SkinCardParts(button, mask.Get<Image>(), portrait, frame, locked, padlock);
    }

    /// <summary>
    /// The form paints a card in the colour of its quality, which would look dull without light on it.
    /// </summary>
    static void AddShine(UiRect mask, bool isSpecial)
    {
        var light = isSpecial ? Palette.Gold.Lighter(0.15f) : Light.WithAlpha(0.5f);
        var shine = mask.AddPatch("Shine", light, radius: Radius - Kit.Outline).Stretch(Kit.Outline);
        shine.GradientTo = light.WithAlpha(isSpecial ? 0.3f : 0);
        shine.UiRect.AddIcon("Glow", Pictures.Glow, mask.Size.X + 10).Colored(Light);
    }
}
