namespace PebbleDash.Engine;

/// <summary>Fades its object and all below it, and may let the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts { get; set; } = true;
}
