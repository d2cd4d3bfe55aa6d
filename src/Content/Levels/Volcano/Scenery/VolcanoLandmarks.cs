/*
 * Models the large, rare sights, borrowing paints and parts from the temple, forge, shard and ash
 * props. Crane, SunGate and Ribs are drawn for x above zero and mirrored, so the course passes
 * through the middle; their measures derive from Span and Clearance, and changing either resizes
 * them together. GlassRing uses Span as its radius about its own centre. Hut and Skull stand by
 * themselves with fixed sizes.
 */
namespace PebbleDash.Content;

/// <summary>
/// What is seen only once or twice. Those that span the course stand in the lava across x, and leave the camera room.
/// </summary>
static class VolcanoLandmarks
{
    /// <summary>
    /// Half the width of what spans the course: pillars stand at 11 and -11.
    /// </summary>
    const float Span = 11;
    /// <summary>
    /// Height above the origin at which the crossing beams begin; hanging parts may reach lower.
    /// </summary>
    const float Clearance = 16;
    const float SeenFrom = 200;

    static readonly Paint Bone = 0xf0e4d0;
    static readonly Paint Timber = 0x8a5c3c;
    static readonly Paint Thatch = new Paint(0xe8c46a).Patterned(Pattern.Planks, 0xb88c3c, 2);

    /// <summary>Somebody stayed.</summary>
    public static Prop Hut { get; } =
        new(m =>
        {
            AshProps.Dune(m, 6.5f);
            for (var i = 0; i < 6; i++)
                m.Cylinder(Timber, 0.16f, 2.6f).Sides(5).On(Circle.Nth(i, 6, 2.2f, 1));
            // From here up, each storey starts slightly below the top of the last, so no gap
            // shows: stilts end at 3.6, the floor at 3.65, the walls at 5.9 and the lower roof at
            // 7.4.
            m.Cylinder(Timber, 3, 0.25f).Sides(8).On(0, 3.4f, 0);
            m.Cylinder(new Paint(0x6fd6cf).Patterned(Pattern.Planks, 0x3b9a9c), 2.1f, 2.3f)
                .Sides(8)
                .Faceted()
                .On(0, 3.6f, 0);
            m.Box(0x352c44, 1, 1.7f, 0.3f).On(0, 3.6f, 2);
            m.Cone(Thatch, 3.4f, 1.7f, 1.3f).Sides(10).On(0, 5.7f, 0);
            m.Cone(Thatch, 1.8f, 1.8f).Sides(10).On(0, 7.1f, 0);
            using (m.At(-4, 1.1f, 0.5f, 180, 1.3f))
                AshProps.Palm(m);
            using (m.At(3.2f, 1.2f, 2.4f, 0, 1.3f))
                AshProps.Fern(m);
        });

    /// <summary>Splinters that hang in a slowly turning ring, about its middle.</summary>
    public static Prop GlassRing { get; } =
        new(m =>
        {
            const int Splinters = 18;
            // The turned frame makes a splinter's long end point outwards. Those ends alternate
            // between 2.4 and 4.2, and the inner ones stop 9.4 from the centre, which is the
            // radius left open. Eighteen divides by both 2 and 3, so the two patterns close round
            // the ring.
            for (var i = 0; i < Splinters; i++)
                using (m.At(default, new Vector3(0, 0, 360f * i / Splinters)))
                    m.Lathe(
                            i % 3 == 0 ? ShardProps.Amethyst : ShardProps.Obsidian,
                            (0, -1.6f),
                            (1.1f, 0),
                            (0, 2.4f + i % 2 * 1.8f)
                        )
                        .Sides(4)
                        .Faceted()
                        .At(0, Span, 0);
            m.Torus(ShardProps.Amethyst, Span, 0.18f).Turned(90, 0, 0);
        })
        {
            Motion = new() { Spin = 7, SpinAxis = Vector3.UnitZ },
            DrawDistance = SeenFrom,
        };

    public static Prop Crane { get; } =
        new(m =>
        {
            m.Box(ForgeProps.Verdigris, Span * 2 + 5, 0.6f, 1.6f).On(0, Clearance, 0);
            m.Box(ForgeProps.Verdigris, Span * 2, 0.5f, 1.6f).On(0, Clearance + 2.6f, 0);
            using (m.Mirror())
            {
                // Starts at -2 and is 18 high, so it ends at 16, right under the lower beam.
                m.Cone(ForgeProps.Brick, 2.6f, Clearance + 2, 1.5f).Sides(4).Faceted().Turned(0, 45, 0).On(Span, -2, 0);
                m.Extrude(ForgeProps.Brass, Outlines.Cog(2.6f, 2.1f, 9), 0.5f).At(Span, Clearance + 1, -1.1f);
                // At 45 degrees a strut of 3.4 spans 2.4 both ways, the same as the spacing, so
                // the alternating struts join into a zigzag between the beams.
                for (var i = 0; i < 4; i++)
                    m.Box(ForgeProps.Iron, 0.35f, 3.4f, 1)
                        .Turned(0, 0, 45 * Row.Alternate(i))
                        .At(1.2f + i * 2.4f, Clearance + 1.6f, 0);
                // Links turn by 90 degrees in turn, as in a real chain. The sixth hangs at 12.3
                // and reaches down to the bucket's rim at 11.8, so the number of links and the
                // rim's height belong together.
                for (var link = 0; link < 6; link++)
                    m.Torus(ForgeProps.Iron, 0.42f, 0.12f)
                        .Turned(90, link % 2 * 90, 0)
                        .At(7.4f, Clearance - 0.4f - link * 0.66f, 0)
                        .Detail(0.5f);
                m.Cone(ForgeProps.Iron, 0.9f, 1.6f, 1.3f).Sides(8).Under(7.4f, Clearance - 4.2f, 0);
                m.Dome(Basalt.WhiteHot, 1.15f, 0.5f).At(7.4f, Clearance - 4.2f, 0).Detail(0.5f);
            }
        })
        {
            DrawDistance = SeenFrom,
        };

