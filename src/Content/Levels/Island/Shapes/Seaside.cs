namespace PebbleDash.Content;

/// <summary>The islands' paints, and the rock, timber and foam that stand in the sea.</summary>
static class Seaside
{
    /// <summary>The height of the water. The start is at 0.</summary>
    public const float Level = -1.5f;

    /// <summary>How far the top of what floats is above the water.</summary>
    public const float Freeboard = 0.6f;

    const float FoamLift = 0.05f;
    const float SmallestFarFoam = 0.6f;

    public static Color Frond { get; } = Color.Hex(0x3fc552);
    public static Color Pile { get; } = Color.Hex(0xab7244);
    public static Color Hemp { get; } = Color.Hex(0xf7e3b0);
    public static Paint Froth { get; } = new(0xecffff) { Glow = 0.6f };
    public static Paint Sand { get; } = new Paint(0xffe7a6).Patterned(Pattern.Speckles, 0xf5d58a, 2.4f);
    public static Paint Turf { get; } = new Paint(0x7fdc5e).Patterned(Pattern.Speckles, 0x9cea74, 2.6f);

    static readonly int[] Tropics = [0xff8fc7, 0xffb03b, 0xb58cff, 0x5fe3e0];

    /// <summary>How far below the origin the water is. A model that is not made for one place stands on it.</summary>
    public static float Depth(MeshBuilder m) => m.Altitude - Level ?? 0;

    public static Paint Boards(Color color, float size = 2) => new Paint(color).Etched(Pattern.Planks, 0.3f, size);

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
            var girth = radius * (i == 0 ? 0.97f : 0.8f + 0.12f * Chance.Of(seed + i) + 0.2f * share * share);
            var tone = Color.Lerp(coast.Rock, coast.WetRock, share * 0.8f).Darker(i % 2 * 0.05f);
            m.Lathe(
                    tone,
                    (girth * 0.92f, -thickness - 0.1f),
                    (girth * 1.02f, -thickness * 0.4f),
                    (girth * 0.97f, 0),
                    (0, 0)
                )
                .Sides(radius > 2.5f ? 10 : 6)
                .Turned(0, Chance.Of(seed * 3 + i) * 90, 0)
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
