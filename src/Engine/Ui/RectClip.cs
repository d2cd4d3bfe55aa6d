namespace PebbleDash.Engine;

/// <summary>
/// What is on this object or below it shows, and takes the pointer, only inside the object's rectangle.
/// </summary>
public sealed class RectClip : Component;
