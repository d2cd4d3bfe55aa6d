namespace PebbleDash.Engine;

/// <summary>
/// Makes one <see cref="Mesh"/> out of painted shapes. Each shape returns its <see cref="Piece"/>, which places and
/// dresses it: <c>m.Sphere(0xff4757, 0.2f).At(0.5f, 1, 0).Mirrored()</c>. Needs no run, so meshes can be static.
/// </summary>
public partial class MeshBuilder
{
    const float CoarseDetail = 0.45f;
    const float MiddleDetail = 0.7f;
    const float CloseUpDetail = 2;

    // A coarse mesh that saves less than this is not worth its memory.
    const float LeastCoarseSaving = 0.15f;

    static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1, 1, 1);

    readonly List<Piece> _pieces = [];
    Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>The joint that moves the shapes added from now on.</summary>
    public int Joint { get; set; }

    /// <summary>Scales the number of segments of the shapes added from now on. Far scenery does with 0.5.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>The height in the world of a mesh that is made for one place.</summary>
    public float? BaseAltitude { get; init; }

    /// <summary>
    /// The height in the world of the present scope, for shapes that reach down to the ground or the sea.
    /// </summary>
    public float? Altitude => BaseAltitude + _frame.M42;

    /// <summary>
    /// The mesh gets no coarse twin: for what is so large that the change would show from any distance.
    /// </summary>
    public bool StaysFine { get; set; }

    public static Mesh Make(Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    }

    /// <summary>Until the scope ends, shapes are placed relative to this position, rotation and scale.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        Within(Piece.Placement(position, Quaternion.Euler(euler), new Vector3(scale)));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope Within(in Matrix4x4 placement)
    {
        var scope = new Scope(this, mirrors: false);
        _frame = placement * _frame;
        return scope;
    }

    /// <summary>
    /// Until the scope ends, shapes go on a joint, placed like this in its space whatever scope is open.
    /// </summary>
    public Scope OnJoint(int joint, in Matrix4x4 placement)
    {
        var scope = new Scope(this, mirrors: false);
        (Joint, _frame) = (joint, placement);
        return scope;
    }

    /// <summary>What is added within the scope also appears mirrored in x.</summary>
    public Scope Mirror() => new(this, mirrors: true);

    /// <summary>Draws so many times about y, starting along +z.</summary>
    public void Radially(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 0, 360f * i / count))
                draw();
    }

    /// <summary>Adds a finished mesh, painted as it is.</summary>
    public Piece Append(Mesh mesh) => Add(new Piece(mesh));

    /// <summary>The mesh, with its <see cref="Mesh.Coarse"/> made from the same shapes.</summary>
    /// <param name="withCloseUp">Also gives it a <see cref="Mesh.CloseUp"/>, for which the shapes are kept.</param>
    /// <param name="withMiddle">
    /// Also gives it a <see cref="Mesh.Middle"/>: for a small thing, such as a character, that is often seen from a
    /// middle distance and whose painted details are what tells it apart.
    /// </param>
    public Mesh Build(bool withCloseUp = false, bool withMiddle = false)
    {
        var (fine, coarse) = (MeshWriter.Of(_pieces, 1), MeshWriter.Of(_pieces, CoarseDetail));
        var middle = withMiddle && !StaysFine ? MeshWriter.Of(_pieces, MiddleDetail, everyPiece: true) : null;
        return fine.ToMesh(
            IsWorth(coarse) ? coarse.ToMesh() : null,
            withCloseUp ? new(() => MeshWriter.Of(_pieces, CloseUpDetail).ToMesh()) : null,
            middle != null && IsWorth(middle) ? middle.ToMesh() : null
        );

        bool IsWorth(MeshWriter twin) =>
            !StaysFine && twin.Triangles > 0 && twin.Triangles < fine.Triangles * (1 - LeastCoarseSaving);
    }

    Piece Add(Paint paint, Func<Fineness, Surface> shape) => Add(new Piece(paint, shape));

    Piece Add(Piece piece)
    {
        (piece.Frame, piece.Joint) = (_frame, (byte)Joint);
        _pieces.Add(piece.Detail(Detail));
        return piece;
    }

    /// <summary>Gives the builder back its placement, joint and detail when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, bool mirrors) : IDisposable
    {
        readonly (Matrix4x4 Frame, int Joint, float Detail) _outer = (builder._frame, builder.Joint, builder.Detail);
        readonly int _firstPiece = builder._pieces.Count;

        public void Dispose()
        {
            (builder._frame, builder.Joint, builder.Detail) = _outer;
            if (!mirrors || !Matrix4x4.Invert(_outer.Frame, out var intoScope))
                return;
            var reflection = intoScope * FlipX * _outer.Frame;
            for (int i = _firstPiece, end = builder._pieces.Count; i < end; i++)
                builder._pieces.Add(builder._pieces[i].CopyMovedBy(reflection));
        }
    }
}
