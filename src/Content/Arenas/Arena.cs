namespace PebbleDash.Content;

/// <summary>What every arena has: ten by ten blocks above a deadly pool, the runners, and a camera high behind the player.</summary>
static class Arena
{
    public const float BlockSize = 2;
    public const float BlockHeight = 0.7f;

    /// <summary>Wider than the longest jump from a corner of the floor.</summary>
    public const float PoolRadius = 20;
    public const float PoolLevel = -5;

    const int BlocksPerSide = 10;
    const float KillDepth = 20;
    const float CameraPitch = 35;
    const float CameraDistance = 13.2f;
    const float PointerHeight = 2.2f;

    /// <summary>An even grid has one more row on its positive sides.</summary>
    static readonly Vector3 Middle = new(BlockSize / 2, 0, BlockSize / 2);

    /// <summary>Tells the player from a robot in the same skin.</summary>
    static readonly Mesh Pointer = MeshBuilder.Make(m =>
    {
        m.Lathe(Finishes.Glowing(0xffffff, 0.5f), (0, 0), (0.36f, 0.55f), (0, 0.8f)).Sides(4).Faceted().Fade(0x7ff0ff);
        // Inside out and a little larger, which draws an outline.
        m.Lathe(Palette.Ink, (0, 0.92f), (0.48f, 0.57f), (0, -0.18f)).Sides(4);
    });

    /// <summary>The parent of the scenery, at the middle of the floor's top.</summary>
    public static SceneObject AddScenery(Scene scene) => scene.Add("Scenery", Middle);

    /// <param name="looks">The blocks' meshes, ring by ring, with their tops at height 0.</param>
    public static void AddMatch(Scene scene, int rounds, params Mesh[] looks)
    {
        var pool = new Vector3(10 * PoolRadius, KillDepth, 10 * PoolRadius);
        scene.Add("Kill", Vector3.Up * (PoolLevel - KillDepth / 2)).With(new BoxCollider(pool) { IsTrigger = true });

        var spawner = new GridObjectSpawner
        {
            templates = [.. looks.Select(FloorBlock.Of)],
            countX = BlocksPerSide,
            countZ = BlocksPerSide,
            spacingX = BlockSize,
            spacingZ = BlockSize,
        };
        var level = LevelCast.AddArena(scene);
        level.blockSurvivalMgr = scene
            .Add("BlockManager")
            .With(spawner)
            .Attach(new BlockSurvivalManager { m_gameplayVariations = rounds });
        Raise(level.player.playerCamera);
        level.player.character.Show(Pointer, Vector3.Up * PointerHeight, new Motion { Spin = 140, Bob = 0.1f, Period = 1 });
    }

    /// <summary>Scenery lies below the floor or far from it, where a shadow would not be worth its cost.</summary>
    public static SceneObject Show(this SceneObject parent, Mesh mesh, Vector3 at = default, Motion? motion = null) =>
        parent.Add("Prop", at).With(new MeshRenderer(mesh) { Motion = motion, CastsShadow = false });

    /// <summary>Stands a thing on a circle around the floor, with its back (+z) to the outside.</summary>
    public static SceneObject Around(this SceneObject thing, float bearing, float radius, float height)
    {
        (thing.LocalPosition, thing.LocalEuler) = (Spot(bearing, radius, height), new Vector3(0, bearing, 0));
        return thing;
    }

    /// <param name="bearing">Degrees clockwise from where the player first looks.</param>
    public static Vector3 Spot(float bearing, float radius, float height) =>
        Quaternion.FromYaw(bearing).Turn(new Vector3(0, height, radius));

    public static SceneObject Tinted(this SceneObject prop, Color color)
    {
        prop.Get<MeshRenderer>().OwnMaterial().Set(Material.ColorProperty, color);
        return prop;
    }

    public static SceneObject Scaled(this SceneObject prop, float scale)
    {
        prop.LocalScale = new Vector3(scale);
        return prop;
    }

    static void Raise(SceneObject camera)
    {
        camera.LocalEuler = new Vector3(CameraPitch, 0, 0);
        camera.LocalPosition = camera.LocalRotation.Turn(Vector3.Forward) * -CameraDistance + Vector3.Up * 0.6f;
    }
}
