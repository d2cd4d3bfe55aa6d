/*
 * Defines the props that SewerScenery sets along the walls of its halls, most of them picked by
 * way of a theme's list of fittings. The still shapes of a prop form one mesh, and whatever turns
 * or pours is a part with a motion of its own, placed at its hub. Turning makes such parts, for
 * the water wheel in SewerLandmarks as well. Much of what stands on the floor starts at about 0.9,
 * the height of the quay in front of the wall.
 */
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>What is fixed to the sewer's walls. The origin is at a wall's foot, and the front faces -z.</summary>
static class SewerFittings
{
    const float Near = 95;

    /// <summary>
    /// Unlike its neighbours, it has its origin at lamp height instead of the wall's foot, so
    /// whoever places it must lift it, as SewerScenery does by LampHeight. The glass hangs at z -1,
    /// out on the bracket.
    /// </summary>
    public static Prop Lantern { get; } =
        new(m =>
        {
            m.Box(Iron, 0.16f, 0.16f, 1.3f).At(0, 1.1f, -0.5f);
            m.Cone(Iron, 0.62f, 0.45f, 0.1f).On(0, 0.55f, -1).Sides(6);
            m.Cone(new Paint(Amber.Lighter(0.35f)) { Glow = 1 }, 0.3f, 0.95f, 0.48f).Under(0, 0.55f, -1).Sides(6);
            m.Cone(Iron, 0.1f, 0.25f, 0.36f).Under(0, -0.38f, -1).Sides(6);
        })
        {
            DrawDistance = SewerTheme.Sight,
        };

    static readonly Prop Froth = new(m =>
    {
        // The remainder gives radii of 0.5, 0.64 and 0.78 in turn, so the ring is uneven and its
        // spin can be seen.
        for (var i = 0; i < 7; i++)
            m.Dome(Finishes.Glowing(0xd8ff7a, 0.85f), 0.5f + i % 3 * 0.14f).At(Circle.Nth(i, 7, 1.1f)).Sides(7);
    })
    {
        DrawDistance = Near,
        Motion = new()
        {
            Spin = 70,
            Bob = 0.1f,
            Period = 0.7f,
        },
    };

    public static Prop Outfall { get; } =
        new(m =>
        {
            m.Conduit(Copper, new(0, 6, 0), new(0, 6, -1.6f), 1.15f);
            using (m.At(0, 6, 0))
                m.Porthole(Iron, Gloom, 1.5f);
            m.Disc(Gloom, 1.1f).Turned(-90, 0, 0).At(0, 6, -1.88f).Sides(10);
        })
        {
            // The slime leaves the pipe at z -1.7 and is thrown 2 outwards, so the froth lies at
            // -1.7 - 2 = -3.7. Move one and the other must follow.
            DrawDistance = Near,
            Parts = [(Flows.Pour(Ooze, 0.55f, new(0, 5.5f, -1.7f), 2), default), (Froth, new(0, 0, -3.7f))],
        };

    /// <summary>A barred drain, with something in it that watches.</summary>
    public static Prop Culvert { get; } =
        new(m =>
        {
            using (m.At(0, 3.6f, 0))
                m.Porthole(Brick(Color.Hex(0xb9b4cc)), Gloom, 2.3f, bars: 5);
            m.Ellipsoid(Finishes.Glowing(0xffe45e), 0.24f, 0.3f, 0.05f).At(0.38f, 3, -0.15f).Sides(8).Mirrored();
            // The pupils' fronts are at z -0.23 and the eyes' at -0.2, so the pupils stay in
            // sight.
            m.Box(Gloom, 0.1f, 0.36f, 0.1f).At(0.38f, 3, -0.18f).Mirrored();
        })
        {
            DrawDistance = Near,
        };

    public static Prop Valve { get; } =
        new(m =>
        {
            m.Conduit(Enamel, new(0, 0.8f, -0.9f), new(0, 10.5f, -0.9f), 0.6f, 3);
            m.Sphere(Enamel, 0.95f).At(0, 5.4f, -0.9f).Detail(0.6f);
            m.Tube(
                    Copper,
                    [new(0, 3, -0.9f), new(1.7f, 3, -0.9f), new(2.2f, 3.5f, -0.9f), new(2.2f, 6.5f, -0.9f)],
                    0.22f
                )
                .Sides(6);
            using (m.At(2.2f, 7, -1))
                m.Gauge(0.8f);
        })
        {
            // The ball on the pipe bulges out to z -0.9 - 0.95 = -1.85, so the wheel turns just in
            // front of it, at -2.
            DrawDistance = Near,
            Parts = [(Turning(14, m => m.Handwheel(Brass, 1.2f)), new(0, 5.4f, -2))],
        };

    public static Prop Fan { get; } =
        new(m =>
        {
            using (m.At(0, 5.2f, 0))
                m.Porthole(Steel, Finishes.Glowing(0x7fe6ff, 0.85f), 2.3f);
        })
        {
            DrawDistance = Near,
            Parts = [(Turning(110, DrawBlades), new(0, 5.2f, -0.35f))],
        };

