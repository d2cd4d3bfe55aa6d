namespace PebbleDash.Game;

// The chain of checkpoints of a parkour level.
public sealed partial class Level
{
    /// <summary>What the name of a checkpoint object holds.</summary>
    public const string CheckpointName = "Checkpoint";

    /// <summary>The name of a checkpoint object's platform.</summary>
    public const string PlatformName = "PlatformStart";

    public const string PointLightTag = "PointLight";

    const int TowerLevel = 1;
    const float GigabytesOfSmallDevice = 3.75f;

    /// <summary>The checkpoint platforms, from the start to the goal.</summary>
    public readonly List<SceneObject> platformStartObjs = [];
    public readonly Dictionary<SceneObject, int> platformTransformToIndexMap = [];

    public SceneObject? checkPointParent;
    public SceneObject[]? pointLights;
    public int curPlatformStartIndex;

    /// <summary>The checkpoint platform that any runner reached last.</summary>
    public SceneObject? curPlatformStartObj;

    /// <summary>The player's deaths since the last checkpoint.</summary>
    public int curDieNum;

    static int SavedProgress => SaveData.Instance.levelProgress[GameMgr.curLevelIndex];

    /// <summary>The middle of a platform's upper face.</summary>
    public static Vector3 TopOf(SceneObject platform) =>
        platform.Position with
        {
            Y = platform.Get<Collider>().Bounds.Max.Y,
        };

    [Kept]
    public SceneObject GetCheckpoint(SceneObject checkpoint) => checkpoint;

    public void GetCheckpoints()
    {
        foreach (var checkpoint in checkPointParent!.ChildrenNamed(CheckpointName))
        {
            var platform = checkpoint.Child(PlatformName);
            platform.Tag = Contacts.CheckpointTag;
            platformTransformToIndexMap[platform] = platformStartObjs.Count;
            platformStartObjs.Add(platform);
        }
        RestartFinishedRun();
        PlaceChests();
        if (GameMgr.curLevelIndex == TowerLevel && KvUtils.GetSystemTotalMemorySize() <= GigabytesOfSmallDevice)
            SwitchOffPointLights();
    }

    /// <summary>A run that was saved on its goal could never reach the goal again.</summary>
    void RestartFinishedRun()
    {
        if (SavedProgress >= 0 && SavedProgress < platformStartObjs.Count - 1)
            return;
        SaveData.Instance.SetLevelProgress(GameMgr.curLevelIndex, 0);
        SaveData.Instance.SetLevelCoins(GameMgr.curLevelIndex, 0);
    }

    void SwitchOffPointLights()
    {
        if (pointLights is { Length: > 0 })
            return;
        pointLights = [.. Scenes.Objects.Where(light => light.Tag == PointLightTag)];
        foreach (var light in pointLights)
            light.Active = false;
    }
}
