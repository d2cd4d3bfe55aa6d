namespace PebbleDash.Engine;

/// <summary>A timeline of tweens. Each reads its start value when its turn comes.</summary>
public sealed class Sequence(IDestroyable target) : Tween(target, 0, null)
{
    const float Slack = 1e-4f;

    readonly List<(float Start, Tween Tween)> _parts = [];

    /// <summary>Plays a tween after all that is on the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_parts.Count > 0 ? _parts[^1].Start : 0, tween);

    public Sequence Pause(float seconds) => Append(Target.After(seconds));

    public Sequence Call(Action action) => Append(Target.After(0).Then(action));

    private protected override void Show(float time)
    {
        foreach (var (start, tween) in _parts)
            tween.Seek(time - start + (time >= Duration ? Slack : 0));
    }

    Sequence Insert(float start, Tween tween)
    {
        tween.IsAdopted = true;
        _parts.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
