/*
 * Turns a press on one of the skin box's action buttons into a change of the saved skin. Bind
 * passes the selected card's skin id to the handler, and buying, watching a video or equipping
 * then all end in Equip, which saves the choice, hides the lock and calls ShowSkinAction to redraw
 * the buttons. InitSkinActions must run before ShowSkinAction, which needs _offers. Skin ids
 * double as indexes into skinCards, which holds because InitSkinBox builds each SkinInfo from its
 * card's index.
 */
namespace PebbleDash.Game;

// The skin box's one action for the selected skin: buying it, or wearing it.
public sealed partial class UINewMenuForm
{
    public required Button m_btnEquip;
    public required Button m_btnEquipped;

    /// <summary>A button for each way to get a skin, in the order of <see cref="UnlockType"/>.</summary>
    public required IReadOnlyList<SkinOffer> m_skinOffers;

    SkinOffers _offers = null!;

    void InitSkinActions()
    {
        _offers = new SkinOffers(m_skinOffers);
        Bind(m_btnEquip, OnEquipClick);
        Bind(m_btnEquipped, _ => OnEquippedClick());
        Bind(_offers[UnlockType.AD].Button, OnAdClick);
        Bind(_offers[UnlockType.Coin].Button, OnBuyClick);
        Bind(_offers[UnlockType.Sign].Button, _ => OnDailyClick());
        Bind(_offers[UnlockType.Fragment].Button, OnBuyClick);
        Bind(_offers[UnlockType.SFragment].Button, OnBuyClick);

        void Bind(Button button, Action<int> action)
        {
            button.OnClick.Add(() =>
            {
                // Nothing is selected once the box starts to close, so a press while it slides out
                // does nothing.
                if (m_lastSelectCard != null)
                    action(m_lastSelectCard.skinInfo.id);
            });
        }
    }

    void ShowSkinAction()
    {
        if (m_lastSelectCard?.skinInfo is not { } skin)
            return;
        _offers.Show(skin);
        // An owned skin shows exactly one of these two buttons, a locked one neither.
        m_btnEquip.Owner.Active = skin is { isUnlock: true, IsEquipped: false };
        m_btnEquipped.Owner.Active = skin is { isUnlock: true, IsEquipped: true };
    }

    void OnBuyClick(int index)
    {
        // A refused purchase stops here, before anything is equipped or redrawn.
        if (!SkinShop.TryBuy(skinCards[index].skinInfo))
        {
            SoundId.Refuse.Play();
            return;
        }
        Equip(index);
        // The counters are plain text set from the save, so they must be rewritten after a
        // purchase.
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
