/*
 * Models glass and crystal scenery and the rock of the caves. Cluster and Blades are the building
 * blocks, drawn at the origin of whatever frame the caller has opened; Outcrop wraps a cluster in
 * a finished prop for a given paint. Variation comes from Basalt.Jitter with fixed indexes rather
 * than from a random generator, so choosing another seed is the way to get another shape. Several
 * props reach far below their origin, where the lava covers their ends.
 */
namespace PebbleDash.Content;

/// <summary>Obsidian and crystal, and the rock of the caves.</summary>
static class ShardProps
{
    const float ArchRadius = 19;

    public static Paint Obsidian { get; } = new(0x30265a) { Gloss = 1 };
    public static Paint Aqua { get; } = new(0x5cf0ff) { Gloss = 1, Glow = 0.8f };
    public static Paint Amethyst { get; } = new(0xd08aff) { Gloss = 1, Glow = 0.85f };

    static readonly Paint GlassEdge = Finishes.Glowing(0xd8a0ff, 0.7f);
    static readonly Color CaveRock = Color.Hex(0x454c98);

    public static Prop Shards { get; } =
        new(m =>
        {
            m.LavaSeam(2.2f);
            m.Lathe(0x221a3c, (2.3f, -14), (2.3f, 0.2f), (0, 0.9f)).Sides(6).Faceted();
            Blades(m, 7);
        });

    /// <summary>
    /// Outcrop takes the paint's value while this initialiser runs, so Aqua, and Amethyst for the
    /// next one, must be declared higher up.
    /// </summary>
    public static Prop AquaCrystals { get; } = Outcrop(Aqua, 2);

    public static Prop AmethystCrystals { get; } = Outcrop(Amethyst, 3);

    /// <summary>A blade of glass that hangs in the air, inside a ring of splinters.</summary>
    public static Prop Monolith { get; } =
        new(m =>
        {
            // Pointed at both ends and widest at y 0, so the origin is at the blade's waist and
            // not at its foot.
            m.Lathe(Obsidian, (0, -5), (2.2f, 0), (0, 7)).Sides(5).Faceted().Fade(0xff4a8a);
            // Heights follow a sine, so the ring undulates: splinter 0 is at 0, splinter 2 at 0.97
            // and splinter 5 at -0.98.
            for (var i = 0; i < 7; i++)
                m.Lathe(Amethyst, (0, -0.9f), (0.4f, 0), (0, 0.9f))
                    .Sides(4)
                    .Faceted()
                    .At(Circle.Nth(i, 7, 4, MathF.Sin(i * 0.9f)));
        })
        {
            Motion = new()
            {
                Spin = 14,
                Bob = 0.5f,
                Period = 5,
            },
        };

    /// <summary>Reaches from the lava up out of sight.</summary>
    public static Prop CavePillar { get; } =
        new(m =>
        {
            m.LavaSeam(4);
            m.Lathe(CaveRock, (4.6f, -14), (4.2f, 0), (2.4f, 4), (1.4f, 11), (2.2f, 17), (4.5f, 22), (11, 26), (0, 30))
                .Sides(7)
                .Faceted();
            // The cluster's root at x 2.4 is inside the pillar, which is about 3.3 wide from the
            // axis at that height, and it leans out towards x.
            using (m.At(new Vector3(2.4f, 2, 0), new Vector3(0, 0, -35)))
                Cluster(m, Aqua, 3.6f, 4);
        });

