namespace PebbleDash.Content;

/// <summary>The animals around the course. Their origin is on the water.</summary>
static class Wildlife
{
    public static Prop Whale { get; } =
        new(SeaLife.Whale)
        {
            Motion = new() { Bob = 0.12f, Period = 4 },
        };

    public static Prop Kraken { get; } =
        new(SeaLife.Kraken)
        {
            Motion = new() { Sway = 0.6f, Period = 3 },
        };

    /// <summary>They ride a wheel that is mostly under water, and so leap one after the other.</summary>
    public static Prop Dolphins { get; } =
        new(DrawDolphins)
        {
            Motion = new() { Spin = 85, SpinAxis = Vector3.Right },
            DrawDistance = 90,
        };

    /// <summary>A school that circles just under the surface.</summary>
    public static Prop Fish { get; } =
        new(DrawFish)
        {
            Motion = new() { Spin = 26 },
            DrawDistance = 50,
        };

    static void DrawDolphins(MeshBuilder m)
    {
        for (var i = 0; i < 3; i++)
            using (m.At(default, new(i * 38, 0, 0)))
            using (m.At(i * 1.3f, 3.2f, 0))
                SeaLife.Dolphin(m);
    }

    static void DrawFish(MeshBuilder m)
    {
        for (var i = 0; i < 7; i++)
            using (m.At(Circle.At(i * 19, 2.2f + i % 3 * 0.45f, 0.03f), new(0, i * 19 + 90, 0)))
                m.Polygon(
                        0x1787b8,
                        (0, 0.36f),
                        (0.13f, 0.1f),
                        (0.03f, -0.2f),
                        (0.14f, -0.38f),
                        (-0.14f, -0.38f),
                        (-0.03f, -0.2f),
                        (-0.13f, 0.1f)
                    )
                    .Turned(-90, 180, 0);
    }
}