    /// <summary>
    /// The gears mesh. Their radii are 12 * 0.165 = 1.98 and 8 * 0.165 = 1.32, together 3.3, and
    /// their centres are about 3.26 apart. The speeds have opposite signs and go inversely with the
    /// teeth, 12 * 20 = 8 * 30, so the rims keep pace; a change to teeth, speed or place needs the
    /// others to match.
    /// </summary>
    public static Prop Gears { get; } =
        new(m => m.RoundedBox(Iron, 6, 6, 0.3f).At(0, 5, -0.1f))
        {
            DrawDistance = Near,
            Parts = [(Gear(Brass, 12, 20), new(-0.9f, 4.4f, -0.6f)), (Gear(Copper, 8, -30), new(1.75f, 6.3f, -0.6f))],
        };

    /// <summary>A glass tank of slime.</summary>
    public static Prop Tank { get; } =
        new(m =>
        {
            m.Detail = 0.7f;
            // The shift lasts to the end of the recipe, so the heights below count from the quay.
            // The slime and the bars both go from 1.4 to 5, where the lid begins.
            using var _ = m.At(0, 0.9f, -1.2f);
            m.Cylinder(Copper, 1.8f, 1.4f, 0.2f).On(default);
            m.Cylinder(Ooze.Patterned(Pattern.Speckles, 0xf4ffc0, 3), 1.5f, 3.6f).On(0, 1.4f, 0);
            m.Cylinder(Copper, 1.8f, 0.5f).On(0, 5, 0);
            m.Dome(Copper, 1.6f, 1.1f).At(0, 5.5f, 0);
            m.Conduit(Brass, new(0, 6.4f, 0), new(0, 9.6f, 0), 0.3f);
            m.Box(Iron, 0.2f, 3.6f, 0.2f).On(1.1f, 1.4f, -1.15f).Mirrored();
        })
        {
            DrawDistance = Near,
        };

    public static Prop Stores { get; } =
        new(m =>
        {
            var planks = new Paint(0xc98f52).Patterned(Pattern.Planks, 0x7a4f2c, 1.8f);
            m.RoundedBox(planks, 1.8f, 1.8f, 1.7f).On(-1.6f, 0.9f, -1);
            m.RoundedBox(planks, 1.2f, 1.2f, 1.2f).On(-1.4f, 2.7f, -0.9f).Turned(0, 25, 0);
            using (m.At(0.5f, 0.9f, -1))
                m.OilDrum(Brass, 0.75f, 2);
            using (m.At(2.2f, 0.9f, -0.9f))
                m.OilDrum(Enamel, 0.75f, 2);
            // The outline is an arrow along x, and the quarter turn stands it upright.
            m.Extrude(
                    Brass,
                    [
                        (-1.3f, -0.35f),
                        (0.2f, -0.35f),
                        (0.2f, -0.9f),
                        (1.4f, 0),
                        (0.2f, 0.9f),
                        (0.2f, 0.35f),
                        (-1.3f, 0.35f),
                    ],
                    0.2f
                )
                .Turned(0, 0, 90)
                .At(0.5f, 6, -0.1f);
        })
        {
            DrawDistance = Near,
        };

    public static Prop Toadstools { get; } =
        new(m =>
        {
            for (var i = 0; i < 4; i++)
            {
                // The product is taken before the remainder, so i * 7 % 4 runs 0, 3, 2, 1. The
                // caps are thus 2.2, 4.9, 4 and 3.1 high, and the higher a cap, the wider it is.
                var (cap, radius) = (
                    new Vector3(i * 1.4f - 2.1f, 2.2f + i * 7 % 4 * 0.9f, -1.1f - i % 2 * 0.6f),
                    0.7f + i * 7 % 4 * 0.25f
                );
                // The stem starts at 0.6 of the cap's x, so the outer toadstools lean outwards.
                m.Rod(0xe8dcff, new(cap.X * 0.6f, 0.8f, -1), cap, radius * 0.3f, radius * 0.2f).Sides(6);
                m.Dome(
                        Finishes
                            .Glowing(i % 2 == 0 ? 0x4fd8ff : 0xd97bff, 0.75f)
                            .Patterned(Pattern.Dots, Color.White, radius * 1.2f),
                        radius,
                        radius * 0.7f
                    )
                    .At(cap)
                    .Detail(0.7f);
            }
        })
        {
            DrawDistance = Near,
        };

    /// <summary>
    /// Spins what the recipe draws about the z axis through its origin, so the recipe must centre
    /// its shape there, and the owner sets the hub's place in its Parts.
    /// </summary>
    public static Prop Turning(float speed, Action<MeshBuilder> recipe) =>
        new(recipe)
        {
            DrawDistance = Near,
            Motion = new() { Spin = speed, SpinAxis = Vector3.UnitZ },
        };

    static Prop Gear(Paint paint, int teeth, float speed) =>
        Turning(
            speed,
            m =>
            {
                // The radius grows with the teeth, which gives gears of different sizes the same
                // spacing of teeth, as they need to mesh.
                var radius = teeth * 0.165f;
                m.Extrude(paint, Outlines.Cog(radius + 0.2f, radius - 0.2f, teeth), 0.5f);
                m.Cylinder(Iron, teeth * 0.06f, 0.8f).Turned(90, 0, 0).Sides(6);
            }
        );

    static void DrawBlades(MeshBuilder m)
    {
        for (var i = 0; i < 5; i++)
            m.Extrude(Iron, [(-0.15f, 0), (0.2f, 0), (0.9f, 1.9f), (0.2f, 2.2f), (-0.5f, 2)], 0.1f)
                .Turned(0, 0, i * 72);
        m.Cylinder(Brass, 0.45f, 0.4f).Turned(90, 0, 0).Sides(8);
    }
}
