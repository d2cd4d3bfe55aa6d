/*
 * Holds the large station pieces as static props, and the Dish and Wing parts that other recipes
 * borrow. Habitat, SolarArray and Depot each begin with Module and add their own fittings, and
 * Underneath gives the three a common draw distance. The wheel is one mesh that turns as a whole,
 * while the reactor keeps its core still and carries three Gimbal props as moving parts. Most
 * shapes are built about y, and the module and the wheel are then turned to lie along z.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

/// <summary>The station itself: the modules and wings under the course, and the great wheel.</summary>
static class StationParts
{
    const float WheelRadius = 24;
    const float ModuleLength = 26;

    /// <summary>Living quarters that lie along z, with a greenhouse on a side arm.</summary>
    public static Prop Habitat { get; } =
        Underneath(m =>
        {
            Module(m, 2.8f);
            m.Rod(Plating, new(-10, 0, 0), new(10, 0, 0), 1.2f).Detail(0.7f);
            // The arm ends at 10, within the greenhouse's reach of about 4 around 12, so the two
            // overlap without a gap.
            using (m.At(12, 0, 0))
            {
                m.Cone(Plating, 2.4f, 2.4f, 4.2f).Detail(1.3f);
                // The lit disc is 0.2 wider than the dome above it, so it shows as a thin glowing
                // rim.
                m.Cylinder(Ion, 4, 0.25f).At(0, 1.3f, 0).Detail(1.3f);
                m.Dome(
                        new Paint(0x39c79a) { Gloss = 0.9f, Glow = 0.35f }.Patterned(Pattern.Tiles, 0xc8fff0, 3),
                        3.8f,
                        3
                    )
                    .At(0, 1.4f, 0)
                    .Detail(1.3f);
            }
            m.Sphere(Plating, 2.5f).At(-11, 0, 0).Detail(0.7f);
            using (m.At(new Vector3(-11.6f, 2.8f, 0), new Vector3(-20, 0, 25)))
                Dish(m, 2.6f);
        });

    /// <summary>A module along z with two pairs of wings.</summary>
    public static Prop SolarArray { get; } =
        Underneath(m =>
        {
            Module(m, 1.7f);
            // Two places along z, each mirrored, make four wings. They are 7 long and 10 apart, so
            // neighbours don't touch.
            foreach (var z in (float[])[-5, 5])
                using (m.Mirror())
                using (m.At(new Vector3(1.5f, 0, z), new Vector3(-22, 0, 6)))
                    Wing(m, 4, 5, 7);
        });

    /// <summary>A module along z between racks of tanks.</summary>
    public static Prop Depot { get; } =
        Underneath(m =>
        {
            Module(m, 2);
            // This gives three tanks on each side. They are 4.8 across and 6 apart, which leaves
            // 1.2 between them.
            for (var z = -6; z <= 6; z += 6)
                using (m.Mirror())
                {
                    m.Rod(Steel, new(0, 0, z), new(6, 0, z), 0.5f).Sides(6);
                    m.Sphere(z == 0 ? Steel : Plating, 2.4f).At(7, 0, z).Sides(20);
                    m.Cylinder(Neon(Color.Hex(0x4dffb8)), 2.45f, 0.25f).At(7, 0, z).Sides(20);
                }
        });

    /// <summary>Turns about z.</summary>
    public static Prop Wheel { get; } =
        new(DrawWheel)
        {
            Motion = new() { Spin = 5, SpinAxis = Vector3.Forward },
            DrawDistance = 160,
            Clarity = 0.8f,
        };

    /// <summary>A caged star, with rings that turn about it.</summary>
    public static Prop Reactor { get; } =
        new(m =>
        {
            m.Sphere(Finishes.Glowing(0xb8ffe4), 4).Fade(0x2fe0c0).Detail(1.5f);
            // The same spindle is drawn upwards and then turned over for the lower pole. It starts
            // at 5, clear of the star's radius of 4.
            foreach (var pole in (float[])[0, 180])
                m.Lathe(Hull, (0, 5), (1.2f, 5.5f), (0.7f, 11), (3, 12.5f), (3, 14), (0.5f, 15.5f), (0, 21))
                    .Turned(pole, 0, 0);
        })
        {
            // The radii leave room for the rings to pass each other at any angle: the first
            // reaches out to 6.95 and the second reaches in to about 7.6, then 8.65 against 9.4.
            // Keep such gaps when changing a radius or a thickness.
            Clarity = 0.8f,
            Parts =
            [
                (Gimbal(6.5f, 50, Vector3.Right), default),
                (Gimbal(8.2f, -32, Vector3.Forward), default),
                (Gimbal(10, 18, Vector3.Right), default),
            ],
        };

    /// <summary>An aerial that looks up from the origin.</summary>
    public static void Dish(MeshBuilder m, float radius)
    {
        // Everything inside is drawn for a radius of 1, so the scale sizes the bowl, mast and tip
        // together.
        using (m.At(Vector3.Zero, scale: radius))
        {
            // The profile goes out along the back to the rim and returns along the inside, which
            // gives the bowl two faces.
            m.Lathe(Hull, (0.12f, -0.3f), (0.15f, 0), (0.65f, 0.16f), (1, 0.45f), (0.6f, 0.22f), (0, 0.12f)).Sides(14);
            m.Cone(Steel, 0.06f, 0.7f, 0.03f).On(0, 0.1f, 0).Sides(4);
            m.Sphere(Ion, 0.11f).At(0, 0.85f, 0).Sides(5).Detail(0.4f);
        }
    }

    /// <summary>Solar panels on a boom along x.</summary>
    public static void Wing(MeshBuilder m, int panels, float width, float length)
    {
        // The extra 8 percent is the gap between panels. With a width of 5 the pitch is 5.4, and
        // the first panel's near edge is 0.8 * 5.4 - 2.5 = 1.82 from the root, so bare boom shows
        // next to the hull.
        var pitch = width * 1.08f;
        m.Rod(Plating.Color, default, Vector3.Right * pitch * (panels + 0.35f), length * 0.035f).Sides(4);
        for (var i = 0; i < panels; i++)
        {
            m.Box(0x8a86c0, width, 0.1f, length).At(pitch * (i + 0.8f), 0, 0);
            // The cells are thicker than the frame and so show on both faces. They are smaller by
            // 0.06 of the width in both directions, which leaves an even border all round.
            m.Box(Cells with { PatternSize = width / 2 }, width * 0.94f, 0.2f, length - width * 0.06f)
                .At(pitch * (i + 0.8f), 0, 0);
        }
    }

    static Prop Underneath(Action<MeshBuilder> recipe) => new(recipe) { DrawDistance = 85 };

    static void Module(MeshBuilder m, float radius)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Cylinder(Navy, radius * 0.5f, ModuleLength).Detail(0.6f);
            foreach (var end in Maths.Signs)
            {
                // Each hull is 10.4 long about 5.98, from 0.78 to 11.18, so the thin dark core
                // shows between the halves and at both ends.
                m.Cylinder(Plating, radius, ModuleLength * 0.4f, radius * 0.35f)
                    .At(0, end * ModuleLength * 0.23f, 0)
                    .Detail(0.9f);
                m.Cylinder(Ion, radius * 0.6f, 0.3f).At(0, end * ModuleLength * 0.47f, 0).Detail(0.6f);
                // The quarter turn sends -z to the top, so these windows look up towards the
                // course. Both distances fall within the hull's length.
                foreach (var along in (float[])[3.6f, 8.4f])
                    m.Box(Window, 0.5f, 1.5f, 0.5f).At(radius * 0.52f, end * along, -radius * 0.76f).Mirrored();
            }
        }
    }

    static void DrawWheel(MeshBuilder m)
    {
        const int Spokes = 6;
        const int Windows = 42;
        m.Detail = 1.3f;
        // The wheel is drawn flat with its axle along y, and this turn lays the axle along z. It
        // must agree with the SpinAxis of the Wheel prop, or the wheel would wobble instead of
        // rolling.
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            // The last point repeats the first, which closes the rim into a solid tube.
            m.Lathe(
                    Hull,
                    (WheelRadius - 2, -2),
                    (WheelRadius + 1.2f, -2),
                    (WheelRadius + 2.2f, -1),
                    (WheelRadius + 2.2f, 1),
                    (WheelRadius + 1.2f, 2),
                    (WheelRadius - 2, 2),
                    (WheelRadius - 2, -2)
                )
                .Sides(80);
            // This band is 0.1 taller than the hull on each face, so it shows as a stripe. Its
            // open inner side stays hidden within the rim.
            m.Lathe(
                    Navy,
                    (WheelRadius - 1.2f, -2.1f),
                    (WheelRadius + 0.6f, -2.1f),
                    (WheelRadius + 0.6f, 2.1f),
                    (WheelRadius - 1.2f, 2.1f)
                )
                .Sides(80);
            // The profile runs downwards here, unlike the outer side of the rim, so that the strip
            // faces the hub.
            m.Lathe(Ion, (WheelRadius - 2.1f, 0.5f), (WheelRadius - 2.1f, -0.5f)).Sides(80);
            m.Capsule(Hull, 4, 15);
            m.Cylinder(Cobalt, 5.2f, 3.4f, 0.6f);
            m.Cylinder(Ion, 4.2f, 5);
            m.Cylinder(Foil, 1.3f, 19);
            // The boxes are 4.4 tall against a rim of 4, so each shows on both faces. The float
            // keeps the step at 8.57 degrees; whole numbers would space them unevenly. Every fifth
            // one is lit in Ion, starting with the fourth.
            for (var i = 0; i < Windows; i++)
                using (m.At(0, 0, 0, yaw: i * 360f / Windows))
                    m.Box(i % 5 == 3 ? Ion : Window, 1.5f, 4.4f, 0.8f).At(0, 0, WheelRadius - 0.3f);
            for (var i = 0; i < Spokes; i++)
                using (m.At(0, 0, 0, yaw: i * 360f / Spokes))
                {
                    m.Rod(Steel, default, Vector3.Forward * WheelRadius, 0.8f).Sides(6);
                    m.RoundedBox(i % 2 == 0 ? Cobalt : Finishes.Gold with { Glow = 0.4f }, 5.5f, 5.4f, 6, 0.7f)
                        .At(0, 0, WheelRadius);
                    m.Box(Cells, 4.2f, 0.3f, 9).At(0, 0, WheelRadius * 0.54f);
                }
        }
    }

    /// <summary>
    /// The ring lies flat, so the axis should lie in its plane, as Right and Forward do. About Up
    /// it would seem to stand still.
    /// </summary>
    static Prop Gimbal(float radius, float degrees, Vector3 axis) =>
        new(m =>
        {
            m.Torus(Hull, radius, 0.45f).Detail(1.2f);
            // The glowing line runs along the inner edge, 0.45 inside the ring's centre line, and
            // so faces the star.
            m.Torus(Finishes.Glowing(0x4dffb8), radius - 0.45f, 0.16f).Detail(1.2f);
        })
        {
            Motion = new() { Spin = degrees, SpinAxis = axis },
            Clarity = 0.8f,
        };
}
