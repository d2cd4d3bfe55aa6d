using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>
/// Keys, mouse and fingers as they stand in this frame. However short, a press lasts at least one frame.
/// </summary>
public static class Input
{
    static readonly RunLocal<InputState> s_state = new(() => new InputState());

    /// <summary>Raised in every frame, as soon as its input is known.</summary>
    public static event Action Updated
    {
        add => s_state.Value.Updated += value;
        remove => s_state.Value.Updated -= value;
    }

    /// <summary>On a touch screen, where a finger was last.</summary>
    public static Vector2 MousePosition => s_state.Value.MousePosition;

    /// <summary>The units of <see cref="MouseDelta"/> in a motion across the window's width.</summary>
    public const float MouseUnitsAcrossWindow = 360;

    /// <summary>
    /// This frame's mouse motion, y up, in 360ths of the window's width per sixtieth of a second; less upwards.
    /// </summary>
    public static Vector2 MouseDelta => s_state.Value.MouseDelta;

    /// <summary>This frame's mouse motion to the right, in pixels per sixtieth of a second.</summary>
    public static float MousePixelsX => MouseDelta.X * Screen.Width / MouseUnitsAcrossWindow;

    public static float Wheel => s_state.Value.Wheel;

    /// <summary>In the order in which the fingers came down. A lifted finger is listed one last time.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(s_state.Value.Touches);

    internal static int ListenerCount => s_state.Value.Updated?.GetInvocationList().Length ?? 0;

    public static bool IsHeld(Key key) => (s_state.Value.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => IsHeld(key) && Changed(key);

    public static bool WasReleased(Key key) => !IsHeld(key) && Changed(key);

    /// <summary>
    /// Locks the pointer and hides it, so that no edge of the window stops its motion. Unlocked, it is back where the
    /// lock began: where the right button last went down, if it is still held. The window ends a lock by itself, with
    /// a release of the right button, when it goes out of use. Without a pointer this does nothing.
    /// </summary>
    public static void LockPointer(bool locked) => Run.Current.Platform.Input.AskToLock(locked);

    /// <summary>Unlike other systems, input must run before its first use, or events would pile up.</summary>
    internal static void Start() => _ = s_state.Value;

    static bool Changed(Key key) => (s_state.Value.Changed & InputState.Bit(key)) != 0;
}
