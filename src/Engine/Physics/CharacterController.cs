namespace PebbleDash.Engine;

/// <summary>
/// An upright capsule that stands on its object's origin and slides along what it is moved against. Setting the
/// object's position is a teleport. Controllers block each other sideways only, so none can stand on another.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    static readonly LiveSet<CharacterController> s_all = new();

    readonly CapsuleMover _mover;
    readonly TriggerSensor _sensor = new();
    Collider? _ground;
    Vector3 _restsAt;
    int _sensedInFrame;

    public CharacterController(float radius, float height)
        : base(radius, height)
    {
        Center = Vector3.Up * (height / 2);
        _mover = new CapsuleMover(this, _sensor);
    }

    /// <summary>Raised after a move for each collider that it touched, in order; the ground comes last.</summary>
    public event Action<ControllerHit>? Hit;

    public event Action<Collider>? TriggerEntered;

    /// <summary>The steepest ground, in degrees.</summary>
    public float SlopeLimit { get; init; } = 50;

    /// <summary>
    /// An edge up to this high above the feet is ground: it is walked onto, and it holds a landing. Less than the radius.
    /// </summary>
    public float StepOffset { get; init; } = 0.25f;

    /// <summary>Those of the last move. During <see cref="Hit"/>, those of the contacts up to that one.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>What the last move came down on, unless there has been a teleport since.</summary>
    public Collider? Ground => _ground is { IsLive: true } && Owner.Position == _restsAt ? _ground : null;

    /// <summary>
    /// Whether it stands on what its last move came down on. That is not yet grounded: a game may count more as ground.
    /// </summary>
    public bool IsStanding => Ground != null;

    /// <summary>First gives way to whatever has moved into the capsule, which counts as a contact.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        _mover.Begin(motion.Length());
        _mover.GiveWay();
        _ground = _mover.Travel(motion);
        CollisionFlags = CollisionFlags.None;
        Finish();
        return CollisionFlags;
    }

    /// <summary>Follows a carrier that has already made the same motion, and stays standing on it.</summary>
    public void Ride(SceneObject carrier, Vector3 motion)
    {
        _mover.Begin(motion.Length(), carrier);
        _mover.Travel(motion);
        Finish();
    }

    /// <summary>
    /// The gap there would be, were the capsule's feet and the other's object placed so. Nothing is moved.
    /// </summary>
    public float GapTo(Collider other, Vector3 feet, Vector3 otherPosition, Quaternion otherRotation)
    {
        var center = otherPosition + otherRotation.Turn(other.Center * other.Owner.Scale);
        var shape = other.Shape with { Center = center, Rotation = otherRotation };
        return shape.GapTo(new Probe(feet + Vector3.Up * Radius, Height - 2 * Radius, Radius)).Distance;
    }

    /// <summary>Finds the triggers of the controllers that have not moved by themselves in this frame.</summary>
    internal static void SenseAtRest()
    {
        for (var i = 0; i < s_all.Items.Length; i++)
        {
            var controller = s_all.Items[i];
            if (controller._sensedInFrame == Clock.Frame)
                continue;
            controller._mover.Begin(0);
            controller.ReportTriggers();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        s_all.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_all.Remove(this);
    }

    void Finish()
    {
        Owner.Position = _mover.Feet;
        _restsAt = Owner.Position;
        foreach (var hit in _mover.Hits)
        {
            CollisionFlags |= hit.Where;
            Hit?.Invoke(hit);
        }
        ReportTriggers();
    }

    void ReportTriggers()
    {
        _sensedInFrame = Clock.Frame;
        foreach (var trigger in _sensor.EndAt(_mover.Probe))
            if (trigger.IsLive)
                TriggerEntered?.Invoke(trigger);
    }
}
