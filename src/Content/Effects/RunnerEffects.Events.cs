using static PebbleDash.Content.Sparks;

namespace PebbleDash.Content;

// What marks something that happens to a runner, as against the way it moves.
static partial class RunnerEffects
{
    /// <summary>A fountain of little coins.</summary>
    public static SceneObject Coin() =>
        Group("CoinBurst")
            .Emitting(Chest + 0.4f, Ripple(0xffd83d, 2.2f, 0.3f) with { LiesFlat = false, Local = true })
            .Emitting(
                Chest + 0.4f,
                Twinkles with
                {
                    Burst = 9,
                    Speed = (3, 5),
                    Drag = 4,
                    Colors = Color.Hues(0xfff08a, 0xffffff),
                    Local = true,
                }
            )
            .Emitting(
                Chest + 0.6f,
                new()
                {
                    Burst = 7,
                    Mesh = Content.Coin.SmallChange,
                    Shape = EmitterShape.Cone(32, 0.15f),
                    Life = (0.55f, 0.7f),
                    Speed = (4.5f, 6),
                    Gravity = 15,
                    Spin = (400, 700),
                    Size = 1,
                    SizeOverLife = [0.6f, 1, 1, 1, 0],
                    ColorOverLife = Unfading,
                    Local = true,
                }
            );

    /// <summary>
    /// A green wave over the ground, and confetti, which keeps up so that the camera never runs through it.
    /// </summary>
    public static SceneObject Checkpoint() =>
        Group("CheckpointBurst")
            .Emitting(0.08f, Ripple(0x5cffb0, 6, 0.7f))
            .Emitting(0.1f, Ripple(0xffffff, 4, 0.55f))
            .Emitting(
                0.3f,
                Confetti with
                {
                    Burst = 48,
                    Shape = EmitterShape.Ring(0.7f, 66),
                    Life = (0.9f, 1.4f),
                    Local = true,
                }
            )
            .Emitting(
                0.2f,
                Stars with
                {
                    Burst = 10,
                    Shape = EmitterShape.Ring(0.6f, 55),
                    Speed = (5, 7),
                    Drag = 3,
                    Colors = Color.Hues(0x5cffb0, 0xffffff),
                }
            );

    /// <summary>A column of golden rings and light that rises round the runner.</summary>
    public static SceneObject LevelUp() =>
        Group("LevelUp")
            .Emitting(0.06f, Ripple(0xffd83d, 4, 0.6f))
            .Emitting(
                0.1f,
                Ripple(0xffe14d, 1.9f, 0.8f) with
                {
                    Rate = 5,
                    Duration = 0.9f,
                    Shape = EmitterShape.Cone(0),
                    Speed = 3.2f,
                    SizeOverLife = [1, 1, 0.7f],
                    Local = true,
                }
            )
            .Emitting(
                0.1f,
                Slipstream(0xfff08a, 0xffffff) with
                {
                    Rate = 45,
                    Duration = 1,
                    Shape = EmitterShape.Ring(0.7f, 90),
                    Life = 0.5f,
                    Local = true,
                }
            )
            .Emitting(
                2.1f,
                Stars with
                {
                    Burst = 14,
                    Speed = (3, 5),
                    Drag = 3,
                    Gravity = 3,
                    Life = (0.9f, 1.3f),
                    Local = true,
                }
            );

    /// <summary>The runner goes up in a big cloud, with dizzy stars.</summary>
    public static SceneObject Death() =>
        Group("Death")
            .Emitting(Chest, Ripple(0xff4757, 4.6f, 0.35f))
            .Emitting(
                Chest,
                Puffs with
                {
                    Burst = 20,
                    Shape = EmitterShape.Sphere(0.4f),
                    Speed = (1.5f, 5),
                    Size = (0.5f, 0.95f),
                    Life = (0.55f, 0.9f),
                    Colors = Color.Hues(0xffffff, 0xe4defc, 0xc9c2f0),
                }
            )
            .Emitting(
                Chest,
                Stars with
                {
                    Burst = 10,
                    Shape = EmitterShape.Ring(0.4f, 42),
                    Speed = (6, 9),
                    Drag = 2.2f,
                    Gravity = 9,
                    Size = (0.32f, 0.5f),
                    Life = (0.7f, 0.95f),
                }
            );
}
