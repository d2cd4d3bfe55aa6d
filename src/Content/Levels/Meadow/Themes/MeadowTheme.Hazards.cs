/*
 * Draws spikes, spiked balls, hay pushers and gantries at the sizes the caller gives. Weight and
 * Rock share one shape. Gantry lets the base theme draw its frame first, then adds knobs and flags
 * in the theme's Colors.
 */
namespace PebbleDash.Content;

// What kills or shoves, and the frames that it hangs from.
sealed partial class MeadowTheme
{
    const float CameraHeight = 5;

    public override void Post(MeshBuilder m, float radius, float height)
    {
        // The tip passes the given height by a tenth: at height 2 the shaft ends at 1.4 and the
        // point at 2.2.
        m.Lathe(Danger, (radius, 0), (radius, height * 0.7f), (0, height * 1.1f)).Sides(12);
        m.Cylinder(Red, radius + 0.08f, 0.16f).On(default).Sides(12);
    }

    public override void Weight(MeshBuilder m, float radius)
    {
        m.Sphere(new Paint(Red) { Gloss = 0.6f }, radius * 0.88f).Detail(0.8f);
        for (var i = 0; i < 14; i++)
        {
            // The arcsine spaces the spikes evenly by height, and 0.85 draws them in from the
            // poles. 6.5 is half the last index, 13; a fifteenth spike would push the argument
            // past 1 and yield NaN.
            var outwards = Quaternion
                .Euler(MathF.Asin(i / 6.5f - 1) * Maths.RadiansToDegrees * 0.85f, i * Circle.GoldenAngle, 0)
                .Turn(Vector3.Forward);
            m.Cone(Color.White, 0.17f, 0.4f).Sides(5).Pointing(outwards).At(outwards * radius);
        }
    }

    public override void Rock(MeshBuilder m, float radius) => Weight(m, radius);

    /// <summary>A bale of hay.</summary>
    public override void Pusher(MeshBuilder m, Vector3 size, Color color)
    {
        m.RoundedBox(Hay, size, 0.25f).On(default);
        m.RoundedBox(color, 0.25f, size.Y + 0.05f, size.Z + 0.06f, 0.12f).On(size.X / 4, 0, 0).Mirrored();
    }

    /// <summary>A timber frame, with bunting where that does not hang in front of the camera.</summary>
    public override void Gantry(MeshBuilder m, float width, float height)
    {
        base.Gantry(m, width, height);
        m.Sphere(Cream, 0.32f).At(width / 2, height + 0.45f, 0).Mirrored().Detail(0.6f);
        // One flag per 0.9 of width, rounded down: width 4 gives 4. A height of exactly 5 gets
        // none.
        var flags = height > CameraHeight ? (int)(width / 0.9f) : 0;
        for (var i = 0; i < flags; i++)
            m.Polygon(Colors[i % Colors.Length], (-0.32f, 0), (0, -0.65f), (0.32f, 0))
                .TwoSided()
                .At(Row.Centered(i, flags, width), height - 0.12f, 0.2f);
    }
}
