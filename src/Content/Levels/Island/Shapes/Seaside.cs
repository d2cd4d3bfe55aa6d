using static PebbleDash.Content.Flora;

namespace PebbleDash.Content;

/// <summary>What stands in the sea, and what lies and grows on its shores.</summary>
static class Seaside
{
    /// <summary>The height of the water. The start is at 0.</summary>
    public const float Level = -1.5f;

    /// <summary>How far the top of what floats is above the water.</summary>
    public const float Freeboard = 0.6f;

    const float FoamLift = 0.05f;
    const float SmallestFarFoam = 0.6f;

    public static readonly Color Frond = Color.Hex(0x3fc552);
    public static readonly Color Pile = Color.Hex(0xab7244);
    public static readonly Color Hemp = Color.Hex(0xf7e3b0);
    public static readonly Paint Froth = new(Color.Hex(0xecffff)) { Glow = 0.6f };
    public static readonly Paint Sand = new Paint(Color.Hex(0xffe7a6)).Patterned(
        Pattern.Speckles,
        Color.Hex(0xf5d58a),
        2.4f
    );
    public static readonly Paint Turf = new Paint(Color.Hex(0x7fdc5e)).Patterned(
        Pattern.Speckles,
        Color.Hex(0x9cea74),
        2.6f
    );

    static readonly int[] Tropics = [0xff8fc7, 0xffb03b, 0xb58cff, 0x5fe3e0];

    /// <summary>How far below the origin the water is. A model that is not made for one place stands on it.</summary>
    public static float Depth(MeshBuilder m) => m.Altitude - Level ?? 0;

    public static Paint Boards(Color color, float size = 2) =>
        new Paint(color).Patterned(Pattern.Planks, color.Darker(0.3f), size);

    public static Color Tropic(int seed) => Color.Hex(Tropics[seed % Tropics.Length]);

    /// <summary>A wavy patch on the water below a point.</summary>
    public static void Foam(MeshBuilder m, Vector3 at, float radius)
    {
        using (m.At(at with { Y = FoamLift - Depth(m) }))
        {
            var foam = m.Disc(Froth, radius).Warped(Wavy);
            _ = radius < SmallestFarFoam ? foam.Sides(7).FineOnly() : foam.Detail(1.2f);
        }
    }

    /// <summary>Makes an outline about the y axis waver.</summary>
    public static Vector3 Wavy(Vector3 point)
    {
        var angle = MathF.Atan2(point.X, point.Z);
        return (point * (1 + 0.035f * MathF.Sin(angle * 5) + 0.03f * MathF.Sin(angle * 3))) with { Y = point.Y };
    }

    /// <summary>A pole from a point down into the water.</summary>
    public static void Stilt(MeshBuilder m, Vector3 top, float radius = 0.17f)
    {
        m.Cylinder(Pile, radius, top.Y + Depth(m) + 0.2f)
            .Detail(0.65f)
            .Under(top)
            .Fade(0x7a6a5c)
            .Top(Hemp.Darker(0.1f));
        Foam(m, top, radius + 0.25f);
    }

    /// <summary>A column of layered rock from a flat top down into the water.</summary>
    public static void Crag(MeshBuilder m, Coast coast, float radius, float top = 0, int seed = 0)
    {
        var height = Depth(m) + top + 0.3f;
        var layers = (int)MathF.Ceiling(height / (0.9f + radius * 0.3f));
        for (var i = 0; i < layers; i++)
        {
            var (share, thickness) = ((float)i / layers, height / layers);
            var girth = radius * (i == 0 ? 0.97f : 0.8f + 0.12f * Chance(seed + i) + 0.2f * share * share);
            var tone = Color.Lerp(coast.Rock, coast.WetRock, share * 0.8f).Darker(i % 2 * 0.05f);
            m.Lathe(
                    tone,
                    (girth * 0.92f, -thickness - 0.1f),
                    (girth * 1.02f, -thickness * 0.4f),
                    (girth * 0.97f, 0),
                    (0, 0)
                )
                .Sides(radius > 2.5f ? 10 : 6)
                .Turned(0, Chance(seed * 3 + i) * 90, 0)
                .At(0, top - i * thickness, 0)
                .Faceted()
                .Fade(Color.Lerp(tone, coast.WetRock, 0.8f / layers));
        }
    }

    public static void Boulder(MeshBuilder m, Coast coast, Vector3 at, float radius, int seed, float height = 0.8f) =>
        m.Rock(coast.Rock, radius, seed)
            .Scaled(1, height, 1)
            .At(at)
            .Fade(coast.WetRock)
            .Detail(radius > 1.4f ? 1 : 0.5f);

    /// <summary>Leans along +x.</summary>
    public static void Palm(MeshBuilder m, float height, float lean)
    {
        const int Rings = 6;
        const int Fronds = 7;
        var spine = Outlines.Curve(Rings, default, new(lean * 0.85f, height * 0.4f, 0), new(lean, height, 0));
        m.Tube(0xb9834e, [spine[0], spine[2], spine[4], spine[6]], 0.2f, 0.13f).Sides(4);
        for (var i = 0; i < Rings; i++)
        {
            var girth = 0.25f - i * 0.016f;
            var bark = Color.Hex(i % 2 == 0 ? 0xd9a566 : 0xc78f55);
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
                m.Sphere(0x7a4a2a, 0.21f).At(Around(i * 120, 0.28f, -0.2f)).Sides(5).FineOnly();
        }
    }

    /// <summary>An arching leaf along z.</summary>
    public static Piece Leaf(MeshBuilder m, Color color, float length, float lift) =>
        m.Sheet(
                new Paint(color) { Glow = 0.15f },
                2,
                length > 2 ? 5 : 3,
                (u, v) =>
                {
                    var across = (u * 2 - 1) * length * 0.2f * float.SinPi(0.06f + 0.94f * v);
                    return new(across, length * v * (lift - v * 0.95f) - MathF.Abs(across) * 0.45f, length * v);
                }
            )
            .TwoSided()
            .Fade(color.Darker(0.14f));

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
            var at = Around(seed * 47 + i * 137.5f, float.Lerp(inner, outer, Chance(seed + i * 5)), 0.02f);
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
                    at + Around(seed * 40 + i * 120, i == 3 ? 0 : 0.45f, 0.7f + i * 0.15f) * size,
                    size * 0.1f,
                    size * 0.17f
                )
                .Sides(4)
                .Fade(Tropic(seed).Darker(0.25f));
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(MeshBuilder m, Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.7f);
        var line = Outlines.Curve(count, from, (from + to) / 2 + Vector3.Down * count * 0.1f, to);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (line[i], line[i + 1]);
            var tip = (left + right) / 2 + Vector3.Down * 0.55f;
            m.Sheet(
                    new Paint(Tropic(i)) { Glow = 0.3f },
                    1,
                    1,
                    (u, v) => Vector3.Lerp(Vector3.Lerp(left, right, u), tip, v)
                )
                .TwoSided();
        }
    }

    public static void Cask(MeshBuilder m, Paint staves, Paint hoops, float radius, float height)
    {
        var (end, half) = (radius * 0.82f, height / 2);
        m.Lathe(
                staves,
                (0, -half),
                (end, -half),
                (radius, -half * 0.35f),
                (radius, half * 0.35f),
                (end, half),
                (0, half)
            )
            .Sides(10);
        foreach (var y in (float[])[-0.55f, 0.55f])
            m.Cylinder(hoops, radius * 0.99f, height * 0.1f).Sides(10).At(0, half * y, 0).FineOnly();
    }
}
