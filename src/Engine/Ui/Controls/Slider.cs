namespace PebbleDash.Engine;

/// <summary>A bar that is filled up to its value. Make it not interactable for a progress bar.</summary>
public sealed class Slider() : RangeControl(UiAxis.Horizontal)
{
    /// <summary>Its anchors span its parent from the start to the value.</summary>
    public UiRect? FillRect { get; init; }

    /// <summary>Its anchors stand at the value.</summary>
    public UiRect? Handle { get; init; }

    private protected override void ShowValue()
    {
        Span(FillRect, 0, Value);
        Span(Handle, Value, Value);
    }
}
