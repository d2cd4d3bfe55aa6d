namespace PebbleDash.Game;

public enum PlatformMotion
{
    /// <summary>To and fro along the points, with a stop at each. Without points the platform stays put.</summary>
    PingPong,

    /// <summary>To the first point, then back to the start in a flash.</summary>
    OneWay,

    /// <summary>Moved by something else, such as its parent.</summary>
    Carried,
}

public enum PlatformTurn
{
    /// <summary>About an axis of the world. Riders go round with it.</summary>
    World,

    /// <summary>About the platform's own axes. Riders stay where they are.</summary>
    Local,

    /// <summary>As <see cref="World"/>, back and forth between two angles.</summary>
    Pendulum,
}

/// <summary>
/// A platform that travels and turns, and tells its riders by how much it did in this frame. Its kinds of travel and
/// turn are the small classes in <c>Movers</c>, picked by <see cref="moveType"/> and <see cref="rotaType"/>.
/// </summary>
public sealed class PlatformMove : Carrier
{
    PlatformPath? _path;

    public PlatformMotion moveType;
    public float moveSpeed = 2;
    public float stopTime = 1;

    /// <summary>
    /// Written in the parent's space, without the start. From the first frame on: the world, with it.
    /// </summary>
    public List<Vector3> targetPos = [];

    public PlatformTurn rotaType;

    /// <summary>Degrees a second.</summary>
    public float rotaSpeed = 30;
    public Vector3 rotaAxis;
    public float startAngle = -45;
    public float endAngle = 45;
    public float currentAngle;
    public int direction = 1;

    protected override bool IsMovedByOthers => moveType == PlatformMotion.Carried;

    protected override Bounds Room()
    {
        targetPos = [Owner.Position, .. targetPos.Select(point => Owner.Parent!.ToWorld(point))];
        _path = PlatformPath.For(this);
        return targetPos.Aggregate(Bounds.Empty, (path, point) => path.Including(point));
    }

    protected override void Step(float seconds)
    {
        if (_path != null)
            deltaPostion = _path.Step(seconds);
        if (rotaSpeed != 0 && rotaAxis != Vector3.Zero)
            deltaRotation = PlatformTurner.For(rotaType).Turn(this, rotaSpeed * seconds);
    }
}
