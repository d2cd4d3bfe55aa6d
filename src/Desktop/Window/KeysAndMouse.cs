using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Passes the window's events to the game as keys, known by their place, and a mouse.</summary>
sealed unsafe class KeysAndMouse(GlWindow window, InputQueue input) : IWindowInput
{
    const float UnitsAcrossWindow = 360;

    /// <summary>The view tilts little, and would hit its stops whenever the pointer went for a button.</summary>
    const float UpwardGain = 0.35f;

    const float ReferenceFrame = 1f / 60;

    Vector2? _lockedAt;

    public void Handle(in SDL_Event e, float frameSeconds)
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
                if (_lockedAt == null)
                    input.MoveMouseTo(window.ToScreenPoint(e.motion.x, e.motion.y));
                // The game multiplies motion by the frame time; dividing it out keeps a turn the same at any frame rate.
                var unitsPerPoint = UnitsAcrossWindow * SDL_GetWindowPixelDensity(window.Handle) / window.PixelSize.X;
                input.MoveMouseBy(
                    new Vector2(e.motion.xrel, -e.motion.yrel * UpwardGain)
                        * unitsPerPoint
                        * ReferenceFrame
                        / frameSeconds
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

    /// <summary>Leaves a pointer alone that is locked, dragging, or busy in another window.</summary>
    public void CentrePointer()
    {
        if (_lockedAt != null || Input.IsHeld(Key.MouseLeft) || SDL_GetMouseFocus() != window.Handle)
            return;
        var middle = window.PixelSize / SDL_GetWindowPixelDensity(window.Handle) / 2;
        SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
    }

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
        if (at == null && _lockedAt is { } home)
            SDL_WarpMouseInWindow(window.Handle, home.X, home.Y);
        _lockedAt = at;
        SDL_SetWindowRelativeMouseMode(window.Handle, at != null);
        SetKey(Key.MouseRight, at != null);
    }
}
