namespace PebbleDash.Engine;

/// <summary>
/// How a part of a mesh looks. It is stored in the vertices, so differently painted parts share one draw call.
/// </summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>From 0xRRGGBB.</summary>
    public Paint(int rgb)
        : this(Color.Hex(rgb)) { }

    /// <summary>Mixes <see cref="Accent"/> into the colour, by texture coordinates that count repeats.</summary>
    public Pattern Pattern { get; init; }

    public Color Accent { get; init; }

    /// <summary>Metres that one repeat of the pattern covers.</summary>
    public float PatternSize { get; init; } = 2;

    /// <summary>From 0, lit by the sun, to 1, shining by itself.</summary>
    public float Glow { get; init; }

    /// <summary>From 0, matt, to 1, with a bright highlight.</summary>
    public float Gloss { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(rgb);

    public Paint Patterned(Pattern pattern, Color accent, float size = 2) =>
        this with
        {
            Pattern = pattern,
            Accent = accent,
            PatternSize = size,
        };

    public Paint Patterned(Pattern pattern, int accentRgb, float size = 2) =>
        Patterned(pattern, Color.Hex(accentRgb), size);

    /// <summary>With a pattern in its own colour, darker by a share: mortar, seams and grain.</summary>
    public Paint Etched(Pattern pattern, float darker, float size = 2) =>
        Patterned(pattern, Color.Darker(darker), size);
}

public enum Pattern : byte
{
    None,
    Checker,
    Stripes,
    Dots,
    Bricks,
    Planks,
    Tiles,
    Panels,
    Cracks,
    Crust,
    Caustics,
    Waves,
    Speckles,
    Chevrons,
}
