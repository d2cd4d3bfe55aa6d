using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <param name="Joint">Which of its renderer's joints moves the vertex.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Color32 Color,
    Color32 Accent,
    Pattern Pattern,
    byte Glow,
    byte Gloss,
    byte Joint
);

/// <summary>
/// Triangles that never change, so a mesh may be shared by any number of renderers and runs. A triangle a, b, c faces
/// the way of <c>Cross(b - a, c - a)</c>: clockwise as it is seen.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>Triangles that are added one after another mostly lie close together, as the faces of one part.</summary>
    const int TrianglesInAPiece = 16;

    const int CornersInAPiece = 3 * TrianglesInAPiece;

    Bounds[]? _jointBounds;
    Bounds[]? _pieceBounds;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, v) => bounds.Including(v.Position));

    /// <summary>The bounds of each joint's vertices, up to the last joint that has any.</summary>
    public ReadOnlySpan<Bounds> JointBounds => _jointBounds ??= MeasureJoints();

    /// <summary>
    /// The bounds of each run of <see cref="TrianglesInAPiece"/> triangles, in order: closer than <see cref="Bounds"/>
    /// to where a large mesh has any surface.
    /// </summary>
    public ReadOnlySpan<Bounds> PieceBounds => _pieceBounds ??= MeasurePieces();

    /// <summary>The corners of the triangles of one of the <see cref="PieceBounds"/>, three to a triangle.</summary>
    public ReadOnlySpan<int> PieceIndices(int piece)
    {
        var first = piece * CornersInAPiece;
        return indices.AsSpan(first, Math.Min(CornersInAPiece, indices.Length - first));
    }

    /// <summary>A coarser mesh for when this one is small on screen or only casts a shadow.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>
    /// Between this mesh and <see cref="Coarse"/>, with every painted piece of this one: for when it is small on screen
    /// but still near enough that a spot or a band would be missed.
    /// </summary>
    public Mesh? Middle { get; init; }

    /// <summary>
    /// A finer mesh for when this one fills the picture. Few ever do, so it is made when first wanted.
    /// </summary>
    public Lazy<Mesh>? CloseUp { get; init; }

    Bounds[] MeasureJoints()
    {
        var bounds = new List<Bounds>();
        foreach (var vertex in vertices)
        {
            while (bounds.Count <= vertex.Joint)
                bounds.Add(default);
            bounds[vertex.Joint] = bounds[vertex.Joint].Including(vertex.Position);
        }
        return [.. bounds];
    }

    Bounds[] MeasurePieces()
    {
        var pieces = new Bounds[(indices.Length / 3 + TrianglesInAPiece - 1) / TrianglesInAPiece];
        Array.Fill(pieces, Bounds.Empty);
        for (var i = 0; i < indices.Length; i++)
        {
            ref var piece = ref pieces[i / CornersInAPiece];
            piece = piece.Including(vertices[indices[i]].Position);
        }
        return pieces;
    }
}
