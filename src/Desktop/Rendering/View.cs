namespace PebbleDash.Desktop;

/// <summary>What a camera sees in this frame. One is kept and aimed anew for every picture.</summary>
sealed class View
{
    const float UsualFieldOfView = 60;

    readonly Vector4[] _planes = new Vector4[6];
    LayerMask _layers;

    public Atmosphere Atmosphere { get; private set; } = new();

    public float Time { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Opening { get; private set; }

    /// <summary>How much larger things appear than through the usual lens.</summary>
    public float Zoom { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Sightline Sightline { get; private set; }

    /// <summary>Where the camera's subject stands, or the eye if it follows nothing.</summary>
    public Vector3 Subject { get; private set; }

    public void Aim(Camera camera, float aspect)
    {
        var owner = camera.Owner;
        (Eye, Right, Up, Forward) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        (_layers, Time, Sightline) = (camera.Sees, Clock.Time, new Sightline(camera));
        Subject = camera.Subject?.Position ?? Eye;
        Atmosphere = camera.Atmosphere ?? Scenes.Active.Atmosphere;
        Opening = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        Zoom = UsualFieldOfView / camera.FieldOfView;

        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / Opening.X,
            M22 = 1 / Opening.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
            (_planes[axis * 2], _planes[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public bool Sees(Component component) => _layers.Contains(component.Owner.Layer);

    /// <summary>Whether any of the box may be within the view, anywhere on its way along <paramref name="sweep"/>.</summary>
    public bool Shows(Bounds bounds, Vector3 sweep = default)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in _planes)
        {
            var leeway = Vector4.Dot(Vector4.Abs(plane), extents) + MathF.Max(Vector3.Dot(plane.AsVector3(), sweep), 0);
            if (Vector4.Dot(plane, center) + leeway < 0)
                return false;
        }
        return true;
    }

    public float DistanceTo(Bounds bounds) => MathF.Sqrt(bounds.SquaredDistanceTo(Eye));
}
