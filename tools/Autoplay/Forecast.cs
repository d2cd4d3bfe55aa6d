/*
 * Predicts whether a move between two steps of a route would be survived, by sampling where the
 * runner, the carriers and the hazards will be. Walk, Stand, Climb and Jump return the frame at
 * which the move ends, which can serve as the start time of the next one. Caution scales the
 * margins of time, room and reach that these checks share, so lowering it admits tighter moves.
 * The player must exist before a forecast is made, and the tracks must hold each hazard's owner
 * and each carrier asked about.
 */
namespace PebbleDash.Tools;

/// <summary>
/// Tries moves of a route against what the tracks expect. Times are frames from now. Each answer is the time at which the
/// move ends, or nothing when it would not be survived.
/// </summary>
sealed class Forecast(Route route, IReadOnlyDictionary<SceneObject, Track> tracks, int framesPerSecond)
{
    // The margins at full caution.
    const float SpareSeconds = 0.16f;
    const float SpareRoom = 0.4f;
    const float SpareReach = 0.4f;

    const float SampleSeconds = 1f / 30;
    const float RunnerSize = 2.2f;
    /// <summary>
    /// A carrier that shifts a step farther than this between two samples counts as put back, not
    /// as moving.
    /// </summary>
    const float LongestSlide = 2;
    const float ClimbSpeed = 3.2f;
    const float TopOutSeconds = 0.8f;

    // Into the air, and back on the feet.
    const int JumpOverheadFrames = 2;

    readonly Track[] _hazards = [.. route.Hazards.Select(hazard => tracks[hazard.Owner])];
    readonly CharacterController _runner = Player.instance!.characterController;
    /// <summary>
    /// At 60 frames per second every second frame is sampled. The lower bound of 1 keeps the
    /// sampling loops advancing at low rates.
    /// </summary>
    readonly int _sample = Math.Max(1, (int)MathF.Round(SampleSeconds * framesPerSecond));

    /// <summary>From 0, leaving nothing to spare, to 1.</summary>
    public float Caution { get; set; } = 1;

    public bool HasMovingHazards => _hazards.Any(hazard => hazard.Repeats);

    /// <summary>
    /// At full caution and 60 frames per second, 9.6 is rounded up to 10 frames.
    /// </summary>
    int Spare => (int)MathF.Ceiling(SpareSeconds * Caution * framesPerSecond);

    public int Frames(float seconds) => (int)MathF.Ceiling(seconds * framesPerSecond);

    public bool Fades(RouteStep step) => step.Carrier != null && tracks[step.Carrier].Fades;

    /// <summary>
    /// A step on a carrier keeps its point relative to that carrier, so its place depends on the
    /// time. Without one the point is already in the world.
    /// </summary>
    public Vector3 Place(RouteStep step, int time)
    {
        if (step.Carrier == null)
            return step.Point;
        var carrier = tracks[step.Carrier].After(time);
        return carrier.Position + carrier.Rotation.Turn(step.Point);
    }

    /// <summary>
    /// Standing is a walk from a step to itself, so the same carrier and hazard checks apply.
    /// </summary>
    public int? Stand(RouteStep step, int time, int frames) => Walk(step, step, time, frames);

    /// <summary>
    /// The length is taken between the stored points, so it is the real distance only if both steps
    /// share a carrier or have none.
    /// </summary>
    public int? Walk(RouteStep from, RouteStep to, int time) =>
        Walk(from, to, time, Frames(Vector3.Distance(from.Point, to.Point) / Character.RunSpeed));

    /// <summary>
    /// Reach is judged as for a level jump, because the height is climbed afterwards: a rise of 3.2
    /// takes 1 second plus 0.8 to top out. Hazards are not checked, and the target's point is read
    /// as a place in the world.
    /// </summary>
    public int? Climb(RouteStep from, RouteStep to, int time) =>
        CanReach(Place(from, time), to.Point, climbs: true)
            ? time + Frames((to.Point.Y - Place(from, time).Y) / ClimbSpeed + TopOutSeconds)
            : null;

