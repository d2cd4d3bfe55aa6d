namespace PebbleDash.Engine;

/// <summary>
/// The input port. The window, or a test, reports what the hands do; <see cref="Input"/> reads it by frames.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Raised by <see cref="Input.LockPointer"/>, for whoever has a pointer to lock.</summary>
    public event Action<bool>? LockAsked;

    public void Press(Key key) => Events.Enqueue(new(InputEventKind.Press, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputEventKind.Release, (int)key));

    public void MoveMouseTo(Vector2 screenPoint) => Events.Enqueue(new(InputEventKind.MousePosition, 0, screenPoint));

    /// <summary>Relative motion, in the units of <see cref="Input.MouseDelta"/>.</summary>
    public void MoveMouseBy(Vector2 delta) => Events.Enqueue(new(InputEventKind.MouseDelta, 0, delta));

    /// <summary>Notches of the wheel; away from the user is positive.</summary>
    public void Scroll(float notches) => Events.Enqueue(new(InputEventKind.Wheel, 0, new Vector2(0, notches)));

    public void Touch(int id, TouchPhase phase, Vector2 screenPoint) =>
        Events.Enqueue(new(InputEventKind.Touch, id, screenPoint, phase));

    internal void AskToLock(bool locked) => LockAsked?.Invoke(locked);
}

enum InputEventKind
{
    Press,
    Release,
    MousePosition,
    MouseDelta,
    Wheel,
    Touch,
}

readonly record struct InputEvent(InputEventKind Kind, int Id, Vector2 Value = default, TouchPhase Phase = default);
