namespace PebbleDash.Engine;

/// <summary>
/// Movement that is only for show: a <see cref="MeshRenderer"/> is drawn moving while its object stays where it is, so
/// it costs nothing unless it is in view. Things in different places are out of step with each other.
/// </summary>
public sealed record Motion
{
    /// <summary>Degrees a second about <see cref="SpinAxis"/>.</summary>
    public float Spin { get; init; }

    /// <summary>In the object's own axes, as is <see cref="SwayAxis"/>.</summary>
    public Vector3 SpinAxis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees to either side about <see cref="SwayAxis"/>.</summary>
    public float Sway { get; init; }

    public Vector3 SwayAxis { get; init; } = Vector3.UnitZ;

    /// <summary>Metres up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Seconds that one sway and one bob take.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Repeats a second by which patterns and pictures slide over the surface.</summary>
    public Vector2 Flow { get; init; }

    /// <summary>A box in the world that a mesh with these local bounds never leaves.</summary>
    public Bounds Sweep(Bounds local, in Matrix4x4 world)
    {
        if (Spin != 0 || Sway != 0)
            local = Bounds.Around(default, new Vector3((Vector3.Abs(local.Center) + local.Extents).Length()));
        var bounds = local.Transformed(world);
        return Bounds.Around(bounds.Center, bounds.Extents + Vector3.Up * MathF.Abs(Bob));
    }

    public Matrix4x4 Apply(in Matrix4x4 world, float time)
    {
        var lead = world.M41 * 0.37f + world.M43 * 0.23f;
        var swing = MathF.Sin((time / Period + lead) * MathF.Tau);
        var turn = Quaternion.Around(SwayAxis, Sway * swing) * Quaternion.Around(SpinAxis, Spin * (time + lead));
        var moved = Matrix4x4.CreateFromQuaternion(turn) * world;
        moved.M42 += Bob * swing;
        return moved;
    }
}
