namespace PebbleDash.Engine;

/// <summary>The phases of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Pointer,
    Messages,
    Loading,
    FirstFrame,
    Framework,
    Frame,
    Routines,
    Tasks,
    Tweens,
    Animation,
    AfterFrame,
    Physics,
    Effects,
    Destruction,
    Layout,
    Drawing,
    EndOfFrame,
    Storage,
}
