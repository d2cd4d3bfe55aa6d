/*
 * Keeps the seven-day sign-in by comparing the stored local date with today's.
 */
namespace PebbleDash.Game;

public sealed partial class SaveData
{
    public const int SignInDays = 7;

    const string LastSignInMomentKey = "LastSignInDay";

    /// <summary>Today has not been claimed, and the week is not over.</summary>
    public bool IsSignInDue => CanSignIn() && signedInDays < SignInDays;

    static string Today => Clock.LocalNow.ToString("yyyy-MM-dd");

    public bool CanSignIn() => lastSignInDay != Today;

    /// <summary>
    /// Checks nothing itself, so ask IsSignInDue first: a second call on the same day would count
    /// another day.
    /// </summary>
    public void SignIn()
    {
        Set(SaveKeys.SignedInDays, signedInDays = Counts.Add(signedInDays, 1));
        Set(SaveKeys.LastSignInDay, lastSignInDay = Today);
    }

    [Kept]
    public string GetTimeUntilNextSignin() => SignInWait.Describe(SignInWait.ReadMoment(LastSignInMomentKey));
}
