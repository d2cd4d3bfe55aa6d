namespace PebbleDash.Content;

/// <summary>
/// How a stage is crossed, from the middle of one checkpoint to the middle of the next. Pieces name their footings in
/// order, and the route works out where to take off and land. Points are in the world.
/// </summary>
public sealed class Route
{
    const float LeastInset = 0.25f;
    const float EasyTakeOffInset = 0.5f;
    const float EasyLandingInset = 1.1f;
    const float EasySlack = 0.45f;
    const int InsetTries = 8;
    const float WalkableGap = 0.15f;
    const float WalkableRise = 0.2f;

    // A robot overshoots a waypoint and lands facing back. It needs most of a pad to turn round before the next edge.
    const float LandingWaypointInset = 0.7f;

    const float WaypointInset = 1.8f;
    const float WaypointSpacing = 3.5f;
    const float ClearingSpacing = 2;

    readonly List<RouteStep> _steps = [];
    readonly List<RouteStep> _waypoints = [];
    readonly List<Clearing> _clearings = [];
    string _underfoot = Level.CheckpointName;
    Vector3 _at;
    Vector3 _lastWaypoint;

    public Route(int number, Footing start)
    {
        (Number, Footing, _lastWaypoint) = (number, start, start.Center);
        Add(Gait.Walk, start.Center);
        Reserve(start);
    }

    /// <summary>The stage's number, which is the index of the checkpoint that it leads to.</summary>
    public int Number { get; }

    public IReadOnlyList<RouteStep> Steps => _steps;

    /// <summary>The few points that the robots steer by.</summary>
    public IReadOnlyList<RouteStep> Waypoints => _waypoints;

    public IReadOnlyList<Clearing> Clearings => _clearings;

    /// <summary>What must not be touched on the way: all that kills or shoves.</summary>
    public List<Collider> Hazards { get; } = [];

    /// <summary>What the route has got to so far.</summary>
    public Footing Footing { get; private set; }

    internal string Piece { get; set; } = Level.CheckpointName;

    /// <summary>Walks on to a footing that touches the last one, and otherwise jumps.</summary>
    public void Onto(Footing next)
    {
        var (edge, nextEdge) = Crossing(next, 0, 0);
        var touches = (nextEdge - edge).Flat.Length() < WalkableGap && MathF.Abs(nextEdge.Y - edge.Y) < WalkableRise;
        var (takeOff, landing) = EasiestCrossing(next);
        Leave(takeOff);
        var walks = touches && Footing.Carrier == null && next.Carrier == null;
        Arrive(next, walks ? Gait.Walk : Gait.Jump, landing);
    }

    /// <summary>Jumps at the foot of a ladder and climbs to the footing at its top.</summary>
    public void Climb(Vector3 ladderFoot, Footing top)
    {
        var takeOff = Footing.Nearest(ladderFoot, EasyTakeOffInset * 2);
        CheckJump(takeOff, ladderFoot);
        Leave(takeOff);
        Arrive(top, Gait.Climb, top.Nearest(ladderFoot, EasyLandingInset));
    }

    /// <summary>Stays aboard while the carrier takes the footing to another place.</summary>
    public void Ride(Matrix4x4 frame)
    {
        var berth = Footing;
        Add(Gait.Walk, berth.Center);
        Footing = berth with { Frame = frame };
        _at = Footing.Center;
        _waypoints.Add(StepTo(Gait.Walk, _at) with { Dock = _at });
        Reserve(berth.Center, _at, berth.Half.Length());
    }

    /// <summary>Goes by way of a point of the present footing. So do the robots.</summary>
    public void WalkTo(Vector3 point)
    {
        Add(Gait.Walk, point);
        Mark(point);
    }

    /// <summary>Jumps over something that stands on the present footing.</summary>
    public void Leap(Vector3 from, Vector3 to)
    {
        CheckJump(from, to);
        Add(Gait.Walk, from);
        Add(Gait.Jump, to);
    }

