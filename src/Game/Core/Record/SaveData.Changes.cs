/*
 * Changes the player's record in memory and in the settings store together. The assignment inside
 * each argument list updates the field and passes the same value to Set, which writes it under its
 * key and saves the store. An index outside its array throws while the arguments are evaluated, so
 * nothing is written: UnlockSkin(16) fails on the 16 entries.
 */
namespace PebbleDash.Game;

// Each operation changes a value and stores its key. Levels, skins, chests and slots are indexes from 0.
public sealed partial class SaveData
{
    public void MarkFirstLevelStarted() => Set(SaveKeys.IsSave, isSave = true);

    public void MarkCameraIntroShown() => Set(SaveKeys.CameraAnimation, isCameraAnimation = true);

    public void MarkCharacterChosen() => Set(SaveKeys.SelectCharacter, isSelectCharacter = true);

    /// <summary>
    /// Stores false, because the flag says that the guide is still due.
    /// </summary>
    public void MarkChallengeGuideShown() => Set(SaveKeys.IsFirstOpenNewSkin, isFirstOpenNewSkin = false);

    /// <summary>
    /// Separate from levelPassed despite the name; MarkLevelPassed(0) does not touch it.
    /// </summary>
    public void MarkFragmentCardSeen() => Set(SaveKeys.Level1Passed, level_1_Passed = true);

    /// <summary>A negative amount spends, here and in the other additions. A count stops at its limits.</summary>
    public void AddCoins(int amount) => Set(SaveKeys.Coin, coin = Counts.Add(coin, amount));

    public void AddFragments(int slot, int amount) =>
        Set(SaveKeys.Fragments(slot), skinFragments[slot] = Counts.Add(skinFragments[slot], amount));

    public void AddJumpShoes(int charges) => Set(SaveKeys.JumpShoes, jumpShoes = Counts.Add(jumpShoes, charges));

    public void AddJetpack(int charges) => Set(SaveKeys.Jetpack, jetpack = Counts.Add(jetpack, charges));

    public void SetShowRocketProp(bool show) => Set(SaveKeys.ShowRocketProp, showRocketProp = show);

    public void UnlockTrail() => Set(SaveKeys.Trail, trail = true);

    public void UnlockSkin(int skin) => Set(SaveKeys.Skin(skin), skinUnlock[skin] = true);

    /// <summary>
    /// The skin must lie from 0 to 15: Load replaces any other number with 0 and logs a warning.
    /// </summary>
    public void EquipSkin(int skin) => Set(SaveKeys.CurSkin, curSkin = skin);

    /// <summary>
    /// Overwrites rather than keeping the higher value, so a new run can lower it. Load accepts 0
    /// up to the level's entry in levelProgressMax, such as 18 for level 1.
    /// </summary>
    public void SetLevelProgress(int level, int checkpoint) =>
        Set(SaveKeys.LevelProgress(level), levelProgress[level] = checkpoint);

    public void SetLevelCoins(int level, int coins) => Set(SaveKeys.LevelCoin(level), levelCoin[level] = coins);

    public void UnlockLevel(int level) => Set(SaveKeys.LevelUnlock(level), levelUnlock[level] = true);

    public void MarkLevelPassed(int level) => Set(SaveKeys.LevelPassed(level), levelPassed[level] = true);

    /// <summary>
    /// For level 2 and chest 1 the key is levelChestState2_1, and the element is 2 * 3 + 1 = 7.
    /// </summary>
    public void MarkChestOpened(int level, int chest) =>
        Set(SaveKeys.ChestState(level, chest), levelChestState[ChestIndex(level, chest)] = true);

    public void SetSfx(bool on) => Set(SaveKeys.Sfx, sfx = on);

    public void SetVibra(bool on) => Set(SaveKeys.Vibra, vibra = on);

    /// <summary>Also turns the music's sound group up or down.</summary>
    public void SetMusic(bool on)
    {
        Set(SaveKeys.Music, music = on);
        Music.ApplySwitch();
    }
}
