namespace PebbleDash.Game;

/// <summary>Finds a robot's way, which on an obstacle course is the straight line. It moves nothing itself.</summary>
public sealed class PathAgent : Component
{
    Vector3? _pathEnd;

    public Vector3 Destination { get; set; }

    public Vector3 Position => Owner.Position;

    public bool HasPath => _pathEnd != null;

    /// <summary>Without a path, where the agent is.</summary>
    public Vector3 SteeringTarget => _pathEnd ?? Position;

    public void SearchPath() => _pathEnd = Destination;
}
