/*
 * Steps timed behaviours through the frame loop until they finish, fault or are stopped. Starting
 * a routine runs it to its first yield at once; after that, two frame steps resume it, each
 * handling only waits whose AtEndOfFrame matches. Stopping merely clears a flag, and the
 * end-of-frame pass later drops the stopped entries from the list.
 */
namespace PebbleDash.Engine;

/// <summary>
/// A timed behaviour that yields <see cref="Wait"/>s. It ends when its owner's object is switched off.
/// </summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _steps;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    public override string ToString() => $"a routine of {Owner}";

    internal void Begin() => StopOnFault(static routine => routine.Advance());

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsRunning && _steps.Current.AtEndOfFrame == endOfFrame)
            StopOnFault(static routine => routine.AdvanceIfWaitIsOver());
    }

    /// <summary>
    /// Runs under the guard as well, so a wait condition that throws ends the routine just as a
    /// throwing step does.
    /// </summary>
    void AdvanceIfWaitIsOver()
    {
        if (_steps.Current.IsOver)
            Advance();
    }

    void Advance()
    {
        if (!_steps.MoveNext())
            Stop();
    }

    void StopOnFault(Action<Routine> step)
    {
        if (!Guard.Step(this, step))
            Stop();
    }
}

sealed class RoutineRunner
{
    static readonly RunLocal<RoutineRunner> s_current = new(() => new RoutineRunner());

    readonly List<Routine> _routines = [];

    RoutineRunner()
    {
        FrameLoop.Join(FrameStep.Routines, () => Resume(endOfFrame: false));
        FrameLoop.Join(FrameStep.EndOfFrameRoutines, () => Resume(endOfFrame: true));
    }

    public static RoutineRunner Current => s_current.Value;

    public int Count => _routines.Count(routine => routine.IsRunning);

    public void Start(Routine routine)
    {
        // Added before its first step runs, so a StopAllOf made during that step already finds it.
        _routines.Add(routine);
        routine.Begin();
    }

    public void StopAllOf(Behaviour owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand: with three routines, a fourth started by the second has
        // already run to its first wait and is left for a later pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(endOfFrame);
        if (endOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
