namespace PebbleDash.Game;

/// <summary>A checkpoint platform, and the waypoints that lead from it to the next.</summary>
public sealed class RobotPathInfo
{
    public readonly List<SceneObject> aiPath = [];
    public required SceneObject platformStart;
}

/// <summary>Marks a jump in a scene. It does nothing.</summary>
public sealed class JumpLink : Component;

/// <summary>Marks the parent of a scene's <see cref="JumpLink"/>s. It does nothing.</summary>
public sealed class RobotLinkGenerator : Component;
