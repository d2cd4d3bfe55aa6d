namespace PebbleDash.Content;

/// <summary>The colours of Candy Land.</summary>
static class Flavors
{
    public static readonly Color Strawberry = Color.Hex(0xff8fc7);
    public static readonly Color Mint = Color.Hex(0x62e6bd);
    public static readonly Color Lemon = Color.Hex(0xffe45e);
    public static readonly Color Grape = Color.Hex(0xb48cff);
    public static readonly Color Bubblegum = Color.Hex(0x62ccff);
    public static readonly Color Apricot = Color.Hex(0xffa94d);
    public static readonly Color Cream = Color.Hex(0xfff8ec);
    public static readonly Color Sponge = Color.Hex(0xffd68a);
    public static readonly Color Biscuit = Color.Hex(0xf0b262);
    public static readonly Color Cocoa = Color.Hex(0x8a4b2d);
    public static readonly Color Blueberry = Color.Hex(0x5a55d8);

    public static readonly Color[] Fruity = [Strawberry, Mint, Lemon, Grape, Bubblegum];

    public static Color Fruit(int index) => Fruity[index % Fruity.Length];

    public static Paint Glazed(Color color) => new(color) { Gloss = 0.7f };

    public static Paint Sugared(Color color, float size = 1.6f) =>
        new Paint(color) { Gloss = 0.3f }.Patterned(Pattern.Speckles, color.Lighter(0.7f), size);

    public static Paint Waffle(float size) =>
        new Paint(Biscuit.Lighter(0.2f)).Patterned(Pattern.Tiles, Color.Hex(0xc47f35), size);

    /// <summary>A rolled wafer with a thread of chocolate.</summary>
    public static Paint Rolled(float size) => new Paint(Sponge).Patterned(Pattern.Planks, Cocoa, size);
}
