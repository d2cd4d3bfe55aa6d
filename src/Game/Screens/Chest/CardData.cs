namespace PebbleDash.Game;

/// <summary>The reward on one card.</summary>
/// <param name="itemID">The kind, which is one of the constants here.</param>
/// <param name="sfragmentindex">The fragment slot of special fragments, from 1.</param>
public sealed record CardData(int itemID, int itemNum, int sfragmentindex = CardData.NoSlot)
{
    public const int Coins = 0;
    public const int Fragments = 1;
    public const int SpecialFragments = 2;
    public const int Trail = 3;

    public const int NoSlot = -1;
}
