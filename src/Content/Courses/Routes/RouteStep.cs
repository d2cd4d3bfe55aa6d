namespace PebbleDash.Content;

/// <summary>How a runner gets to the end of a step.</summary>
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
