namespace PebbleDash.Content;

/// <summary>
/// Refuses a stage that runs through another, or so closely above or below it that a jump would touch it.
/// </summary>
static class Crossings
{
    const float LeastHeadroom = 6.5f;
    const float LeastDistance = 0.5f;

    // Two stages that follow each other share a checkpoint, and may come close around it.
    const float SharedReach = Theme.IslandRadius + 3.5f;

    public static void Check(Route route, IReadOnlyList<Route> earlier)
    {
        var start = route.Steps[0].Point;
        foreach (var other in earlier)
        foreach (var theirs in other.Clearings)
        {
            if (other.Number == route.Number - 1 && (theirs.Center - start).Flat.Length() < SharedReach)
                continue;
            foreach (var ours in route.Clearings)
                if (
                    MathF.Abs(ours.Center.Y - theirs.Center.Y) < LeastHeadroom
                    && theirs.DistanceTo(ours.Center) < ours.Radius + LeastDistance
                    && ours.Center != start
                )
                    throw new CourseException($"Stage {route.Number} crosses stage {other.Number} at {ours.Center:0}.");
        }
    }
}
