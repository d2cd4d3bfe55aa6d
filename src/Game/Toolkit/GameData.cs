/*
 * Reads and writes single settings under fixed keys and holds no copy of them. The two sign-in
 * methods both work from lastDay.
 */
namespace PebbleDash.Game;

/// <summary>A few values in the settings store, beside the player's record.</summary>
[Kept]
public static class GameData
{
    const string PassKey = "GamePass";
    const string MoneyKey = "Money";
    const string SoundKey = "Issound";
    const string LastDayKey = "lastDay";

    public static int GamePass
    {
        get => GameEntry.Setting.GetIntEx(PassKey, 1);
        set => SaveData.Set(PassKey, value);
    }

    public static int Money
    {
        get => SaveData.Get<int>(MoneyKey);
        set => SaveData.Set(MoneyKey, value);
    }

    public static bool Issound
    {
        get => GameEntry.Setting.GetBoolEx(SoundKey, true);
        set => SaveData.Set(SoundKey, value);
    }

    public static DateTime lastDay
    {
        get => SignInWait.ReadMoment(LastDayKey);
        // Stored as text to the second, so any fraction is lost.
        set => SaveData.Set(LastDayKey, value.ToString("yyyy-MM-dd HH:mm:ss"));
    }

    /// <summary>
    /// Compares calendar days, not elapsed hours: after signing in at 23:59, the player may sign in
    /// again at 00:00.
    /// </summary>
    public static bool CanSignIn() => lastDay.Date != Clock.LocalNow.Date;

    public static string GetTimeUntilNextSignin() => SignInWait.Describe(lastDay);
}
