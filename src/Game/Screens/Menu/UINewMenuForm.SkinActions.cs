namespace PebbleDash.Game;

// The skin box's one action for the selected skin: buying it, or wearing it.
public sealed partial class UINewMenuForm
{
    Button m_btnEquip = null!;
    Button m_btnEquipped = null!;
    Button m_btnAD = null!;
    Button m_btnCoin = null!;
    Button m_btnDaily = null!;
    Button m_btnFragment = null!;
    Button m_btnSFragment = null!;
    SkinOffers _offers = null!;

    void InitSkinActions()
    {
        m_btnEquip = Bind("Btn_Equip", OnEquipClick);
        m_btnEquipped = Bind("Btn_Equipped", _ => OnEquippedClick());
        m_btnAD = Bind("Btn_AD", OnAdClick);
        m_btnCoin = Bind("Btn_Coin", OnBuyClick);
        m_btnDaily = Bind("Btn_Daily", _ => OnDailyClick());
        m_btnFragment = Bind("Btn_Fragment", OnBuyClick);
        m_btnSFragment = Bind("Btn_SFragment", OnBuyClick);
        _offers = new SkinOffers(m_btnCoin, m_btnAD, m_btnDaily, m_btnFragment, m_btnSFragment);

        Button Bind(string name, Action<int> action)
        {
            var button = rt_btnGroup.Get<Button>(name);
            button.OnClick.Add(() =>
            {
                if (m_lastSelectCard != null)
                    action(m_lastSelectCard.skinInfo.id);
            });
            return button;
        }
    }

    void ShowSkinAction()
    {
        if (m_lastSelectCard?.skinInfo is not { } skin)
            return;
        _offers.Show(skin);
        m_btnEquip.Owner.Active = skin is { isUnlock: true, IsEquipped: false };
        m_btnEquipped.Owner.Active = skin is { isUnlock: true, IsEquipped: true };
    }

    void OnBuyClick(int index)
    {
        if (!SkinShop.TryBuy(skinCards[index].skinInfo))
        {
            SoundId.Refuse.Play();
            return;
        }
        Equip(index);
        UpdateCurrencyColumn();
        CheckSkinRedDot();
    }

    void OnAdClick(int index) =>
        RewardGate.Request(
            () =>
            {
                SoundId.Reward.Play();
                SkinShop.GrantForVideo(skinCards[index].skinInfo);
                Equip(index);
                // The player may have moved on while the video was pending.
                if (m_lastSelectCard == null)
                    SetCharacher(index);
            },
            () =>
            {
                SoundId.Refuse.Play();
                RewardGate.ShowFailure();
            }
        );

    void OnEquipClick(int index)
    {
        SoundId.Equip.Play();
        Equip(index);
    }

    void Equip(int index)
    {
        SaveData.Instance.EquipSkin(index);
        skinCards[index].go_lock.Active = false;
        ShowSkinAction();
    }

    static void OnEquippedClick()
    {
        SoundId.Refuse.Play();
        Hints.Line(GameEntry.Localization.GetString("Menu.Equipped"));
    }

    static void OnDailyClick()
    {
        SoundId.Refuse.Play();
        Hints.Box(GameEntry.Localization.GetString("Menu.SignInTips"));
    }
}
