namespace PebbleDash.Engine;

/// <summary>
/// The frame, declared in one place: every step in the order in which it runs, with its phase. A system joins its step
/// when it is first used, and from then on runs in its place here, however late it joined. Systems that join the same
/// step run in the order in which they joined: the framework's components as they woke, the stores as they opened.
/// </summary>
public static class FrameOrder
{
    public static readonly (FrameStep Step, FramePhase Phase)[] Steps =
    [
        (FrameStep.Input, FramePhase.Input), // the devices' state for this frame
        (FrameStep.Pointer, FramePhase.Pointer), // presses, drags and what the pointer is over
        (FrameStep.HostMessages, FramePhase.Messages),
        (FrameStep.Loads, FramePhase.Loading), // scene loads, and the activation of a finished one
        (FrameStep.FirstFrames, FramePhase.FirstFrame), // behaviours enabled since the last frame
        (FrameStep.Framework, FramePhase.Framework), // events, procedures, state machines, forms and entities
        (FrameStep.SaveTrouble, FramePhase.Framework), // the game's word to the player that saving has stopped working
        (FrameStep.Arrivals, FramePhase.Frame), // behaviours that the framework enabled
        (FrameStep.Behaviours, FramePhase.Frame), // every behaviour's step, in the order of enabling
        (FrameStep.Routines, FramePhase.Routines),
        (FrameStep.Tasks, FramePhase.Tasks),
        (FrameStep.Tweens, FramePhase.Tweens),
        (FrameStep.Animation, FramePhase.Animation),
        (FrameStep.AfterFrame, FramePhase.AfterFrame), // riders, then what follows them (IAfterFrame.Follows)
        (FrameStep.TriggersAtRest, FramePhase.Physics), // the triggers of runners that did not move
        (FrameStep.Effects, FramePhase.Effects),
        (FrameStep.DeadObjects, FramePhase.Destruction),
        (FrameStep.DeadBehaviours, FramePhase.Destruction),
        (FrameStep.Layout, FramePhase.Layout),
        (FrameStep.Scene, FramePhase.Drawing), // by the window, which shows the last one meanwhile, or by a tool
        (FrameStep.EndOfFrameRoutines, FramePhase.EndOfFrame),
        (FrameStep.EndOfFrameTasks, FramePhase.EndOfFrame),
        (FrameStep.TaskFailures, FramePhase.EndOfFrame),
        (FrameStep.Inspection, FramePhase.EndOfFrame), // a tool's look at the finished frame
        (FrameStep.Saving, FramePhase.Storage),
    ];

    /// <summary>
    /// Where each step stands in an order. One that leaves a step out, names one twice or goes back to an earlier phase
    /// is refused.
    /// </summary>
    public static int[] SlotsOf((FrameStep Step, FramePhase Phase)[] order)
    {
        var slots = Enum.GetValues<FrameStep>().Select(_ => -1).ToArray();
        for (var slot = 0; slot < order.Length; slot++)
        {
            var (step, phase) = order[slot];
            if (slots[(int)step] >= 0)
                throw new InvalidOperationException($"The frame names {step} twice.");
            if (slot > 0 && phase < order[slot - 1].Phase)
                throw new InvalidOperationException(
                    $"{step} runs in {phase}, before the phase of the step ahead of it."
                );
            slots[(int)step] = slot;
        }
        if (Array.IndexOf(slots, -1) is var missing and >= 0)
            throw new InvalidOperationException($"The frame leaves out {(FrameStep)missing}.");
        return slots;
    }
}
