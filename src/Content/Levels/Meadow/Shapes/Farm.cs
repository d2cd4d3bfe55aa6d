/*
 * Draws farm buildings, sheep and crops from simple solids on the MeshBuilder that the caller
 * passes. Some methods work about the origin; others, such as Turret and Field, take a position.
 * The mill is split in two: Mill draws the tower and axle, and Sails draws the wheel about its own
 * centre, so that it can be placed at SailsHub and turned there. Tent and Turret both finish with
 * a Pennant.
 */
using static PebbleDash.Content.Flora;

namespace PebbleDash.Content;

/// <summary>
/// What the meadow's people have built and keep. Each stands on the origin, with its front towards -z.
/// </summary>
static class Farm
{
    public static Color Plaster { get; } = Color.Hex(0xfff4de);

    public static Color Gravel { get; } = Color.Hex(0xffe7b0);
    /// <summary>
    /// Reads Plaster, so it must stay below it: static initialisers run in textual order.
    /// </summary>
    public static Paint Ashlar { get; } = new Paint(Plaster).Patterned(Pattern.Bricks, 0xe6d8d0, 2.5f);

    static readonly Paint Pane = new(0x7fd0ff) { Gloss = 0.8f };

    static Paint Shingles(int rgb) => new Paint(rgb).Etched(Pattern.Bricks, 0.18f, 1.6f);

    public static void Sheep(MeshBuilder m)
    {
        m.Ellipsoid(Finishes.Vapour with { Glow = 0.2f }, 0.62f, 0.55f, 0.8f).At(0, 0.85f, 0).Detail(0.8f);
        m.Ellipsoid(0x4a4468, 0.28f, 0.3f, 0.34f).At(0, 1.1f, -0.82f).Detail(0.7f);
        m.Sphere(Color.White, 0.22f).At(0, 1.38f, -0.72f).Detail(0.6f).FineOnly();
        m.Box(0x4a4468, 0.3f, 0.08f, 0.14f).At(0.36f, 1.2f, -0.76f).Mirrored().FineOnly();
        // Two places along z, each mirrored in x, make the four legs.
        foreach (var z in (float[])[-0.4f, 0.4f])
            m.Box(0x4a4468, 0.15f, 0.5f, 0.15f).On(0.28f, 0, z).Mirrored();
    }

    public static void Cottage(MeshBuilder m, int roof)
    {
        m.Extrude(Plaster, [(-2.2f, 0), (2.2f, 0), (2.2f, 2.6f), (0, 4.5f), (-2.2f, 2.6f)], 4);
        // The gable rises 1.9 over a half-width of 2.2, a slope of about 41 degrees, hence the
        // turn. That slope is 2.9 long, so a slab of 3.7 leaves overhanging eaves. Change outline
        // and turn together.
        m.RoundedBox(Shingles(roof), 3.7f, 0.35f, 4.8f).Turned(0, 0, -41).At(1.3f, 3.55f, 0).Mirrored();
        m.Box(Pebble, 0.7f, 1.8f, 0.7f).On(1.2f, 3.3f, 0.8f);
        m.RoundedBox(Bark, 1, 1.8f, 0.2f).On(0, 0, -2);
        m.Cylinder(Pane, 0.42f, 0.15f).Turned(90, 0, 0).At(0, 3.1f, -2);
        using (m.Mirror())
        {
            m.Box(Pane, 0.75f, 0.85f, 0.15f).At(1.35f, 1.45f, -2);
            m.Box(roof, 0.95f, 0.2f, 0.35f).At(1.35f, 0.95f, -2.1f);
            m.Box(Pane, 0.15f, 0.85f, 1.6f).At(2.2f, 1.45f, 0);
        }
    }

    /// <summary>Without its sails, which turn at <see cref="SailsHub"/>.</summary>
    public static void Mill(MeshBuilder m, int roof)
    {
        m.Cone(Plaster, 2.3f, 7, 1.5f).On(default).Sides(14).Fade(0xecd9bd);
        m.Cylinder(Bark, 2.5f, 0.25f).At(0, 2.6f, 0).Sides(14);
        m.Lathe(Shingles(roof), (1.95f, 6.9f), (1.5f, 8.2f), (0, 9.6f)).Sides(14);
        m.RoundedBox(Bark, 1.1f, 1.9f, 0.4f).On(0, 0, -2.1f);
        m.Box(Pane, 0.7f, 0.9f, 0.4f).At(0, 4.2f, -1.7f);
        m.Rod(Bark, SailsHub with { Z = 0 }, SailsHub, 0.25f).Sides(6);
    }

