namespace PebbleDash.Content;

/// <summary>What is left of a glass platform: shards that tumble out of its place.</summary>
public static class GlassShatter
{
    const float ShardsPerSquareMetre = 7;
    const int MostShards = 60;

    static readonly Mesh Shard = MeshBuilder.Make(m =>
        m.Extrude(
            new Paint(Color.White) { Gloss = 1, Glow = 0.3f },
            [(-0.5f, -0.4f), (0.5f, -0.25f), (-0.1f, 0.8f)],
            0.08f
        )
    );

    /// <summary>The switched-off "Vfx_Glass" of a pane of this size. It plays when it is switched on.</summary>
    public static SceneObject Build(Vector3 size)
    {
        var (pane, shards) = (
            EmitterShape.Box(size),
            Math.Min(MostShards, (int)(size.X * size.Z * ShardsPerSquareMetre))
        );
        return new SceneObject("Vfx_Glass") { Active = false }
            .With(new ParticleEffect { PlayOnEnable = true })
            .Emitting(0, Sparks.Twinkles with { Burst = shards / 2, Shape = pane, Speed = (0, 2.5f), Gravity = 4 })
            .Emitting(
                0,
                new()
                {
                    Burst = shards,
                    Mesh = Shard,
                    Shape = pane,
                    Life = (0.9f, 1.4f),
                    Speed = (-1, 4),
                    Gravity = 13,
                    Spin = (150, 520),
                    Size = (0.2f, 0.55f),
                    SizeOverLife = [1, 1, 1, 0],
                    Colors = Color.Hues(0xb8f0ff, 0x8fdcff, 0xe8fcff),
                    ColorOverLife = Sparks.Unfading,
                }
            );
    }
}
