using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Passes the window's events to the game as keys, known by their place, and a mouse.</summary>
sealed unsafe class KeysAndMouse : IWindowInput
{
    /// <summary>The view tilts little, so that a drag across, meant as a turn, does not pitch it to its stops.</summary>
    const float UpwardGain = 0.35f;

    const float ReferenceFrame = 1f / 60;

    readonly GlWindow _window;
    readonly InputQueue _input;
    Vector2 _rightPressedAt;
    Vector2? _lockedAt;
    bool _isRelative;

    public KeysAndMouse(GlWindow window, InputQueue input)
    {
        (_window, _input) = (window, input);
        input.LockAsked += Lock;
    }

    public void Handle(in SDL_Event e, float frameSeconds)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                SetKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (_lockedAt == null)
                    _input.MoveMouseTo(_window.ToScreenPoint(e.motion.x, e.motion.y));
                // The game multiplies motion by the frame time; dividing it out keeps a turn the same at any frame rate.
                var unitsPerPoint =
                    Input.MouseUnitsAcrossWindow * SDL_GetWindowPixelDensity(_window.Handle) / _window.PixelSize.X;
                _input.MoveMouseBy(
                    new Vector2(e.motion.xrel, -e.motion.yrel * UpwardGain)
                        * unitsPerPoint
                        * ReferenceFrame
                        / frameSeconds
                );
                break;
            // The button's release would go to another window, or to none.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
            or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN when _lockedAt != null:
                Lock(false);
                SetKey(Key.MouseRight, false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _input.Scroll(e.wheel.y);
                break;
        }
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

    void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            SetKey(Key.MouseLeft, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            // The game asks for the lock a frame later, by when the hand may have moved the pointer on.
            if (button.down)
                _rightPressedAt = new Vector2(button.x, button.y);
            SetKey(Key.MouseRight, button.down);
        }
    }

    void SetKey(Key key, bool down)
    {
        if (down)
            _input.Press(key);
        else
            _input.Release(key);
    }

    /// <summary>A lock takes effect once the window's events are all handled: see <see cref="AfterEvents"/>.</summary>
    void Lock(bool locked)
    {
        if (locked == (_lockedAt != null))
            return;
        if (locked)
        {
            Vector2 at;
            var buttons = SDL_GetMouseState(&at.X, &at.Y);
            _lockedAt = buttons.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK) ? _rightPressedAt : at;
        }
        else if (_lockedAt is { } home)
        {
            // Warped while relative mode is still on, the pointer makes no motion that the game could take for a turn.
            SDL_WarpMouseInWindow(_window.Handle, home.X, home.Y);
            _input.MoveMouseTo(_window.ToScreenPoint(home.X, home.Y));
            _lockedAt = null;
            SetRelative(false);
        }
    }

    /// <summary>Switching to relative mode drops the motion that waits in the queue, which is empty just now.</summary>
    public void AfterEvents()
    {
        if (_lockedAt != null)
            SetRelative(true);
    }

    void SetRelative(bool relative)
    {
        if (relative != _isRelative)
            SDL_SetWindowRelativeMouseMode(_window.Handle, _isRelative = relative);
    }
}
