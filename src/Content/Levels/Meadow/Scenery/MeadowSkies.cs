/*
 * Builds the floating scenery as shared static props, each of which wraps a method or lambda that
 * draws into the MeshBuilder it is handed. The factories take a seed or a pair of colours, so
 * variants differ just in those arguments. Clouds and the feet of the rainbow both go through
 * Puffs, so a change there shows in both. Clouds and balloons carry a Motion, while banks and the
 * rainbow set none.
 */
using static PebbleDash.Content.Flora;

namespace PebbleDash.Content;

/// <summary>What floats in the meadow's air: clouds, balloons and rainbows.</summary>
static class MeadowSkies
{
    static readonly Color Underside = Color.Hex(0xcfd8ff);

    public static Prop[] Clouds { get; } = [Cloud(1), Cloud(5)];

    /// <summary>Only ever seen from above, so they are hollow.</summary>
    public static Prop[] Banks { get; } = [Bank(2), Bank(9)];

    public static Prop[] Balloons { get; } =
    [Balloon(0xffc93c, 0xff8fc7), Balloon(0x4cc3ff, 0xffffff), Balloon(0xab84ff, 0xffe14d)];

    public static Prop Rainbow { get; } = new(DrawRainbow) { DrawDistance = 190 };

    static Prop Cloud(int seed) =>
        new(m => Puffs(m, seed))
        {
            DrawDistance = 170,
            Motion = new() { Bob = 0.4f, Period = 9 },
        };

    static void Puffs(MeshBuilder m, int seed)
    {
        for (var i = -2; i <= 2; i++)
        {
            // Shrinks the puffs from the middle outwards: before the chance term the radii run
            // 1.4, 1.95, 2.5, 1.95, 1.4. The centre is raised by 0.6 of the radius, so larger
            // puffs ride higher. Chance.Of gets negative input here, such as -1 for seed 1.
            var radius = 2.5f - 0.55f * Math.Abs(i) + 0.5f * Chance.Of(seed + i);
            m.Ellipsoid(Finishes.Vapour, radius * 1.1f, radius * 0.85f, radius)
                .At(i * 2.1f, radius * 0.6f, Chance.Of(seed * 3 + i) * 2 - 1)
                .Fade(Underside)
                .Detail(1.1f);
        }
    }

    static Prop Bank(int seed) =>
        new(m =>
        {
            for (var i = 0; i < 7; i++)
            {
                var radius = 3.6f - 0.3f * i + 0.6f * Chance.Of(seed + i);
                // A golden-angle spiral, where the square root keeps the domes evenly spread:
                // distance 0 for the first, about 5.6 for the seventh.
                var at = Circle.At(seed * 40 + i * Circle.GoldenAngle, 2.3f * MathF.Sqrt(i));
                m.Dome(Finishes.Vapour, radius, radius * 0.72f)
                    .At(at with { X = at.X * 1.4f })
                    .Fade(Underside)
                    .Detail(1.2f);
            }
        })
        {
            DrawDistance = 140,
        };

    static Prop Balloon(int first, int second) =>
        new(m =>
        {
            // Must be even, or two gores of one colour would meet where the ring closes.
            const int Gores = 10;
            for (var i = 0; i < Gores; i++)
                m.Lathe(
                        new Paint(i % 2 == 0 ? first : second) { Gloss = 0.3f },
                        (0.55f, 1.7f),
                        (1.5f, 2.8f),
                        (2.2f, 4),
                        (2.35f, 5),
                        (2, 6.1f),
                        (1.15f, 6.9f),
                        (0, 7.15f)
                    )
                    .Arc(360f / Gores)
                    .Turned(0, 360f * i / Gores, 0);
            m.Cone(Bark.Lighter(0.25f), 0.45f, 0.7f, 0.58f).On(default).Sides(6);
            // The ropes end at 1.75, just above the envelope's mouth at 1.7, so no gap shows.
            for (var i = 0; i < 4; i++)
                m.Rod(Bark, Circle.At(i * 90, 0.5f, 0.7f), Circle.At(i * 90, 0.56f, 1.75f), 0.035f).Sides(3);
        })
        {
            Motion = new()
            {
                Bob = 1.1f,
                Sway = 3,
                Spin = 6,
                Period = 8,
            },
        };

    static void DrawRainbow(MeshBuilder m)
    {
        const float Radius = 16;
        const float Band = 0.9f;
        for (var i = 0; i < Sparks.Rainbow.Length; i++)
        {
            // Each band's inner edge is the next one's outer edge: 16 to 15.1, then 15.1 to 14.2.
            var outer = Radius - i * Band;
            m.Lathe(
                    new Paint(Sparks.Rainbow[i].Lighter(0.12f)) { Glow = 0.5f },
                    (outer - Band, -0.3f),
                    (outer, -0.3f),
                    (outer, 0.3f),
                    (outer - Band, 0.3f),
                    (outer - Band, -0.3f)
                )
                .Arc(180)
                .Sides(64)
                .Turned(-90, 0, 0);
        }
        // The side is both position and seed, so the two feet get different puffs.
        foreach (var side in Maths.Signs)
            using (m.At(side * (Radius - 2.7f), -2, 0))
                Puffs(m, side);
    }
}
