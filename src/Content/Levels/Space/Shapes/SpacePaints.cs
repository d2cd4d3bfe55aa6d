namespace PebbleDash.Content;

/// <summary>What the station and its craft are made of. Neon is always a cold colour, for only what kills is hot.</summary>
static class SpacePaints
{
    public static readonly Paint Hull = new(Color.Hex(0xeef1ff)) { Gloss = 0.35f };
    public static readonly Paint Steel = new(Color.Hex(0x8f9ad0)) { Gloss = 0.3f };
    public static readonly Paint Navy = 0x363c7e;
    public static readonly Paint Foil = new Paint(Color.Hex(0xffc23d)) { Gloss = 0.8f }.Patterned(
        Pattern.Tiles,
        Color.Hex(0xd9932b)
    );
    public static readonly Paint Cobalt = Finishes.Shiny(0x3d7bff);
    public static readonly Paint Visor = new(Color.Hex(0x1c2a6e)) { Gloss = 1 };
    public static readonly Paint Window = Finishes.Glowing(0xfff0b8);
    public static readonly Paint Ion = Finishes.Glowing(0x4fe6ff);

    /// <summary>Of the station below the course: dim, so that it is not taken for a floor.</summary>
    public static readonly Paint Plating = Panelled(Color.Hex(0x626cba), 3);

    public static readonly Paint Cells = new Paint(Color.Hex(0x2038ac)) { Gloss = 0.5f, Glow = 0.25f }.Patterned(
        Pattern.Tiles,
        Color.Hex(0x5484ec),
        2.4f
    );

    public static Paint Panelled(Color color, float size) =>
        new Paint(color).Patterned(Pattern.Panels, color.Darker(0.2f), size);

    public static Paint Neon(Color color) => new(color) { Glow = 1 };
}
