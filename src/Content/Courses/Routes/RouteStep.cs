namespace PebbleDash.Content;

public enum Gait
{
    Walk,
    Jump,

    /// <summary>A jump at a ladder, and up it.</summary>
    Climb,
}

/// <summary>
/// One move of the way through a stage. It says where to go and not when: that follows from watching what moves.
/// </summary>
/// <param name="Point">In the carrier's own space when there is one, and otherwise in the world.</param>
/// <param name="Piece">The kind of piece that the move ends on.</param>
public sealed record RouteStep(Gait Gait, Vector3 Point, SceneObject? Carrier, string Piece)
{
    /// <summary>Where in the world the carrier takes a waypoint that is to be ridden with.</summary>
    public Vector3? Dock { get; init; }

    public Vector3 Position => Carrier?.ToWorld(Point) ?? Point;
}

/// <summary>A level circle that runners use, with the air above it. Other stages and scenery keep out of it.</summary>
public readonly record struct Clearing(Vector3 Center, float Radius)
{
    /// <summary>The level distance from its rim to a point.</summary>
    public float DistanceTo(Vector3 point) => (point - Center).Flat.Length() - Radius;
}

/// <summary>On a part of a course that repeats itself, and so does everything below it.</summary>
/// <param name="lead">Seconds before the repeats begin.</param>
public sealed class Cycle(float period, float lead = 0) : Component
{
    public float Period => period;

    public float Lead => lead;
}
