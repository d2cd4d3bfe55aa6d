namespace PebbleDash.Engine;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> is scrolled. Upright, 1 is the top.</summary>
public sealed class Scrollbar() : RangeControl(UiAxis.Vertical)
{
    /// <summary>Its anchors span the visible share of its parent.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>The share of the content that is in view.</summary>
    public float Size { get; set; } = 0.2f;

    private protected override float HandleShare => Size;

    private protected override void ShowValue() => Span(Handle, Value * (1 - Size), Value * (1 - Size) + Size);
}
