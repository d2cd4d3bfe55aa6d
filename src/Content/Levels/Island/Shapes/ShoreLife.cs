/*
 * Models the plants of the shore and what is strewn along it, adding pieces to the caller's
 * MeshBuilder. Palm and Fern both get their foliage from Leaf, which shapes one blade along z, and
 * turn a frame for each blade. Variety comes from sums on the seed, height or position, so the
 * same arguments give the same shape again.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>What grows on the shores, and what is washed up there.</summary>
static class ShoreLife
{
    /// <summary>Leans along +x.</summary>
    public static void Palm(MeshBuilder m, float height, float lean)
    {
        const int Rings = 6;
        const int Fronds = 7;
        var spine = Outlines.Curve(Rings, default, new(lean * 0.85f, height * 0.4f, 0), new(lean, height, 0));
        // A plain trunk that lies inside the thicker bark rings drawn below. The fixed indices up
        // to 6 rely on Rings being 6.
        m.Tube(0xb9834e, [spine[0], spine[2], spine[4], spine[6]], 0.2f, 0.13f).Sides(4);
        for (var i = 0; i < Rings; i++)
        {
            var girth = 0.25f - i * 0.016f;
            var bark = Color.Hex(i % 2 == 0 ? 0xd9a566 : 0xc78f55);
            // Each ring flares by 0.06 towards its top while the next starts narrower, which makes
            // the steps in the bark.
            m.Rod(bark, spine[i], spine[i + 1], girth, girth + 0.06f).Sides(6).FineOnly();
        }
        using (m.At(spine[^1]))
        {
            for (var i = 0; i < Fronds; i++)
                using (m.At(0, 0, 0, i * 360f / Fronds + height * 20))
                    Leaf(
                        m,
                        i % 2 == 0 ? Frond.Darker(0.1f) : Frond.Lighter(0.2f),
                        2.7f - i % 2 * 0.5f,
                        0.55f + i % 2 * 0.5f
                    );
            for (var i = 0; i < 3; i++)
                m.Sphere(0x7a4a2a, 0.21f).At(Circle.At(i * 120, 0.28f, -0.2f)).Sides(5).FineOnly();
        }
    }

    public static void Fern(MeshBuilder m, Vector3 at, float size)
    {
        for (var i = 0; i < 5; i++)
            using (m.At(at, new(-38, i * 72 + at.X * 50, 0)))
                Leaf(m, Frond.Lighter(i % 2 * 0.2f), size, 0.7f).FineOnly();
    }

    /// <summary>Starfish and shells in a ring.</summary>
    public static void Strand(MeshBuilder m, float inner, float outer, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            // The golden angle keeps neighbours apart for any count, while chance picks how far
            // out each one lies.
            var at = Circle.At(
                seed * 47 + i * Circle.GoldenAngle,
                float.Lerp(inner, outer, Chance.Of(seed + i * 5)),
                0.02f
            );
            // Halving i steps through the colours one by one. As just even i get here, seed + i
            // would reach two of the four. The seed must not be negative, since Tropic uses its
            // remainder as an index.
            if (i % 2 == 0)
                m.Slab(Tropic(seed + i / 2), Outlines.Star(0.27f, 0.11f), 0.07f).Turned(0, i * 50, 0).At(at).FineOnly();
            else
                m.Dome(0xfff4f0, 0.17f, 0.1f).Sides(6).At(at).Faceted().Fade(0xffc4c9).FineOnly();
        }
    }

    public static void Coral(MeshBuilder m, Vector3 at, float size, int seed)
    {
        for (var i = 0; i < 4; i++)
            m.Rod(
                    Tropic(seed),
                    at,
                    at + Circle.At(seed * 40 + i * 120, i == 3 ? 0 : 0.45f, 0.7f + i * 0.15f) * size,
                    size * 0.1f,
                    size * 0.17f
                )
                .Sides(4)
                .Fade(Tropic(seed).Darker(0.25f));
    }

    /// <summary>An arching leaf along z.</summary>
    static Piece Leaf(MeshBuilder m, Color color, float length, float lift) =>
        m.Sheet(
                new Paint(color) { Glow = 0.15f },
                2,
                length > 2 ? 5 : 3,
                (u, v) =>
                {
                    // Narrow at the stem, widest near the middle and closing to a point at the
                    // tip.
                    var across = (u * 2 - 1) * length * 0.2f * float.SinPi(0.06f + 0.94f * v);
                    // The arch peaks at v = lift / 1.9 and ends at lift - 0.95 of the length: a
                    // lift of 0.55 drops the tip by 0.4. The second term folds both halves down
                    // from the midrib.
                    return new(across, length * v * (lift - v * 0.95f) - MathF.Abs(across) * 0.45f, length * v);
                }
            )
            .TwoSided()
            .Fade(color.Darker(0.14f));
}
