/*
 * Draws the props of the shore: basalt columns, boulders, a palm grove and a small smoking cone
 * without its sparks. The private Columns makes both the organ and the sea stack, and the public
 * Palm, Fern and Dune are building blocks that draw around the builder's current origin. Height 0
 * is the lava's surface, so the larger pieces run on well below it.
 */
namespace PebbleDash.Content;

/// <summary>
/// The shore's scenery, and the plain basalt that every zone has. All of it stands at the level of the lava.
/// </summary>
static class AshProps
{
    static readonly Color Ash = Color.Hex(0x857a9c);
    static readonly Color Leaf = Color.Hex(0x4cc860);

    public static Prop Organ { get; } = new(m => Columns(m, Basalt.Heat, 7));

    public static Prop SeaStack { get; } =
        new(m =>
        {
            Columns(m, Color.Hex(0x1f6f86), 6, mossy: true);
            m.Disc(Finishes.Glowing(0xe6fffb, 0.4f), 3.5f).Sides(10).At(0, 0.04f, 0);
            // The palm stands on the middle column, so this 6 must match the height passed to
            // Columns above.
            using (m.At(0, 6, 0))
                Palm(m);
        });

    /// <summary>Too low and too small to be taken for a floor.</summary>
    public static Prop Boulders { get; } =
        new(m =>
        {
            m.LavaSeam(1.5f);
            m.Rock(Basalt.Rock, 1.5f, 2).Scaled(1, 0.8f, 1).At(0, 0.2f, 0).Detail(0.5f);
            m.Rock(Basalt.Rock.Darker(0.2f), 0.8f, 5).At(1.7f, 0.1f, 0.7f).Detail(0.5f);
        })
        {
            DrawDistance = 90,
        };

    public static Prop Grove { get; } =
        new(m =>
        {
            // The dune's sand is 1.8 high in the middle and 1.45 at 3.3 out. The plants and the
            // rock are placed slightly below its surface, so no gap shows on the slope: the first
            // palm, 1.3 from the middle, starts at 1.5 where the sand is at about 1.66.
            Dune(m, 6);
            using (m.At(-1.2f, 1.5f, 0.5f, 40, 1.25f))
                Palm(m);
            using (m.At(1.8f, 1.3f, -1, 200))
                Palm(m);
            using (m.At(1, 1.4f, 2.4f, 0, 1.4f))
                Fern(m);
            m.Rock(Basalt.Rock, 1.1f, 4).At(-3, 1, -2.4f).Detail(0.5f);
        });

    /// <summary>A little volcano with a glowing mouth.</summary>
    public static Prop Fumarole { get; } =
        new(m =>
        {
            m.LavaSeam(5);
            // The last two points turn inwards and down, which gives the mouth a rim at 5.4 and a
            // lip for the glowing dome to fill.
            m.Lathe(Basalt.Rock, (5.6f, -14), (5.2f, 0), (2.9f, 2.4f), (1.6f, 5.4f), (1.2f, 5.4f), (1, 4.9f))
                .Sides(9)
                .Faceted();
            m.Dome(Basalt.WhiteHot, 1.25f, 0.6f).At(0, 5.1f, 0).Detail(0.5f).Fade(Basalt.Hot);
            // Three streams, a third of a turn apart. Their points follow the profile above, so a
            // change to one needs the same change to the other.
            for (var i = 0; i < 3; i++)
                using (m.At(0, 0, 0, i * 120))
                    m.Tube(Basalt.Hot, [new(0, 5.4f, 1.3f), new(0, 2.45f, 2.8f), new(0, 0, 5.2f)], 0.28f, 0.5f)
                        .Sides(4);
        })
        {
            DrawDistance = 190,
        };

    public static void Fern(MeshBuilder m)
    {
        for (var i = 0; i < 6; i++)
            m.Crystal(Leaf.Lighter(i % 2 * 0.2f), 0.3f, 1.6f, 4)
                .Scaled(1, 1, 0.3f)
                .Turned(18 + i % 2 * 20, i * 60, 0)
                .Fade(Leaf.Darker(0.4f));
        m.Sphere(0xffe45c, 0.2f).At(0, 1.3f, 0).Detail(0.6f);
    }

    public static void Dune(MeshBuilder m, float radius)
    {
        m.LavaSeam(radius);
        m.Lathe(Basalt.Rock, (radius, -14), (radius, 0.3f), (radius * 0.88f, 0.8f)).Sides(10).Faceted();
        // Starts inside and below the rock's top edge, at 0.9 of the radius against 0.88, so the
        // two overlap without a crack. Only widths scale with the radius; the heights are fixed.
        m.Lathe(Ash.Lighter(0.25f), (radius * 0.9f, 0.7f), (radius * 0.55f, 1.45f), (0, 1.8f)).Sides(10).Fade(Ash);
    }

    static void Columns(MeshBuilder m, Color foot, float height, bool mossy = false)
    {
        for (var i = 0; i < 7; i++)
        {
            // The middle column has the full height. The other six stand around it at a quarter of
            // that or more, depending on the jitter: 0.5 gives 0.55 of it.
            var top =
                i == 0 ? Vector3.Up * height : Circle.Nth(i, 6, 1.75f, height * (0.25f + 0.6f * Basalt.Jitter(i)));
            m.BasaltColumn(Basalt.Rock.Lighter(0.08f + 0.14f * Basalt.Jitter(i + 9)), foot, top, 1.05f);
            // Leaves columns 2 and 5 bare and caps the other five.
            if (mossy && i % 3 != 2)
                m.Lathe(Leaf.Lighter(0.15f), (1.12f, -0.35f), (1.12f, 0.05f), (0, 0.5f))
                    .Sides(6)
                    .At(top)
                    .Fade(Leaf.Darker(0.25f));
        }
    }

    public static void Palm(MeshBuilder m)
    {
        var crown = new Vector3(1.1f, 4.6f, 0);
        m.Tube(0xa87850, Outlines.Curve(3, default, new(0, 3, 0), crown), 0.3f, 0.18f).Sides(5);
        // Seven leaves at 51 degrees come to 357, near enough a full circle.
        for (var i = 0; i < 7; i++)
            using (m.At(crown, new Vector3(0, i * 51, 0)))
                m.Lathe(Leaf.Lighter(i % 2 * 0.18f), (0, 0), (0.5f, 0.9f), (0.42f, 1.8f), (0, 2.8f))
                    .Sides(4)
                    .Scaled(1, 1, 0.2f)
                    .Turned(62, 0, 0)
                    .Warped(p => p with { Y = p.Y - 0.3f * p.Z * p.Z });
    }
}
