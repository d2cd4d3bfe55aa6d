namespace PebbleDash.Engine;

/// <summary>Ready-made outlines and paths for a <see cref="MeshBuilder"/>.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>With a point at the top.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        Radial(points * 2, corner => corner % 2 == 0 ? radius : innerRadius);

    public static (float X, float Y)[] Oval(float radiusX, float radiusY, int corners = 12) =>
        [.. Radial(corners, _ => 1).Select(p => (p.X * radiusX, p.Y * radiusY))];

    /// <summary>A cogwheel with square teeth.</summary>
    public static (float X, float Y)[] Cog(float radius, float rootRadius, int teeth) =>
        Radial(teeth * 4, corner => corner % 4 < 2 ? radius : rootRadius);

    /// <summary>Corners at even angles from the top, each at its own distance from the centre.</summary>
    public static (float X, float Y)[] Radial(int corners, Func<int, float> radius) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => (Radius: radius(i), Turn: float.SinCosPi(2f * i / corners)))
                .Select(c => (c.Turn.SinPi * c.Radius, c.Turn.CosPi * c.Radius)),
        ];

    /// <summary>A path along <see cref="Curves.Bezier"/>.</summary>
    public static Vector3[] Curve(int segments, params Vector3[] points) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => Curves.Bezier(points, (float)i / segments))];
}
