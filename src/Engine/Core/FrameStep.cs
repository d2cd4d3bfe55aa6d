namespace PebbleDash.Engine;

/// <summary>One system's step in a frame. <see cref="FrameOrder"/> says when each runs.</summary>
public enum FrameStep
{
    Input,
    Pointer,
    HostMessages,
    Loads,
    FirstFrames,
    Framework,
    SaveTrouble,
    Arrivals,
    Behaviours,
    Routines,
    Tasks,
    Tweens,
    Animation,
    AfterFrame,
    TriggersAtRest,
    Effects,
    DeadObjects,
    DeadBehaviours,
    Layout,
    Scene,
    EndOfFrameRoutines,
    EndOfFrameTasks,
    TaskFailures,
    Inspection,
    Saving,
}
