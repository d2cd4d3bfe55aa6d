namespace PebbleDash.Content;

/// <summary>Keeps a robots' waypoint on the platform that it belongs to.</summary>
sealed class MovingWaypoint(RouteStep step) : Behaviour
{
    protected override void OnFrame() => Owner.Position = step.Position;
}
