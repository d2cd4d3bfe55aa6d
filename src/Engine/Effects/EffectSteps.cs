namespace PebbleDash.Engine;

/// <summary>Steps the busy particle effects and the trails, after everything has moved.</summary>
sealed class EffectSteps
{
    static readonly RunLocal<EffectSteps> s_current = new(() => new EffectSteps());

    EffectSteps() => FrameLoop.Join(FrameStep.Effects, Step);

    public static EffectSteps Current => s_current.Value;

    /// <summary>Apart from <see cref="Rng"/>, so that effects never change how a game goes.</summary>
    public Random Random { get; } = new(Run.Current.Platform.Seed);

    public static void EnsureRunning() => _ = Current;

    static void Step()
    {
        // Backwards, because an effect that has run out leaves the set.
        for (var i = ParticleEffect.Busy.Items.Length - 1; i >= 0; i--)
            ParticleEffect.Busy.Items[i].Step();
        foreach (var trail in Trail.All.Items)
            trail.Step();
    }
}
