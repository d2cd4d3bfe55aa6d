/*
 * Draws the station's rocks, laser posts, hubs and finish as overrides that the engine of the
 * theme calls with a MeshBuilder. Sizes come in as arguments, and the meshes fit themselves to
 * them from a local origin. Goal builds on Stone, which a derived theme may override, so its
 * platforms follow the zone.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

// What kills, what holds it, and the goal.
partial class StationTheme
{
    /// <summary>A molten ball in a broken crust.</summary>
    public override void Rock(MeshBuilder m, float radius)
    {
        const int Plates = 11;
        const float GoldenAngle = 137.5f;
        m.Sphere(Finishes.Glowing(0xff4a1f), radius * 0.95f).Fade(0xffc23a).Detail(0.7f);
        for (var plate = 0; plate < Plates; plate++)
        {
            // Equal steps in the sine spread the plates evenly over the ball: plate 0 lies at -65
            // degrees, plate 5 at 0 and plate 10 at 65.
            var latitude = MathF.Asin((plate + 0.5f) * 2 / Plates - 1) * Maths.RadiansToDegrees;
            // The scale is the radius, so the sizes in the block are fractions of it. The plates
            // reach past the core, which ends at 0.95.
            using (m.At(default, new Vector3(latitude, plate * GoldenAngle, 0), radius))
                m.Rock(Finishes.Glowing(0x8a2a34, 0.3f), 0.52f, plate).Scaled(1, 1, 0.55f).At(0, 0, 0.8f).Detail(0.5f);
        }
    }

    /// <summary>
    /// Base and dome share the height as 0.7 and 0.3, and the neon band hides their joint.
    /// </summary>
    public override void Hub(MeshBuilder m, float radius, float height)
    {
        m.Cylinder(Navy, radius, height * 0.7f, 0.08f).On(default);
        m.Dome(Hull, radius, height * 0.3f).At(0, height * 0.7f, 0);
        m.Cylinder(Trim, radius + 0.02f, 0.08f).At(0, height * 0.7f, 0);
    }

    /// <summary>
    /// The post starts 0.6 below the origin to sink into what holds it, and its top is at the
    /// height.
    /// </summary>
    public override void Emitter(MeshBuilder m, float height)
    {
        m.RoundedBox(Hull, 0.34f, height + 0.6f, 0.44f).On(0, -0.6f, 0).Fade(Steel);
        m.Box(Navy, 0.38f, height - 0.5f, 0.2f).On(0, 0.15f, 0);
        m.Sphere(Neon(Red), 0.17f).At(0, height + 0.1f, 0).Detail(0.6f);
    }

    /// <summary>A star gate over the chequered line, and behind it the rocket on its pad.</summary>
    public override void Goal(MeshBuilder m)
    {
        const float Gate = 4.3f;
        var chequers = new Paint(Color.White).Patterned(Pattern.Checker, Color.Hex(0x23204a), 1.3f);
        // Lies at 0.03, above the island's neon ring at 0.012 and 0.024, because their edges
        // overlap.
        m.Disc(chequers, IslandRadius - 0.5f, IslandRadius - 1.5f).At(0, 0.03f, 0);
        using (m.At(new Vector3(0, 2.2f, 0.6f), new Vector3(-90, 0, 0)))
        {
            m.Torus(chequers, Gate, 0.45f).Detail(1.2f);
            m.Torus(Trim, Gate - 0.5f, 0.1f);
        }
        // Five stars fan out at -76, -38, 0, 38 and 76 degrees around the middle of the gate.
        for (var star = -2; star <= 2; star++)
            using (m.At(new Vector3(0, 2.2f, 0), new Vector3(0, 0, star * 38)))
                m.Extrude(Finishes.Gold with { Glow = 0.75f }, Outlines.Star(0.85f, 0.4f), 0.3f, 0.08f)
                    .At(0, Gate + 0.2f, 0);
        using (m.At(0, -5, 17))
        {
            Stone(m, 5, Ground.Color);
            Spacecraft.DrawRocket(m);
        }
        using (m.Mirror())
        using (m.At(6.6f, -0.8f, 4, scale: 0.7f))
        {
            Stone(m, 1.8f, Ground.Color);
            Cup(m);
        }
    }
}
