namespace PebbleDash.Game;

public sealed partial class SaveData
{
    /// <summary>Reads or writes one value of the record. A number with a maximum must lie between 0 and that.</summary>
    interface IVisitor
    {
        void Visit<T>(string key, ref T value, T firstStart, int? max = null);
    }

    /// <summary>
    /// A bool, int, float or string; false, 0 or empty when the key is missing. Any other type reads nothing.
    /// </summary>
    public static T Get<T>(string key)
    {
        var store = GameEntry.Setting;
        object? value = default(T) switch
        {
            bool => store.GetBoolEx(key, false),
            int => store.GetIntEx(key, 0),
            float => store.GetFloatEx(key, 0),
            _ when typeof(T) == typeof(string) => store.GetStringEx(key, ""),
            _ => default(T),
        };
        return (T)value!;
    }

    /// <summary>Stores a bool, int, float or string, and saves the store whatever the type.</summary>
    public static void Set<T>(string key, T value)
    {
        var store = GameEntry.Setting;
        switch (value)
        {
            case bool truth:
                store.SetBoolEx(key, truth);
                break;
            case int integer:
                store.SetIntEx(key, integer);
                break;
            case float number:
                store.SetFloatEx(key, number);
                break;
            case string text:
                store.SetStringEx(key, text);
                break;
        }
        store.Save();
    }

    /// <summary>Reads the record if there is one, and otherwise writes the defaults.</summary>
    public void LoadOrDef()
    {
        // A damaged flag must not cost the player the rest of the record.
        var isDamaged = IsOfOtherType<bool>(SaveKeys.IsSave);
        isSave = Get<bool>(SaveKeys.IsSave);
        if (isSave || isDamaged)
            Load();
        else
            DefKeepingProgress();
    }

    /// <summary>
    /// A record without its flag may have lost it to a flipped bit or a careless edit, so what it holds beyond the
    /// defaults is kept aside before they replace it.
    /// </summary>
    void DefKeepingProgress()
    {
        var progress = new ProgressFinder();
        VisitAll(progress);
        if (progress.Key is { } key)
        {
            Log.Warning(
                $"The record holds progress, \"{key}\" among it, but no \"{SaveKeys.IsSave}\", so it is set aside and the game starts afresh."
            );
            GameEntry.Setting.SetAsideStored();
        }
        Def();
    }

    /// <summary>
    /// Reads every key. A value of the wrong type or out of range is logged and reads as at a first start.
    /// </summary>
    public void Load() => VisitAll(new Reader());

    /// <summary>Sets and stores the values of a first start.</summary>
    public void Def() => VisitAll(new DefaultWriter());

    static bool IsOfOtherType<T>(string key) => GameEntry.Setting.HasKeyEx(key) && !GameEntry.Setting.Holds<T>(key);

    void VisitAll(IVisitor each)
    {
        each.Visit(SaveKeys.Level1Passed, ref level_1_Passed, false);
        each.Visit(SaveKeys.ShowRocketProp, ref showRocketProp, false);
        each.Visit(SaveKeys.Trail, ref trail, false);
        each.Visit(SaveKeys.CameraAnimation, ref isCameraAnimation, false);
        each.Visit(SaveKeys.SelectCharacter, ref isSelectCharacter, false);
        each.Visit(SaveKeys.CurSkin, ref curSkin, 0, max: SkinCount - 1);
        each.Visit(SaveKeys.Coin, ref coin, 0);
        each.Visit(SaveKeys.JumpShoes, ref jumpShoes, 0);
        each.Visit(SaveKeys.Sfx, ref sfx, true);
        each.Visit(SaveKeys.Music, ref music, true);
        each.Visit(SaveKeys.Vibra, ref vibra, true);
        each.Visit(SaveKeys.SignedInDays, ref signedInDays, 0, max: int.MaxValue);
        each.Visit(SaveKeys.LastSignInDay, ref lastSignInDay, "");
        each.Visit(SaveKeys.Jetpack, ref jetpack, 0);
        each.Visit(SaveKeys.IsFirstOpenNewSkin, ref isFirstOpenNewSkin, true);
        for (var skin = 0; skin < SkinCount; skin++)
            each.Visit(SaveKeys.Skin(skin), ref skinUnlock[skin], false);
        for (var level = 0; level < GameMgr.LevelCount; level++)
        {
            each.Visit(SaveKeys.LevelProgress(level), ref levelProgress[level], 0, GameMgr.levelProgressMax[level]);
            each.Visit(SaveKeys.LevelCoin(level), ref levelCoin[level], 0);
            each.Visit(SaveKeys.LevelUnlock(level), ref levelUnlock[level], level == 0);
            each.Visit(SaveKeys.LevelPassed(level), ref levelPassed[level], false);
            for (var chest = 0; chest < ChestsPerLevel; chest++)
                each.Visit(SaveKeys.ChestState(level, chest), ref levelChestState[ChestIndex(level, chest)], false);
        }
        for (var slot = 0; slot < FragmentSlots; slot++)
            each.Visit(SaveKeys.Fragments(slot), ref skinFragments[slot], 0);
    }

    sealed class Reader : IVisitor
    {
        public void Visit<T>(string key, ref T value, T firstStart, int? max)
        {
            if (!IsOfOtherType<T>(key))
            {
                value = Get<T>(key);
                if (max == null || (value is int number and >= 0 && number <= max))
                    return;
            }
            value = firstStart;
            Log.Warning($"The saved value \"{key}\" is of the wrong type or out of range, and reads as \"{value}\".");
        }
    }

    /// <summary>Finds the first stored value that the first-start defaults would replace.</summary>
    sealed class ProgressFinder : IVisitor
    {
        public string? Key { get; private set; }

        public void Visit<T>(string key, ref T value, T firstStart, int? max)
        {
            var store = GameEntry.Setting;
            if (Key == null && store.HasKeyEx(key) && !(store.Holds<T>(key) && Equals(Get<T>(key), firstStart)))
                Key = key;
        }
    }

    sealed class DefaultWriter : IVisitor
    {
        public void Visit<T>(string key, ref T value, T firstStart, int? max) => Set(key, value = firstStart);
    }
}
