/*
 * Models each flock as a single mesh with its birds set away from the origin, so the prop's spin
 * alone carries them round in a circle and its bob lifts them all together.
 */
namespace PebbleDash.Content;

/// <summary>Flocks that circle their origin.</summary>
static class Birds
{
    public static Prop Doves { get; } =
        new(DrawDoves)
        {
            Motion = new()
            {
                Spin = 24,
                Bob = 0.5f,
                Period = 3,
            },
            DrawDistance = 80,
        };

    public static Prop Gulls { get; } =
        new(m =>
        {
            // The outer turn comes first, so it swings each bird round the origin: bird 3 sits at
            // 69 degrees, radius 8 and height 0.
            for (var i = 0; i < 4; i++)
                using (m.At(0, i % 3 * 1.1f, 0, i * 23))
                using (m.At(-6 - i % 2 * 2, 0, 0))
                {
                    m.Ellipsoid(0xffffff, 0.18f, 0.16f, 0.5f).Sides(6);
                    m.Slab(0xffffff, [(0, -0.2f), (0.7f, -0.1f), (1.3f, -0.35f), (0.7f, 0.3f), (0, 0.2f)], 0.05f)
                        .Turned(0, 0, 16)
                        .Mirrored();
                }
        })
        {
            Motion = new()
            {
                Spin = 28,
                Bob = 0.6f,
                Period = 5,
            },
            DrawDistance = 90,
        };

    static void DrawDoves(MeshBuilder m)
    {
        for (var i = 0; i < 5; i++)
            using (m.At(Circle.At(i * 13, 6 + i % 2 * 1.2f, i % 3 * 0.4f), new(0, i * 13 + 90, 0)))
            {
                m.Ellipsoid(Finishes.Vapour, 0.12f, 0.11f, 0.36f).Sides(5);
                // The flat wing is two-sided to show from above and below. It is laid level before
                // the 22 degree tilt, which would otherwise only turn it within its own plane.
                m.Polygon(Finishes.Vapour, (0, -0.16f), (0.75f, -0.25f), (0.4f, 0.12f), (0, 0.16f))
                    .TwoSided()
                    .Turned(90, 0, 0)
                    .Turned(0, 0, 22)
                    .Mirrored();
            }
    }
}
