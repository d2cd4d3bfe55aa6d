/*
 * Builds a closed tube by placing a ring of points at each path point and joining them all as one
 * grid. The path may first be refined or thinned according to fineness, and a ring of zero radius
 * beyond each end closes the tube. Rings must be added in path order, because each takes its side
 * direction and its distance along the tube from the one before. The path needs at least two
 * points.
 */
namespace PebbleDash.Engine;

/// <summary>Round sections strung along a path.</summary>
static class Tubes
{
    const int LongestKeptPath = 4;

    /// <summary>
    /// A direction within 0.9 of vertical is crossed with Right instead, since a cross product with
    /// a nearly parallel Up would almost vanish.
    /// </summary>
    public static Vector3 AnyPerpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized();

    public static Surface Make(Vector3[] path, Func<float, float> radiusAt, Fineness fineness)
    {
        if (fineness.Level > 1 && path.Length > LongestKeptPath)
            path = Halved(path);
        // Radii are taken before thinning, so a kept ring has the same radius as in the full path.
        // Six points leave rings 0, 2, 4 and 5.
        var rings = path.Select((point, i) => (Center: point, Radius: radiusAt(i / (path.Length - 1f))))
            .Where((_, i) => !fineness.IsLow || path.Length <= LongestKeptPath || i % 2 == 0 || i == path.Length - 1)
            .ToArray();
        var widest = rings.Max(ring => ring.Radius);
        var sides = fineness.Sides(widest * 0.6f);
        var surface = new Surface(Unrolling.All);
        var (across, along) = (AnyPerpendicular((rings[1].Center - rings[0].Center).Normalized()), 0f);
        for (var i = 0; i < rings.Length; i++)
        {
            var (before, ring, after) = (rings[Math.Max(i - 1, 0)], rings[i], rings[Math.Min(i + 1, rings.Length - 1)]);
            var heading = (
                (ring.Center - before.Center).Normalized() + (after.Center - ring.Center).Normalized()
            ).Normalized();
            var narrowing = (before.Radius - after.Radius) / Vector3.Distance(before.Center, after.Center);

            // Carrying the last ring's side along keeps the tube from twisting.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized();
            along += Vector3.Distance(before.Center, ring.Center);
            // The huge narrowing swamps the outward part of the normal, so the tip faces straight
            // back along the path.
            if (i == 0)
                AddRing(ring.Center - heading * ring.Radius / 2, 0, heading, -1e3f);
            AddRing(ring.Center, ring.Radius, heading, narrowing);
            if (i == rings.Length - 1)
                AddRing(ring.Center + heading * ring.Radius / 2, 0, heading, 1e3f);
        }
        surface.Grid(0, sides + 1);
        return surface;

        void AddRing(Vector3 center, float radius, Vector3 heading, float narrowing)
        {
            // The last point repeats the first one's position but unrolls to the full
            // circumference, which keeps the pattern from running backwards across the seam.
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var outward = across * cos + Vector3.Cross(heading, across) * sin;
                var unrolled = new Vector2(along, MathF.Tau * widest * side / sides);
                surface.Add(center + outward * radius, Vector3.Normalize(outward + heading * narrowing), unrolled);
            }
        }
    }

    // Puts a point into each segment, on the curve through its neighbours.
    static Vector3[] Halved(Vector3[] path)
    {
        return [.. Enumerable.Range(0, 2 * path.Length - 1).Select(i => i % 2 == 0 ? path[i / 2] : Between(i / 2))];

        // Values 0, 1, 4, 9 give (9 * 5 - 0 - 9) / 16 = 2.25 between the middle two.
        Vector3 Between(int i) => (9 * (At(i) + At(i + 1)) - At(i - 1) - At(i + 2)) / 16;

        Vector3 At(int i) =>
            i < 0 ? 2 * path[0] - path[1]
            : i < path.Length ? path[i]
            : 2 * path[^1] - path[^2];
    }
}