    /// <summary>
    /// At 2.7 in front, the hub holds the arms clear of the tower's 2.5 wide ring. The arms are 5.4
    /// long, so their tips pass 1.8 above the ground.
    /// </summary>
    public static Vector3 SailsHub => new(0, 7.2f, -2.7f);

    public static void Sails(MeshBuilder m)
    {
        m.Sphere(0xffc93c, 0.45f).Detail(0.8f);
        for (var i = 0; i < 4; i++)
            using (m.At(default, new(0, 0, i * 90)))
            {
                m.Box(Bark, 0.22f, 5.4f, 0.22f).On(default);
                // The cloth spans x from 0.1 to 1.5, so it hangs on one side of its arm.
                m.Box(new Paint(Color.White) { Glow = 0.25f }.Patterned(Pattern.Tiles, 0xd9c39c, 1.3f), 1.4f, 4, 0.08f)
                    .On(0.8f, 1.3f, 0);
            }
    }

    public static void Tent(MeshBuilder m, int color)
    {
        const int Panels = 12;
        for (var i = 0; i < Panels; i++)
            m.Lathe(i % 2 == 0 ? color : 0xffffff, (2.5f, 0), (2.5f, 1.9f), (2.9f, 1.9f), (1.1f, 3.2f), (0, 4.6f))
                .Arc(360f / Panels)
                .Turned(0, 360f * i / Panels, 0);
        m.Extrude(0x4a4468, [(-0.8f, 0), (0.8f, 0), (0, 1.8f)], 0.3f).At(0, 0, -2.42f);
        Pennant(m, new(0, 4.5f, 0), color);
    }

    public static void Turret(MeshBuilder m, Vector3 at, float radius, float height, int roof)
    {
        m.Cylinder(Ashlar, radius, height).On(at).Sides(18);
        // Starts on the axis at height zero, which closes the overhanging roof from below. Its
        // peak is at 2.8 radii and the pennant's foot at 2.7, just inside.
        m.Lathe(Shingles(roof), (0, 0), (radius * 1.3f, 0), (radius * 0.55f, radius * 1.2f), (0, radius * 2.8f))
            .At(at + Vector3.Up * height)
            .Sides(18);
        m.Box(Pane, radius * 0.45f, radius * 0.8f, 0.4f).At(at + new Vector3(0, height - radius, 0.1f - radius));
        Pennant(m, at + Vector3.Up * (height + radius * 2.7f), 0xffc93c);
    }

    /// <summary>A fence along an arc about the origin.</summary>
    public static void Fence(MeshBuilder m, float radius, float from, float to)
    {
        // Posts stand 1.5 apart along the arc: about 8.6 degrees at radius 10. The radius must be
        // positive, as a negative one would step away from the end.
        var step = 1.5f / radius * Maths.RadiansToDegrees;
        for (var angle = from; angle <= to; angle += step)
        {
            m.Box(Color.White, 0.2f, 1, 0.2f).On(Circle.At(angle, radius));
            // A rail needs its far post to fit too. From 0 to 20 degrees at radius 10 there are
            // posts at 0, 8.6 and 17.2 with two rails, and the last 2.8 degrees stay open.
            if (angle + step <= to)
                m.Rod(Color.White, Circle.At(angle, radius, 0.65f), Circle.At(angle + step, radius, 0.65f), 0.09f)
                    .Sides(4);
        }
    }

    /// <summary>Rows of a crop, along z.</summary>
    public static void Field(MeshBuilder m, Vector3 at, float length, params int[] rows)
    {
        // Centres the rows on the given position: three lie at x -1.1, 0 and 1.1, two at -0.55 and
        // 0.55.
        for (var i = 0; i < rows.Length; i++)
            m.RoundedBox(
                    new Paint(rows[i]).Patterned(Pattern.Dots, Color.Hex(rows[i]).Lighter(0.45f), 0.5f),
                    0.85f,
                    0.8f,
                    length,
                    0.2f
                )
                .At(at + Vector3.Right * (i - (rows.Length - 1) / 2f) * 1.1f);
    }

    static void Pennant(MeshBuilder m, Vector3 at, int color)
    {
        m.Cylinder(Bark, 0.06f, 1.4f).Sides(4).On(at);
        m.Polygon(color, (0, 0.7f), (1.2f, 1.05f), (0, 1.4f)).TwoSided().At(at);
    }
}
