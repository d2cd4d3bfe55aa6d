/*
 * Maps a share of time to a share of the way with one formula per curve, for example 0.5 to 0.75
 * with OutQuad; Linear takes the default arm.
 */
namespace PebbleDash.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror image, peak at about
    /// 1.1 near 0.58, so callers must accept shares outside 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The eased share of the way after the share <paramref name="t"/> of the time. Exact at both ends.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Maths.Clamp01(t)
            : ease switch
            {
                Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
                Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
                Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
                Ease.InQuad => t * t,
                Ease.OutQuad => t * (2 - t),
                Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
                Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.At(1 - t),
                _ => t,
            };
}