    public static Prop SunGate { get; } =
        new(m =>
        {
            m.Box(FireTempleProps.Masonry, Span * 2 + 5, 2, 3).On(0, Clearance - 1, 0);
            m.Box(FireTempleProps.Jade, Span * 2 + 7, 0.6f, 3.8f).On(0, Clearance + 1, 0);
            m.Extrude(Finishes.Gold, Outlines.Star(3.2f, 2.2f, 12), 0.5f).At(0, Clearance + 1, -2);
            m.Cylinder(Basalt.WhiteHot, 1.6f, 0.7f).Sides(12).Turned(90, 0, 0).At(0, Clearance + 1, -2);
            using (m.Mirror())
            {
                // From -1 to 15, where the lintel starts.
                m.Box(FireTempleProps.Masonry, 2.8f, Clearance, 2.8f).On(Span, -1, 0);
                // Turned by 180 degrees, so the faces look towards -z. At scale 1.7 a head is
                // about 4 high up to its jade band, which fits the step of 4.3.
                for (var i = 0; i < 3; i++)
                    using (m.At(Span, 1 + i * 4.3f, -0.7f, 180, 1.7f))
                        FireTempleProps.Head(m);
                using (m.At(Span, Clearance + 1.6f, 0, 0, 1.8f))
                    FireTempleProps.Brazier(m);
            }
        })
        {
            DrawDistance = SeenFrom,
        };

    /// <summary>All that is left of what once nested in the crater.</summary>
    public static Prop Ribs { get; } =
        new(m =>
        {
            for (var i = -2; i <= 2; i++)
            {
                // The middle rib is the highest: 19, then 18.4 and 16.6 outwards, none lower than
                // Clearance. The mirrored tips stop at x 2.5, which leaves a gap of 5 overhead.
                var (z, height) = (i * 4.2f, Clearance + 3 - 0.6f * i * i);
                var rib = Outlines.Curve(
                    6,
                    new(Span - 2, -2, z),
                    new(Span + 5, height * 0.5f, z),
                    new(Span - 2, height, z),
                    new(2.5f, height, z)
                );
                m.Tube(Bone, rib, 0.95f, 0.2f).Sides(6).Fade(0xe08858).Mirrored();
            }
        })
        {
            DrawDistance = SeenFrom,
        };

    /// <summary>Half sunk, and facing z.</summary>
    public static Prop Skull { get; } =
        new(m =>
        {
            m.LavaSeam(4.6f);
            m.Ellipsoid(Bone, 4.4f, 4.2f, 4.6f).At(0, 3, 0).Detail(0.6f).Fade(0xe08858);
            m.RoundedBox(Bone, 4.8f, 2.4f, 7, 0.9f).Turned(-8, 0, 0).At(0, 2.9f, 5.4f);
            using (m.Mirror())
            {
                m.Sphere(0x2a1830, 1.3f).At(2.1f, 4.9f, 2.5f).Detail(0.6f);
                // Set forward in the dark socket so that it pokes out by about 0.17; further back
                // it would be buried.
                m.Sphere(Basalt.WhiteHot, 0.5f).At(2.4f, 5.1f, 3.4f).Detail(0.7f);
                m.Sphere(0x2a1830, 0.5f).At(1, 4.1f, 8.2f).Detail(0.6f);
                m.Tube(
                        Bone.Color.Darker(0.25f),
                        Outlines.Curve(4, new(2.6f, 5.6f, -1), new(7, 6.5f, -2), new(5.6f, 11.5f, -3)),
                        1.2f,
                        0.05f
                    )
                    .Sides(6);
                // A bottom radius of 0 makes the cones point down. Towards the back of the jaw
                // they get shorter, from 1.9 to 1.15, and sit lower.
                for (var i = 0; i < 4; i++)
                    m.Cone(Color.White, 0, 1.9f - 0.25f * i, 0.45f).Sides(5).Under(1.8f, 2.3f - 0.2f * i, 8 - 1.3f * i);
            }
        });
}
