using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>
/// Emits particles at its object. The effects on the same object and below it play and stop with it, so one without a
/// style serves as a group. Switching it off removes its particles.
/// </summary>
public sealed class ParticleEffect(ParticleStyle? style = null) : Component
{
    static readonly ParticleStyle NoParticles = new();

    readonly List<Particle> _particles = [];
    float _emitsUntil = float.NegativeInfinity;
    float _owed;
    Vector3 _lastPosition;

    /// <summary>The effects that are emitting or have particles left. The others cost nothing.</summary>
    public static LiveSet<ParticleEffect> Busy { get; } = new();

    public ParticleStyle Style => style ?? NoParticles;

    public bool PlayOnEnable { get; init; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until it has run out by itself.</summary>
    public bool IsPlaying => Visit(Owner, static effect => effect.IsRunning);

    /// <summary>In world space, or in the object's when the style is local.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    bool IsRunning { get; set; }

    /// <summary>Starts afresh; particles of an earlier play live on.</summary>
    public void Play() => Visit(Owner, static effect => effect.Start());

    /// <summary>Plays or stops the effect, unless it already does as asked.</summary>
    public void SetPlaying(bool playing)
    {
        if (playing == IsPlaying)
            return;
        if (playing)
            Play();
        else
            Stop();
    }

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => Visit(Owner, static effect => effect.IsRunning = false);

    /// <summary>One of <see cref="Particles"/> as it is now, in world space.</summary>
    public ParticlePose PoseOf(in Particle particle)
    {
        var pose = particle.PoseAt(Clock.Time, Style);
        if (!Style.Local)
            return pose;
        return pose with
        {
            Position = Owner.ToWorld(pose.Position),
            Velocity = Vector3.TransformNormal(pose.Velocity, Owner.WorldMatrix),
            Size = pose.Size * Owner.WorldMatrix.X.Length(),
        };
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable || StartsWithAncestor(Owner.Parent))
            Start();
    }

    protected override void OnDisable()
    {
        IsRunning = false;
        _particles.Clear();
        Busy.Remove(this);
    }

    internal void Step()
    {
        var now = Clock.Time;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            if (now - _particles[i].Birth < _particles[i].Life)
                continue;
            _particles[i] = _particles[^1];
            _particles.RemoveAt(_particles.Count - 1);
        }
        if (IsRunning && now <= _emitsUntil)
            EmitAtRate();
        else if (_particles.Count == 0)
        {
            IsRunning = false;
            Busy.Remove(this);
        }
    }

    /// <summary>Whether <paramref name="action"/> held for any effect of the tree. All of them are visited.</summary>
    static bool Visit(SceneObject tree, Func<ParticleEffect, bool> action)
    {
        var any = false;
        foreach (var component in tree.Components)
            any |= component is ParticleEffect effect && action(effect);
        for (var i = 0; i < tree.Children.Count; i++)
            any |= Visit(tree.Children[i], action);
        return any;
    }

    // Parents are enabled first, when their children cannot play yet.
    static bool StartsWithAncestor(SceneObject? above) =>
        above?.FindAbove<ParticleEffect>() is { } effect
        && (effect.PlayOnEnable || StartsWithAncestor(effect.Owner.Parent));

    bool Start()
    {
        if (!IsLive || style == null)
            return false;
        IsRunning = true;
        _emitsUntil = Style.Rate > 0 ? Clock.Time + Style.Duration : float.NegativeInfinity;
        _lastPosition = Owner.Position;
        Busy.Add(this);
        var random = EffectSteps.Current.Random;
        for (var i = 0; i < Style.Burst; i++)
            Emit(random, 0, default);
        return true;
    }

    // Births are spread over the frame and the way travelled in it, so a fast emitter leaves no clumps.
    void EmitAtRate()
    {
        var position = Owner.Position;
        var due = Style.Rate * Clock.Delta;
        for (_owed += due; _owed >= 1; _owed--)
        {
            var back = (_owed - 1) / due;
            Emit(EffectSteps.Current.Random, back * Clock.Delta, (_lastPosition - position) * back);
        }
        _lastPosition = position;
    }

    void Emit(Random random, float age, Vector3 shift)
    {
        var (place, direction) = Style.Shape.Draw(random);
        var velocity = direction * Style.Speed.Draw(random);
        var size = Style.Size.Draw(random);
        if (!Style.Local)
        {
            place = Owner.ToWorld(place) + shift;
            velocity = Vector3.TransformNormal(velocity, Owner.WorldMatrix);
            size *= Owner.WorldMatrix.X.Length();
        }
        var color = Style.Colors[random.Next(Style.Colors.Length)];
        var spin = Style.Spin.Draw(random) * (random.Next(2) * 2 - 1);
        var axis = EmitterShape.AnyDirection(random);
        _particles.Add(new(Clock.Time - age, Style.Life.Draw(random), place, velocity, size, color, axis, spin));
    }
}
