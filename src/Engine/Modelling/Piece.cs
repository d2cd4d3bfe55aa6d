namespace PebbleDash.Engine;

/// <summary>
/// One shape of a <see cref="MeshBuilder"/>. It is scaled, turned and then moved, in whatever order it is told.
/// </summary>
public sealed class Piece
{
    Vector3 _position;
    Quaternion _rotation = Quaternion.Identity;
    Vector3 _scale = Vector3.One;
    float? _anchorHeight;

    internal Piece(Paint paint, Func<Fineness, Surface> shape) => (Paint, Shape) = (paint, shape);

    internal Piece(Mesh mesh) => Finished = mesh;

    internal Func<Fineness, Surface>? Shape { get; }
    internal Mesh? Finished { get; }
    internal Paint Paint { get; }
    internal Matrix4x4 Frame { get; set; }
    internal byte Joint { get; set; }
    internal Fineness Fineness { get; private set; } = new();
    internal Paint? TopPaint { get; private set; }
    internal Color? BottomColor { get; private set; }
    internal Func<Vector3, Vector3>? Warp { get; private set; }
    internal PatternSpace PatternSpace { get; private set; }
    internal bool IsMirrored { get; private set; }
    internal bool IsFaceted { get; private set; }
    internal bool IsTwoSided { get; private set; }
    internal bool IsFineOnly { get; private set; }

    /// <summary>Puts its origin here.</summary>
    public Piece At(Vector3 position) => Set(_position = position);

    /// <inheritdoc cref="At(Vector3)"/>
    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Stands it on this point, which it then also turns about.</summary>
    public Piece On(Vector3 position) => Set(_anchorHeight = 0).At(position);

    /// <inheritdoc cref="On(Vector3)"/>
    public Piece On(float x, float y, float z) => On(new Vector3(x, y, z));

    /// <summary>Hangs it from this point, which it then also turns about.</summary>
    public Piece Under(Vector3 position) => Set(_anchorHeight = 1).At(position);

    /// <inheritdoc cref="Under(Vector3)"/>
    public Piece Under(float x, float y, float z) => Under(new Vector3(x, y, z));

    /// <summary>Adds a turn to those it already has.</summary>
    public Piece Turned(Quaternion rotation) => Set(_rotation = rotation * _rotation);

    /// <inheritdoc cref="Turned(Quaternion)"/>
    public Piece Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    /// <summary>Turns its y axis to point this way.</summary>
    public Piece Pointing(Vector3 direction) =>
        Set(_rotation = Quaternion.LookAlong(direction) * Quaternion.Euler(90, 0, 0));

    public Piece Scaled(float x, float y, float z) => Set(_scale *= new Vector3(x, y, z));

    public Piece Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>It also appears mirrored in x.</summary>
    public Piece Mirrored() => Set(IsMirrored = true);

    /// <summary>Another paint for what faces up.</summary>
    public Piece Top(Paint paint) => Set(TopPaint = paint);

    /// <summary>Its colour turns into this one towards its lowest point.</summary>
    public Piece Fade(Paint bottom) => Set(BottomColor = bottom.Color);

    /// <summary>Flat faces in place of a smooth surface.</summary>
    public Piece Faceted() => Set(IsFaceted = true);

    /// <summary>Seen from inside too, at twice the triangles.</summary>
    public Piece TwoSided() => Set(IsTwoSided = true);

    /// <summary>Left out of the coarse mesh.</summary>
    public Piece FineOnly() => Set(IsFineOnly = true);

    /// <summary>Scales its number of segments.</summary>
    public Piece Detail(float factor) => Set(Fineness = Fineness with { Detail = Fineness.Detail * factor });

    /// <summary>Fixes the number of sides of a round shape.</summary>
    public Piece Sides(int count) => Set(Fineness = Fineness with { FixedSides = count });

    /// <summary>
    /// Keeps only so many degrees of a shape that is round about y, centred on +z. The cut is left open.
    /// </summary>
    public Piece Arc(float degrees) => Set(Fineness = Fineness with { Sweep = degrees });

    /// <summary>Bends it: moves each point, after the piece's own placement and before the builder's.</summary>
    public Piece Warped(Func<Vector3, Vector3> warp) => Set(Warp = warp);

    /// <summary>Its pattern lines up with its neighbours', in place of being centred on the piece.</summary>
    public Piece Seamless() => Set(PatternSpace = PatternSpace.Mesh);

    /// <summary>One repeat of a pattern or texture covers each side.</summary>
    public Piece Fitted() => Set(PatternSpace = PatternSpace.Fitted);

    internal static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    internal Matrix4x4 PlacementOf(Bounds shape)
    {
        var anchor = _anchorHeight is { } share ? float.Lerp(shape.Min.Y, shape.Max.Y, share) : 0;
        return Matrix4x4.CreateTranslation(0, -anchor, 0) * Placement(_position, _rotation, _scale);
    }

    /// <summary>How much larger it ends up along each of its own axes.</summary>
    internal Vector3 Stretch =>
        Placement(default, _rotation, _scale) * Frame is var m
            ? new(m.X.Length(), m.Y.Length(), m.Z.Length())
            : default;

    internal Piece Spanning(Vector3 from, Vector3 to) => At((from + to) / 2).Pointing(to - from);

    internal Piece CopyMovedBy(in Matrix4x4 change)
    {
        var copy = (Piece)MemberwiseClone();
        copy.Frame *= change;
        return copy;
    }

    // Lets each modifier be one expression: the assignment is the argument.
    Piece Set<T>(T _) => this;
}

enum PatternSpace
{
    Piece,
    Mesh,
    Fitted,
}
