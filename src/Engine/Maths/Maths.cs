namespace PebbleDash.Engine;

/// <summary>Scalar helpers that .NET lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>-1 and 1: left and right, or the two ends of something.</summary>
    public static ReadOnlySpan<int> Signs => [-1, 1];

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="elapsed"/> is through a duration, from 0 to 1. An empty one is over.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0 ? Clamp01(elapsed / duration) : 1;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps into the range from 0 up to <paramref name="length"/>, for negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
