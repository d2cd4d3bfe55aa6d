namespace PebbleDash.Engine;

/// <summary>Values over the time of a clip, or along a path.</summary>
public static class Curves
{
    /// <summary>Eases from key to key, and holds the first and the last beyond them.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Rise(t, from.Time, to.Time));
    }

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public static float Rise(float t, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, t));

    /// <summary>From 0 up to 1 and down again between two times, as a thrown thing flies.</summary>
    public static float Hop(float t, float from, float to) =>
        Maths.InverseLerp(from, to, t) is var share ? 4 * share * (1 - share) : 0;

    /// <summary>A sine that swings so many times in a clip, late by a share of one swing.</summary>
    public static float Wave(float t, float swings = 1, float lag = 0) => float.SinPi(2 * (t * swings - lag));

    /// <summary>A point of the curve from the first point to the last that is drawn towards those between.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> points, float t) =>
        points.Length == 1 ? points[0] : Vector3.Lerp(Bezier(points[..^1], t), Bezier(points[1..], t), t);
}
