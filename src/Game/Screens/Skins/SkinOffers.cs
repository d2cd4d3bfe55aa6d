namespace PebbleDash.Game;

/// <summary>A shop's buttons for getting a skin, one for each <see cref="UnlockType"/> and in its order.</summary>
sealed class SkinOffers(IReadOnlyList<SkinOffer> offers)
{
    public SkinOffer this[UnlockType type] => offers[(int)type];

    /// <summary>Shows the one button that unlocks the skin, with its price; none if the skin is owned.</summary>
    public void Show(SkinInfo skin)
    {
        var offer = this[skin.unlockType];
        foreach (var each in offers)
            each.Button.Owner.Active = !skin.isUnlock && each == offer;
        switch (skin.unlockType)
        {
            case UnlockType.Coin or UnlockType.Fragment:
                offer.Price.Value = $"{skin.num}";
                break;
            case UnlockType.SFragment:
                offer.Icon.Sprite = GameResources.Instance.imageConfig.fragmentIcons[skin.FragmentSlot];
                offer.Price.Value = $"{skin.Wallet}/{skin.num}";
                break;
        }
    }
}
