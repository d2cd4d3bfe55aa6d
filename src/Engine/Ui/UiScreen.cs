namespace PebbleDash.Engine;

/// <summary>Maps interface units to the screen, so that at least the reference size is always visible.</summary>
public static class UiScreen
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    /// <summary>The whole screen in interface units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>The whole screen in the interface's world space.</summary>
    public static Rect Bounds => new(-Size / 2, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector2 worldPoint) => worldPoint * Scale + Screen.Size / 2;
}