    /// <summary>One rib of the cave, across x, with stalactites. Its feet reach 9 m below its origin.</summary>
    public static Prop Arch { get; } =
        new(m =>
        {
            // Degrees count anticlockwise from x, on a circle flattened to 0.72 of its height: 0
            // gives (19, 0), 90 gives (0, 13.7) and 180 gives (-19, 0). The tube, the stalactites
            // and the clusters use it alike, so they stay attached if the arch changes.
            Vector3 Rib(float degrees) =>
                Quaternion.Euler(0, 0, degrees).Turn(Vector3.Right * ArchRadius) * new Vector3(1, 0.72f, 1);
            // The second argument of Range is a count: i goes from -3 to 15, which is -45 to 225
            // degrees, so both feet end below the origin.
            Vector3[] rib =
            [
                .. Enumerable.Range(-3, 19).Select(i => Rib(i * 15) + Vector3.Forward * Basalt.Jitter(i) * 2),
            ];
            // Thinnest in the middle, about 1.7, and 3 thicker at either foot; the sine adds lumps
            // of up to 0.5.
            m.Tube(CaveRock, rib, share => 1.7f + 12 * (share - 0.5f) * (share - 0.5f) + 0.5f * MathF.Sin(share * 47))
                .Sides(6)
                .Faceted()
                .Fade(0x6a2c6c);
            // Runs from 42 to 138, even about the top at 90. Those at 54, 90 and 126 leave 18 and
            // glow.
            for (var degrees = 42; degrees < 140; degrees += 12)
            {
                var (length, glows) = (2.6f + 2 * Basalt.Jitter(degrees), degrees % 36 == 18);
                m.Crystal(glows ? Aqua : CaveRock.Lighter(0.2f), 0.55f, length)
                    .Turned(180, 0, 0)
                    .At(Rib(degrees) + Vector3.Down);
            }
            using (m.Mirror())
            {
                using (m.At(Rib(-12) + new Vector3(-1.2f, 0, -1.5f), new Vector3(-25, 0, 28)))
                    Cluster(m, Aqua, 7, 1);
                using (m.At(Rib(20) + new Vector3(-0.8f, 0, -0.5f), new Vector3(-30, 0, 55)))
                    Cluster(m, Amethyst, 4.6f, 2);
            }
        });

    /// <summary>Splinters of black glass that lean the same way, each with a bright edge.</summary>
    public static void Blades(MeshBuilder m, float height)
    {
        // The first blade stands in the middle, and the other three spread round it, shorter and
        // leaning more: for height 7 the sizes are 7, 5.6, 4.2 and 2.8, the leans 8, 15, 22 and 29
        // degrees.
        for (var i = 0; i < 4; i++)
        {
            var size = height * (1 - 0.2f * i);
            using (m.At(i == 0 ? default : Circle.Nth(i, 3, height * 0.16f), new Vector3(0, i * 35, 8 + 7 * i), size))
            {
                m.Lathe(Obsidian, (0.15f, -0.1f), (0.2f, 0.3f), (0, 1))
                    .Sides(4)
                    .Faceted()
                    .Scaled(1, 1, 0.55f)
                    .Fade(0x120c24);
                // A fin much thinner than the blade but 6% wider, so it sticks out along the two
                // sides and at the tip.
                m.Lathe(GlassEdge, (0.2f, 0.3f), (0, 1.02f)).Sides(4).Faceted().Scaled(1.06f, 1, 0.06f);
            }
        }
    }

    /// <summary>A tall shard with smaller ones leaning away from it.</summary>
    public static void Cluster(MeshBuilder m, Paint paint, float height, int seed)
    {
        // Multiplying the colours gives a darker shade of the crystal's own hue for the fade.
        var root = paint.Color * Color.Hex(0x485098);
        m.Crystal(paint, height * 0.15f, height).Turned(6, seed * 50, 0).Fade(root);
        for (var i = 0; i < 4; i++)
        {
            // Five indexes are set aside per seed, so clusters with different seeds do not share
            // sizes. The small shards are 0.4 of the height or more.
            var size = height * (0.4f + 0.3f * Basalt.Jitter(seed * 5 + i));
            m.Crystal(paint, size * 0.19f, size, 4)
                .Turned(26, i * 90, 0)
                .At(Circle.Nth(i, 4, height * 0.1f))
                .Fade(root);
        }
    }

    static Prop Outcrop(Paint shards, int seed) =>
        new(m =>
        {
            m.LavaSeam(2.4f);
            m.Lathe(CaveRock.Darker(0.3f), (2.6f, -14), (2.6f, 0.2f), (1.7f, 0.9f), (0, 1.1f)).Sides(7).Faceted();
            // The roots start at 0.4, inside the mound, which rises to 1.1 and hides them.
            using (m.At(0, 0.4f, 0))
                Cluster(m, shards, 6.5f, seed);
        });
}
