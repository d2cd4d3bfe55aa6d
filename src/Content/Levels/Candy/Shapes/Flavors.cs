/*
 * Keeps the fixed candy palette and turns colours into paints: glossy, speckled, tiled or planked.
 * The paint methods build a new Paint on each call, so a caller can adjust its result without
 * touching another mesh.
 */
namespace PebbleDash.Content;

/// <summary>The colours of Candy Land.</summary>
static class Flavors
{
    public static Color Strawberry { get; } = Color.Hex(0xff8fc7);
    public static Color Mint { get; } = Color.Hex(0x62e6bd);
    public static Color Lemon { get; } = Color.Hex(0xffe45e);
    public static Color Grape { get; } = Color.Hex(0xb48cff);
    public static Color Bubblegum { get; } = Color.Hex(0x62ccff);
    public static Color Apricot { get; } = Color.Hex(0xffa94d);
    public static Color Cream { get; } = Color.Hex(0xfff8ec);
    public static Color Sponge { get; } = Color.Hex(0xffd68a);
    public static Color Biscuit { get; } = Color.Hex(0xf0b262);
    public static Color Cocoa { get; } = Color.Hex(0x8a4b2d);
    public static Color Blueberry { get; } = Color.Hex(0x5a55d8);

    /// <summary>
    /// Static initialisers run from top to bottom, so this array has to stay below the colours it
    /// lists; above them it would be filled with defaults.
    /// </summary>
    static readonly Color[] Fruity = [Strawberry, Mint, Lemon, Grape, Bubblegum];

    /// <summary>
    /// Wraps round the five colours: 5 gives Strawberry again and 7 gives Lemon. The index must not
    /// be negative, as its remainder would be too.
    /// </summary>
    public static Color Fruit(int index) => Fruity[index % Fruity.Length];

    public static Paint Glazed(Color color) => new(color) { Gloss = 0.7f };

    public static Paint Sugared(Color color, float size = 1.6f) =>
        new Paint(color) { Gloss = 0.3f }.Patterned(Pattern.Speckles, color.Lighter(0.7f), size);

    public static Paint Waffle(float size) => new Paint(Biscuit.Lighter(0.2f)).Patterned(Pattern.Tiles, 0xc47f35, size);

    /// <summary>A rolled wafer with a thread of chocolate.</summary>
    public static Paint Rolled(float size) => new Paint(Sponge).Patterned(Pattern.Planks, Cocoa, size);
}
