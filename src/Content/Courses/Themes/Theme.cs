namespace PebbleDash.Content;

/// <summary>
/// The light, paints and shapes of a place. A level derives its own, sets the paints and overrides the shapes. A shape
/// only draws: its top must stay flat and as large as it is told, for the collider is the kit's.
/// </summary>
public partial class Theme
{
    public const float IslandRadius = 3.6f;

    protected static readonly Color Red = Color.Hex(0xff3b4a);

    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>The colours that pads take in turn. None may be red.</summary>
    public Color[] Colors { get; init; } = Color.Hues(0xffc93c, 0x4fd98a, 0x3db4ff, 0xa57bff);

    /// <summary>The top of a checkpoint's island.</summary>
    public Paint Ground { get; init; } = Checked(Color.Hex(0x8be05a));

    /// <summary>The flanks of islands, pillars and walls.</summary>
    public Paint Earth { get; init; } = 0xc07a45;

    /// <summary>Gantries, axles and ropes.</summary>
    public Paint Structure { get; init; } = 0xf1ecff;

    /// <summary>Platforms that carry a runner along.</summary>
    public Paint Vehicle { get; init; } = new Paint(0xffe08a).Patterned(Pattern.Planks, 0xe0ae52);

    /// <summary>What kills on touch.</summary>
    public Paint Danger { get; init; } =
        new Paint(Red) { Gloss = 0.4f, Glow = 0.15f }.Patterned(Pattern.Stripes, Color.White, 0.7f);

    /// <summary>Lava, sludge or whatever else flows and kills.</summary>
    public Paint Flow { get; init; } = Finishes.Glowing(0xff4a1f, 0.9f).Patterned(Pattern.Waves, 0xffc23a, 3);

    /// <summary>The faint pattern of a walkable top.</summary>
    static Paint Checked(Color color) => new Paint(color).Etched(Pattern.Checker, 0.07f);
}
