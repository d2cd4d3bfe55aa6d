namespace PebbleDash.Engine;

/// <summary>Something that is painted in the rectangle of its <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    (Color From, Color To, float Start, float Seconds) _fade = (Color.White, Color.White, 0, 0);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it takes the pointer, which it does even when it is fully transparent.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Material? Material { get; set; }

    /// <summary>Multiplies <see cref="Color"/>; it is how a control shows its state.</summary>
    public Color Tint =>
        _fade.Seconds > 0
            ? Color.Lerp(_fade.From, _fade.To, Maths.Progress(Clock.Time - _fade.Start, _fade.Seconds))
            : _fade.To;

    /// <summary>Takes the <see cref="Tint"/> to a colour, alpha included.</summary>
    public void CrossFadeColor(Color tint, float seconds) => _fade = (Tint, tint, Clock.Time, seconds);

    internal virtual bool Covers(Vector2 localPoint) => this.UiRect.Rect.Contains(localPoint);
}
