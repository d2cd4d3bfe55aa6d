/*
 * Computes sprite pictures by formula, with no image files. SpriteBatch hands At to its MaskSheet
 * together with Size and Count, and sprites then pick a picture by its number. At maps uv to a
 * square from -1 to 1 and builds shapes from Fade for soft slopes and Within for crisp rims.
 */
namespace PebbleDash.Desktop;

/// <summary>The pictures of sprites: first every <see cref="ParticleLook"/>, then those of trails and ground marks.</summary>
static class SpriteMasks
{
    public const int Size = 128;
    /// <summary>
    /// Relies on Square being the last look; one placed after it would share Ribbon's number.
    /// </summary>
    public const int Ribbon = (int)ParticleLook.Square + 1;
    public const int Blot = Ribbon + 1;
    public const int Target = Blot + 1;
    public const int Count = Target + 1;

    public static MaskPoint At(int mask, Vector2 uv)
    {
        var p = uv * 2 - Vector2.One;
        var radius = p.Length();
        return mask switch
        {
            (int)ParticleLook.Soft => Fade(1 - radius) * Fade(1.35f - radius),
            (int)ParticleLook.Puff => new MaskPoint(
                Within(0.94f - radius),
                1.03f - 0.15f * Fade(Vector2.Distance(p, new(-0.25f, 0.4f)) - 0.3f)
            ),
            (int)ParticleLook.Star => new MaskPoint(Within(StarDepth(p)), 1 + 0.25f * Fade(1 - radius * 2)),
            (int)ParticleLook.Sparkle => Sparkle(p, radius),
            (int)ParticleLook.Ring => Within(0.95f - radius) * Fade((radius - 0.68f) * 6),
            (int)ParticleLook.Streak => Fade((1 - radius) * 2) * Fade(uv.Y * 1.4f),
            (int)ParticleLook.Square => Within(
                0.2f - Vector2.Max(Vector2.Abs(p) - new Vector2(0.72f), default).Length()
            ),
            Ribbon => Fade((1 - MathF.Abs(p.X)) * 2.2f),
            Blot => Fade((1 - radius) * 2),
            _ => Within(0.96f - radius) * MathF.Max(Within(radius - 0.82f), 0.3f + 0.3f * radius * radius),
        };
    }

    static float Fade(float share) => Maths.SmoothStep(Maths.Clamp01(share));

    /// <summary>
    /// Depth 0, the rim itself, gives 0.5; the step from 0 to 1 spans 3 / Size, or 1.5 texels.
    /// </summary>
    static float Within(float depth) => Maths.Clamp01(depth * Size / 3 + 0.5f);

    static float Sparkle(Vector2 p, float radius)
    {
        var rays = Within((0.97f - MathF.Pow(MathF.Abs(p.X), 0.55f) - MathF.Pow(MathF.Abs(p.Y), 0.55f)) * 0.4f);
        return MathF.Max(rays, Fade(1 - radius * 1.4f) * 0.5f);
    }

    // Folded into half of one point, a star's rim is a single line from the tip to the notch.
    static float StarDepth(Vector2 p)
    {
        const float sector = MathF.Tau / 5;
        // Angles count from straight up, to the nearest tip: 80 degrees becomes 116, wraps to 44
        // and ends as 8.
        var (sin, cos) = MathF.SinCos(MathF.Abs(Maths.Wrap(MathF.Atan2(p.X, p.Y) + sector / 2, sector) - sector / 2));
        var folded = new Vector2(sin, cos) * p.Length();
        // The second term rounds the tips off at radius 0.94, short of the 1.05 where the rim
        // lines meet.
        return MathF.Min(Vector2.Dot(new Vector2(0, 1.05f) - folded, new Vector2(0.9f, 0.43f)), 0.94f - p.Length());
    }
}
