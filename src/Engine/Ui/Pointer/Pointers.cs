/*
 * Feeds a tracker for the mouse and one for each finger from the frame's input. The shared state
 * is made on first use and joins the frame loop at the pointer step, which Start brings about. In
 * each step the touches are followed first, then the mouse, except on Android. Trackers record the
 * pressed control in Selected.
 */
namespace PebbleDash.Engine;

/// <summary>Turns the mouse and the fingers into interface events, before the frame's game steps.</summary>
public static class Pointers
{
    static readonly RunLocal<State> s_state = new(() => new State());

    /// <summary>The control that was pressed last; none after a press elsewhere.</summary>
    public static SceneObject? Selected
    {
        get => s_state.Value.Selected.IfExists();
        internal set => s_state.Value.Selected = value;
    }

    /// <summary>Whether something of the interface takes the pointer at a screen point.</summary>
    public static bool IsOverUi(Vector2 screenPoint) => UiStack.Raycast(screenPoint) != null;

    /// <summary>Presses the control on an object without a pointer.</summary>
    public static void Submit(SceneObject control) =>
        Handlers.Send<ISubmitHandler, bool>(control, true, static (handler, _) => handler.OnSubmit());

    /// <summary>
    /// Reading the value is enough, since the State constructor joins the frame loop.
    /// </summary>
    internal static void Start() => _ = s_state.Value;

    sealed class State
    {
        readonly PointerTracker _mouse = new();
        readonly Dictionary<int, PointerTracker> _fingers = [];

        public SceneObject? Selected;

        public State() => FrameLoop.Join(FrameStep.Pointer, Step);

        void Step()
        {
            foreach (var touch in Input.Touches)
                Follow(touch);
            if (Device.Platform != PlatformKind.Android)
                FollowMouse();
        }

        void FollowMouse()
        {
            var (pressed, released) = (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));
            // A mouse at rest is not cast again, but a press, release or wheel turn refreshes the
            // target before it is used.
            if (pressed || released || Input.Wheel != 0 || Input.MousePosition != _mouse.Position)
                _mouse.MoveTo(Input.MousePosition);
            if (pressed)
                _mouse.Press();
            // Checked after the press, so both in one frame still make a click.
            if (released)
                _mouse.Release(mayClick: true);
            if (Input.Wheel != 0)
                _mouse.Turn(Input.Wheel);
        }

        void Follow(Touch touch)
        {
            if (touch.Phase == TouchPhase.Began)
                _fingers[touch.Id] = new PointerTracker();
            // A touch whose beginning was not seen has no tracker and is ignored.
            if (touch.Phase == TouchPhase.Stationary || !_fingers.TryGetValue(touch.Id, out var finger))
                return;
            finger.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Began)
                finger.Press();
            if (!touch.IsOver)
                return;
            _fingers.Remove(touch.Id);
            // A touch that is over in any phase but Ended still gets its release and end of drag,
            // but no click.
            finger.Release(mayClick: touch.Phase == TouchPhase.Ended);
            // The tracker is dropped here, so the hovered object must be told now that the finger
            // has gone.
            finger.Leave();
        }
    }
}
