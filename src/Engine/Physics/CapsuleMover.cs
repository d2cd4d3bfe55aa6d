namespace PebbleDash.Engine;

/// <summary>
/// Works out one move of a <see cref="CharacterController"/>: up, then across, then down. Keeping the three apart is
/// what lets a runner keep its pace on slopes, stand still on them, and land on an edge that it has only just reached.
/// </summary>
sealed class CapsuleMover(CharacterController controller, TriggerSensor sensor)
{
    const int MostSlides = 6;
    const int MostPushes = 4;
    const float CeilingNormal = -0.7f;
    const float ShortestLeg = 1e-6f;

    /// <summary>Metres a second at which controllers that overlap step apart.</summary>
    const float PartingSpeed = 4;

    readonly List<Collider> _solids = [];
    SceneObject? _carrier;
    float _reach;
    float _groundNormal;

    public Vector3 Feet { get; private set; }

    public List<ControllerHit> Hits { get; } = [];

    public Probe Probe =>
        new(Feet + Vector3.Up * controller.Radius, controller.Height - 2 * controller.Radius, controller.Radius);

    /// <param name="carrier">Its solids are left out.</param>
    public void Begin(float distance, SceneObject? carrier = null)
    {
        // Climbing adds to the distance: a slope as much again and a half, a step its height.
        (Feet, _carrier, _reach) = (controller.Owner.Position, carrier, distance * 1.5f + controller.StepOffset);
        _groundNormal = MathF.Cos(controller.SlopeLimit * Maths.DegreesToRadians);
        Hits.Clear();
        sensor.Begin();
        Gather(_reach);
    }

    /// <summary>Leaves every overlap, by moves that other solids can stop: nobody is pushed through a wall.</summary>
    public void GiveWay()
    {
        for (var i = 0; i < MostPushes && Deepest(out var gap) is { } intruder; i++)
        {
            var where = Classify(intruder, gap);
            var push = gap.Normal * -gap.Distance;
            if (intruder is CharacterController)
                push = Sideways(gap.Normal) * MathF.Min(-gap.Distance, PartingSpeed * Clock.Delta);
            else if (gap.Normal.Y >= _groundNormal)
                push = Vector3.Up * (-gap.Distance / gap.Normal.Y);
            else if (where == CollisionFlags.Sides)
                push = gap.Normal.Flat * (-gap.Distance / gap.Normal.Flat.LengthSquared());
            Note(intruder, where);
            Gather(_reach + push.Length() * 1.5f);
            Travel(push);
            if (intruder is CharacterController)
                break;
        }
    }

    /// <summary>Returns the ground that the motion ended on, if any.</summary>
    public Collider? Travel(Vector3 motion)
    {
        if (motion.Y > 0)
            Vertical(motion.Y);
        var climbed = Across(motion.Flat);
        return Vertical(MathF.Min(motion.Y, 0) - climbed);
    }

    /// <summary>
    /// Returns the height gained to get over ground in the way, which the move then gives back if it can.
    /// </summary>
    float Across(Vector3 motion)
    {
        var (wanted, lastWall, startHeight) = (motion, Vector3.Zero, Feet.Y);
        for (var i = 0; i < MostSlides && Advance(ref motion, out var gap) is { } obstacle; i++)
        {
            var where = Classify(obstacle, gap);
            Note(obstacle, where);
            if (where == CollisionFlags.Below)
            {
                var rise = -Vector3.Dot(motion, gap.Normal) / gap.Normal.Y;
                if (gap.Normal.Y < _groundNormal)
                    rise = MathF.Min(rise, gap.Point.Y - Feet.Y);
                var lift = Vector3.Up * (rise + Convex.Tolerance);
                Advance(ref lift, out _);
                continue;
            }
            var wall = where == CollisionFlags.Above ? gap.Normal : Sideways(gap.Normal);
            motion = Along(wall, motion);
            if (Vector3.Dot(motion, wanted) <= 0 || Vector3.Dot(motion, lastWall) < -ShortestLeg)
                break;
            lastWall = wall;
        }
        return MathF.Max(0, Feet.Y - startHeight);
    }

