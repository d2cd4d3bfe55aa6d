namespace PebbleDash.Content;

/// <summary>The paints that characters, things and levels have in common.</summary>
static class Finishes
{
    public static Paint Gold { get; } = Shiny(0xffc21f);

    /// <summary>Clouds, wool and feathers, which stay white in the shade.</summary>
    public static Paint Vapour { get; } = Glowing(0xffffff, 0.42f);

    public static Paint Shiny(int rgb) => new(rgb) { Gloss = 0.8f };

    public static Paint Glowing(int rgb, float glow = 1) => new(rgb) { Glow = glow };
}
