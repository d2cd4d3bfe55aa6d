/*
 * Models the crane's jib and the moored airship at the end of the course and puts them into the
 * scenery. Each prop is static and drawn by a callback: Airship's runs DrawHull, then DrawEnvelope
 * in a frame 7.6 above the deck, and it carries Propeller as a separate part with a motion of its
 * own. Build is the way in, and needs the map's checkpoints to be there already, since it counts
 * back from the last one.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>The crane that carries the last stage, and the airship that waits at its tip.</summary>
static class TowerGetaway
{
    const float JibLength = 45;
    const int JibBays = 12;

    static readonly Motion Moored = new() { Bob = 0.22f, Period = 5 };

    static readonly Prop Jib = new(m =>
    {
        // A bay is 3.75 long (45 / 12), and the keel climbs from -7 to -2.6 over the twelve.
        // Fractions and negative bays work too: the first brace below asks for bay -0.5, which
        // lies 1.875 behind the origin.
        Vector3 Keel(float bay) => new(0, float.Lerp(-7, -2.6f, bay / JibBays), JibLength * bay / JibBays);
        Vector3 Rail(float bay) => new(0.55f, -0.8f, JibLength * bay / JibBays);
        m.Strut(Brass, Keel(0), Keel(JibBays), 0.4f);
        m.Strut(Brass, Keel(4), new(-4, -16, -2), 0.6f);
        using (m.Mirror())
        {
            m.Strut(Iron, Rail(0), Rail(JibBays * 0.56f), 0.3f);
            // 12 * 0.56 is 6.72, so i runs from 0 to 6, and the last braces meet the rail at 22.5,
            // short of its end at 25.2.
            for (var i = 0; i < JibBays * 0.56f; i++)
            {
                m.Strut(Brass, Rail(i), Keel(i + 0.5f), 0.22f);
                m.Strut(Brass, Rail(i), Keel(i - 0.5f), 0.22f);
            }
        }
        m.Cone(Brass, 0.4f, 2.6f, 2.8f).On(Keel(JibBays) - Vector3.Forward * 0.8f);
    });

    static readonly Prop Propeller = new(m =>
    {
        using (m.At(default, new Vector3(0, 0, 90)))
            m.Radially(3, () => m.Ellipsoid(Brass, 0.35f, 0.08f, 0.9f).Turned(0, 0, 30).At(0, 0, 0.9f).Sides(8));
    })
    {
        // The axis has to match the quarter turn about z in the drawing, which sets the ring of
        // blades across x.
        Motion = new() { Spin = 240, SpinAxis = Vector3.Right },
    };

    /// <summary>Its deck is at the origin, and its bow points along -x.</summary>
    static readonly Prop Airship = new(m =>
    {
        DrawHull(m);
        using (m.At(0, 7.6f, 0))
            DrawEnvelope(m);
        // The upper ends must stay inside the silk. The outer ones come to x 5.28 and z 2.4, at
        // 1.6 below the envelope's middle, which is 0.31 + 0.68 = 0.99 of the way out by the
        // ellipsoid's equation, so there is no room to spread them further.
        foreach (var z in Maths.Signs)
        foreach (var x in (float[])[1.6f, 4.4f])
            m.Rod(0xfff0d2, new(x, 0.4f, z * 1.7f), new(x * 1.2f, 6, z * 2.4f), 0.05f).Sides(4).Mirrored();
    })
    {
        Motion = Moored,
        DrawDistance = 250,
        Parts = [(Propeller, new(7.4f, -0.6f, 0))],
    };

    public static void Build(Scenery scenery)
    {
        var goal = scenery.Map.Checkpoints.Count - 1;
        scenery.At(goal - 1).Put(Jib, 0, 0, 0);
        scenery.At(goal).Put(Airship, 13, -3.4f, 11, yaw: 25).Light(Color.Hex(0x705030), 0, 4, 3, range: 10);
    }

    static void DrawHull(MeshBuilder m)
    {
        var planks = Finishes.Glowing(0xc98448, 0.25f).Patterned(Pattern.Planks, Timber.Color, 2);
        m.Dome(planks, 2.3f, 2.6f).Scaled(2.8f, 1, 1).Turned(180, 0, 0).At(0, 0.4f, 0).Seamless();
        m.Disc(planks with { Color = Color.Hex(0xffd28a) }, 2.3f).Scaled(2.75f, 1, 0.98f).Seamless();
        m.Torus(Finishes.Gold, 2.3f, 0.14f).Scaled(2.8f, 1.3f, 1).At(0, 0.4f, 0);
        m.Rod(Brass, new(6, -0.6f, 0), new(7.7f, -0.6f, 0), 0.3f, 0.14f).Sides(8);
        m.Rod(Timber, new(-6, 0.2f, 0), new(-8.5f, 1.3f, 0), 0.2f, 0.08f).Sides(6);
        foreach (var (x, z) in ((float, float)[])[(1.1f, -2.1f), (3.2f, -1.8f)])
            m.Sphere(Candle, 0.32f).At(x, -0.5f, z).Mirrored().Sides(10);
        using (m.Mirror())
            m.Lantern(new(5.6f, 1.3f, 0));
        m.RoundedBox(planks, 2.6f, 1.7f, 2).On(3, 0, 0);
        m.Cone(Slates, 2.2f, 1).Sides(4).Faceted().Turned(0, 45, 0).On(3, 1.7f, 0);
        // This is 0.06 deeper than the cabin, so one box shows through as a lit window on both
        // sides.
        m.Box(Candle, 1.4f, 0.6f, 2.06f).At(3, 1.1f, 0);
    }

    static void DrawEnvelope(MeshBuilder m)
    {
        const int Gores = 12;
        Paint[] silks = [Finishes.Glowing(0x35c4c0, 0.45f), Finishes.Glowing(0xfff3d8, 0.45f)];
        // The gores are cut round the upright axis, then laid along x together. Twelve arcs of 30
        // degrees close the ring, and an even count keeps the two silks alternating where the last
        // gore meets the first.
        using (m.At(default, new Vector3(0, 0, 90)))
            for (var i = 0; i < Gores; i++)
                m.Ellipsoid(silks[i % 2], 3.5f, 9.5f, 3.5f).Arc(360f / Gores).Turned(0, 360f * i / Gores + 15, 0);
        m.Sphere(Finishes.Gold, 0.7f).At(-9.3f, 0, 0).Sides(10);
        m.Extrude(Finishes.Glowing(0xffc21f, 0.6f), Outlines.Star(1.7f, 0.8f), 0.4f, 0.1f)
            .Turned(-12, 0, 0)
            .At(0, -0.6f, -3.6f);
        for (var i = 0; i < 4; i++)
            m.Extrude(
                    Finishes.Glowing(0xffc21f, 0.3f),
                    [(5.5f, 2.4f), (9, 0.5f), (10.6f, 1), (10.2f, 3.8f), (8, 3.8f)],
                    0.2f
                )
                .Turned(i * 90, 0, 0);
    }
}
