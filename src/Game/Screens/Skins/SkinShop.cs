namespace PebbleDash.Game;

/// <summary>The dealings that the skin box and the legacy skin form have in common.</summary>
static class SkinShop
{
    const float CardPunch = -0.1f;

    /// <summary>Pays for a skin and makes it the player's, or explains what is missing.</summary>
    public static bool TryBuy(SkinInfo skin)
    {
        var withCoins = skin.unlockType == UnlockType.Coin;
        if (skin.Wallet < skin.num)
        {
            var texts = GameResources.Instance.textConfig;
            Hints.Box(withCoins ? texts.strSkinNeetCoin : texts.strSkinNeetFragment);
            return false;
        }
        Grant(
            skin,
            withCoins ? "Buy_金币"
                : skin.FragmentSlot == 0 ? "Buy_碎片"
                : $"Buy_碎片_{skin.FragmentSlot}"
        );
        if (withCoins)
            SaveData.Instance.AddCoins(-skin.num);
        else
            SaveData.Instance.AddFragments(skin.FragmentSlot, -skin.num);
        return true;
    }

    public static void GrantForVideo(SkinInfo skin) => Grant(skin, "Ad");

    public static void PunchCard(Image mask) => mask.Owner.Punch(CardPunch);

    public static void ReportSelection(SkinInfo skin) =>
        KvGameAnalytics.EventWithName($"qavo_点击商店皮肤_皮肤{skin.id + 1}");

    static void Grant(SkinInfo skin, string means)
    {
        SaveData.Instance.UnlockSkin(skin.id);
        skin.UpdateUnlock();
        KvGameAnalytics.EventWithName($"qavo_{means}_解锁商店皮肤_皮肤{skin.id + 1}");
    }
}
