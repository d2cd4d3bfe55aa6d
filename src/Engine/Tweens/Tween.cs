namespace PebbleDash.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A value that changes over time. It plays from the moment it is made, reads its start value when its delay is over,
/// and ends with its target. Of two tweens on one value, the younger has the last word in each frame.
/// </summary>
public class Tween
{
    readonly Func<Action<float>>? _begin;
    Action<float>? _apply;
    Action? _onUpdate;
    Action? _onComplete;
    Ease _ease = Engine.Ease.OutQuad;
    LoopKind? _loop;
    float _delay;
    float _elapsed;

    /// <param name="begin">Reads the start value and returns what sets the value for a share of the way.</param>
    public Tween(IDestroyable target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, duration, begin);
        Tweens.Add(this);
    }

    public bool IsActive => !IsOver && !Target.IsDestroyed;

    internal IDestroyable Target { get; }

    internal float TotalDuration => _delay + Duration;

    /// <summary>Set when a sequence has taken over the driving of this tween.</summary>
    internal bool IsAdopted { get; set; }

    private protected float Duration { get; set; }

    bool IsOver { get; set; }

    public Tween Ease(Ease ease) => Changed(() => _ease = ease);

    public Tween Delay(float seconds) => Changed(() => _delay = seconds);

    /// <summary>Repeats without end.</summary>
    public Tween Loop(LoopKind kind) => Changed(() => _loop = kind);

    public Tween OnUpdate(Action action) => Changed(() => _onUpdate += action);

    /// <summary>Runs when the tween completes, and not when it is killed.</summary>
    public Tween Then(Action action) => Changed(() => _onComplete += action);

    /// <summary>Ends the tween and leaves the value where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Lets a task wait until the tween has completed or been killed.</summary>
    public WaitAwaiter GetAwaiter() => Wait.For(this).GetAwaiter();

    public override string ToString() => $"a tween of {Target}";

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        // An endless tween would slowly lose precision. Two loops bring a yoyo back to its start.
        if (_loop is LoopKind.Restart or LoopKind.Yoyo && _elapsed > _delay + 2 * Duration)
            _elapsed -= 2 * Duration;
        Seek(_elapsed);
    }

    internal void Seek(float elapsed)
    {
        var time = elapsed - _delay;
        if (time < 0 || !IsActive)
            return;
        var completes = _loop == null && time >= Duration - 1e-5f;
        Show(completes ? Duration : time);
        _onUpdate?.Invoke();
        if (!completes || IsOver)
            return;
        IsOver = true;
        _onComplete?.Invoke();
    }

    private protected virtual void Show(float time) => (_apply ??= _begin?.Invoke())?.Invoke(Share(time));

    float Share(float time)
    {
        if (_loop == null || Duration <= 0)
            return _ease.At(Maths.Progress(time, Duration));
        var loops = MathF.Floor(time / Duration);
        var t = time / Duration - loops;
        return _loop switch
        {
            LoopKind.Yoyo when loops % 2 == 1 => _ease.At(1 - t),
            LoopKind.Incremental => loops + _ease.At(t),
            _ => _ease.At(t),
        };
    }

    Tween Changed(Action change)
    {
        change();
        return this;
    }
}
