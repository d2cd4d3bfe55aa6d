namespace PebbleDash.Engine;

/// <summary>
/// An upright capsule, as every query sees itself: a sphere has no length, and a ray no radius either.
/// </summary>
/// <param name="Foot">The centre of the lower cap.</param>
readonly record struct Probe(Vector3 Foot, float Length = 0, float Radius = 0)
{
    public Bounds Bounds => new(Foot - new Vector3(Radius), Foot + new Vector3(Radius, Length + Radius, Radius));

    public Probe MovedBy(Vector3 motion) => this with { Foot = Foot + motion };
}

/// <summary>What lies between a shape and a probe.</summary>
/// <param name="Distance">Below zero when they overlap.</param>
/// <param name="Normal">The way in which the probe gets away fastest.</param>
/// <param name="Point">The nearest point of the shape.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>
/// A collider's shape in the world: a box or cylinder, grown by <paramref name="Rounding"/> on every side. Distances
/// to these have a closed form, so normals are exact and a runner at rest on a large floor does not tremble.
/// </summary>
readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Half, float Rounding, bool IsCylinder)
{
    /// <summary>Gaps within this many metres count as touching.</summary>
    public const float Tolerance = 1e-3f;

    const float GrazingShare = 1e-4f;
    const int Bisections = 12;
    const int MostAdvances = 24;

    public Bounds Bounds =>
        Bounds.Around(Center, new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    public Gap GapTo(in Probe probe)
    {
        var foot = ToLocal(probe.Foot - Center);
        var nearest = probe.Length > 0 ? NearestOnAxis(foot, ToLocal(Vector3.Up * probe.Length)) : foot;
        var core = Clamp(nearest);
        var distance = Vector3.Distance(nearest, core);
        if (distance < Tolerance)
            return ShortestWayOut(probe, Center + Rotation.Turn(core));
        var normal = Rotation.Turn((nearest - core) / distance);
        return new Gap(distance - Rounding - probe.Radius, normal, Center + Rotation.Turn(core) + normal * Rounding);
    }

    /// <summary>
    /// Finds the share of a motion after which the probe touches. Each advance ends on a plane that the shape lies
    /// behind, so nothing is passed through at any speed; a probe that is not closing in never will.
    /// </summary>
    public bool Sweep(in Probe probe, Vector3 motion, out float share, out Gap gap)
    {
        var grazing = motion.Length() * GrazingShare;
        (share, gap) = (0, default);
        for (var i = 0; i < MostAdvances; i++)
        {
            gap = GapTo(probe.MovedBy(motion * share));
            var closing = -Vector3.Dot(motion, gap.Normal);
            if (closing <= grazing)
                return false;
            if (gap.Distance <= Tolerance / 4)
                break;
            share += gap.Distance / closing;
            if (share > 1)
                return false;
        }
        return true;
    }

    /// <summary>Whether a point of the surface belongs to a flat face whose normal rises at least so much.</summary>
    public bool IsOnTop(Vector3 point, float leastRise)
    {
        if (Rounding > 0)
            return false;
        var (local, up) = (ToLocal(point - Center), ToLocal(Vector3.Up));
        for (var axis = 0; axis < 3; axis++)
            if ((axis == 1 || !IsCylinder) && MathF.Abs(up[axis]) >= leastRise)
                if (local[axis] * MathF.Sign(up[axis]) >= Half[axis] - Tolerance)
                    return true;
        return false;
    }

    Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    Vector3 Clamp(Vector3 local)
    {
        if (!IsCylinder)
            return Vector3.ClampNative(local, -Half, Half);
        var across = local.Flat.Length();
        var within = across > Half.X ? local * (Half.X / across) : local;
        return within with { Y = Math.Clamp(local.Y, -Half.Y, Half.Y) };
    }

    /// <summary>How far the shape extends from its centre along a unit vector.</summary>
    float Reach(Vector3 direction)
    {
        var local = Vector3.Abs(ToLocal(direction));
        return Rounding + (IsCylinder ? local.Flat.Length() * Half.X + local.Y * Half.Y : Vector3.Dot(local, Half));
    }

    // The distance to a convex shape falls and then rises along a line, so the sign of its slope finds the least.
    Vector3 NearestOnAxis(Vector3 foot, Vector3 axis)
    {
        var (low, high) = (foot, foot + axis);
        if (Vector3.Dot(low - Clamp(low), axis) >= 0)
            return low;
        if (Vector3.Dot(high - Clamp(high), axis) <= 0)
            return high;
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (low + high) / 2;
            if (Vector3.Dot(middle - Clamp(middle), axis) < 0)
                low = middle;
            else
                high = middle;
        }
        return high;
    }

    /// <summary>
    /// For a probe whose very axis is inside. Upwards counts half, so a buried runner comes out on top.
    /// </summary>
    Gap ShortestWayOut(in Probe probe, Vector3 point)
    {
        var offset = probe.Foot - Center;
        var outwards = Rotation.Turn(ToLocal(offset).Flat.Normalized());
        var (x, y, z) = (Rotation.Turn(Vector3.UnitX), Rotation.Turn(Vector3.UnitY), Rotation.Turn(Vector3.UnitZ));
        var (best, leastCost) = (default(Gap), float.MaxValue);
        foreach (var way in (ReadOnlySpan<Vector3>)[x, -x, y, -y, z, -z, outwards])
        {
            var depth = Reach(way) + probe.Radius - Vector3.Dot(offset, way) - MathF.Min(0, way.Y * probe.Length);
            var cost = way.Y > 0.7f ? depth / 2 : depth;
            if (way != Vector3.Zero && cost < leastCost)
                (best, leastCost) = (new Gap(-depth, way, point), cost);
        }
        return best;
    }
}
