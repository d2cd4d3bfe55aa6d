/*
 * Draws islands and plants onto a MeshBuilder, with the turf's surface at height zero. Isle builds
 * downwards from there with a turf disc, a wavy fringe, a crag and hanging cones, and Sprinkle
 * scatters flowers and tufts over a ring on top. Both derive their variation from a seed through
 * Chance.Of and Circle. The single plants take their colours or position from the caller.
 */
namespace PebbleDash.Content;

/// <summary>The land of the meadow and what grows on it. Things stand on the origin; land hangs from it.</summary>
static class Flora
{
    public static Color Soil { get; } = Color.Hex(0xcf8a4e);
    public static Color DeepSoil { get; } = Color.Hex(0x8a5a58);
    public static Color Bark { get; } = Color.Hex(0x9a623a);
    public static Color Pebble { get; } = Color.Hex(0xd5d2e6);

    /// <summary>A round floating island: turf that droops over the rim, and a crag of soil.</summary>
    public static void Isle(MeshBuilder m, Season season, float radius, int seed)
    {
        // A radius of 6.5 gives a lip of 0.625, and a depth of about 6.8 before the chance term.
        var (lip, depth) = (0.3f + radius * 0.05f, radius * (1.05f + 0.3f * Chance.Of(seed)));
        var fringe = season.Grass.Darker(0.14f);
        m.Cylinder(fringe, radius, lip, lip * 0.4f).Under(default).Top(season.Turf).Detail(1.25f);
        // The warp moves just the points below -lip, so the upper ring stays against the disc
        // while the lower edge waves. The 28 sides give two corners to each of the 14 waves, so
        // change both numbers together.
        m.Lathe(fringe, (radius * 0.96f, -lip * 2.1f), (radius * 0.995f, -lip * 0.6f))
            .Sides(28)
            .Warped(p => p with { Y = p.Y < -lip ? p.Y + lip * 0.55f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 14) : p.Y })
            .FineOnly();
        // The warp scales points by 0.83 to 1.03 for an uneven crag. The top ring, at -0.8 lip, is
        // left alone so that it stays tucked under the turf.
        m.Lathe(
                Soil,
                (0, -depth),
                (radius * 0.3f, -depth * 0.82f),
                (radius * 0.52f, -depth * 0.52f),
                (radius * 0.84f, -depth * 0.34f),
                (radius * 0.95f, -lip * 0.8f)
            )
            .Sides(14)
            .Warped(p =>
                p.Y > -lip
                    ? p
                    : p * (0.93f + 0.1f * MathF.Sin(p.X * 7 / radius + seed) * MathF.Cos(p.Z * 6 / radius + p.Y))
            )
            .Faceted()
            .Fade(DeepSoil);
        // A bottom radius of zero makes these cones point downwards.
        for (var i = 0; i < 3; i++)
            m.Cone(Soil.Darker(0.08f), 0, depth * (0.5f + 0.2f * Chance.Of(seed + i)), radius * 0.32f)
                .Sides(5)
                .Under(Circle.At(seed * 50 + i * 120, radius * 0.52f, -depth * 0.25f))
                .Faceted()
                .Fade(DeepSoil);
    }

    public static void Tree(MeshBuilder m, Color leaves)
    {
        m.Cone(Bark, 0.32f, 2, 0.2f).On(default).Sides(6);
        Greenery.Crown(m, leaves, new(0, 2.8f, 0), 1.35f);
    }

    public static void Fir(MeshBuilder m, Color leaves)
    {
        m.Cylinder(Bark, 0.22f, 1).On(default).Sides(5);
        // Each tier is 1.7 high and the next begins 0.9 further up, so they overlap by 0.8 and
        // leave no bare trunk between.
        for (var tier = 0; tier < 3; tier++)
            m.Cone(leaves.Lighter(0.08f * tier), 1.35f - tier * 0.32f, 1.7f)
                .On(0, 0.8f + tier * 0.9f, 0)
                .Fade(leaves.Darker(0.2f))
                .Sides(10);
    }

    public static void Daisy(MeshBuilder m, Color petals, Vector3 at, float radius)
    {
        // Every third of the 15 corners is drawn in to 0.4 of the radius, which cuts five petals.
        // The lift of 0.04 keeps the flat flower out of the turf's plane.
        m.Polygon(petals, Outlines.Radial(15, corner => corner % 3 == 0 ? radius * 0.4f : radius))
            .Turned(-90, 0, 0)
            .At(at + Vector3.Up * 0.04f)
            .FineOnly();
        m.Cone(0xffb81f, radius * 0.36f, radius * 0.3f).Sides(5).On(at + Vector3.Up * 0.04f).FineOnly();
    }

    static void Tuft(MeshBuilder m, Color grass, Vector3 at)
    {
        for (var blade = -1; blade <= 1; blade++)
            m.Cone(grass.Darker(0.16f), 0.06f, 0.3f - 0.07f * Math.Abs(blade))
                .Sides(3)
                .On(at)
                .Turned(0, at.X * 90, blade * 30)
                .FineOnly();
    }

    public static void Sunflower(MeshBuilder m, Vector3 at, float height)
    {
        m.Cylinder(0x3fae4a, 0.08f, height).Sides(4).On(at);
        // Petals and heart share one frame at the stem's top, so the head tilts as one.
        using (m.At(at + Vector3.Up * height, new(-35, 0, 0)))
        {
            m.Polygon(0xffd21f, Outlines.Star(0.75f, 0.48f, 9)).TwoSided();
            m.Cylinder(0x7a4526, 0.33f, 0.14f).Sides(6).Turned(90, 0, 0);
        }
    }

    /// <summary>Daisies and tufts in a ring.</summary>
    public static void Sprinkle(
        MeshBuilder m,
        Season season,
        float inner,
        float outer,
        int count,
        int seed,
        float size = 0.17f
    )
    {
        for (var i = 0; i < count; i++)
        {
            var at = Circle.At(seed * 31 + i * Circle.GoldenAngle, float.Lerp(inner, outer, Chance.Of(seed + i * 7)));
            // Each run of three is two daisies of one colour, then a tuft: i 0 and 1 take petal
            // seed, 3 and 4 take seed + 1. A negative seed could make Petal index below zero.
            if (i % 3 == 2)
                Tuft(m, season.Grass, at);
            else
                Daisy(m, season.Petal(i / 3 + seed), at, size * (0.8f + 0.5f * Chance.Of(i)));
        }
    }
}
