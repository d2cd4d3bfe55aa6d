namespace PebbleDash.Content;

/// <summary>The rock and the lava that the whole mountain is made of.</summary>
static class Basalt
{
    const float LitLength = 9;
    const float SunkenLength = 12;

    public static Color Rock { get; } = Color.Hex(0x4b4260);
    public static Color Heat { get; } = Color.Hex(0xe2502a);
    public static Paint Hot { get; } = Finishes.Glowing(0xff5a1c);
    public static Paint WhiteHot { get; } = Finishes.Glowing(0xffd84a);

    /// <summary>Glowing rock: what kills looks like this.</summary>
    public static Paint Molten { get; } = Lava(0xd01820, 0xff7a1c, 2.6f);

    public static Paint Lava(int crust, int melt, float size, float glow = 0.9f) =>
        Finishes.Glowing(crust, glow).Patterned(Pattern.Crust, melt, size);

    extension(MeshBuilder m)
    {
        /// <summary>
        /// A six-sided column that hangs from a point, long enough to reach the lava that lights its foot.
        /// </summary>
        public void BasaltColumn(Color rock, Color foot, Vector3 top, float radius)
        {
            m.Lathe(rock, (radius, -LitLength), (radius, 0), (0, radius * 0.15f)).Sides(6).Faceted().At(top).Fade(foot);
            m.Lathe(foot, (radius, -LitLength - SunkenLength), (radius, -LitLength)).Sides(6).Faceted().At(top);
        }

        /// <summary>A tongue of fire that stands on a point.</summary>
        public void FireTongue(Vector3 at, float radius, float height) =>
            m.Lathe(
                    Finishes.Glowing(0xff2000, 0.85f),
                    (0, 0),
                    (radius, height * 0.22f),
                    (radius * 0.55f, height * 0.56f),
                    (0, height)
                )
                .Sides(7)
                .At(at)
                .Fade(0xffdc10);

        /// <summary>The bright seam where something stands in the lava.</summary>
        public void LavaSeam(float radius) =>
            m.Lathe(Hot, (radius + 0.7f, 0.02f), (radius - 0.6f, 0.3f)).Sides(10).Fade(Finishes.Glowing(0xffc23a));
    }

    /// <summary>From 0 to 1, and always the same for a number.</summary>
    public static float Jitter(int number) => Maths.Wrap(MathF.Sin(number * 12.99f + 1.7f) * 437.5f, 1);
}
