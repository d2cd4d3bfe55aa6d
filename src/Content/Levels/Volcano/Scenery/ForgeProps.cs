/*
 * Models the forge's machines and ruins, with shared metal and brick paints that the crane of
 * VolcanoLandmarks uses too. Parts are stacked by hand: the height at which one part ends is
 * repeated as a number where the next begins, so moving one means moving those above it. Doorway
 * gives the furnace both its iron frames and the glow inside them. Stove draws into a builder that
 * its caller supplies, while the others are finished props.
 */
namespace PebbleDash.Content;

/// <summary>What is left of a forge for giants.</summary>
static class ForgeProps
{
    public static Paint Iron { get; } = Finishes.Shiny(0x566080);
    public static Paint Brass { get; } = Finishes.Shiny(0xd9a648);
    public static Paint Verdigris { get; } = Finishes.Shiny(0x4aa898);
    public static Paint Brick { get; } = new Paint(0x7c6470).Patterned(Pattern.Bricks, 0x463a4c, 3.4f);

    /// <summary>Half sunk in the lava that drives it.</summary>
    public static Prop Gear { get; } =
        new(m =>
        {
            // The parts grow thicker along z, 1.1, 1.25, 1.45 and 2.2, so each shows on both faces
            // of the one before it.
            m.Extrude(Brass, Outlines.Cog(6, 5, 12), 1.1f);
            m.Cylinder(Iron, 4, 1.25f).Sides(12).Turned(90, 0, 0);
            // A bar runs right through the centre, so three of them, 60 degrees apart, make six
            // spokes.
            for (var i = 0; i < 3; i++)
                m.Box(Brass, 8.2f, 0.9f, 1.45f).Turned(0, 0, i * 60);
            m.Cylinder(Verdigris, 1.3f, 2.2f).Sides(6).Faceted().Turned(90, 0, 0);
        })
        {
            // The wheel lies in the xy plane, so it has to turn about z to roll in place instead
            // of tumbling.
            Motion = new() { Spin = 16, SpinAxis = Vector3.UnitZ },
        };

    public static Prop Furnace { get; } =
        new(m =>
        {
            m.Box(Brick, 7, 20, 7).Under(0, 6, 0);
            // A four-sided cone has its corners on the axes; the turn of 45 degrees lines its
            // sides up with the box below.
            m.Cone(Verdigris, 5.6f, 2.4f, 2.4f).Sides(4).Faceted().Turned(0, 45, 0).On(0, 6, 0);
            m.Cone(Brick, 1.9f, 7, 1.4f).Sides(8).On(0, 8, 0);
            m.Cylinder(Iron, 1.8f, 0.8f).Sides(8).On(0, 14.4f, 0);
            m.FireTongue(new(0, 14.8f, 0), 1.2f, 3.4f);
            for (var i = 0; i < 4; i++)
                using (m.At(0, 0, 0, i * 90))
                {
                    // Depths are layered so that nothing is hidden: the wall ends at z 3.5, the
                    // frame at 3.7, the glow lies at 3.72 and the bars start at 3.73.
                    m.Extrude(Iron, Doorway(2.1f, 4.6f), 0.3f).At(0, 0, 3.55f);
                    m.Polygon(Basalt.WhiteHot, Doorway(1.6f, 4.1f)).At(0, 0, 3.72f).Fade(Basalt.Hot);
                    m.Box(Iron, 0.22f, 3.8f, 0.1f).On(0.55f, 0, 3.78f).Mirrored();
                }
        });

    /// <summary>With a glowing blade still on it.</summary>
    public static Prop Anvil { get; } =
        new(m =>
        {
            m.LavaSeam(3.6f);
            m.Cylinder(Brick, 3.7f, 15).Sides(8).Faceted().Under(0, 1.2f, 0);
            // The outline is 4.5 high and stands at 1.2, so its top is at 5.7, the height at which
            // the blade, the guard and the grip are laid. The point at x 5.8 is the horn.
            m.Extrude(
                    Iron,
                    [
                        (-2.6f, 0),
                        (2.6f, 0),
                        (2.4f, 0.7f),
                        (1.1f, 1.4f),
                        (1.3f, 2.6f),
                        (3.6f, 3.2f),
                        (5.8f, 4.5f),
                        (-3.8f, 4.5f),
                        (-3.8f, 3.3f),
                        (-1.4f, 2.6f),
                        (-1.1f, 1.4f),
                        (-2.4f, 0.7f),
                    ],
                    2.6f,
                    0.18f
                )
                .At(0, 1.2f, 0);
            m.Slab(Basalt.Hot, [(-2.5f, -0.45f), (2.6f, -0.45f), (3.8f, 0), (2.6f, 0.45f), (-2.5f, 0.45f)], 0.25f)
                .On(0, 5.7f, 0);
            m.Box(Brass, 0.4f, 0.4f, 2.2f).On(-2.6f, 5.7f, 0);
            m.Box(0x7a4c30, 1.8f, 0.35f, 0.4f).On(-3.6f, 5.7f, 0);
        });

