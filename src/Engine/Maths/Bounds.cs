/*
 * Keeps a box as its two corners. A box is grown from Empty by including points or other boxes,
 * and must hold at least one before its centre and size mean anything.
 */
namespace PebbleDash.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>
    /// From Empty, the first point becomes both corners.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that only touch overlap too, as both comparisons allow equality.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>0 for a point inside.</summary>
    public float SquaredDistanceTo(Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest such box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var e = Extents;
        // The matrix rows are where the box's axes land, and absolute values add up the furthest
        // corner on each world axis. Extents (2, 1, 1) turned by 90 degrees about y reach (1, 1,
        // 2). Translation enters only through the centre.
        var reach = Vector4.Abs(matrix.X) * e.X + Vector4.Abs(matrix.Y) * e.Y + Vector4.Abs(matrix.Z) * e.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
