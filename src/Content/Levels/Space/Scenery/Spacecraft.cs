/*
 * Defines the craft around the station as static props, along with a rocket that other recipes can
 * draw into their own builder. DrawShuttle is shared: Shuttle uses it alone, and Patrol draws it
 * twice on a circle. The satellite borrows its dish and wings from StationParts, and the paints
 * come from SpacePaints. Symmetrical parts are drawn once inside a Mirror scope.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

/// <summary>What flies around the station. Noses point along z.</summary>
static class Spacecraft
{
    const float PatrolRadius = 30;

    public static Prop Shuttle { get; } =
        new(DrawShuttle)
        {
            Motion = new()
            {
                Bob = 0.35f,
                Sway = 4,
                Period = 5,
            },
        };

    /// <summary>Two shuttles that circle the place where it is put.</summary>
    public static Prop Patrol { get; } =
        new(m =>
        {
            // The second shuttle is at 170 degrees rather than 180, and 170 / 80 = 2.1 higher, so
            // the pair doesn't look like one rigid shape. Each sits at -x with its nose along z,
            // which is the way a positive Spin carries it, and the roll of -22 banks it towards
            // the centre. Reversing the spin would make them fly backwards.
            foreach (var yaw in (float[])[0, 170])
                using (m.At(0, yaw / 80, 0, yaw))
                using (m.At(new Vector3(-PatrolRadius, 0, 0), new Vector3(0, 0, -22), 0.7f))
                    DrawShuttle(m);
        })
        {
            Motion = new() { Spin = 16 },
            DrawDistance = 80,
        };

    public static Prop Satellite { get; } =
        new(m =>
        {
            m.RoundedBox(Foil, 1.5f, 1.9f, 1.5f, 0.15f);
            m.Cone(Steel, 0.6f, 0.6f, 0.3f).Under(0, -0.95f, 0).Sides(6);
            using (m.At(0, 1.1f, 0))
                StationParts.Dish(m, 1);
            // The wing starts at 0.7, just inside the body's half width of 0.75, so its boom shows
            // no gap.
            using (m.Mirror())
            using (m.At(new Vector3(0.7f, 0, 0), new Vector3(-40, 0, 0)))
                StationParts.Wing(m, 2, 1.8f, 1.7f);
        })
        {
            Motion = new()
            {
                Spin = 8,
                SpinAxis = Vector3.Normalize(new(0.3f, 1, 0.1f)),
                Bob = 0.3f,
                Period = 6,
            },
        };

    public static Prop Saucer { get; } =
        new(m =>
        {
            m.Lathe(Finishes.Shiny(0xb49cff), (0, -0.6f), (1.1f, -0.5f), (2.3f, 0), (1.1f, 0.45f)).Detail(0.9f);
            m.Dome(Finishes.Shiny(0x8ff5d8) with { Glow = 0.5f }, 1.15f, 1.05f).At(0, 0.4f, 0).Detail(0.8f);
            // At a radius of 1.75 the hull's slope is about 0.21 high, so windows centred at 0.17
            // are sunk slightly and only their caps stand out.
            for (var i = 0; i < 8; i++)
                using (m.At(0, 0, 0, yaw: i * 45))
                    m.Dome(Window, 0.2f).At(0, 0.17f, 1.75f).Detail(0.4f);
        })
        {
            Motion = new()
            {
                Spin = 70,
                Sway = 12,
                Bob = 0.8f,
                Period = 4,
            },
        };

    public static Prop Buoy { get; } =
        new(m =>
        {
            m.Lathe(Hull, (0, -1.1f), (0.45f, 0), (0.12f, 0.4f), (0.06f, 1.2f)).Sides(6).Fade(Steel);
            m.Cylinder(Cobalt, 0.55f, 0.18f).Sides(6);
            // The lamp reaches down to 1.11, below the mast's tip at 1.2, so the two join.
            m.Sphere(Ion, 0.24f).At(0, 1.35f, 0).Detail(0.5f);
        })
        {
            Motion = new()
            {
                Bob = 0.25f,
                Sway = 6,
                Period = 3.5f,
            },
            DrawDistance = 70,
        };

    public static Prop Cargo { get; } =
        new(m =>
        {
            int[] colors = [0x3d7bff, 0xf2b93b, 0x36c9a8];
            // The offsets put the crates at x = -1.9, 0 and 1.9 with the middle one raised, so the
            // group turns about its own middle and not about one end.
            for (var i = 0; i < colors.Length; i++)
                using (m.At(new Vector3(i * 1.9f - 1.9f, i % 2 * 1.4f, i * 0.6f), new Vector3(i * 25 + 20, i * 50, 25)))
                {
                    m.RoundedBox(Panelled(Color.Hex(colors[i]), 1.3f), 1.3f, 1.3f, 1.9f);
                    // The strap is 0.08 wider than the crate, so it stands 0.04 proud on each side
                    // and doesn't flicker against it.
                    m.Box(Hull, 1.38f, 1.38f, 0.25f);
                }
        })
        {
            Motion = new()
            {
                Spin = 10,
                SpinAxis = Vector3.Normalize(new(1, 1, 0)),
                Bob = 0.3f,
                Period = 6,
            },
            DrawDistance = 80,
        };

    /// <summary>Stands on the origin, 14 m high.</summary>
    public static void DrawRocket(MeshBuilder m)
    {
        m.Lathe(Hull, (1.3f, 1.6f), (1.9f, 3.4f), (2.2f, 5.5f), (2.15f, 7.6f), (1.75f, 10));
        // The nose starts at the height where the hull ends but is 0.05 wider, which covers the
        // joint.
        m.Lathe(Finishes.Gold, (1.8f, 10), (1.25f, 11.7f), (0.6f, 13), (0, 13.8f));
        m.Cone(Cobalt, 1.85f, 0.9f, 2.1f).At(0, 3.4f, 0);
        m.Cone(Navy, 1.4f, 1, 0.9f).On(0, 0.7f, 0);
        m.Cylinder(Ion, 1.1f, 0.7f).On(default);
        // This frame turns the porthole from facing up to facing -z, and sinks it a little into
        // the hull.
        using (m.At(new Vector3(0, 7.7f, -1.95f), new Vector3(-85, 0, 0)))
        {
            m.Torus(Finishes.Gold, 0.95f, 0.2f);
            m.Dome(Ion with { Glow = 0.7f }, 0.9f, 0.35f);
        }
        // Whole-number division and remainder give the angles 30, 150, 210 and 330. The wide gaps
        // of 120 degrees fall on the z sides, which leaves the porthole in clear view.
        for (var fin = 0; fin < 4; fin++)
            m.Extrude(Cobalt, [(1.5f, 2.2f), (3.2f, 1.2f), (3.6f, 0), (4.1f, 0), (3.9f, 3), (2, 6)], 0.4f, 0.1f)
                .Turned(0, 30 + fin / 2 * 180 + fin % 2 * 120, 0);
    }

    static void DrawShuttle(MeshBuilder m)
    {
        m.Limb(Hull, new(0, 0, -2.2f), new(0, 0, 1.6f), 1.25f, 1.15f).Fade(Steel);
        m.Limb(Hull, new(0, -0.05f, 1.6f), new(0, -0.3f, 3.3f), 1.1f, 0.62f).Fade(Steel);
        m.Sphere(Navy, 0.5f).At(0, -0.33f, 3.55f).Detail(0.8f);
        m.Ellipsoid(Visor, 0.82f, 0.6f, 1.1f).At(0, 0.62f, 2).Detail(0.8f);
        m.Cylinder(Finishes.Gold, 1.25f, 0.5f).Turned(90, 0, 0).At(0, 0, -0.4f);
        // The outline is drawn with x outwards. The quarter turn sends x to -z, which stands the
        // fin upright over the tail.
        m.Extrude(Cobalt, [(0.8f, 1), (2.9f, 1), (3.4f, 3), (2.6f, 3)], 0.24f, 0.06f).Turned(0, 90, 0);
        using (m.Mirror())
        {
            m.Slab(Hull, [(0.8f, 1.6f), (0.8f, -2.6f), (4, -2.8f), (4, -1.7f)], 0.26f, 0.08f).At(0, -0.45f, 0);
            m.Limb(Cobalt, new(4, -0.45f, -2.8f), new(4, -0.45f, -1.4f), 0.28f).Detail(0.7f);
            m.Rod(Navy, new(0.8f, 0.1f, -2.6f), new(0.8f, 0.1f, -3.7f), 0.45f, 0.62f).Detail(0.8f);
            // The flame starts where the engine ends and narrows to a point. It is thinner than
            // the nozzle, whose rim stays visible.
            m.Rod(Ion, new(0.8f, 0.1f, -3.7f), new(0.8f, 0.1f, -6.2f), 0.48f, 0).Sides(6);
            // The windows land at -1.3, 0.3 and 1. An even offset would put the first at -0.4,
            // right on the gold band, so it alone is moved back.
            for (var z = 0; z < 3; z++)
                m.Box(Window, 0.2f, 0.28f, 0.36f).At(1.06f, 0.48f, z * 0.7f + (z == 0 ? -1.3f : -0.4f));
        }
    }
}
