/*
 * Holds the live behaviours and calls their frame steps through handlers that the constructor
 * joins to the frame loop. Enlist only queues a behaviour in _arrivals; Admit later moves it into
 * the step lists and runs its first-frame step, and Dismiss drops those no longer live once
 * HasLeavers is set. The step lists change only in Admit and Dismiss, so a step may enable or
 * disable behaviours while StepAll walks them.
 */
namespace PebbleDash.Engine;

/// <summary>
/// Steps the live behaviours in the order in which they were enabled; after the frame, those that follow others last.
/// </summary>
sealed class BehaviourSteps
{
    static readonly RunLocal<BehaviourSteps> s_current = new(() => new BehaviourSteps());

    readonly List<Behaviour> _arrivals = [];
    readonly List<Behaviour> _running = [];

    // Most behaviours have no after-frame step, and a large level has hundreds of them.
    readonly List<Behaviour> _afterFrame = [];
    readonly List<Behaviour> _following = [];

    BehaviourSteps()
    {
        FrameLoop.Join(FrameStep.FirstFrames, Admit);
        FrameLoop.Join(FrameStep.Arrivals, Admit);
        FrameLoop.Join(FrameStep.Behaviours, () => StepAll(_running, static b => b.OnFrame()));
        FrameLoop.Join(
            FrameStep.AfterFrame,
            () =>
            {
                StepAll(_afterFrame, static b => ((IAfterFrame)b).OnAfterFrame());
                StepAll(_following, static b => ((IAfterFrame)b).OnAfterFrame());
            }
        );
        FrameLoop.Join(FrameStep.DeadBehaviours, Dismiss);
    }

    public static BehaviourSteps Current => s_current.Value;

    /// <summary>Set when a listed behaviour may have stopped being live.</summary>
    public bool HasLeavers { get; set; }

    public void Enlist(Behaviour behaviour)
    {
        behaviour.IsListed = true;
        _arrivals.Add(behaviour);
    }

    public void AnnounceBackground(bool inBackground) => StepAll(_running, b => b.OnBackground(inBackground));

    void Admit()
    {
        // Indexed, because a first-frame step may enable behaviours, which Enlist appends here;
        // they are admitted in the same pass.
        for (var i = 0; i < _arrivals.Count; i++)
        {
            var behaviour = _arrivals[i];
            // One that was disabled while it waited is unlisted, so that enabling it again enlists
            // it anew.
            behaviour.IsListed = behaviour.IsLive;
            if (!behaviour.IsLive)
                continue;
            _running.Add(behaviour);
            if (behaviour is IAfterFrame after)
                (after.Follows ? _following : _afterFrame).Add(behaviour);
            if (behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            Guard.Step(behaviour, static b => b.OnFirstFrame());
        }
        _arrivals.Clear();
    }

    void Dismiss()
    {
        if (!HasLeavers)
            return;
        HasLeavers = false;
        _afterFrame.RemoveAll(static b => !b.IsLive);
        _following.RemoveAll(static b => !b.IsLive);
        // Clearing IsListed lets a later enabling enlist it again; one that is live again by now
        // keeps its place.
        _running.RemoveAll(static b => !(b.IsListed = b.IsLive));
    }

    static void StepAll(List<Behaviour> behaviours, Action<Behaviour> step)
    {
        foreach (var behaviour in behaviours)
            if (behaviour.IsLive)
                Guard.Step(behaviour, step);
    }
}
