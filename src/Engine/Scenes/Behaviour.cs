namespace PebbleDash.Engine;

/// <summary>A component that takes steps in every frame while it is live, and may own routines.</summary>
public abstract class Behaviour : Component
{
    bool _ownsRoutines;

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs the routine up to its first wait at once. On an object that is not live it never starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        _ownsRoutines = true;
        if (Owner.IsLive)
            RoutineRunner.Current.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines()
    {
        if (_ownsRoutines)
            RoutineRunner.Current.StopAllOf(this);
        _ownsRoutines = false;
    }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    private protected override void OnLifeChanged()
    {
        if (IsLive && !IsListed)
            BehaviourSteps.Current.Enlist(this);
        else if (!IsLive && IsListed)
            BehaviourSteps.Current.HasLeavers = true;
        if (!Owner.IsLive)
            StopRoutines();
    }
}

/// <summary>For a behaviour that also steps after all per-frame steps, routines, tweens and animation.</summary>
public interface IAfterFrame
{
    /// <summary>
    /// Whether it follows what the other after-frame steps move, as a view follows its runner once it has ridden. Such
    /// steps run after all others, whatever the order of enabling.
    /// </summary>
    bool Follows => false;

    void OnAfterFrame();
}
