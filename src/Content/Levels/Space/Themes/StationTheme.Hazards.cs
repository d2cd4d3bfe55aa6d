/*
 * Draws what kills and the mounts that carry it, each from a local origin and scaled by the sizes
 * passed in. The paints come from SpacePaints, except for the hot glows of the rock, and Trim
 * brings in the zone's neon.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

// What kills, and what holds it.
partial class StationTheme
{
    /// <summary>A molten ball in a broken crust.</summary>
    public override void Rock(MeshBuilder m, float radius)
    {
        const int Plates = 11;

        m.Sphere(Finishes.Glowing(0xff4a1f), radius * 0.95f).Fade(0xffc23a).Detail(0.7f);
        for (var plate = 0; plate < Plates; plate++)
        {
            // Steps of 2/11 in the sine, not in the angle, keep the plates from crowding at the
            // poles.
            var latitude = MathF.Asin((plate + 0.5f) * 2 / Plates - 1) * Maths.RadiansToDegrees;
            using (m.At(default, new Vector3(latitude, plate * Circle.GoldenAngle, 0), radius))
                m.Rock(Finishes.Glowing(0x8a2a34, 0.3f), 0.52f, plate).Scaled(1, 1, 0.55f).At(0, 0, 0.8f).Detail(0.5f);
        }
    }

    public override void Hub(MeshBuilder m, float radius, float height)
    {
        m.Cylinder(Navy, radius, height * 0.7f, 0.08f).On(default);
        // The dome begins where the base ends, at 0.7 of the height. The band is 0.02 wider than
        // both, so that it shows.
        m.Dome(Hull, radius, height * 0.3f).At(0, height * 0.7f, 0);
        m.Cylinder(Trim, radius + 0.02f, 0.08f).At(0, height * 0.7f, 0);
    }

    public override void Emitter(MeshBuilder m, float height)
    {
        m.RoundedBox(Hull, 0.34f, height + 0.6f, 0.44f).On(0, -0.6f, 0).Fade(Steel);
        // Wider than the post but less deep, so it shows as a strip on both sides. The height has
        // to be above 0.5.
        m.Box(Navy, 0.38f, height - 0.5f, 0.2f).On(0, 0.15f, 0);
        m.Sphere(Neon(Red), 0.17f).At(0, height + 0.1f, 0).Detail(0.6f);
    }
}
