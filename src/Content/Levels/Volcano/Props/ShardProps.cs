/*
 * Holds the glassy and crystalline scenery and the ribs and pillars of the cave. Cluster is the
 * common part: it draws one tall crystal with four small ones, and the outcrops, the pillar and
 * the arch each place it with their own paint, height and seed. The seed alone varies the result,
 * so the same arguments draw the same cluster.
 */
namespace PebbleDash.Content;

/// <summary>Obsidian and crystal, and the rock of the caves.</summary>
static class ShardProps
{
    public const float ArchRadius = 17;

    /// <summary>
    /// These paints must stay above the outcrops below. Outcrop receives its paint while the class
    /// is being initialised, in the order of the text, and would otherwise be handed one that isn't
    /// set yet.
    /// </summary>
    public static readonly Paint Obsidian = new(Color.Hex(0x6a52c0)) { Gloss = 1 };
    public static readonly Paint Aqua = new(Color.Hex(0x5cf0ff)) { Gloss = 1, Glow = 0.72f };
    public static readonly Paint Amethyst = new(Color.Hex(0xc08aff)) { Gloss = 1, Glow = 0.72f };

    static readonly Color CaveRock = Color.Hex(0x38407c);

    public static Prop Shards { get; } = Outcrop(Obsidian, 0x221a3c, 1);

    public static Prop AquaCrystals { get; } = Outcrop(Aqua, 0x2c3468, 2);

    public static Prop AmethystCrystals { get; } = Outcrop(Amethyst, 0x2c3468, 3);

    /// <summary>A blade of glass that hangs in the air, inside a ring of splinters.</summary>
    public static Prop Monolith { get; } =
        new(m =>
        {
            m.Lathe(Obsidian, (0, -5), (2.2f, 0), (0, 7)).Sides(5).Faceted().Fade(0xff4a8a);
            for (var i = 0; i < 7; i++)
                m.Lathe(Amethyst, (0, -0.9f), (0.4f, 0), (0, 0.9f))
                    .Sides(4)
                    .Faceted()
                    .At(Basalt.Around(i, 7, 4, MathF.Sin(i * 0.9f)));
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
            // Tilted 35 degrees towards +x, the side it is fixed to, so the crystals grow out of
            // the pillar and not along it.
            using (m.At(new Vector3(2.4f, 2, 0), new Vector3(0, 0, -35)))
                Cluster(m, Aqua, 3.6f, 4);
        });

    /// <summary>One rib of the cave, across x, with stalactites. Its origin is at the height of the course.</summary>
    public static Prop Arch { get; } =
        new(m =>
        {
            // Steps of 18 degrees from -36 to 216: a half circle with two more rocks below the
            // course's height on each side. Neighbours are at most 5.3 apart.
            for (var i = -2; i <= 12; i++)
            {
                var outwards = Quaternion.Euler(0, 0, i * 18).Turn(Vector3.Right);
                // Squashes the circle upwards only: the crown, at i = 5, is 14.45 above the
                // course, while the sides keep the full 17.
                var place = outwards * ArchRadius * new Vector3(1, 0.85f, 1);
                m.Rock(CaveRock.Lighter(0.1f * Basalt.Jitter(i)), 3.9f + Basalt.Jitter(i + 20), i)
                    .At(place)
                    .Detail(0.5f);
                // The seven rocks overhead, from 36 to 144 degrees, get stalactites. The four on
                // each flank get crystals, set 2.4 inwards and leaning 50 degrees towards the
                // middle. Place.X is 0 only at the crown, so Sign always has a side to choose
                // here.
                if (i is > 1 and < 9)
                    m.Cone(CaveRock.Lighter(0.15f), 0, 2.6f + Basalt.Jitter(i) * 1.5f, 0.9f)
                        .Sides(5)
                        .Faceted()
                        .Under(place + Vector3.Down * 2);
                else
                    using (
                        m.At(place - outwards * 2.4f - Vector3.Forward, new Vector3(-20, 0, MathF.Sign(place.X) * 50))
                    )
                        Cluster(m, i % 2 == 0 ? Aqua : Amethyst, 3.2f, i);
            }
        });

    /// <summary>A tall shard with smaller ones leaning away from it.</summary>
    public static void Cluster(MeshBuilder m, Paint paint, float height, int seed)
    {
        var root = paint.Color * Color.Hex(0x383860);
        m.Crystal(paint, height * 0.17f, height).Turned(6, seed * 50, 0).Fade(root);
        for (var i = 0; i < 4; i++)
        {
            // Multiplying the seed by 5 gives nearby seeds separate runs of numbers: seed 1 reads
            // 5 to 8 and seed 2 reads 10 to 13.
            var size = height * (0.4f + 0.3f * Basalt.Jitter(seed * 5 + i));
            m.Crystal(paint, size * 0.19f, size, 4)
                .Turned(26, i * 90, 0)
                .At(Basalt.Around(i, 4, height * 0.1f))
                .Fade(root);
        }
    }

    static Prop Outcrop(Paint shards, Paint rock, int seed) =>
        new(m =>
        {
            m.LavaSeam(2.4f);
            m.Lathe(rock, (2.6f, -14), (2.6f, 0.2f), (1.7f, 0.9f), (0, 1.1f)).Sides(7).Faceted();
            using (m.At(0, 0.4f, 0))
                Cluster(m, shards, 6.5f, seed);
        });
}
