/*
 * Models the temple's scenery out of simple shapes added to a MeshBuilder. Brazier and Head draw
 * around their own origin at their own scale, so callers open a moved and scaled frame with m.At
 * and draw them inside it. The pyramid and the fire column end in a brazier, while the colossus
 * and the guardian are built on a head. The sun gate of VolcanoLandmarks draws both as well, so a
 * change to their proportions shows there too.
 */
namespace PebbleDash.Content;

/// <summary>The temple's pyramids, columns, fires and stone heads.</summary>
static class FireTempleProps
{
    /// <summary>
    /// Must stay above Masonry, whose initialiser reads it: static initialisers run in textual
    /// order.
    /// </summary>
    static readonly Color Sandstone = Color.Hex(0xc8a890);
    public static Paint Masonry { get; } = new Paint(Sandstone).Etched(Pattern.Bricks, 0.3f, 3.6f);
    public static Paint Jade { get; } = Finishes.Shiny(0x35b094);
    static readonly Paint Hollow = 0x33203c;

    public static Prop Pyramid { get; } =
        new(m =>
        {
            m.Box(Masonry, 20, 14, 20).Under(0, 0.2f, 0);
            for (var tier = 0; tier < 4; tier++)
            {
                // Widths run 18, 14.2, 10.4 and 6.6. The jade rim ends 2.1 + 0.4 = 2.5 above its
                // tier's foot, just where the next tier starts, and the last one ends at 10, where
                // the brazier stands.
                var size = 18 - tier * 3.8f;
                m.Box(Masonry, size, 2.2f, size).On(0, tier * 2.5f, 0);
                m.Box(Jade, size + 0.5f, 0.4f, size + 0.5f).On(0, tier * 2.5f + 2.1f, 0).Top(Sandstone);
            }
            for (var side = 0; side < 4; side++)
                using (m.At(0, 0, 0, side * 90))
                {
                    m.Extrude(Masonry, [(3, 10), (3, 0), (11.4f, 0)], 3.4f);
                    // The lava lies along the ramp's slope: from (3, 10) to (11.4, 0) it falls 10
                    // over 8.4, which is 50 degrees and about 13 long, with its middle near (7.2,
                    // 5). Change the triangle and these numbers must follow.
                    m.Box(Basalt.Molten, 13, 0.2f, 1.7f).Turned(0, 0, -50).At(7.25f, 5.05f, 0);
                }
            using (m.At(0, 10, 0, 0, 2.6f))
                Brazier(m);
        })
        {
            DrawDistance = 190,
        };

    public static Prop FireColumn { get; } =
        new(m =>
        {
            m.LavaSeam(1.5f);
            m.Box(Masonry, 2.6f, 15, 2.6f).Under(0, 1.2f, 0);
            m.Cone(Sandstone, 0.95f, 5, 0.8f).Sides(8).Faceted().On(0, 1.2f, 0).Fade(0xe88a58);
            m.Box(Jade, 2.1f, 0.5f, 2.1f).On(0, 6.2f, 0);
            using (m.At(0, 6.2f, 0, 0, 1.3f))
                Brazier(m);
        });

    /// <summary>A head the size of a house, from whose mouth lava pours along z.</summary>
    public static Prop Colossus { get; } =
        new(m =>
        {
            m.Box(Masonry, 9, 17, 8).Under(0, 3, 0);
            using (m.At(0, 3, 0, 0, 3.6f))
                Head(m);
            // Starts inside the mouth, which at this scale is at y 3 + 0.75 * 3.6 = 5.7. The path
            // keeps to x = 0, so the scaling widens the stream without moving it.
            m.Tube(
                    Basalt.WhiteHot,
                    Outlines.Curve(4, new(0, 5.8f, 2.4f), new(0, 5.8f, 5.6f), new(0, -0.2f, 5.8f)),
                    0.6f,
                    0.8f
                )
                .Sides(6)
                .Scaled(2, 1, 1)
                .Fade(Basalt.Hot);
        });

    /// <summary>A head on a column. It faces z, and its mouth is 0.8 m up.</summary>
    public static void Guardian(MeshBuilder m)
    {
        Head(m);
        m.BasaltColumn(Basalt.Rock, Basalt.Heat, default, 1);
    }

    public static void Brazier(MeshBuilder m)
    {
        // Points are radius and height. The last one returns to the axis and closes the bowl at
        // 1.5; the flames start a little lower, which hides their roots.
        m.Lathe(Finishes.Gold, (0.5f, 0), (0.2f, 0.4f), (0.2f, 1), (0.7f, 1.4f), (0.72f, 1.6f), (0, 1.5f)).Sides(8);
        m.FireTongue(new(0, 1.35f, 0), 0.48f, 1.5f);
        m.FireTongue(new(0.3f, 1.4f, 0.1f), 0.25f, 0.9f);
    }

    public static void Head(MeshBuilder m)
    {
        m.RoundedBox(Sandstone, 1.8f, 2.3f, 1.5f, 0.18f).On(default);
        m.RoundedBox(Jade, 1.3f, 0.85f, 0.3f).At(0, 0.75f, 0.72f);
        // Reaches z 0.9 where the jade lips end at 0.87, so the dark mouth shows in front of them.
        m.Box(Hollow, 1, 0.55f, 0.1f).At(0, 0.75f, 0.85f);
        m.Cone(Sandstone.Lighter(0.15f), 0.3f, 0.6f, 0.1f).Sides(4).Faceted().At(0, 1.5f, 0.76f);
        m.Box(Jade, 1.95f, 0.28f, 1.65f).On(0, 2.1f, 0);
        using (m.Mirror())
        {
            m.Box(Basalt.WhiteHot, 0.4f, 0.24f, 0.1f).At(0.48f, 1.62f, 0.74f);
            m.Box(Hollow, 0.66f, 0.16f, 0.24f).Turned(0, 0, 16).At(0.48f, 1.84f, 0.76f);
            m.Box(Color.White, 0.16f, 0.22f, 0.08f).Under(0.3f, 1.03f, 0.9f);
            m.Cylinder(Finishes.Gold, 0.38f, 0.2f).Sides(8).Turned(0, 0, 90).At(0.98f, 1.3f, 0);
        }
        // The crest is tallest in the middle and leans outwards: lengths are 0.74, 0.87, 1, 0.87
        // and 0.74. The remainder of a negative odd number is -1, not 0, so both sides get the
        // same colours.
        for (var i = -2; i <= 2; i++)
            m.Crystal(i % 2 == 0 ? Finishes.Gold : Jade, 0.24f, 1 - 0.13f * Math.Abs(i), 4)
                .Turned(0, 0, -i * 16)
                .At(i * 0.34f, 2.3f, 0.3f);
    }
}
