/*
 * Joins the frame loop on construction and then, once a frame, clears what belongs to the last
 * frame, applies queued events in order and raises Updated. Draining stops at the first event that
 * is refused, which stays at the head of the queue for the next frame. Input exposes the resulting
 * fields.
 */
namespace PebbleDash.Engine;

/// <summary>Turns the queued input events into one state for each frame.</summary>
sealed class InputState
{
    static readonly ulong MouseButtons = Bit(Key.MouseLeft) | Bit(Key.MouseRight);

    public readonly List<Touch> Touches = [];
    public Action? Updated;
    public ulong Held;
    /// <summary>
    /// Bits of the keys that went down or up in this frame, at most once each, so Held ^ Changed is
    /// the state of the frame before.
    /// </summary>
    public ulong Changed;
    public Vector2 MousePosition;
    public Vector2 MouseDelta;
    public float Wheel;

    public InputState() => FrameLoop.Join(FrameStep.Input, BeginFrame);

    /// <summary>
    /// Key values must stay below 64: the shift count wraps, so 64 would share the bit of 0.
    /// </summary>
    public static ulong Bit(Key key) => 1UL << (int)key;

    void BeginFrame()
    {
        (Changed, MouseDelta, Wheel) = (0, default, 0);
        // Runs before new events are applied, so a finger that ended in the last frame was listed
        // for the whole of it.
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        var events = Run.Current.Platform.Input.Events;
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
        Updated?.Invoke();
    }

    /// <summary>Refuses an event that would hide an earlier one of this frame; it then waits for the next.</summary>
    bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            // The motion came before the button's change, and counts with the button as it was.
            case InputEventKind.Press
            or InputEventKind.Release when (Bit((Key)e.Id) & MouseButtons) != 0 && MouseDelta != default:
                return false;
            case InputEventKind.Press or InputEventKind.Release:
                return TrySetKey(Bit((Key)e.Id), down: e.Kind == InputEventKind.Press);
            case InputEventKind.Touch:
                return TrySetTouch(e.Id, e.Phase, e.Value);
            // Keeps the position at which a button changed readable for that frame.
            case InputEventKind.MousePosition when (Changed & MouseButtons) != 0:
                return false;
            case InputEventKind.MousePosition:
                MousePosition = e.Value;
                break;
            case InputEventKind.MouseDelta:
                MouseDelta += e.Value;
                break;
            case InputEventKind.Wheel:
                Wheel += e.Value.Y;
                break;
        }
        return true;
    }

    bool TrySetKey(ulong bit, bool down)
    {
        // A repeated press or release changes nothing and counts as applied, so it cannot block
        // the queue.
        if ((Held & bit) != 0 == down)
            return true;
        // With a press and release queued together, the press sets both bits and the release waits
        // here for a frame.
        if ((Changed & bit) != 0)
            return false;
        Held ^= bit;
        Changed |= bit;
        return true;
    }

    bool TrySetTouch(int id, TouchPhase phase, Vector2 position)
    {
        var index = IndexOfTouch(id);
        if (index >= 0)
        {
            var touch = Touches[index];
            // Began must last a frame, and an ended entry must be removed before its id can be
            // used again.
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;
            // Delta sums several moves: x from 3 to 5 to 9 gives 2, then 6.
            Touches[index] = touch with
            {
                Phase = phase,
                Position = position,
                Delta = touch.Delta + position - touch.Position,
            };
        }
        else if (phase == TouchPhase.Began)
            Touches.Add(new Touch(id, phase, position, position, default));
        MousePosition = position;
        return true;
    }

    int IndexOfTouch(int id)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != id)
            index--;
        return index;
    }
}
