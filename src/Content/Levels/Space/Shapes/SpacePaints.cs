namespace PebbleDash.Content;

/// <summary>
/// What the station and its craft are made of. Neon is always a cold colour, for only what kills is hot.
/// </summary>
static class SpacePaints
{
    public static Paint Hull { get; } = new(0xeef1ff) { Gloss = 0.35f };
    public static Paint Steel { get; } = new(0x8f9ad0) { Gloss = 0.3f };
    public static Paint Navy { get; } = 0x363c7e;
    public static Paint Foil { get; } = new Paint(0xffc23d) { Gloss = 0.8f }.Patterned(Pattern.Tiles, 0xd9932b);
    public static Paint Cobalt { get; } = Finishes.Shiny(0x3d7bff);
    public static Paint Visor { get; } = new(0x1c2a6e) { Gloss = 1 };
    public static Paint Window { get; } = Finishes.Glowing(0xfff0b8);
    public static Paint Ion { get; } = Finishes.Glowing(0x4fe6ff);

    /// <summary>Of the station below the course: dim, so that it is not taken for a floor.</summary>
    public static Paint Plating { get; } = Panelled(Color.Hex(0x626cba), 3);

    public static Paint Cells { get; } =
        new Paint(0x2038ac) { Gloss = 0.5f, Glow = 0.25f }.Patterned(Pattern.Tiles, 0x5484ec, 2.4f);

    public static Paint Panelled(Color color, float size) => new Paint(color).Etched(Pattern.Panels, 0.2f, size);

    public static Paint Neon(Color color) => new(color) { Glow = 1 };
}
