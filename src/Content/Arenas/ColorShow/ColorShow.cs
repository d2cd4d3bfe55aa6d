namespace PebbleDash.Content;

/// <summary>
/// Colour Drop: a lit floor over a tank of glowing goo, in a round studio with a stage and full stands.
/// </summary>
static class ColorShow
{
    static readonly Atmosphere Studio = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.3f, -0.9f, 0.35f)),
        Sunlight = Color.Hex(0xfaf6f6),
        Shade = Color.Hex(0x8a7cc8),
        Zenith = Color.Hex(0x140f3c),
        Horizon = Color.Hex(0x5a35a8),
        Nadir = Color.Hex(0x241a5c),
        Stars = 1,
        FogStart = 30,
        FogEnd = 140,
    };

    // White, so that the round's colour is all that shows on its top. The top goes first, so that the block's own top
    // beneath it fails the depth test instead of being shaded and painted over.
    static readonly Mesh Tile = MeshBuilder.Make(m =>
    {
        m.Quad(0xffffff, FloorBlock.Width - 0.34f, FloorBlock.Width - 0.34f);
        m.RoundedBox(0xd2d2dc, FloorBlock.Width, Arena.BlockHeight, FloorBlock.Width, 0.1f)
            .Under(0, -0.02f, 0)
            .Fade(0x70709a);
    });

    static readonly Mesh Goo = MeshBuilder.Make(m =>
        m.Disc(Finishes.Glowing(0x34104f, 0.75f).Patterned(Pattern.Waves, 0xc21f78, 7), Arena.PoolRadius + 1).Sides(32)
    );

    static readonly ParticleStyle Bubbles = new()
    {
        Rate = 14,
        Shape = EmitterShape.Cone(0, Arena.PoolRadius - 1),
        Look = ParticleLook.Puff,
        Life = (1, 1.8f),
        Speed = (0.4f, 1.2f),
        Size = (0.3f, 0.8f),
        SizeOverLife = Sparks.Popping,
        Colors = Color.Hues(0xff3d9a, 0xff7ac0),
    };

    public static IEnumerable<float> Build(Scene scene)
    {
        scene.Atmosphere = Studio;
        var scenery = Arena.AddScenery(scene);
        scenery
            .Show(Goo, Vector3.Up * Arena.PoolLevel, new Motion { Flow = new Vector2(0.03f, 0.05f) })
            .With(new ParticleEffect(Bubbles) { PlayOnEnable = true });
        ShowStands.AddTo(scenery);
        yield return 0.4f;
        ShowStage.AddTo(scenery);
        yield return 0.7f;
        Arena.AddMatch(scene, BlockSurvivalManager.ColorRounds, Tile);
    }
}
