namespace PebbleDash.Engine;

/// <summary>Plays the run's tweens, and makes tweens of plain values.</summary>
public static class Tweens
{
    static readonly RunLocal<List<Tween>> s_playing = new(() =>
    {
        FrameLoop.Join(FrameStep.Tweens, Advance);
        return [];
    });

    internal static int Count => s_playing.Value.Count(tween => tween.IsActive);

    /// <summary>A tween that changes nothing, for the sake of its <see cref="Tween.Then"/>.</summary>
    public static Tween After(this IDestroyable target, float seconds) => new(target, seconds, null);

    public static Tween TweenValue(
        this IDestroyable target,
        Func<float> get,
        Action<float> set,
        float to,
        float seconds
    ) => target.TweenValue(get, set, to, seconds, float.Lerp);

    public static Tween TweenValue<T>(
        this IDestroyable target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                return share => set(share == 1 ? to : lerp(from, to, share));
            }
        );

    /// <summary>
    /// Kills the tweens made on this very target: an object's are not its components', nor the reverse.
    /// </summary>
    public static void KillTweens(this IDestroyable target)
    {
        foreach (var tween in s_playing.Value)
            if (tween.Target == target)
                tween.Kill();
    }

    internal static void Add(Tween tween) => s_playing.Value.Add(tween);

    static void Advance()
    {
        var (playing, delta) = (s_playing.Value, Clock.Delta);
        for (int i = 0, count = playing.Count; i < count; i++)
            if (!playing[i].IsAdopted && !Guard.Step(playing[i], delta, static (tween, delta) => tween.Advance(delta)))
                playing[i].Kill();
        playing.RemoveAll(static tween => tween.IsAdopted || !tween.IsActive);
    }
}
