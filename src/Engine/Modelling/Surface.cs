namespace PebbleDash.Engine;

/// <summary>The bare triangles of one shape, before it is placed and painted.</summary>
sealed class Surface(Unrolling unrolling = Unrolling.None)
{
    const float LeastDoubleAreaSquared = 1e-16f;

    public List<SurfacePoint> Points { get; } = [];

    public List<int> Indices { get; } = [];

    public Unrolling Unrolling => unrolling;

    public Bounds Bounds => Points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));

    public int Add(Vector3 position, Vector3 normal, Vector2 unrolled = default)
    {
        Points.Add(new(position, normal, unrolled));
        return Points.Count - 1;
    }

    /// <summary>Faces the way of its corners' normals, whatever their order. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (Points[a], Points[b], Points[c]);
        var face = Vector3.Cross(pb.Position - pa.Position, pc.Position - pa.Position);
        if (face.LengthSquared() < LeastDoubleAreaSquared)
            return;
        if (Vector3.Dot(face, pa.Normal + pb.Normal + pc.Normal) < 0)
            (b, c) = (c, b);
        Indices.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the points from <paramref name="first"/> on, which were added row by row.</summary>
    public void Grid(int first, int columns)
    {
        for (var i = first; i + columns < Points.Count; i++)
            if ((i - first) % columns < columns - 1)
                Quad(i, i + 1, i + columns + 1, i + columns);
    }

    public Surface Scaled(Vector3 scale) =>
        Map(p => p with { Position = p.Position * scale, Normal = Vector3.Normalize(p.Normal / scale) });

    /// <summary>Swaps y and z, so that what faced +z faces up.</summary>
    public Surface LaidFlat()
    {
        Indices.Reverse();
        return Map(p => p with { Position = Swap(p.Position), Normal = Swap(p.Normal) });

        static Vector3 Swap(Vector3 v) => new(v.X, v.Z, v.Y);
    }

    Surface Map(Func<SurfacePoint, SurfacePoint> change)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = change(Points[i]);
        return this;
    }
}

/// <param name="Unrolled">Where the point lies, in metres, when a round surface is rolled out flat.</param>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector2 Unrolled);

/// <summary>Where a pattern follows a surface round. Elsewhere it is projected along the nearest axis.</summary>
enum Unrolling
{
    None,
    Sides,
    All,
}
