/*
 * Works out normals for the lines that other shapes spin or give depth. The right-hand side is the
 * outside, so an outline has to run anticlockwise and a profile upwards.
 */
namespace PebbleDash.Engine;

/// <summary>Gives the points of a flat line their normals, on its right. A sharp corner appears twice.</summary>
static class Contour
{
    /// <summary>
    /// The cosine of about 53 degrees; sharper turns stay hard edges.
    /// </summary>
    const float CreaseCosine = 0.6f;

    public static Vector2[] Points((float, float)[] pairs) => [.. pairs.Select(p => new Vector2(p.Item1, p.Item2))];

    /// <summary>
    /// Going straight up, (0, 1), gives (1, 0).
    /// </summary>
    public static Vector2 RightOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    public static bool IsCrease(Vector2 before, Vector2 after) => Vector2.Dot(before, after) < CreaseCosine;

    public static List<(Vector2 Point, Vector2 Normal)> Open(Vector2[] points)
    {
        List<(Vector2, Vector2)> contour = [];
        for (var i = 0; i < points.Length; i++)
        {
            // The ends have one neighbour and use that segment for both sides, so they never
            // crease. A single point fails here.
            var before = i > 0 ? RightOf(points[i - 1], points[i]) : RightOf(points[0], points[1]);
            var after = i + 1 < points.Length ? RightOf(points[i], points[i + 1]) : before;
            if (IsCrease(before, after))
                contour.AddRange((points[i], before), (points[i], after));
            else
                contour.Add((points[i], (before + after).Normalized()));
        }
        return contour;
    }

    /// <summary>Part of a circle between two angles, in degrees anticlockwise from +x.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(
        Vector2 center,
        float radius,
        float from,
        float to,
        int segments
    )
    {
        // Includes both ends, so it gives segments + 1 points; segments must be at least 1.
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / segments) / 180);
            yield return (center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }
    }
}
