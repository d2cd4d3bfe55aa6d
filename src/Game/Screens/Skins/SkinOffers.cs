namespace PebbleDash.Game;

/// <summary>A shop's buttons for getting a skin, one for each <see cref="UnlockType"/> and in its order.</summary>
sealed class SkinOffers(params Button[] buttons)
{
    const int IconChild = 0;
    const int PriceChild = 1;

    public Button this[UnlockType type] => buttons[(int)type];

    /// <summary>Shows the one button that unlocks the skin, with its price; none if the skin is owned.</summary>
    public void Show(SkinInfo skin)
    {
        foreach (var button in buttons)
            button.Owner.Active = !skin.isUnlock && button == this[skin.unlockType];
        var parts = this[skin.unlockType].Owner.Children;
        switch (skin.unlockType)
        {
            case UnlockType.Coin or UnlockType.Fragment:
                parts[PriceChild].Get<Text>().Value = $"{skin.num}";
                break;
            case UnlockType.SFragment:
                parts[IconChild].Get<Image>().Sprite = GameResources.Instance.imageConfig.fragmentIcons[
                    skin.FragmentSlot
                ];
                parts[PriceChild].Get<Text>().Value = $"{skin.Wallet}/{skin.num}";
                break;
        }
    }
}
