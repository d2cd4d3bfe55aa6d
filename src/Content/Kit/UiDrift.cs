namespace PebbleDash.Content;

/// <summary>
/// Carries a rectangle to the right, and in again from the left once it has passed the screen's edge.
/// </summary>
public sealed class UiDrift : Behaviour
{
    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame()
    {
        var (rect, screen) = (this.UiRect, UiScreen.Bounds);
        var isPast = rect.WorldRect.Min.X > screen.Max.X;
        rect.AnchoredPosition += Vector2.UnitX * (isPast ? -screen.Width - rect.Size.X : Speed * Clock.Delta);
    }
}
