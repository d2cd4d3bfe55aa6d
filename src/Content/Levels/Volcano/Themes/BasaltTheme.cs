/*
 * Draws the floors, walls and floating pieces that the volcano's zones have in common, and holds
 * the paints they are drawn with. A zone derives from this class; the base constructor runs first
 * and sets Earth, Structure, Flow and Danger, and the zone's own constructor may then replace them
 * and supplies Atmosphere, Colors and Vehicle. The shapes read these when they are drawn, so a
 * changed Earth reaches the sides, walls and columns alike. Walking surfaces lie at y = 0 with the
 * body below, and fixed pieces rest on Column, whose length does not depend on the piece. Zones
 * add only their Ornament, which Island places.
 */
namespace PebbleDash.Content;

/// <summary>What the volcano's zones share: pale, cool floors on dark columns that stand in the lava.</summary>
abstract partial class BasaltTheme : Theme
{
    const float PierSpacing = 5;
    const int IslandColumns = 9;

    protected BasaltTheme()
    {
        Earth = Basalt.Rock;
        Structure = 0x6d6488;
        Flow = Basalt.Lava(0xe0301a, 0xff8a1c, 6);
        Danger = Finishes.Glowing(0xff2438, 0.7f).Patterned(Pattern.Stripes, 0xffe04a, 0.9f);
    }

    /// <summary>The colour that columns take on near their feet.</summary>
    protected Color Underglow { get; init; } = Basalt.Heat;

    /// <summary>The pattern on floors, and the metres that it takes to repeat.</summary>
    protected (Pattern Pattern, float Size) Paving { get; init; } = (Pattern.Cracks, 3.4f);

