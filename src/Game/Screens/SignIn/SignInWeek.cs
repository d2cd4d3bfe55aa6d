namespace PebbleDash.Game;

public enum SignInPrize
{
    Coins,

    /// <summary>Plain fragments, which any skin takes.</summary>
    Fragments,

    /// <summary>A daily chest of so many fragments.</summary>
    Chest,

    /// <summary>A daily chest worth a whole special skin, the same with a video or without.</summary>
    SkinChest,
}

/// <summary>What each day of the sign-in week pays when taken plainly; a video doubles it.</summary>
public static class SignInWeek
{
    public static IReadOnlyList<(SignInPrize Prize, int Amount)> Days { get; } =
    [
        (SignInPrize.Coins, 100),
        (SignInPrize.Fragments, 10),
        (SignInPrize.Chest, 5),
        (SignInPrize.Coins, 200),
        (SignInPrize.Fragments, 20),
        (SignInPrize.Chest, 5),
        (SignInPrize.SkinChest, SpecialSkins.Price),
    ];

    /// <summary>The prize of a day, from 1.</summary>
    public static SignInPrize PrizeOf(int day) => Days[day - 1].Prize;
}