    public int? Jump(RouteStep from, RouteStep to, int time)
    {
        var start = Place(from, time);
        var flight = Flight(start, to, time);
        var (end, landing) = (time + flight + JumpOverheadFrames, Place(to, time + flight));
        // The landing must be there from a little before touchdown until a little after the end,
        // and its carrier must not be put back at any time from take-off on.
        if (!Holds(to, time + flight - Spare, end + Spare) || IsPutBack(to, time, end + Spare))
            return null;
        // With a moving end, the gap depends on when the jump starts, so it must be within reach
        // early, on time and late.
        if (Moves(from) || Moves(to))
            foreach (var slip in (ReadOnlySpan<int>)[-Spare, 0, Spare])
                if (!CanReach(Place(from, time + slip), Place(to, time + flight + slip)))
                    return null;

        for (var frame = 0; frame <= flight; frame += _sample)
        {
            var seconds = (float)frame / framesPerSecond;
            var feet = start.Flat.MovedTowards(landing.Flat, JumpArc.AirSpeed * seconds);
            // The extra frame is the one spent getting into the air.
            if (!IsClear(feet with { Y = start.Y + JumpArc.HeightAfter(seconds) }, time + frame + 1))
                return null;
        }
        return IsClear(landing, end) ? end : null;
    }

    /// <summary>The frames that a jump at a step takes, which may rise or sink meanwhile.</summary>
    public int Flight(Vector3 start, RouteStep to, int time)
    {
        // Flight time depends on the landing's height, which depends on the flight time. Each
        // round reuses the last answer, starting from the height at take-off.
        var flight = 0;
        for (var i = 0; i < 3; i++)
            flight = Frames(JumpArc.Duration(Place(to, time + flight).Y - start.Y));
        return flight;
    }

    int? Walk(RouteStep from, RouteStep to, int time, int frames)
    {
        var end = time + frames;
        if (!Holds(to, time, end + Spare) || IsPutBack(to, time, end + Spare))
            return null;
        // Counting back from the end makes sure that the arrival is sampled: 5 frames in steps of
        // 2 test frames 5, 3 and 1. With 0 frames the loop is skipped, and so is the division.
        for (var at = end; at > time; at -= _sample)
            if (!IsClear(Vector3.Lerp(Place(from, at), Place(to, at), (float)(at - time) / frames), at))
                return null;
        return end;
    }

    /// <summary>
    /// The limit is 0.3 short of the arc's reach at full caution and 0.1 beyond it at none.
    /// </summary>
    bool CanReach(Vector3 from, Vector3 to, bool climbs = false) =>
        (to - from).Flat.Length() <= JumpArc.Reach(climbs ? 0 : to.Y - from.Y) + 0.1f - SpareReach * Caution;

    bool Moves(RouteStep step) => step.Carrier?.FindAbove<Carrier>() != null;

    bool Holds(RouteStep step, int from, int until)
    {
        if (step.Carrier != null)
            for (var at = until; at >= from; at -= _sample)
                if (!tracks[step.Carrier].After(at).IsThere)
                    return false;
        return true;
    }

    /// <summary>Whether the carrier is put back to its start in that time.</summary>
    bool IsPutBack(RouteStep step, int from, int until)
    {
        if (step.Carrier != null)
            for (var at = from; at < until; at += _sample)
                if (Vector3.Distance(Place(step, at), Place(step, at + _sample)) > LongestSlide)
                    return true;
        return false;
    }

    bool IsClear(Vector3 feet, int time)
    {
        var near = Bounds.Around(feet, new Vector3(RunnerSize));
        foreach (var hazard in _hazards)
        {
            if (!hazard.Range.Overlaps(near))
                continue;
            // Only repeating hazards get margins; the others are tested at the exact time and for
            // contact alone.
            var (spare, room) = hazard.Repeats ? (Spare, SpareRoom * Caution) : (0, 0);
            // A spare of 10 tests 10 frames before, the time itself and 10 after. With none, the
            // step of 1 lets the loop end after a single test.
            for (var at = time - spare; at <= time + spare; at += Math.Max(1, spare))
                if (hazard.After(at) is { IsThere: true } there)
                    if (_runner.GapTo(hazard.Collider, feet, there.Position, there.Rotation) < room)
                        return false;
        }
        return true;
    }
}
