namespace PebbleDash.Content;

/// <summary>
/// Keeps a robots' waypoint on the platform that it belongs to. Robots never wait, so the waypoint of a ride hovers
/// out of their reach, and holds them aboard, until the platform docks.
/// </summary>
sealed class MovingWaypoint(RouteStep step) : Behaviour
{
    protected override void OnFrame()
    {
        var aboard = step.Position;
        Owner.Position = aboard + Vector3.Up * Vector3.Distance(aboard, step.Dock ?? aboard);
    }
}
