/*
 * Translates SDL's window events into calls on the input queue, by one of two paths that is fixed
 * when the object is made. The keys and mouse path reports presses, pointer position, motion and
 * scrolling, and locks the pointer while the right button is held. The touch path numbers each
 * finger from its press to its end, and treats the left mouse button as a finger. Positions reach
 * the queue in pixels with y up.
 */
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Passes the window's events to the game: as keys and a mouse, or on a phone as fingers.</summary>
sealed unsafe class WindowInput(GlWindow window, InputQueue input, bool isTouchScreen)
{
    /// <summary>
    /// Motion across the whole window's width adds up to this many units, whatever the window's
    /// size or density.
    /// </summary>
    const float UnitsAcrossWindow = 360;
    const float ReferenceFrame = 1f / 60;
    const ulong MouseFinger = ulong.MaxValue;

    readonly Dictionary<ulong, int> _touchIds = [];
    int _lastTouchId;
    /// <summary>
    /// Where the right button went down, in the window's points, y down; null while the pointer is
    /// not locked.
    /// </summary>
    Vector2? _lockedAt;

    public void Handle(in SDL_Event e, float frameSeconds)
    {
        if (isTouchScreen)
            HandleTouchScreen(e);
        else
            HandleKeysAndMouse(e, frameSeconds);
    }

    /// <summary>
    /// Goes by a key's place and not its letter, so a group of keys stays together on other
    /// keyboard layouts. The sum relies on Key having its letters in a row, as the scancodes do.
    /// Null makes the caller ignore the key.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A
                + (place - SDL_Scancode.SDL_SCANCODE_A),
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            _ => null,
        };

    void HandleKeysAndMouse(in SDL_Event e, float frameSeconds)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                SetKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    SetKey(Key.MouseLeft, e.button.down);
                else if (e.button.Button == SDLButton.SDL_BUTTON_RIGHT)
                    LockPointer(e.button.down ? new Vector2(e.button.x, e.button.y) : null);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // While locked, the position reported to the game stays at its last value and only
                // the motion below goes on.
                if (_lockedAt == null)
                    input.MoveMouseTo(ToScreenPoint(e.motion.x, e.motion.y));
                // The game multiplies motion by the frame time; dividing it out keeps a turn the same at any frame rate.
                var unitsPerPoint = UnitsAcrossWindow * SDL_GetWindowPixelDensity(window.Handle) / window.PixelSize.X;
                // With 1440 pixels at density 2 a point is 0.5 units, so 10 points in a 1/30 s
                // frame give 2.5. Times 1/30 that is the same turn as 5 times 1/60. The frame time
                // must be above zero, since it divides.
                input.MoveMouseBy(
                    new Vector2(e.motion.xrel, -e.motion.yrel) * unitsPerPoint * ReferenceFrame / frameSeconds
                );
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when _lockedAt != null:
                // The button's release will go to another window.
                LockPointer(null);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
        }
    }

    void HandleTouchScreen(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                Touch(
                    MouseFinger,
                    e.button.down ? TouchPhase.Began : TouchPhase.Ended,
                    ToScreenPoint(e.button.x, e.button.y)
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Sent whether or not the button is down: the table of touches drops it when there
                // was no press.
                Touch(MouseFinger, TouchPhase.Moved, ToScreenPoint(e.motion.x, e.motion.y));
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
    /// The fractions are multiplied by the size in pixels, so the window's density plays no part
    /// here as it does for the mouse.
    /// </summary>
    void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Touch((ulong)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * window.PixelSize);

    void Touch(ulong finger, TouchPhase phase, Vector2 at)
    {
        // Each press takes a new number, so a finger ID that SDL uses again is not mistaken for
        // the earlier touch.
        if (phase == TouchPhase.Began)
            _touchIds[finger] = ++_lastTouchId;
        if (!_touchIds.TryGetValue(finger, out var id))
            return;
        input.Touch(id, phase, at);
        // Removed only after the queue has been told, so that the last phase still carries the
        // touch's number.
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            _touchIds.Remove(finger);
    }

    void SetKey(Key key, bool down)
    {
        if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    /// <summary>While it is locked the window's edge cannot end a turn. Afterwards it is back where it was.</summary>
    void LockPointer(Vector2? at)
    {
        // Done before the field is cleared, which holds the way back, and before relative mode
        // ends. With no lock there is nothing to return to, and the pointer stays.
        if (at == null && _lockedAt is { } home)
            SDL_WarpMouseInWindow(window.Handle, home.X, home.Y);
        _lockedAt = at;
        SDL_SetWindowRelativeMouseMode(window.Handle, at != null);
        // The lock and the key change together, so losing the focus also releases the right button
        // for the game.
        SetKey(Key.MouseRight, at != null);
    }

    /// <summary>
    /// At density 2 in a window 900 pixels high, the point (100, 50) becomes (200, 800).
    /// </summary>
    Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, window.PixelSize.Y - y * density);
    }
}
