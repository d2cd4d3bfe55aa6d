namespace PebbleDash.Engine;

/// <summary>
/// A pause on the frame loop. A routine yields it; a <see cref="FrameTask"/> awaits it. Every pause lasts into a later
/// frame, except one for the end of a frame that has not been drawn yet.
/// </summary>
public readonly struct Wait
{
    // Frame times are rounded to single precision, so sixty sixtieths may fall just short of a second.
    const double Slack = 1e-5;

    readonly double _time;
    readonly int _frame;
    readonly Func<bool>? _condition;

    Wait(double time, int frame, Func<bool>? condition = null, bool atEndOfFrame = false) =>
        (_time, _frame, _condition, AtEndOfFrame) = (time, frame, condition, atEndOfFrame);

    public static Wait NextFrame => new(0, Clock.Frame + 1);

    public static Wait EndOfFrame => new(0, Clock.Frame, atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal bool IsOver => Clock.Frame >= _frame && Clock.ExactTime >= _time && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Clock.ExactTime + seconds - Slack, Clock.Frame + 1);

    public static Wait Until(Func<bool> condition) => new(0, Clock.Frame + 1, condition);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    /// <summary>For awaiting: throws <see cref="OperationCanceledException"/> once the token is cancelled.</summary>
    public WaitAwaiter Unless(CancellationToken cancelled) => new(this, cancelled);

    public WaitAwaiter GetAwaiter() => new(this, default);
}
