namespace PebbleDash.Game;

/// <summary>
/// The player's record. Read its fields freely; change them through the operations that also store them.
/// </summary>
public sealed partial class SaveData
{
    public const int SkinCount = 16;
    public const int FirstSpecialSkin = 10;
    public const int FragmentSlots = 7;
    public const int ChestsPerLevel = 3;

    static readonly RunLocal<SaveData> s_instance = new(() => new SaveData());

    /// <summary>The first level has been started. Until then every start writes the defaults again.</summary>
    public bool isSave;
    public bool isCameraAnimation;
    public bool isSelectCharacter;
    public int curSkin;
    public int coin;
    public bool trail;

    /// <summary>A chest has given a fragment card.</summary>
    public bool level_1_Passed;
    public int jumpShoes;
    public bool sfx = true;
    public bool music = true;
    public bool vibra = true;
    public readonly bool[] skinUnlock = new bool[SkinCount];

    /// <summary>The last checkpoint reached in each level's current run.</summary>
    public readonly int[] levelProgress = new int[GameMgr.LevelCount];
    public readonly int[] levelCoin = new int[GameMgr.LevelCount];
    public readonly bool[] levelUnlock = new bool[GameMgr.LevelCount];
    public readonly bool[] levelPassed = new bool[GameMgr.LevelCount];
    public readonly bool[] levelChestState = new bool[GameMgr.LevelCount * ChestsPerLevel];

    /// <summary>Slot 0 holds plain fragments, and slot s those of the special skin s + 9.</summary>
    public readonly int[] skinFragments = new int[FragmentSlots];
    public int signedInDays;
    public string lastSignInDay = "";
    public int jetpack;
    public bool showRocketProp;

    /// <summary>The guide to the challenge button is still due.</summary>
    public bool isFirstOpenNewSkin = true;

    SaveData() { }

    public static SaveData Instance => s_instance.Value;

    public bool IsChestOpened(int level, int chest) => levelChestState[ChestIndex(level, chest)];

    static int ChestIndex(int level, int chest) => level * ChestsPerLevel + chest;
}