    /// <summary>Tipped, and pouring for ever.</summary>
    public static Prop Crucible { get; } =
        new(m =>
        {
            m.Box(Brick, 1.6f, 23, 2).Under(3.8f, 9, 0).Mirrored();
            m.Cone(Verdigris, 1.6f, 1.3f).Sides(4).Faceted().Turned(0, 45, 0).On(3.8f, 9, 0).Mirrored();
            // The axle is 4.9 long to either side, enough to pass through both pillars, which end
            // at x 4.6.
            m.Cylinder(Brass, 0.45f, 9.8f).Sides(6).Turned(0, 0, 90).At(0, 7.4f, 0);
            // The frame's origin is on the axle, so the pot tips about it, by 42 degrees towards
            // z. That is why the profile runs from below zero to above it.
            using (m.At(new Vector3(0, 7.4f, 0), new Vector3(42, 0, 0)))
            {
                m.Lathe(
                        Iron,
                        (0, -2.6f),
                        (1.8f, -2.2f),
                        (2.6f, -0.4f),
                        (2.5f, 1.5f),
                        (2.85f, 1.9f),
                        (2.3f, 1.9f),
                        (2.2f, 1.4f)
                    )
                    .Sides(10);
                // Closes the pot, whose profile ends open at radius 2.2. It has the same number of
                // sides as the pot, so the edges match.
                m.Disc(Basalt.WhiteHot, 2.3f).Sides(10).At(0, 1.55f, 0);
            }
            // Begins on the tipped surface of the melt, which at z 2.3 is about 7.4 high, then
            // clears the lip and drops to the splash at z 4.6. A different tilt needs a different
            // start.
            m.Tube(Basalt.WhiteHot, Outlines.Curve(4, new(0, 7.5f, 2.3f), new(0, 7, 4.4f), new(0, 0, 4.6f)), 0.7f, 0.5f)
                .Sides(6)
                .Fade(Basalt.Hot);
            m.Dome(Basalt.WhiteHot, 1.7f, 0.6f).At(0, 0, 4.6f).Detail(0.5f).Fade(Basalt.Hot);
        });

    public static Prop Ruin { get; } =
        new(m =>
        {
            // One outline runs round both legs and over the archway between them, 4.4 wide. The
            // legs go down to -14 so that their ends stay out of sight, and the uneven steps on
            // top are the broken edge.
            m.Extrude(
                Brick,
                [
                    (-5, -14),
                    (-2.2f, -14),
                    (-2.2f, 3),
                    (-1.2f, 4.4f),
                    (1.2f, 4.4f),
                    (2.2f, 3),
                    (2.2f, -14),
                    (5, -14),
                    (5, 3),
                    (3.8f, 3),
                    (3.8f, 5.2f),
                    (1, 5.2f),
                    (1, 6.6f),
                    (-2.6f, 6.6f),
                    (-2.6f, 8),
                    (-5, 8),
                ],
                1.5f
            );
            // The wall's face is at z 0.75, and 1.2 less the pipe's radius of 0.45 is the same, so
            // the pipe just touches it.
            m.Tube(
                    Verdigris,
                    [new(-3.6f, -1, 1.2f), new(-3.6f, 5, 1.2f), new(-3, 5.7f, 1.2f), new(2.6f, 5.7f, 1.2f)],
                    0.45f
                )
                .Sides(6);
        });

    public static void Stove(MeshBuilder m)
    {
        m.Lathe(Iron, (0.6f, 0), (0.7f, 0.7f), (0.55f, 0.9f)).Sides(8);
        m.Cylinder(Basalt.WhiteHot, 0.46f, 0.5f).Sides(8).On(0, 0.9f, 0).Fade(Basalt.Hot);
        // The bars bridge the gap between the pot and the lid: they run from 0.88 to 1.43, and the
        // lid starts at 1.4.
        for (var i = 0; i < 6; i++)
            m.Box(Iron, 0.12f, 0.55f, 0.12f).On(Circle.Nth(i, 6, 0.5f, 0.88f));
        m.Lathe(Verdigris, (0, 1.4f), (0.72f, 1.4f), (0.2f, 1.9f), (0.2f, 2.6f), (0, 2.6f)).Sides(8);
    }

    /// <summary>
    /// An arch with cut corners, standing on y 0 and listed anticlockwise. Doorway(2.1, 4.6) has
    /// walls up to 3.22, then slants in to a flat top from -1.05 to 1.05 at 4.6.
    /// </summary>
    static (float X, float Y)[] Doorway(float half, float height) =>
        [(-half, 0), (half, 0), (half, height * 0.7f), (half / 2, height), (-half / 2, height), (-half, height * 0.7f)];
}
