/*
 * Simulates small painted particles, one step at a time. Play sets off the style's burst and turns
 * on steady emission; while the component is enabled, Step emits what is due, advances the
 * particles and drops the expired ones. Emit draws a particle's random traits once at birth, and
 * Advance works out its size and alpha afresh from them and its age. Disabling clears the
 * particles.
 */
using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>One interface particle, in the space of its system's rectangle.</summary>
public struct UiParticle
{
    public Vector2 Position;
    public Vector2 Size;
    public float Degrees;
    public Color Color;
    internal Vector2 Velocity;
    internal float Spin;
    internal float Scale;
    /// <summary>
    /// The share of the lifetime that has passed; at 1 the particle is removed.
    /// </summary>
    internal float Age;
}

/// <summary>
/// Particles that are born anywhere in the object's rectangle and painted in its place in the interface.
/// </summary>
public sealed class UiParticles : Graphic, IUiStep
{
    const float FadingShare = 0.25f;
    const float TumblesPerSpin = 0.03f;

    readonly List<UiParticle> _particles = [];
    Random? _random;
    bool _emits;
    /// <summary>
    /// Births owed, with the fraction carried over: 7 a second at 60 frames adds about 0.12 a step,
    /// so one is born every eight or nine frames.
    /// </summary>
    float _due;

    public UiParticles(UiParticleStyle style) => (Style, RaycastTarget) = (style, false);

    public UiParticleStyle Style { get; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>
    /// A view of the list's own storage, so do not hold it across Play, Stop or a step.
    /// </summary>
    public ReadOnlySpan<UiParticle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        _emits = Style.PerSecond > 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Also removes the particles that are in the air.</summary>
    public void Stop()
    {
        _emits = false;
        _particles.Clear();
    }

    void IUiStep.Step()
    {
        if (_emits)
            for (_due += Style.PerSecond * Clock.Delta; _due >= 1; _due--)
                Emit();
        // The references point into the list, so births come before this loop and removals after
        // it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            Advance(ref particle, Clock.Delta);
        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected override void OnEnable()
    {
        UiSteps.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        UiSteps.Remove(this);
        Stop();
    }

    void Emit()
    {
        var random = _random ??= Rng.Fork();
        // Spread lies evenly about Direction: 70 gives -35 to 35 degrees.
        var heading = (Style.Direction + Style.Spread * Between(-0.5f, 0.5f)) * Maths.DegreesToRadians;
        // Size stays zero until the first Advance sets it.
        _particles.Add(
            new UiParticle
            {
                Position = this.UiRect.Rect.At(new Vector2(Between(0, 1), Between(0, 1))),
                Velocity = new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * Style.Speed * Between(0.3f, 1),
                Degrees = Style.Tumbles ? Between(0, 360) : 0,
                Spin = Style.Spin * Between(-1, 1),
                Scale = Between(0.6f, 1.1f),
                Color = Style.Colors[random.Next(Style.Colors.Count)],
            }
        );

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    void Advance(ref UiParticle particle, float seconds)
    {
        particle.Age += seconds / Style.Lifetime;
        // Exponential decay does not depend on the frame rate: a Drag of 2.2 leaves about 11% of
        // the speed after a second.
        particle.Velocity *= MathF.Exp(-Style.Drag * seconds);
        particle.Velocity.Y -= Style.Gravity * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Degrees += particle.Spin * seconds;
        particle.Size = Style.Size * particle.Scale * (Style.Twinkles ? MathF.Sin(particle.Age * MathF.PI) : 1);
        if (Style.Tumbles)
            particle.Size.Y *= MathF.Abs(MathF.Cos(particle.Degrees * TumblesPerSpin));
        // Opaque for the first three quarters of its life; at an age of 0.9, 0.1 / 0.25 gives an
        // alpha of 0.4.
        particle.Color = particle.Color.WithAlpha(Maths.Clamp01((1 - particle.Age) / FadingShare));
    }
}
