/*
 * Moves UI values over time through one iterator, Glide, which writes a value and then yields a
 * wait. Methods that return an IEnumerator leave the stepping to a routine, while the FrameTask
 * methods step it themselves and can be awaited. Play does this for the simple cases; ScaleTween
 * has its own loop to check the target, and PlayDoubleScaleAnimation chains ScaleTween calls.
 */
namespace PebbleDash.Game;

// Linear tweens that step once a frame and take their first step at once. A routine needs a behaviour to start it.
public static partial class UIExtension
{
    public static IEnumerator<Wait> FadeToAlpha(this CanvasGroup group, float alpha, float seconds) =>
        Glide(group.Alpha, alpha, seconds, value => group.Alpha = value, atEndOfFrame: true);

    /// <summary>Counts a text from one number to another.</summary>
    public static IEnumerator<Wait> ValueTween(this Text text, int start, int end, float seconds, string suffix = "") =>
        Glide(start, end, seconds, value => text.Value = $"{(value == end ? end : (int)MathF.Floor(value))}{suffix}");

    /// <summary>
    /// Numbers in between are rounded down: 0 to 5 shows 2 at the halfway point. The end is printed
    /// from the int itself.
    /// </summary>
    public static FrameTask AsyncValueTween(this Text text, int start, int end, float seconds, string suffix = "") =>
        Play(text.ValueTween(start, end, seconds, suffix));

    public static IEnumerator<Wait> SmoothValue(this Slider slider, float value, float seconds) =>
        Glide(slider.Value, value, seconds, v => slider.Value = v, atEndOfFrame: true);

    /// <param name="cancel">Leaves the bar where it is.</param>
    public static FrameTask SmoothValue(
        this Scrollbar bar,
        float value,
        float seconds,
        CancellationToken cancel = default
    ) => Play(Glide(bar.Value, value, seconds, v => bar.Value = v), cancel);

    [Kept]
    public static IEnumerator<Wait> DoSpacing(this HorizontalLayout layout, float spacing, float seconds) =>
        Glide(layout.Spacing, spacing, seconds, value => layout.Spacing = value, atEndOfFrame: true);

    public static FrameTask DoSpacingAsync(this HorizontalLayout layout, float spacing, float seconds) =>
        Play(Glide(layout.Spacing, spacing, seconds, value => layout.Spacing = value));

    public static async FrameTask ScaleTween(
        this SceneObject? target,
        Vector3 scale,
        float seconds,
        CancellationToken cancel
    )
    {
        if (!target.Exists())
            return;
        var start = target.LocalScale;
        // Glide handles floats only, so it moves a share from 0 to 1 that blends the two vectors.
        var steps = Glide(0, 1, seconds, share => target.LocalScale = Vector3.Lerp(start, scale, share));
        // The target is tested before each step because it may be destroyed during the wait, and
        // MoveNext writes to its scale.
        while (target.Exists() && steps.MoveNext())
            await steps.Current.Unless(cancel);
    }

    /// <summary>
    /// Swells and shrinks twice, or three times. Cancelled, it ends quietly at the scale it began with.
    /// </summary>
    public static async FrameTask PlayDoubleScaleAnimation(
        this SceneObject? target,
        float factor,
        float seconds,
        bool count3,
        CancellationToken cancel
    )
    {
        if (!target.Exists())
            return;
        // Read once, so that each pulse returns to the same scale. The seconds cover one leg:
        // three pulses at 0.1 take about 0.6 in all.
        var rest = target.LocalScale;
        try
        {
            for (var pulse = 0; pulse < (count3 ? 3 : 2); pulse++)
            {
                await target.ScaleTween(rest * factor, seconds, cancel);
                await target.ScaleTween(rest, seconds, cancel);
            }
        }
        catch (OperationCanceledException)
        {
            target.LocalScale = rest;
        }
    }

    static IEnumerator<Wait> Glide(float from, float to, float seconds, Action<float> set, bool atEndOfFrame = false)
    {
        // With seconds at 1 and frames of 0.25, this sets a quarter, a half and three quarters of
        // the way, and the line after the loop sets the exact end. At zero seconds the loop is
        // skipped, so there is no division and the end is set at once.
        for (var elapsed = Clock.Delta; elapsed < seconds; elapsed += Clock.Delta)
        {
            set(float.Lerp(from, to, elapsed / seconds));
            yield return atEndOfFrame ? Wait.EndOfFrame : Wait.NextFrame;
        }
        set(to);
    }

    static async FrameTask Play(IEnumerator<Wait> steps, CancellationToken cancel = default)
    {
        // Cancelling takes effect at a wait, so the value of the last step stays.
        while (steps.MoveNext())
            await steps.Current.Unless(cancel);
    }
}
