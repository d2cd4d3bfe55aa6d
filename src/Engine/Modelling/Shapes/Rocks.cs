/*
 * Builds a rock from a randomly turned icosahedron whose corners are pushed in or out, with each
 * face split in four if the rock is large enough. A corner's place in the static table is also its
 * point index in the surface, so corners are added first and in order. They draw their random
 * numbers before any midpoint does, so one seed gives the same corners at every fineness.
 */
namespace PebbleDash.Engine;

/// <summary>Dented icosahedra.</summary>
static class Rocks
{
    const float SmallestSplit = 0.5f;
    const float Roughness = 0.22f;
    const float Golden = 1.618034f;

    static readonly Vector3[] Corners =
    [
        .. from a in new[] { -1, 1 }
        from b in new[] { -Golden, Golden }
        from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
        select Vector3.Normalize(corner),
    ];

    /// <summary>
    /// Reads Corners, so must be initialised after it. Descending indices list each face once and
    /// give both faces at an edge the same midpoint key.
    /// </summary>
    static readonly (int A, int B, int C)[] Faces =
    [
        .. from a in Enumerable.Range(0, 12)
        from b in Enumerable.Range(0, a)
        from c in Enumerable.Range(0, b)
        where AreNeighbours(a, b) && AreNeighbours(b, c) && AreNeighbours(c, a)
        select (a, b, c),
    ];

    public static Surface Make(float radius, int seed, Fineness fineness)
    {
        var (surface, random) = (new Surface(), new Random(seed));
        var tumble = Quaternion.Euler(random.Next(360), random.Next(360), random.Next(360));
        foreach (var corner in Corners)
            surface.Add(tumble.Turn(corner) * radius * (1 + Dent()), tumble.Turn(corner));
        var middles = new Dictionary<(int, int), int>();
        foreach (var (a, b, c) in Faces)
        {
            if (fineness.IsLow || radius * fineness.Scale * fineness.Amount < SmallestSplit)
            {
                surface.Triangle(a, b, c);
                continue;
            }
            var (ab, bc, ac) = (Middle(a, b), Middle(b, c), Middle(a, c));
            surface.Quad(ab, a, ac, bc);
            surface.Triangle(b, ab, bc);
            surface.Triangle(c, ac, bc);
        }
        return surface;

        // Ranges from -0.264 to 0.176, so dents go deeper than bumps.
        float Dent() => (random.NextSingle() - 0.6f) * 2 * Roughness;

        int Middle(int a, int b)
        {
            var middle = (surface.Points[a].Position + surface.Points[b].Position) / 2;
            if (!middles.TryGetValue((a, b), out var index))
                index = middles[(a, b)] = surface.Add(middle * (1.12f + Dent() / 2), middle.Normalized());
            return index;
        }
    }

    /// <summary>
    /// Unit neighbours have a dot product of about 0.447, other pairs a negative one.
    /// </summary>
    static bool AreNeighbours(int a, int b) => Vector3.Dot(Corners[a], Corners[b]) > 0.4f;
}
