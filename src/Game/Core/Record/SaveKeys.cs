/*
 * Builds the names under which the record's values lie in the settings store, for both the
 * operations that write them and the pass that loads them. If a name changes, a value stored under
 * the old one is no longer found and reads as false, 0 or empty.
 */
namespace PebbleDash.Game;

/// <summary>The keys of the player's record. Every argument is an index from 0, whatever the key counts from.</summary>
public static class SaveKeys
{
    public const string IsSave = "isSave";
    public const string CameraAnimation = "cameraAnimation";
    public const string SelectCharacter = "selectCharacter";
    public const string CurSkin = "curSkin";
    public const string Coin = "coin";
    public const string Trail = "trail";
    /// <summary>
    /// Not the key of a passed level: that of level 0 is levelPassed1.
    /// </summary>
    public const string Level1Passed = "level_1_Passed";
    public const string JumpShoes = "jumpShoes";
    public const string Jetpack = "jetpack";
    public const string ShowRocketProp = "showRocketProp";
    public const string Sfx = "sfx";
    public const string Music = "music";
    public const string Vibra = "vibra";
    public const string SignedInDays = "signedInDays";
    public const string LastSignInDay = "lastSignInDay";
    public const string IsFirstOpenNewSkin = "isFirstOpenNewSkin";

    /// <summary>
    /// Counts from 1, so index 0 gives skin1 and index 15 gives skin16.
    /// </summary>
    public static string Skin(int skin) => $"skin{skin + 1}";

    public static string Fragments(int slot) => $"skinFragment_{slot}";

    public static string LevelProgress(int level) => $"levelProgress{level + 1}";

    public static string LevelCoin(int level) => $"levelCoin{level + 1}";

    public static string LevelUnlock(int level) => $"levelUnlock{level + 1}";

    public static string LevelPassed(int level) => $"levelPassed{level + 1}";

    /// <summary>
    /// Keeps both indexes from 0, unlike the other level keys: level 0 has levelChestState0_2
    /// beside levelCoin1.
    /// </summary>
    public static string ChestState(int level, int chest) => $"levelChestState{level}_{chest}";
}
