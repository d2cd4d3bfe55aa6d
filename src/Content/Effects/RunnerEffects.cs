using static PebbleDash.Content.Sparks;

namespace PebbleDash.Content;

/// <summary>
/// The effects that go with a runner. Each belongs at its feet; the dash and the speed-up also face the way it does.
/// </summary>
static partial class RunnerEffects
{
    const float Chest = 0.8f;
    const float Backwards = -90;

    /// <summary>Small clouds left behind at the heels.</summary>
    public static SceneObject Dust() =>
        new SceneObject("Dust").With(
            new ParticleEffect(
                Puffs with
                {
                    Rate = 14,
                    Shape = EmitterShape.Cone(50, 0.14f),
                    Speed = (0.8f, 1.6f),
                    Size = (0.2f, 0.38f),
                    ColorOverLife = [Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.3f)],
                    Colors = Color.Hues(0xffffff, 0xfff3dc),
                    DrawDistance = 30,
                }
            )
        );

    /// <summary>A ring of cloud pushed out along the ground.</summary>
    public static SceneObject Jump() =>
        Group("Jump")
            .Emitting(0.06f, Ripple(0xffffff, 2, 0.35f))
            .Emitting(
                0.1f,
                Puffs with
                {
                    Burst = 18,
                    Shape = EmitterShape.Ring(0.25f, 6),
                    Speed = (3, 4.2f),
                    Size = (0.24f, 0.38f),
                }
            );

    /// <summary>A tunnel of rings and streaks along the way.</summary>
    public static SceneObject Dash() =>
        Group("Dash")
            .Emitting(Chest, Ripple(0x8ff0ff, 1.9f, 0.35f) with { LiesFlat = false, Rate = 16, Duration = 0.2f })
            .Emitting(Chest, Slipstream(0xffffff, 0x6bd5ff) with { Rate = 170, Duration = 0.2f }, Backwards)
            .Emitting(
                0.2f,
                Puffs with
                {
                    Burst = 7,
                    Shape = EmitterShape.Cone(40, 0.2f),
                    Speed = (3, 6),
                    Size = (0.3f, 0.5f),
                },
                Backwards + 20
            );

    /// <summary>A flash, and the golden slipstream (<paramref name="lasting"/>) that is shown while the speed-up lasts.</summary>
    public static SceneObject SpeedUp(out SceneObject lasting)
    {
        var effect = Group("SpeedUp");
        lasting = effect.Add(new SceneObject("Slipstream") { Active = false });
        lasting
            .With(new ParticleEffect { PlayOnEnable = true })
            .Emitting(Chest, Slipstream(0xffe14d, 0xff9f38, 0xffffff) with { Rate = 45 }, Backwards)
            .Emitting(
                0.1f,
                Stars with
                {
                    Rate = 22,
                    Shape = EmitterShape.Cone(60, 0.2f),
                    Speed = (1, 2.5f),
                    Gravity = 4,
                    Size = (0.12f, 0.2f),
                }
            );
        foreach (var side in Maths.Signs)
            lasting
                .Add("Skid", new(side * 0.14f, 0.14f, 0))
                .With(new Trail(0.2f, 0.35f, Color.Hues(0xfff08a, 0xffb02e, 0xff8a2e)));
        return effect.Emitting(0.1f, Ripple(0xffc21f, 3.5f, 0.4f));
    }

    /// <summary>A rainbow with stars in its wake, for as long as the object is shown.</summary>
    public static SceneObject Trail()
    {
        var trail = new SceneObject("Trail").With(new ParticleEffect { PlayOnEnable = true });
        trail.Add("Ribbon", Vector3.Up * 0.45f).With(new Trail(0.5f, 0.6f, Rainbow));
        return trail.Emitting(
            0.5f,
            Stars with
            {
                Rate = 12,
                Shape = EmitterShape.Sphere(0.35f),
                Speed = 0.5f,
                Size = (0.12f, 0.22f),
                Colors = Rainbow,
            }
        );
    }

    static ParticleStyle Slipstream(params int[] colors) =>
        new()
        {
            Look = ParticleLook.Streak,
            Shape = EmitterShape.Box(new(1.1f, 0.5f, 1.3f)),
            Life = (0.2f, 0.35f),
            Speed = (3, 6),
            Size = (0.05f, 0.09f),
            Stretch = 12,
            Colors = Color.Hues(colors),
        };
}