    Collider? Vertical(float height)
    {
        var (motion, lastWall) = (Vector3.Up * height, Vector3.Zero);
        for (var i = 0; i < MostSlides && Advance(ref motion, out var gap, throughRunners: true) is { } obstacle; i++)
        {
            var where = Classify(obstacle, gap);
            var slide = Along(gap.Normal, motion);
            if (where == CollisionFlags.Sides && Vector3.Dot(slide, lastWall) < -ShortestLeg)
            {
                // Wedged between two steep faces, a runner must count as standing, or it could never jump out.
                var crease = Vector3.Cross(lastWall, gap.Normal).Normalized();
                slide = crease * Vector3.Dot(motion, crease);
                if (height < 0 && MathF.Abs(crease.Y) < _groundNormal)
                    where = CollisionFlags.Below;
            }
            Note(obstacle, where);
            if (where == (height < 0 ? CollisionFlags.Below : CollisionFlags.Above))
                return height < 0 ? obstacle : null;
            (motion, lastWall) = (slide, gap.Normal);
        }
        return null;
    }

    /// <summary>Moves up to the first solid, which it returns, and leaves the rest of the motion.</summary>
    Collider? Advance(ref Vector3 motion, out Gap gap, bool throughRunners = false)
    {
        gap = default;
        if (motion.LengthSquared() < ShortestLeg * ShortestLeg)
            return null;
        var (probe, first, firstShare) = (Probe, default(Collider), 1f);
        foreach (var solid in _solids)
        {
            if (throughRunners && solid is CharacterController)
                continue;
            if (solid.Shape.Sweep(probe, motion, out var share, out var touch) && (first == null || share < firstShare))
                (first, firstShare, gap) = (solid, share, touch);
        }
        sensor.Pass(probe, motion * firstShare);
        Feet += motion * firstShare;
        motion *= 1 - firstShare;
        return first;
    }

    CollisionFlags Classify(Collider solid, in Gap gap)
    {
        if (solid is CharacterController)
            return CollisionFlags.Sides;
        if (gap.Normal.Y >= _groundNormal)
            return CollisionFlags.Below;
        var isLow = gap.Normal.Y > 0.1f && gap.Point.Y - Feet.Y <= controller.StepOffset + Convex.Tolerance;
        if (isLow && solid.Shape.IsOnTop(gap.Point, _groundNormal))
            return CollisionFlags.Below;
        return gap.Normal.Y < CeilingNormal ? CollisionFlags.Above : CollisionFlags.Sides;
    }

    Collider? Deepest(out Gap deepest)
    {
        var (probe, found) = (Probe, default(Collider));
        deepest = new Gap(-Convex.Tolerance, default, default);
        foreach (var solid in _solids)
            if (solid.Shape.GapTo(probe) is var gap && gap.Distance < deepest.Distance)
                (found, deepest) = (solid, gap);
        return found;
    }

    void Gather(float reach)
    {
        var world = CollisionWorld.Current;
        _solids.Clear();
        sensor.Nearby.Clear();
        foreach (var other in world.Near(Probe.Bounds.Grown(reach), world.Matrix[(int)controller.Owner.Layer]))
            if (other.IsTrigger)
                sensor.Nearby.Add(other);
            else if (other != controller && (_carrier == null || !other.Owner.IsWithin(_carrier)))
                _solids.Add(other);
    }

    void Note(Collider solid, CollisionFlags where)
    {
        var hit = new ControllerHit(solid, where);
        Hits.Remove(hit);
        Hits.Add(hit);
    }

    static Vector3 Along(Vector3 wall, Vector3 motion) => motion - wall * Vector3.Dot(motion, wall);

    static Vector3 Sideways(Vector3 normal) =>
        normal.Flat.Normalized() is var flat && flat != Vector3.Zero ? flat : Vector3.Right;
}
