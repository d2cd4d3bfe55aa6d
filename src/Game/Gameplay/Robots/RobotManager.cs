namespace PebbleDash.Game;

/// <summary>Owns a scene's robots, and reads their paths from the names of its objects.</summary>
public sealed class RobotManager : Behaviour
{
    const string GroupedWaypoint = "AIWaypoint";
    const int LowestTargetLimit = 6;
    const int HighestTargetLimit = 7;

    static readonly RunLocal<RobotManager?> s_instance = new();

    // By level index: what a stage's name holds, and what the names of its waypoints hold. Later levels have none.
    readonly string[] _aiParentName = ["Checkpoint", "Stage"];
    readonly string[] _aiParentChildName = ["AiPoint", GroupedWaypoint];

    /// <summary>One for each checkpoint, in order.</summary>
    public readonly List<RobotPathInfo> robotPath = [];
    public required List<Robot> robots;

    /// <summary>The parent of the checkpoints and of the waypoint groups.</summary>
    public required SceneObject stageParent;

    public static RobotManager? instance => s_instance.Value.IfExists();

    public void Init()
    {
        foreach (var (i, robot) in robots.Index())
        {
            robot.Enabled = true;
            if (GameMgr.curMode != GameMode.BlockSurvival)
                continue;
            robot.data = new CharacterData(GameMgr.NewModeAISkinIDs[i], GameMgr.NewModeAINames[i], isAi: true, i);
            robot.maxSeedTargetCount = Rng.Range(LowestTargetLimit, HighestTargetLimit + 1);
            robot.InitOnBlock();
        }
    }

    /// <param name="useTarget">True sends the robots to the called blocks; false lets them wander.</param>
    public void SetTargetPos(bool useTarget)
    {
        foreach (var robot in robots)
            robot.ResetTargetPos(useTarget);
    }

    public void OnPlayerRevive() => robots.ForEach(robot => robot.OnPlayerRevive());

    public void Stop() => robots.ForEach(robot => robot.Enabled = false);

    public void Recycle()
    {
        if (!Enabled)
            return;
        robots.ForEach(robot => robot.Recycle());
        s_instance.Value = null;
    }

    protected override void OnWake()
    {
        KvUtils.showLog("RobotManager : 初始化");
        s_instance.Value = this;
        Physics.SetLayersCollide(Layer.Robot, Layer.Robot, false);
    }

    protected override void OnFirstFrame()
    {
        if (Level.instance is not { gameMode: GameMode.Parkour })
            return;
        foreach (var checkpoint in stageParent.Children.Where(child => child.Name.Contains(Level.CheckpointName)))
            robotPath.Add(new RobotPathInfo { platformStart = checkpoint.Child(Level.PlatformName) });
        if (GameMgr.curLevelIndex < _aiParentName.Length)
            GatherWaypoints(_aiParentName[GameMgr.curLevelIndex], _aiParentChildName[GameMgr.curLevelIndex]);
    }

    void GatherWaypoints(string stageName, string waypointName)
    {
        foreach (var (stage, path) in stageParent.ChildrenNamed(stageName).Zip(robotPath))
        foreach (var group in stage.ChildrenNamed(waypointName))
            path.aiPath.AddRange(group.Children.Count > 0 ? group.ChildrenNamed(GroupedWaypoint) : [group]);
    }
}
