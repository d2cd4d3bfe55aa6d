namespace PebbleDash.Content;

/// <summary>The audience: pebbles with faces, which bounce in their seats. All of one kind are one draw call.</summary>
static class Crowd
{
    const float SeatWidth = 1.75f;

    static readonly Mesh Sitting = Fan(waves: false);

    // Two in three sit, and all who sit share one mesh, and so one draw call.
    static readonly Mesh[] Kinds = [Sitting, Sitting, Fan(waves: true)];

    /// <summary>Fills an arc around the floor, clockwise from one bearing to another.</summary>
    public static void Seat(SceneObject scenery, float from, float to, float radius, float height)
    {
        var dice = new Random((int)(radius * 10 + from));
        var step = SeatWidth / radius * Maths.RadiansToDegrees;
        for (var bearing = from + step * dice.NextSingle(); bearing < to; bearing += step)
        {
            var bounce = new Motion
            {
                Bob = 0.14f,
                Sway = 7,
                Period = 0.55f + 0.5f * dice.NextSingle(),
            };
            scenery
                .Show(Kinds[dice.Next(Kinds.Length)], motion: bounce)
                .Around(bearing, radius, height)
                .Scaled(0.85f + 0.35f * dice.NextSingle())
                .Tinted(Sparks.Rainbow[dice.Next(Sparks.Rainbow.Length)].Lighter(0.25f));
        }
    }

    static Mesh Fan(bool waves) =>
        MeshBuilder.Make(m =>
        {
            var skin = Finishes.Glowing(0xffffff, 0.35f);
            m.Lathe(skin, (0.5f, -0.1f), (0.66f, 0.4f), (0.58f, 0.9f), (0.32f, 1.24f), (0, 1.34f)).Sides(7);
            using (m.At(0, 0, -0.67f, yaw: 180))
            {
                m.Polygon(Palette.Ink, Outlines.Oval(0.08f, 0.13f, 5)).At(0.2f, 0.82f, 0).Mirrored();
                m.Polygon(Palette.Ink, (-0.17f, 0.56f), (-0.1f, 0.36f), (0.1f, 0.36f), (0.17f, 0.56f));
                if (!waves)
                    return;
                m.Polygon(skin, Outlines.Rectangle(0.08f, 1.5f)).At(0.62f, 1.3f, -0.2f);
                m.Polygon(skin, (0.62f, 1.5f), (1.45f, 1.8f), (0.62f, 2.1f)).At(0, 0, -0.2f);
            }
        });
}
