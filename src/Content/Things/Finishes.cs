namespace PebbleDash.Content;

/// <summary>The paints that characters and things have in common.</summary>
static class Finishes
{
    public static Paint Gold { get; } = Shiny(0xffc21f);

    public static Paint Shiny(int rgb) => new(Color.Hex(rgb)) { Gloss = 0.8f };

    public static Paint Glowing(int rgb, float glow = 1) => new(Color.Hex(rgb)) { Glow = glow };
}