    /// <summary>Claims the room along a line, for what swings or slides wider than its footing.</summary>
    public void Reserve(Vector3 from, Vector3 to, float radius)
    {
        var count = (int)(Vector3.Distance(from, to) / ClearingSpacing + 0.5f);
        for (var i = 0; i <= count; i++)
            _clearings.Add(new(Vector3.Lerp(from, to, count == 0 ? 0.5f : (float)i / count), radius));
    }

    /// <summary>Ends in the middle of the checkpoint, which the robots find without a waypoint.</summary>
    internal void Finish(Footing checkpoint)
    {
        Piece = Level.CheckpointName;
        Onto(checkpoint);
        Add(Gait.Walk, Footing.Center);
        _waypoints.RemoveAt(_waypoints.Count - 1);
    }

    void Leave(Vector3 takeOff)
    {
        Add(Gait.Walk, takeOff);
        var beforeEdge = Footing.Nearest(takeOff, WaypointInset);
        if (Footing.Carrier == null && Vector3.Distance(beforeEdge, _lastWaypoint) > WaypointSpacing)
            Mark(beforeEdge);
    }

    void Arrive(Footing next, Gait gait, Vector3 point)
    {
        (Footing, _underfoot) = (next, Piece);
        var takeOff = _at;
        Add(gait, point);
        Mark(
            next.Carrier == null ? next.Nearest(Vector3.Lerp(takeOff, point, 0.5f), LandingWaypointInset) : next.Center
        );
        Reserve(next);
    }

    (Vector3, Vector3) EasiestCrossing(Footing next)
    {
        for (var tries = InsetTries; ; tries--)
        {
            var ease = (float)tries / InsetTries;
            var (from, to) = Crossing(
                next,
                float.Lerp(LeastInset, EasyTakeOffInset, ease),
                float.Lerp(LeastInset, EasyLandingInset, ease)
            );
            if (tries > 0 && Slack(from, to) < EasySlack)
                continue;
            CheckJump(from, to);
            return (from, to);
        }
    }

    (Vector3, Vector3) Crossing(Footing next, float takeOffInset, float landingInset)
    {
        var to = next.Nearest(Footing.Center, landingInset);
        var from = Footing.Nearest(Vector3.Lerp(to, next.Center, 0.5f), takeOffInset);
        for (var i = 0; i < 3; i++)
        {
            to = next.Nearest(from, landingInset);
            from = Footing.Nearest(to, takeOffInset);
        }
        return (from, to);
    }

    static float Slack(Vector3 from, Vector3 to) => JumpArc.Reach(to.Y - from.Y) - (to - from).Flat.Length();

    void CheckJump(Vector3 from, Vector3 to)
    {
        if (Slack(from, to) < 0)
            throw new CourseException(
                $"Stage {Number}, {Piece}: a gap of {(to - from).Flat.Length() - 2 * LeastInset:0.0#} m "
                    + $"with a rise of {to.Y - from.Y:0.0#} m is too much for a jump."
            );
    }

    void Add(Gait gait, Vector3 point)
    {
        if (gait != Gait.Walk || _steps.Count == 0 || Vector3.Distance(point, _at) > WalkableGap)
            _steps.Add(StepTo(gait, _at = point));
    }

    void Mark(Vector3 point) => _waypoints.Add(StepTo(Gait.Walk, _lastWaypoint = point));

    RouteStep StepTo(Gait gait, Vector3 point) =>
        new(gait, Footing.Carrier == null ? point : Footing.ToLocal(point), Footing.Carrier, _underfoot);

    void Reserve(Footing footing)
    {
        var half = footing.Half;
        var narrow = MathF.Min(half.X, half.Y);
        var along = Vector3.TransformNormal(new Vector3(half.X - narrow, 0, half.Y - narrow), footing.Frame);
        Reserve(footing.Center - along, footing.Center + along, narrow);
    }
}
