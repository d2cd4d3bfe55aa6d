namespace PebbleDash.Engine;

/// <summary>The flat picture of a particle.</summary>
public enum ParticleLook : byte
{
    /// <summary>A glow that fades towards its rim.</summary>
    Soft,

    /// <summary>A crisp ball, shaded a little: a puff of dust or smoke.</summary>
    Puff,

    /// <summary>Five points.</summary>
    Star,

    /// <summary>A twinkle of four thin rays.</summary>
    Sparkle,
    Ring,

    /// <summary>Drawn out along its flight.</summary>
    Streak,

    /// <summary>Flutters as it spins, like confetti.</summary>
    Square,
}

/// <summary>What a <see cref="ParticleEffect"/> emits. Lengths are metres and follow the scale of its object.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: a particle travels its speed divided by this at most.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    /// <summary>The width, or the scale of <see cref="Mesh"/>.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, evenly spaced over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the colour, evenly spaced over a particle's life. By default it fades out late.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    public ParticleLook Look { get; init; }

    /// <summary>
    /// From 0, covering what is behind, to 1, only adding light. Pure light is lost against a bright sky.
    /// </summary>
    public float Additive { get; init; }

    /// <summary>Lies level in place of facing the camera, as a ripple on the ground does.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>A streak's length as a multiple of its width.</summary>
    public float Stretch { get; init; } = 5;

    /// <summary>A small, lit, opaque mesh that tumbles, in place of a flat picture.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles move with the effect's object instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Beyond this distance from the camera the effect is left out.</summary>
    public float DrawDistance { get; init; } = 70;
}
