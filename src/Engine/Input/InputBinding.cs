/*
 * Parses a control's path once, so that each later read only asks Input about a key, the mouse's
 * motion or a finger; for the mouse, what follows the slash is not looked at.
 */
namespace PebbleDash.Engine;

public enum InputDevice
{
    Keyboard,
    Mouse,
    Touchscreen,
}

/// <summary>One control: "&lt;Keyboard&gt;/w", "&lt;Mouse&gt;/delta" or "&lt;Touchscreen&gt;/touch0".</summary>
public sealed class InputBinding
{
    readonly Key _key;
    /// <summary>
    /// An index into Input.Touches, not a touch's Id, so a later finger moves down by one when an
    /// earlier one leaves the list.
    /// </summary>
    readonly int _finger;

    public InputBinding(string path)
    {
        var parts = path.Split('/');
        (Path, Device) = (path, Enum.Parse<InputDevice>(parts[0].Trim('<', '>')));
        if (Device == InputDevice.Keyboard)
            _key = Enum.Parse<Key>(parts[1], ignoreCase: true);
        else if (Device == InputDevice.Touchscreen)
            _finger = int.Parse(parts[1]["touch".Length..]);
    }

    public string Path { get; }

    public InputDevice Device { get; }

    /// <summary>None while the control is at rest.</summary>
    internal Vector2? Read() =>
        Device switch
        {
            InputDevice.Keyboard when Input.IsHeld(_key) => Vector2.UnitX,
            InputDevice.Mouse when Input.MouseDelta != Vector2.Zero => Input.MouseDelta,
            InputDevice.Touchscreen when _finger < Input.Touches.Length => Input.Touches[_finger].Position,
            _ => null,
        };
}
