namespace PebbleDash.Tools;

/// <summary>What follows each checkpoint of the <see cref="ProvingCourse"/>. Later stages are plain bridges.</summary>
public enum ProvingStage
{
    Bridge,
    Gap,
    Hurdle,
    Laser,
    Ladder,
    Ferry,
    Disc,
    Fading,
    Timed,
    Glass,
    Detour,
    Sweeper,
}

/// <summary>
/// A straight, level course along +z with one kind of obstacle in each stage, and two skins on offer.
/// </summary>
public static class ProvingCourse
{
    /// <summary>Metres from one checkpoint to the next; checkpoint 0 is at the origin.</summary>
    public const float Spacing = 19;
    public const float LadderHeight = 5;

    const float PadSize = 7;
    const float Middle = Spacing / 2;
    const float Span = Spacing - PadSize;

    static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(0xffffff, Vector3.One));

    static readonly Mesh Pad = MeshBuilder.Make(m =>
        m.RoundedBox(0xb9713f, PadSize, 1, PadSize).Top(new Paint(0x8ce85c).Patterned(Pattern.Checker, 0x7fd852))
    );

    public static int[] OfferedSkins => [4, 5];

    /// <summary>Puts the course in the place of a parkour level, with as many stages as that has.</summary>
    public static void Register(int levelIndex, bool withRobots) =>
        Assets.RegisterScene(
            GameMgr.sceneNames[levelIndex],
            scene =>
            {
                var (course, stages) = (scene.Add("Course"), GameMgr.levelProgressMax[levelIndex]);
                for (var index = 0; index <= stages; index++)
                {
                    var checkpoint = course.Add($"Checkpoint {index}", Vector3.Forward * Spacing * index);
                    var platform = checkpoint.Add(Level.PlatformName, Vector3.Down / 2);
                    platform.With(new MeshRenderer(Pad), new BoxCollider(new(PadSize, 1, PadSize)));
                    CheckpointPad.AddTo(platform, ground: 0.5f);
                    if (index < stages)
                        AddStage(checkpoint, (ProvingStage)index);
                }
                LevelCast.AddParkour(scene, course, OfferedSkins);
                if (!withRobots)
                    scene.Root.FindBelow<RobotManager>()!.robots.Clear();
            }
        );

    static void AddStage(SceneObject stage, ProvingStage kind)
    {
        if (
            kind
            is ProvingStage.Bridge
                or ProvingStage.Hurdle
                or ProvingStage.Laser
                or ProvingStage.Ladder
                or >= ProvingStage.Sweeper
        )
            stage.Slab("Bridge", Middle, Span, width: 5);

        switch (kind)
        {
            case ProvingStage.Gap:
                stage.Slab("Landing", Middle + 1.25f, Span - 2.5f, width: 5);
                break;
            case ProvingStage.Hurdle:
                stage.Block("KillHurdle", new(0, 0.25f, Middle), new(5, 0.5f, 0.3f), 0xff4757);
                break;
            case ProvingStage.Laser:
                stage.Block("killing beam", new(0, 0.3f, Middle), new(5, 0.1f, 0.1f), 0xff4757, isTrigger: true);
                break;
            case ProvingStage.Ladder:
                stage.Block("Tower", new(0, LadderHeight / 2, Middle + 1.5f), new(5, LadderHeight, 3), 0xa574ff);
                stage.Block("Ladder", new(0, LadderHeight / 2, Middle - 0.1f), new(1.4f, LadderHeight, 0.2f), 0xffc21f);
                stage.Add("AiPoint foot", new(0, 0, Middle - 3));
                stage.Add("AiPoint top", new(0, LadderHeight, Middle + 1));
                break;
            case ProvingStage.Ferry:
                stage
                    .Slab("Ferry", 5, 3)
                    .Attach(
                        new PlatformMove
                        {
                            targetPos = [new(0, -0.25f, 14)],
                            moveSpeed = 3,
                            stopTime = 2,
                        }
                    );
                break;
            case ProvingStage.Disc:
                var disc = stage.Add("Disc", new(0, -0.25f, Middle)).With(new CylinderCollider(Span / 2, 0.5f));
                disc.With(new MeshRenderer(MeshBuilder.Make(m => m.Cylinder(0xff9f38, Span / 2, 0.5f))));
                disc.Attach(new PlatformMove { rotaAxis = Vector3.Up });
                break;
            case ProvingStage.Fading:
                var row = stage.Add("Row");
                for (var i = 0; i < 4; i++)
                {
                    var key = row.Add("Platform_Fade");
                    var tile = key.Slab("Platform_Fade tile", 5 + 3 * i, 3);
                    key.Attach(new PlatformFade { model = tile.Get<MeshRenderer>() });
                }
                break;
            case ProvingStage.Timed:
                stage.Slab("Waning", 6.5f, 6).Attach(new PlatformFadeKill { type = PlatformCycle.Fade });
                stage.Slab("Blinking", 12.5f, 6).Attach(new PlatformFadeKill { type = PlatformCycle.Blink });
                break;
            case ProvingStage.Glass:
                var glass = stage.Add("Pane", new(0, 0, 5));
                var pane = glass.Slab("PlatformGlassChild", 0, 3);
                var shards = glass.Add(GlassShatter.Build(new(3, 0.5f, 3)));
                glass.Attach(new PlatformGlass { pane = pane, shatter = shards });
                stage.Slab("Landing", 11, 9);
                break;
            case ProvingStage.Detour:
                stage.Block("Yard", new(0, -0.25f, Middle), new(20, 0.5f, Span), 0x36a9ff);
                stage.Block("Wall", new(-2, 4, Middle), new(16, 8, 1), 0xa574ff);
                var group = stage.Add("AiPoints");
                group.Add("AIWaypoint 1", new(8, 0, 6));
                group.Add("AIWaypoint 2", new(8, 0, 13));
                break;
            case ProvingStage.Sweeper:
                var sweeper = stage.Block("KillSweeper", new(0, 0.4f, Middle), new(5, 0.3f, 0.3f), 0xff4757);
                sweeper.Attach(new PlatformMove { rotaAxis = Vector3.Up, rotaSpeed = 60 });
                var mark = stage
                    .Add("Mark", new(0, 1, 14))
                    .Attach(new GroundMark(Color.Hex(0xff4757)) { Ringed = true });
                stage
                    .Block("Rock", new(0, 9, 14), Vector3.One, 0x6b6480)
                    .Attach(new AeroliteMove { projector = mark, targetY = 4 });
                break;
        }
    }

    static SceneObject Slab(this SceneObject parent, string name, float z, float length, float width = 3) =>
        parent.Block(name, new(0, -0.25f, z), new(width, 0.5f, length), 0x36a9ff);

    static SceneObject Block(
        this SceneObject parent,
        string name,
        Vector3 at,
        Vector3 size,
        int rgb,
        bool isTrigger = false
    )
    {
        var material = new Material(Shader.Transparent).Set(Material.ColorProperty, Color.Hex(rgb));
        var block = parent.Add(new SceneObject(name) { LocalPosition = at, LocalScale = size });
        return block.With(new MeshRenderer(Cube, material), new BoxCollider(Vector3.One) { IsTrigger = isTrigger });
    }
}
