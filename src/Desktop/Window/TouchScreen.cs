/*
 * Turns SDL's finger events, and the mouse's left button, into numbered touches in the input
 * queue, in pixels with y up. Handle picks the phase, and both Touch overloads end in the one that
 * keeps the table of fingers now down. A press enters a finger there, and an end or a cancel takes
 * it out.
 */
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Passes the window's events to the game as fingers. The mouse is one more, while its left button is down.</summary>
sealed class TouchScreen(GlWindow window, InputQueue input) : IWindowInput
{
    const ulong MouseFinger = ulong.MaxValue;

    readonly Dictionary<ulong, int> _touchIds = [];
    int _lastTouchId;

    public void Handle(in SDL_Event e, float frameSeconds)
    {
        switch (e.Type)
        {
            // SDL can also report a finger as a mouse. Those presses are skipped, or one finger
            // would count as two touches.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                Touch(
                    MouseFinger,
                    e.button.down ? TouchPhase.Began : TouchPhase.Ended,
                    window.ToScreenPoint(e.button.x, e.button.y)
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touch(MouseFinger, TouchPhase.Moved, window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, TouchPhase.Cancelled);
                break;
        }
    }

    /// <summary>
    /// Finger positions are fractions of the window, y down: (0.25, 0.25) in 800 by 600 pixels
    /// becomes (200, 450).
    /// </summary>
    void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Touch((ulong)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * window.PixelSize);

    void Touch(ulong finger, TouchPhase phase, Vector2 at)
    {
        if (phase == TouchPhase.Began)
            _touchIds[finger] = ++_lastTouchId;
        // Motion with no press before it stops here, which is how a mouse moved with its button up
        // is ignored.
        if (!_touchIds.TryGetValue(finger, out var id))
            return;
        input.Touch(id, phase, at);
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            _touchIds.Remove(finger);
    }
}
