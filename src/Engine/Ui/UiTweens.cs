/*
 * Animates interface properties by handing TweenValue a getter, a setter, an end value and a
 * duration in seconds. The setters write through the ordinary properties, so a UiRect still
 * reports each change of its placement.
 */
namespace PebbleDash.Engine;

/// <summary>
/// Tweens of the interface. Each belongs to what it is called on: the rectangle, the graphic or the group.
/// </summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween AnchorTo(Vector2 position, float seconds) =>
            rect.TweenValue(
                () => rect.AnchoredPosition,
                v => rect.AnchoredPosition = v,
                position,
                seconds,
                Vector2.Lerp
            );

        public Tween AnchorXTo(float x, float seconds) => AnchorAlong(rect, UiAxis.Horizontal, x, seconds);

        public Tween AnchorYTo(float y, float seconds) => AnchorAlong(rect, UiAxis.Vertical, y, seconds);

        // The end value is the excess over the anchors' span, not the final size: with anchors
        // from 0 to 1 in a parent 300 wide, -20 ends at a width of 280.
        public Tween SizeTo(Vector2 sizeDelta, float seconds) =>
            rect.TweenValue(() => rect.SizeDelta, v => rect.SizeDelta = v, sizeDelta, seconds, Vector2.Lerp);
    }

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color color, float seconds) =>
            graphic.TweenValue(() => graphic.Color, c => graphic.Color = c, color, seconds, Color.Lerp);
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.TweenValue(() => group.Alpha, a => group.Alpha = a, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.TweenValue(() => image.FillAmount, a => image.FillAmount = a, amount, seconds);

    /// <summary>
    /// The setter rereads the position and replaces one element, so tweens of x and y can run
    /// together without overwriting each other. The cast needs UiAxis values to match the vector's
    /// element indices.
    /// </summary>
    static Tween AnchorAlong(UiRect rect, UiAxis axis, float to, float seconds) =>
        rect.TweenValue(
            () => rect.AnchoredPosition[(int)axis],
            v => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, v),
            to,
            seconds
        );
}
