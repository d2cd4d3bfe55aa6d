namespace PebbleDash.Content;

/// <summary>The particles that several effects are made of.</summary>
static class Sparks
{
    public static float[] Popping { get; } = [0.4f, 1, 0.9f, 0.6f, 0];

    public static Color[] Unfading { get; } = [Color.White];

    public static Color[] Rainbow { get; } = Color.Hues(0xff6fb5, 0xff9f38, 0xffe14d, 0x54dc6b, 0x36a9ff, 0xa574ff);

    public static ParticleStyle Puffs { get; } =
        new()
        {
            Look = ParticleLook.Puff,
            Life = (0.35f, 0.55f),
            Drag = 5,
            Gravity = -1.5f,
            SizeOverLife = Popping,
            ColorOverLife = Unfading,
        };

    public static ParticleStyle Stars { get; } =
        new()
        {
            Look = ParticleLook.Star,
            Life = (0.55f, 0.85f),
            Size = (0.2f, 0.34f),
            Spin = (120, 360),
            SizeOverLife = Popping,
            Colors = Color.Hues(0xffd83d, 0xfff08a),
            ColorOverLife = Unfading,
        };

    public static ParticleStyle Twinkles { get; } =
        Stars with
        {
            Look = ParticleLook.Sparkle,
            Size = (0.25f, 0.45f),
            Spin = 0,
            Colors = [Color.White],
        };

    public static ParticleStyle Confetti { get; } =
        new()
        {
            Look = ParticleLook.Square,
            Shape = EmitterShape.Cone(38, 0.4f),
            Life = (1.2f, 1.9f),
            Speed = (6, 13),
            Drag = 3,
            Gravity = 5,
            Spin = (250, 700),
            Size = (0.11f, 0.19f),
            Colors = Rainbow,
        };

    /// <summary>One ring that opens to a width and fades.</summary>
    public static ParticleStyle Ripple(int rgb, float width, float seconds) =>
        new()
        {
            Look = ParticleLook.Ring,
            Burst = 1,
            Life = seconds,
            Size = width,
            SizeOverLife = [0.15f, 0.6f, 0.85f, 1],
            Colors = Color.Hues(rgb),
            LiesFlat = true,
        };

    /// <summary>An effect without particles of its own, which plays the emitters that are added to it.</summary>
    public static SceneObject Group(string name) => new SceneObject(name).With(new ParticleEffect());

    /// <summary>An emitter that plays for as long as it is shown.</summary>
    public static SceneObject Steady(string name, ParticleStyle style, Vector3 at = default) =>
        new SceneObject(name) { LocalPosition = at }.With(new ParticleEffect(style) { PlayOnEnable = true });

    /// <summary>Adds an emitter at a height, and returns the effect.</summary>
    /// <param name="pitch">Degrees by which the emitter's up is tipped forwards.</param>
    public static SceneObject Emitting(this SceneObject effect, float height, ParticleStyle style, float pitch = 0)
    {
        effect.Add("Emitter", Vector3.Up * height).With(new ParticleEffect(style)).LocalEuler = new(pitch, 0, 0);
        return effect;
    }
}
