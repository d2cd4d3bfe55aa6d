namespace PebbleDash.Engine;

/// <summary>Points on a level circle about the y axis, clockwise from +z.</summary>
public static class Circle
{
    /// <summary>Steps round a circle so that no two things ever line up.</summary>
    public const float GoldenAngle = 137.5f;

    public static Vector3 At(float degrees, float radius, float y = 0) =>
        Quaternion.FromYaw(degrees).Turn(new(0, y, radius));

    /// <summary>One of so many places that are evenly spaced.</summary>
    public static Vector3 Nth(int index, int count, float radius, float y = 0) => At(360f * index / count, radius, y);

    /// <summary>At a share of the way round. It is exact at whole turns, so a surface made with it closes.</summary>
    public static Vector3 AtShare(float share, float radius, float y = 0) =>
        new(float.SinPi(2 * share) * radius, y, float.CosPi(2 * share) * radius);
}
