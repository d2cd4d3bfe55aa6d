namespace PebbleDash.Tools;

/// <summary>
/// The first thing to do of a plan that reaches the checkpoint: go to a step, or stand for some frames.
/// </summary>
readonly record struct Manoeuvre(int Step, Gait Gait, int StandFrames = 0);

/// <summary>
/// Searches steps and times for a way through a stage: when to go, where to wait, and when to jump on the spot.
/// </summary>
sealed class Planner(Route route, Forecast forecast)
{
    // Long walks get more places to wait at.
    const float LongestStride = 1.4f;
    const int StridesInAJump = 2;

    const float TickSeconds = 0.1f;
    const float HorizonSeconds = 70;
    const float LongestOnFading = 1.25f;

    static readonly float[] Cautions = [1, 0.5f, 0.15f];

    readonly int _tick = forecast.Frames(TickSeconds);
    readonly bool _dodges = forecast.HasMovingHazards;
    readonly HashSet<(int Step, int Tick)> _tried = [];
    int _boldness;

    public List<RouteStep> Steps { get; } = [.. InStrides(route.Steps)];

    /// <summary>The step that the last search could not get to.</summary>
    public int Blocked { get; private set; }

    /// <summary>Plans as cautiously as the rest of the stage allows.</summary>
    public Manoeuvre? Plan(int step)
    {
        for (var boldness = _boldness; boldness < Cautions.Length; boldness++)
        {
            (forecast.Caution, Blocked) = (Cautions[boldness], step + 1);
            _tried.Clear();
            if (Search(step, 0, 0) is not { } first)
                continue;
            // What cannot be had from the checkpoint, where there is time to wait, is not looked for again.
            if (step == 0)
                _boldness = boldness;
            return first;
        }
        return null;
    }

    /// <param name="landed">When the runner came on to the footing.</param>
    Manoeuvre? Search(int index, int time, int landed)
    {
        var step = Steps[index];
        if (index == Steps.Count - 1)
            return new Manoeuvre(index, Gait.Walk);
        Blocked = Math.Max(Blocked, index + 1);
        var deadline = Math.Min(
            forecast.Frames(HorizonSeconds),
            forecast.Fades(step) ? landed + forecast.Frames(LongestOnFading) : int.MaxValue
        );

        // Standing is tried in a loop, and jumps on the spot only from where it ends, so the recursion stays shallow.
        var now = time;
        for (; now <= deadline && _tried.Add((index, now / _tick)); now += _tick)
        {
            if (Onwards(index, now, landed) is { } onwards)
                return now == time ? onwards : new Manoeuvre(index, Gait.Walk, now - time);
            if (forecast.Stand(step, now, _tick) == null)
                break;
        }
        if (_dodges)
            for (var hop = now - _tick; hop >= time; hop -= _tick)
                if (forecast.Jump(step, step, hop) is { } end && end > now && Search(index, end, landed) != null)
                    return hop == time ? new Manoeuvre(index, Gait.Jump) : new Manoeuvre(index, Gait.Walk, hop - time);
                else if (now - hop > forecast.Frames(1))
                    break;
        return null;
    }

    Manoeuvre? Onwards(int index, int time, int landed)
    {
        var (from, to) = (Steps[index], Steps[index + 1]);
        var arrival = to.Gait switch
        {
            Gait.Walk => forecast.Walk(from, to, time),
            Gait.Jump => forecast.Jump(from, to, time),
            _ => forecast.Climb(from, to, time),
        };
        if (arrival is { } end && Search(index + 1, end, to.Gait == Gait.Walk ? landed : end) != null)
            return new Manoeuvre(index + 1, to.Gait);

        for (
            var next = index + 1;
            _dodges && next <= index + StridesInAJump && next < Steps.Count && Steps[next].Gait == Gait.Walk;
            next++
        )
            if (forecast.Jump(from, Steps[next], time) is { } landing && Search(next, landing, landed) != null)
                return new Manoeuvre(next, Gait.Jump);
        return null;
    }

    static IEnumerable<RouteStep> InStrides(IReadOnlyList<RouteStep> steps)
    {
        yield return steps[0];
        foreach (var (from, to) in steps.Zip(steps.Skip(1)))
        {
            var strides =
                to.Gait == Gait.Walk ? (int)MathF.Ceiling(Vector3.Distance(from.Point, to.Point) / LongestStride) : 1;
            for (var i = 1; i < strides; i++)
                yield return to with
                {
                    Point = Vector3.Lerp(from.Point, to.Point, (float)i / strides),
                };
            yield return to;
        }
    }
}