    public override void Island(MeshBuilder m, int index)
    {
        m.Cylinder(Earth.Color.Lighter(0.18f), IslandRadius + 0.05f, 0.7f, 0.16f)
            .Sides(18)
            .Under(default)
            .Top(Paved(Colors[0]));
        for (var i = 0; i < IslandColumns; i++)
        {
            // Multiplying by the count gives each island its own run of numbers: 0 to 8 for index
            // 0, 9 to 17 for index 1.
            var drop = Basalt.Jitter(index * IslandColumns + i);
            // A larger drop puts a column both lower and farther out: 0 gives a ring of 2.5 at
            // -0.6, 0.5 gives 2.75 at -1.1. Squaring keeps more of them near the top.
            Column(m, Circle.Nth(i, IslandColumns, 2.5f + drop * 0.5f, -0.6f - drop * drop * 2), 1.2f);
        }
        // The mirror comes first and the shift second, so the side column and its ornament appear
        // on both sides. The ornament's origin is the top of that column.
        using (m.Mirror())
        using (m.At(IslandRadius + 0.75f, -0.7f, 0.4f))
        {
            Column(m, default, 0.85f);
            Ornament(m, index);
        }
    }

    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        Beam(m, width, length, color);
        // A length of 12 gives 3 piers, so none carries more than 5. Their radius is 0.42 of the
        // shorter side, up to 1.2: a pad 2 wide gets 0.84.
        var (piers, radius) = (
            (int)MathF.Ceiling(length / PierSpacing),
            MathF.Min(MathF.Min(width, length) * 0.42f, 1.2f)
        );
        for (var i = 0; i < piers; i++)
            Column(m, new(0, -0.55f, Row.Centered(i, piers, length)), radius);
    }

    public override void Beam(MeshBuilder m, float width, float length, Color color) =>
        m.RoundedBox(Flank(color), width, Site.Thickness, length, 0.14f).Under(default).Top(Paved(color)).Fade(Earth);

    public override void Stone(MeshBuilder m, float radius, Color color)
    {
        Cap(m, radius, Site.Thickness, color);
        // The column's cap rises by 0.15 of its radius, here 0.1275 of the stone's, but its top is
        // set only 0.1 below the slab. It therefore just enters the underside and leaves no gap.
        Column(m, Vector3.Down * (Site.Thickness + radius * 0.1f), radius * 0.85f);
        m.Cylinder(Earth, radius * 0.7f, 0.6f).Sides(6).Under(0, -0.5f, 0);
    }

    /// <summary>
    /// The height changes nothing: Stone's column has a fixed length.
    /// </summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color) => Stone(m, radius, color);

    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        var face = new Paint(Earth.Color.Lighter(0.22f)).Patterned(Pattern.Bricks, Earth.Color, 2.6f);
        // The paving takes the first of Colors, as on islands, so a zone must supply at least one.
        m.RoundedBox(face, width, height, length, 0.16f).Under(default).Top(Paved(Colors[0]));
        Column(m, Vector3.Down * height, MathF.Min(width, length) * 0.5f);
    }

    public override void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Vehicle.Color.Darker(0.25f), width, 0.4f, length, 0.12f).Under(default).Top(Vehicle);
        // A keel instead of a column, starting 0.02 inside the hull, which is 0.4 thick.
        m.Cone(Earth, 0.2f, 1.1f, width * 0.48f).Sides(6).Faceted().Under(0, -0.38f, 0).Fade(Underglow);
    }

    public override void Log(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Vehicle.Color.Darker(0.3f), width, 0.5f, length, 0.18f).Under(default).Top(Vehicle);
        m.Rock(Earth, 1).Scaled(width * 0.46f, 0.55f, length * 0.46f).At(0, -0.7f, 0).Fade(Underglow).Detail(0.5f);
    }

    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(Flank(color), radius, Site.Thickness, 0.14f).Under(default).Top(color);
        // The star and the hub are laid at 0.01 and 0.035, each above the last, so that they do
        // not flicker against the top.
        m.Slab(color.Darker(0.25f), Outlines.Star(radius - 0.2f, radius * 0.35f, 6), 0.02f).At(0, 0.01f, 0);
        m.Disc(color.Lighter(0.5f), radius * 0.22f).At(0, 0.035f, 0);
        Column(m, Vector3.Down * Site.Thickness, radius * 0.3f);
    }

    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        m.Cylinder(new Paint(color).Etched(Pattern.Bricks, 0.3f, 3), radius, length, 0.15f).Turned(90, 0, 0);
        // The core is 0.4 longer than the drum, so it shows by 0.2 at both ends as an axle.
        m.Cylinder(Structure, radius * 0.45f, length + 0.4f).Sides(6).Faceted().Turned(90, 0, 0);
    }

    /// <summary>A short column that dips into a pool.</summary>
    public void Sinker(MeshBuilder m, float radius) => Cap(m, radius, 1.5f, Vehicle.Color);

    /// <summary>What stands on either side of a checkpoint, no more than 0.8 m about the origin.</summary>
    protected abstract void Ornament(MeshBuilder m, int index);

    Paint Paved(Color color) => new Paint(color).Etched(Paving.Pattern, 0.17f, Paving.Size);

    /// <summary>
    /// Reads Earth and Underglow at the time of drawing, so a zone's own colours reach its columns.
    /// </summary>
    protected void Column(MeshBuilder m, Vector3 top, float radius) =>
        m.BasaltColumn(Earth.Color, Underglow, top, radius);

    /// <summary>
    /// The sun stays behind the camera's shoulder, so that the runner is lit wherever the course turns.
    /// </summary>
    protected static Atmosphere Air(int zenith, int horizon, int sunlight, int shade, float stars = 0) =>
        new()
        {
            SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.78f, 0.4f)),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Nadir = Color.Hex(horizon),
            Sunlight = Color.Hex(sunlight),
            Shade = Color.Hex(shade),
            Stars = stars,
            FogStart = 30,
            FogEnd = 330,
        };

    Color Flank(Color top) => Color.Lerp(top, Earth.Color, 0.4f);

    // A small top is a hexagon a little wider than its round collider; a large one would stray too far from it.
    void Cap(MeshBuilder m, float radius, float height, Color color) =>
        m.Cylinder(Flank(color), radius * (radius < 1.6f ? 1.1f : 1.01f), height, 0.12f)
            .Sides(radius < 1.6f ? 6 : 20)
            .Faceted()
            .Under(default)
            .Top(Paved(color))
            .Fade(Earth);
}
