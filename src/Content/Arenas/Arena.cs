namespace PebbleDash.Content;

/// <summary>
/// What every arena has: ten by ten blocks above a deadly pool, the runners, and a camera high behind the player.
/// </summary>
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

    /// <summary>Above the camera's pivot, which keeps it turned to the camera.</summary>
    const float PointerHeight = 0.8f;

    /// <summary>An even grid has one more row on its positive sides.</summary>
    static readonly Vector3 Middle = new(BlockSize / 2, 0, BlockSize / 2);

    /// <summary>Tells the player from a robot in the same skin.</summary>
    static readonly Mesh Pointer = MeshBuilder.Make(m =>
    {
        using var facingTheCamera = m.At(default, new Vector3(-CameraPitch, 180, 0));
        m.Polygon(Finishes.Glowing(0x23204a), Arrow(0.13f));
        m.Polygon(Finishes.Glowing(0xffffff, 0.6f), Arrow(0)).At(0, 0, 0.02f);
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
        var bounce = new Motion { Bob = 0.08f, Period = 0.9f };
        level.player.Owner.Get<PlayerView>().look.Show(Pointer, Vector3.Up * PointerHeight, bounce);
    }

    /// <summary>Scenery lies below the floor or far from it, where a shadow would not be worth its cost.</summary>
    public static SceneObject Show(this SceneObject parent, Mesh mesh, Vector3 at = default, Motion? motion = null) =>
        parent.Add("Prop", at).With(new MeshRenderer(mesh) { Motion = motion, CastsShadow = false });

    /// <summary>Stands a thing on a circle around the floor, with its back (+z) to the outside.</summary>
    public static SceneObject Around(this SceneObject thing, float bearing, float radius, float height)
    {
        (thing.LocalPosition, thing.LocalEuler) = (Circle.At(bearing, radius, height), new Vector3(0, bearing, 0));
        return thing;
    }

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

    static (float X, float Y)[] Arrow(float rim) =>
        [(0, -1.2f * rim), (0.3f + 1.3f * rim, 0.42f + 0.7f * rim), (-0.3f - 1.3f * rim, 0.42f + 0.7f * rim)];

    static void Raise(SceneObject camera)
    {
        camera.LocalEuler = new Vector3(CameraPitch, 0, 0);
        camera.LocalPosition = camera.LocalRotation.Turn(Vector3.Forward) * -CameraDistance + Vector3.Up * 0.6f;
    }
}
