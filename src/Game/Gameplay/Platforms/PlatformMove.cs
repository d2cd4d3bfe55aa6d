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

/// <summary>A platform that travels and turns, and tells its riders by how much it did in this frame.</summary>
public sealed class PlatformMove : Behaviour
{
    const float HeadStartStep = 1f / 60;

    int _pointIndex;
    int _pointStep;
    float _stopTimer;

    // Kept here so that a platform which nobody sees or touches never has its world placement worked out.
    Vector3 _position;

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

    /// <summary>Seconds that the platform has already run at its first frame, to put neighbours out of step.</summary>
    public float HeadStart;

    public Vector3 deltaPostion;
    public Quaternion deltaRotation = Quaternion.Identity;

    /// <summary>
    /// How far a turn shifts the point that lies <paramref name="radius"/> along a unit vector from the pivot.
    /// </summary>
    public Vector3 CalculateSurfaceOffset(Quaternion turn, float radius, Vector3 surfaceNormal) =>
        radius * (turn.Turn(surfaceNormal) - surfaceNormal);

    protected override void OnFirstFrame()
    {
        _position = Owner.Position;
        targetPos = [_position, .. targetPos.Select(point => Owner.Parent!.ToWorld(point))];
        if (Owner.AllBelow<PlatformMove>().All(part => part.moveType != PlatformMotion.Carried))
            Physics.Confine(Owner, targetPos.Aggregate(Bounds.Empty, (path, point) => path.Including(point)));
        for (var left = HeadStart; left > 0; left -= HeadStartStep)
            Advance(HeadStartStep);
    }

    protected override void OnFrame() => Advance(Clock.Delta);

    void Advance(float seconds)
    {
        (deltaPostion, deltaRotation) = (default, Quaternion.Identity);
        if (moveType == PlatformMotion.Carried)
            (deltaPostion, _position) = (Owner.Position - _position, Owner.Position);
        else if (targetPos.Count > 1 && moveType == PlatformMotion.OneWay)
            RunOneWay(seconds);
        else if (targetPos.Count > 1)
            PingPong(seconds);
        if (rotaSpeed != 0 && rotaAxis != Vector3.Zero)
            Turn(rotaSpeed * seconds);
    }

    void PingPong(float seconds)
    {
        if (_position == targetPos[_pointIndex])
        {
            _pointStep =
                _pointIndex == 0 ? 1
                : _pointIndex == targetPos.Count - 1 ? -1
                : _pointStep;
            (_pointIndex, _stopTimer) = (_pointIndex + _pointStep, 0);
        }
        if (_stopTimer < stopTime)
            _stopTimer += seconds;
        else
            Approach(targetPos[_pointIndex], seconds);
    }

    void RunOneWay(float seconds)
    {
        if (_position == targetPos[1])
            _position = targetPos[0];
        Approach(targetPos[1], seconds);
    }

    void Approach(Vector3 point, float seconds)
    {
        var reached = _position.MovedTowards(point, moveSpeed * seconds);
        (deltaPostion, _position, Owner.Position) = (reached - _position, reached, reached);
    }

    void Turn(float degrees)
    {
        if (rotaType == PlatformTurn.Local)
        {
            Owner.Rotate(Quaternion.Euler(rotaAxis * degrees));
            return;
        }
        deltaRotation = Quaternion.Around(rotaAxis, rotaType == PlatformTurn.Pendulum ? Swing(degrees) : degrees);
        var parent = Owner.Parent!.Rotation;
        Owner.Rotation = deltaRotation * parent * Owner.LocalRotation;
    }

    /// <summary>The whole step is turned, so a swing may pass its bound by a frame's worth.</summary>
    float Swing(float degrees)
    {
        var step = degrees * direction;
        currentAngle += step;
        if (currentAngle >= endAngle)
            (currentAngle, direction) = (endAngle, -1);
        else if (currentAngle <= startAngle)
            (currentAngle, direction) = (startAngle, 1);
        return step;
    }
}
