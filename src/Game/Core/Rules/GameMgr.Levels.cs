using System.Collections.Immutable;

namespace PebbleDash.Game;

public static partial class GameMgr
{
    public const int LevelCount = 7;

    /// <summary>Seconds that one use of the jetpack lasts.</summary>
    public const int rocketColdTime = 20;

    /// <summary>Seconds of flight in a full tank.</summary>
    public const int rocketPerTime = 3;

    public static readonly ImmutableArray<string> sceneNames =
    [
        "NewEasyParkour",
        "NewPrisonTower",
        "NewCandyParkour",
        "NewSpaceParkour",
        "NewIsLandParkour",
        "NewSwearParkour",
        "NewExtremeParkour",
    ];

    public static readonly ImmutableArray<int> levelProgressMax = [50, 18, 12, 25, 25, 14, 100];

    static readonly RunLocal<LevelTables> s_tables = new(() => new LevelTables());

    /// <summary>For each level, the checkpoint to reach in the level before it.</summary>
    public static int[] levelUnlockedCondition => s_tables.Value.UnlockConditions;

    /// <summary>The levels, numbered from 1, that offer dash and speed-up.</summary>
    public static int[] SkillConfig => s_tables.Value.SkillLevels;

    /// <summary>For each level, the checkpoints of its three chests.</summary>
    public static int[][] levelChestConfig => s_tables.Value.Chests;

    /// <summary>Every level card opens, whatever has been unlocked.</summary>
    public static ref bool levelAllUnlockConfig => ref s_tables.Value.AllUnlocked;

    /// <summary>Applies the remote configuration that is held at this moment.</summary>
    public static void GameConfigInit() => s_tables.Value.ApplyRemote();

    /// <summary>The share of the level before, in per cent, that unlocks a level.</summary>
    public static int GetUnlockRate(int level)
    {
        var rate = (float)levelUnlockedCondition[level] / levelProgressMax[level - 1];
        Log.Info($"关卡解锁率：{rate}");
        return (int)(rate * 100);
    }

    /// <summary>Where a chest of the current level stands on its progress bar, from 0 to 1.</summary>
    public static float GetChestImgPosX(int chest) =>
        GetChestImgPosX(curLevelIndex < LevelCount ? curLevelIndex : 0, chest);

    public static float GetChestImgPosX(int level, int chest) =>
        (float)levelChestConfig[level][chest] / levelProgressMax[level];

    [Kept]
    public static bool GetChestImgState(int chest) =>
        SaveData.Instance.levelProgress[curLevelIndex] >= levelChestConfig[curLevelIndex][chest];
}
