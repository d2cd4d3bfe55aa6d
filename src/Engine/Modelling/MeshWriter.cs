/*
 * Turns placed pieces into one indexed mesh. Of sends the pieces it keeps through Write, which
 * builds a piece's surface once and writes it into its frame, then again if it is mirrored; a
 * finished mesh goes through Copy instead. Both append to the shared vertex and index lists, and
 * ToMesh copies those out at the end. A surface has its points placed first and its triangles
 * painted after, because top paint, fade and patterns can depend on where things end up.
 */
namespace PebbleDash.Engine;

/// <summary>Places and paints pieces into the vertices of one mesh, at one level of detail.</summary>
sealed class MeshWriter(float level)
{
    /// <summary>
    /// The height of a unit normal at 60 degrees from straight up; steeper faces keep the ordinary
    /// paint.
    /// </summary>
    const float TopSlope = 0.5f;
    const float WarpProbe = 1e-3f;
    const float FacetSteps = 256;

    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];

    // A point becomes several vertices where its triangles differ in paint, facet or their pattern's side.
    readonly Dictionary<(int Point, bool IsTop, PatternSide Side, Vector3 Facet), int> _written = [];

    public int Triangles => _indices.Count / 3;

    /// <param name="everyPiece">Keeps the pieces that are left out of coarse meshes, at whatever level.</param>
    public static MeshWriter Of(IEnumerable<Piece> pieces, float level, bool everyPiece = false)
    {
        var writer = new MeshWriter(level);
        foreach (var piece in pieces)
            if (level >= 1 || everyPiece || !piece.IsFineOnly)
                writer.Write(piece);
        return writer;
    }

    public Mesh ToMesh(Mesh? coarse = null, Lazy<Mesh>? closeUp = null, Mesh? middle = null) =>
        new([.. _vertices], [.. _indices])
        {
            Coarse = coarse,
            CloseUp = closeUp,
            Middle = middle,
        };

    void Write(Piece piece)
    {
        var stretch = piece.Stretch;
        // The most stretched axis decides, so a piece scaled by (1, 4, 1) gets the segments of one
        // four times as large.
        var scale = MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z));
        // Facets are meant to be seen, so a close-up adds none.
        var fineness = piece.Fineness with
        {
            Level = piece.IsFaceted ? MathF.Min(level, 1) : level,
            Scale = scale,
        };
        var surface = piece.Shape?.Invoke(fineness);
        WriteIn(piece.Frame);
        // The mirror acts between the piece's own placement and its frame: a piece at x = 2 also
        // appears at x = -2 of that frame.
        if (piece.IsMirrored)
            WriteIn(Matrix4x4.CreateScale(-1, 1, 1) * piece.Frame);

        void WriteIn(in Matrix4x4 frame)
        {
            if (surface != null)
                Write(piece, surface, frame);
            else
                Copy(piece, frame);
        }
    }

    /// <summary>
    /// Takes only placement and joint from the piece; paint and pattern coordinates stay those of
    /// the finished mesh.
    /// </summary>
    void Copy(Piece piece, in Matrix4x4 frame)
    {
        var mesh = level * piece.Fineness.Detail < 1 ? piece.Finished!.Coarse ?? piece.Finished : piece.Finished!;
        // Anchored by the full mesh's bounds even when the coarse one is copied, so both levels
        // stand in the same place.
        var placement = new Transformation(piece.PlacementOf(piece.Finished!.Bounds) * frame);
        var first = _vertices.Count;
        foreach (var v in mesh.Vertices)
        {
            var (position, normal) = placement.Apply(v.Position, v.Normal);
            _vertices.Add(v with { Position = position, Normal = normal, Joint = piece.Joint });
        }
        var indices = mesh.Indices;
        // Reading the indices backwards turns every triangle round, which makes up for a mirroring
        // placement.
        for (var i = 0; i < indices.Length; i++)
            _indices.Add(first + indices[placement.Reflects ? indices.Length - 1 - i : i]);
    }

    void Write(Piece piece, Surface surface, in Matrix4x4 frame)
    {
        var bounds = surface.Bounds;
        // Kept as two steps because the warp has to run between them.
        var (own, outer) = (new Transformation(piece.PlacementOf(bounds)), new Transformation(frame));
        var placed = new SurfacePoint[surface.Points.Count];
        var extent = Bounds.Empty;
        for (var i = 0; i < placed.Length; i++)
        {
            var (position, normal) = own.Apply(surface.Points[i].Position, surface.Points[i].Normal);
            if (piece.Warp != null)
                (position, normal) = Bend(piece.Warp, position, normal);
            (position, normal) = outer.Apply(position, normal);
            placed[i] = new(position, normal, default);
            extent = extent.Including(position);
        }

        var patterns = new PatternMap(piece, surface, placed, bounds);
        var (firstVertex, firstIndex) = (_vertices.Count, _indices.Count);
        // Point numbers start again at 0 with each surface, so old entries would point to another
        // piece's vertices.
        _written.Clear();
        for (var i = 0; i < surface.Indices.Count; i += 3)
        {
            var (a, b, c) = (surface.Indices[i], surface.Indices[i + 1], surface.Indices[i + 2]);
            // A reflection in just one of the two transformations turns triangles inside out; two
            // reflections cancel.
            if (own.Reflects != outer.Reflects)
                (b, c) = (c, b);
            var face = FaceNormal(placed[a].Position, placed[b].Position, placed[c].Position);
            var isTop = piece.TopPaint != null && face.Y > TopSlope;
            var paint = isTop ? piece.TopPaint!.Value : piece.Paint;
            var side = patterns.SideOf(paint, a, b, c);
            // Rounding lets triangles of one flat face share vertices despite small errors: a
            // normal of (0, 0.7071, 0.7071) becomes (0, 181, 181).
            var facet = piece.IsFaceted ? Vector3.Round(face * FacetSteps) : default;
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
            {
                if (!_written.TryGetValue((point, isTop, side, facet), out var index))
                {
                    index = _written[(point, isTop, side, facet)] = _vertices.Count;
                    var (position, normal, _) = placed[point];
                    var color = paint.Color;
                    // The lowest placed point gets the bottom colour in full and the highest keeps
                    // the paint's own.
                    if (!isTop && piece.BottomColor is { } bottom)
                        color = Color.Lerp(bottom, color, Maths.InverseLerp(extent.Min.Y, extent.Max.Y, position.Y));
                    var uv = patterns.At(point, side, paint);
                    Add(position, piece.IsFaceted ? face : normal, uv, paint with { Color = color }, piece.Joint);
                }
                _indices.Add(index);
            }
        }
        if (piece.IsTwoSided)
            AddBackOf(firstVertex, firstIndex);
    }

    void Add(Vector3 position, Vector3 normal, Vector2 uv, in Paint paint, byte joint)
    {
        var (glow, gloss) = (Color32.ToByte(paint.Glow), Color32.ToByte(paint.Gloss));
        _vertices.Add(new(position, normal, uv, paint.Color, paint.Accent, paint.Pattern, glow, gloss, joint));
    }

    /// <summary>
    /// Repeats the vertices from firstVertex on with opposite normals. Going backwards through the
    /// indices reverses the winding, and adding count leads each to its copy. Both ranges are fixed
    /// before anything is appended, so the copies are not copied again.
    /// </summary>
    void AddBackOf(int firstVertex, int firstIndex)
    {
        var count = _vertices.Count - firstVertex;
        for (var i = firstVertex; i < firstVertex + count; i++)
            _vertices.Add(_vertices[i] with { Normal = -_vertices[i].Normal });
        for (var i = _indices.Count - 1; i >= firstIndex; i--)
            _indices.Add(_indices[i] + count);
    }

    static (Vector3, Vector3) Bend(Func<Vector3, Vector3> warp, Vector3 position, Vector3 normal)
    {
        // Two small steps along the surface are warped with the point, and the triangle they form
        // gives the new normal. Their order matters: with a warp that changes nothing, the cross
        // product points along the old normal.
        var across = Tubes.AnyPerpendicular(normal) * WarpProbe;
        var bent = warp(position);
        return (bent, FaceNormal(bent, warp(position + across), warp(position + Vector3.Cross(normal, across))));
    }

    /// <summary>
    /// A triangle without area has no direction, so it counts as facing up rather than yielding
    /// NaN.
    /// </summary>
    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a) is var cross && cross != default ? Vector3.Normalize(cross) : Vector3.Up;

    readonly struct Transformation(Matrix4x4 matrix)
    {
        /// <summary>
        /// The inverse transpose keeps normals at right angles to an unevenly scaled surface: with
        /// scale (2, 1, 1), the direction (1, 1, 0) becomes (0.5, 1, 0). A flattening matrix has no
        /// inverse and is used as it is.
        /// </summary>
        readonly Matrix4x4 _normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

        public bool Reflects { get; } = matrix.GetDeterminant() < 0;

        public (Vector3 Position, Vector3 Normal) Apply(Vector3 position, Vector3 normal) =>
            (Vector3.Transform(position, matrix), Vector3.TransformNormal(normal, _normals).Normalized());
    }
}
