namespace PebbleDash.Game;

// What each chest holds.
public sealed partial class UIChestForm
{
    /// <summary>What a daily chest holds for a player who needs no more special fragments.</summary>
    const int ConsolationCoins = 500;

    /// <summary>
    /// The card row's spacing for the one, two and three cards of a chest's slot; the first also stacks them before
    /// they fan out.
    /// </summary>
    public required IReadOnlyList<float> rowSpacings;

    List<CardData> cardDatas = [];
    float horizontalSpacing;

    [Kept]
    public static void GetRandomReward() { }

    static bool SkinAllUnlocked() => SpecialSkins.AreAllOwned;

    static CardData Drop(int kind, int slot = CardData.NoSlot) => new(kind, GameMgr.GetDropNum(kind), slot);

    static CardData SpecialDropOr(int otherKind) =>
        SkinAllUnlocked() ? Drop(otherKind) : Drop(CardData.SpecialFragments, GameMgr.GetRandomSFragment());

    void FillChest()
    {
        if (m_chestData.chestItem is { } chest)
        {
            chestId = chest.Id;
            skg_chestSkeleton.SetSkin(SetChsest());
            SetCardItemByChestObj(chestId);
        }
        else
        {
            skg_chestSkeleton.SetSkin(ChestSkeleton.RoyalSkin);
            SetCardItemByDaily(m_chestData.num);
        }
        foreach (var (index, card) in cards.Index())
        {
            card.Owner.Active = index < cardDatas.Count;
            if (card.Owner.Active)
                card.Init(cardDatas[index]);
        }
    }

    string SetChsest() =>
        chestId switch
        {
            0 => ChestSkeleton.WoodenSkin,
            1 => ChestSkeleton.SilverSkin,
            _ => ChestSkeleton.RoyalSkin,
        };

    void SetCardItemByChestObj(int slot)
    {
        cardDatas = slot switch
        {
            0 => [GameMgr.curLevelIndex == 0 ? new CardData(CardData.Trail, 1) : Drop(CardData.Coins)],
            1 => [Drop(CardData.Coins), SpecialDropOr(CardData.Fragments)],
            2 => [Drop(CardData.Coins), Drop(CardData.Fragments), SpecialDropOr(CardData.Coins)],
            _ => [],
        };
        if (slot >= 0 && slot < rowSpacings.Count)
            horizontalSpacing = rowSpacings[slot];
    }

    /// <summary>
    /// Draws a daily chest and pays it into the record at once, so that the day that gives it never goes without it.
    /// </summary>
    public static ChestData PayDailyChest(int num)
    {
        var card = DailyCard(num);
        Pay([card]);
        return new ChestData(num, card);
    }

    /// <summary>A chest worth a whole skin holds just what that skin still lacks.</summary>
    static CardData DailyCard(int num)
    {
        var slot = GameMgr.GetRandomSFragment();
        var amount = num == SpecialSkins.Price ? Math.Max(0, num - Record.skinFragments[slot]) : num;
        return SkinAllUnlocked() ? new(CardData.Coins, ConsolationCoins) : new(CardData.SpecialFragments, amount, slot);
    }

    void SetCardItemByDaily(int num) => cardDatas = [m_chestData.paidCard ?? DailyCard(num)];
}
