namespace PebbleDash.Game;

/// <summary>The level lists and the block-survival targets, read from GameConfig.asset.</summary>
public sealed class GameConfig
{
    public List<LevelData> parkourLevels = [];
    public List<LevelData> challengeLevels = [];
    public BlockColorData[] blockColorDatas = [];
    public BlockFruitData[] blockFruitDatas = [];

    /// <summary>Shown before a fruit is called.</summary>
    public BlockFruitData defaultFuritData = null!;
}

/// <summary>What a level card starts.</summary>
public sealed class LevelData
{
    public string sceneName = "";
    public GameMode gameMode;
}
