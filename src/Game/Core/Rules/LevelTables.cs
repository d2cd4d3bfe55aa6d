using System.Text.Json.Nodes;

namespace PebbleDash.Game;

/// <summary>
/// The tables that remote configuration may replace. One that would not work is refused with a log line.
/// </summary>
sealed class LevelTables
{
    public int[] SkillLevels = [4, 5, 6, 7];
    public int[] UnlockConditions = [0, 5, 2, 2, 5, 5, 2];
    public int[][] Chests =
    [
        [6, 20, 48],
        [5, 10, 15],
        [3, 6, 9],
        [6, 12, 20],
        [6, 12, 20],
        [4, 8, 12],
        [20, 50, 80],
    ];
    public bool AllUnlocked;

    public void ApplyRemote()
    {
        if (RemoteArray("SkillConfig") is { } skills)
            ApplySkills(skills);
        if (RemoteArray("LevelChestConfig") is { } chests)
            ApplyChests(chests);
        if (RemoteArray("levelUnlockedCondition") is { } conditions)
            ApplyConditions(conditions);
        AllUnlocked = KvUtils.ConfigOr("levelAllUnlock", false);
    }

    void ApplySkills(JsonArray remote)
    {
        if (Integers(remote) is { } levels)
            Note($"服务器关卡技能配置：[{string.Join(',', SkillLevels = levels)}]");
        else
            Refuse("SkillConfig", "it must hold integers");
    }

    void ApplyChests(JsonArray remote)
    {
        int[][] rows = [.. remote.Select(row => Integers(row) ?? [])];
        if (rows.Length != GameMgr.LevelCount)
            Note("服务器关卡宝箱配置错误，长度不匹配！");
        else if (!rows.Index().All(each => IsReachable(each.Item, GameMgr.levelProgressMax[each.Index])))
            Refuse("LevelChestConfig", "each row must hold three rising checkpoints, from 1 to the level's last");
        else
        {
            Chests = rows;
            Note($"服务器关卡宝箱配置：[{remote.ToJsonString()}]");
        }
    }

    // A level places its chests in one walk over its checkpoints, so a chest at or before the one ahead of it, or
    // past the goal, would stand nowhere.
    static bool IsReachable(int[] row, int lastCheckpoint)
    {
        if (row.Length < SaveData.ChestsPerLevel)
            return false;
        var previous = 0;
        foreach (var checkpoint in row.AsSpan(0, SaveData.ChestsPerLevel))
        {
            if (checkpoint <= previous)
                return false;
            previous = checkpoint;
        }
        return previous <= lastCheckpoint;
    }

    void ApplyConditions(JsonArray remote)
    {
        if (Integers(remote) is { Length: GameMgr.LevelCount } conditions && CanBeMet(conditions))
            Note($"Remote unlock conditions: [{string.Join(',', UnlockConditions = conditions)}]");
        else
            Refuse(
                "levelUnlockedCondition",
                $"it must hold {GameMgr.LevelCount} integers, each a checkpoint of the level before"
            );
    }

    // A level unlocks at a checkpoint of the level before, so a condition past that level's goal would lock it for good.
    // The first level's condition is never read.
    static bool CanBeMet(int[] conditions) =>
        conditions.Index().Skip(1).All(each => each.Item >= 0 && each.Item <= GameMgr.levelProgressMax[each.Index - 1]);

    // Asked for a missing key, the component answers with an empty array.
    static JsonArray? RemoteArray(string key) =>
        KvUtils.checkConfigHashKey(key) ? KvUtils.getConfigJsonArryValue(key) as JsonArray : null;

    static int[]? Integers(JsonNode? node) =>
        node is JsonArray array && array.All(item => item is JsonValue value && value.TryGetValue(out int _))
            ? [.. array.GetValues<int>()]
            : null;

    static void Note(string line) => KvUtils.showLog(line, KvLogType.Info);

    static void Refuse(string key, string reason) =>
        KvUtils.showLog($"The remote table \"{key}\" is refused: {reason}.", KvLogType.Error);
}
