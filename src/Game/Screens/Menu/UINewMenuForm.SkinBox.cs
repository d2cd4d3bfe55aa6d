/*
 * Slides the skin box in over the mode panel and back, and keeps track of the card chosen in it.
 * OnSkinClick opens it with the equipped skin selected, SelectSkin moves the highlight and the
 * preview, and OnSkinCloseClick returns the preview to the equipped skin if another was only being
 * tried. m_lastSelectCard is null whenever the box is closed or closing, and several methods rely
 * on that. SwapPanels does the sliding both ways, while ParkSkinBox puts the box away at once.
 */
namespace PebbleDash.Game;

// The skin box: opening it and choosing a card.
public sealed partial class UINewMenuForm
{
    const float SkinBoxSeconds = 0.3f;

    public required UiRect rt_skinBox;

    /// <summary>The places of the menu's moving parts.</summary>
    public required MenuLayout layout;
    public required UiRect rt_btnGroup;
    public required Button btn_SkinClose;

    /// <summary>The parent of the skin cards, in skin order.</summary>
    public required UiRect rt_content;

    List<SkinCard> skinCards = [];
    bool m_skinOpen;
    SkinCard? m_lastSelectCard;

    /// <summary>
    /// Counts only locked skins priced in coins or ordinary fragments; those got by video, sign-in
    /// or special fragments are left out. The price itself is enough: a wallet of 500 meets a price
    /// of 500.
    /// </summary>
    protected override bool CanAffordASkin =>
        skinCards.Any(card =>
            card.skinInfo is { unlockType: UnlockType.Coin or UnlockType.Fragment } skin
            && !SaveData.Instance.skinUnlock[skin.id]
            && skin.Wallet >= skin.num
        );

    void InitSkinBox()
    {
        ParkSkinBox();
        skinCards = [.. rt_content.AllBelow<SkinCard>()];
        foreach (var (index, card) in skinCards.Index())
        {
            var (quality, type, price) = SkinBoxPrices.Of(index);
            // The card's index becomes the skin's id, which the save, the images and skinCards are
            // all indexed by.
            card.skinInfo = new SkinInfo(index, quality, type, price);
            card.img_content.Sprite = GameResources.Instance.imageConfig.characherImages[index];
            card.btn.OnClick.Add(SoundId.Select.Play);
            card.btn.OnClick.Add(() => SelectSkin(index));
            card.SetCardState();
        }
        btn_SkinClose.OnClick.Add(OnSkinCloseClick);
        InitSkinActions();
    }

    /// <summary>
    /// Used at start and when the menu closes. Tweens stop first so none moves a panel after it is
    /// placed. The mode panel is only made visible, as OnOpenAnimation sets its position.
    /// </summary>
    void ParkSkinBox()
    {
        StopPanels();
        (m_skinOpen, m_lastSelectCard) = (false, null);
        (rt_skinBox.Active, rt_skinBox.AnchoredPosition) = (false, new Vector2(layout.SkinBoxAsideX, 0));
        rt_btnGroup.LocalScale = Vector3.Zero;
        rt_Modes.Active = true;
    }

    void OnSkinClick()
    {
        if (m_skinOpen)
        {
            OnSkinCloseClick();
            return;
        }
        skin_redDotHasBeenDisplayed = false;
        SoundId.Click.Play();
        m_skinOpen = true;
        SwapPanels(rt_skinBox, rt_Modes, layout.ModesAsideX, actionsScale: 1, Ease.OutBack);
        // Must come before ShowSkinAction, which does nothing without a selection.
        m_lastSelectCard = skinCards[SaveData.Instance.curSkin];
        foreach (var card in skinCards)
            card.SetCardState();
        ShowSkinAction();
    }

    void OnSkinCloseClick()
    {
        SoundId.Close.Play();
        m_skinOpen = false;
        SwapPanels(rt_Modes, rt_skinBox, layout.SkinBoxAsideX, actionsScale: 0, Ease.InBack);
        characherIconManager.UpdateFilled();
        // The equipped skin is selected again before the selection is cleared, because SelectSkin
        // ignores calls made with none.
        if (m_lastSelectCard is { skinInfo.IsEquipped: false })
            SelectSkin(SaveData.Instance.curSkin);
        m_lastSelectCard = null;
    }

    void SwapPanels(UiRect coming, UiRect going, float asideX, float actionsScale, Ease actionsEase)
    {
        // Without this, a swap reversed midway could have the earlier one's ending hide the panel
        // that is now coming in.
        StopPanels();
        coming.Active = true;
        coming.AnchorXTo(0, SkinBoxSeconds).Ease(Ease.InSine);
        going.AnchorXTo(asideX, SkinBoxSeconds).Ease(Ease.Linear).Then(() => going.Active = false);
        rt_btnGroup.ScaleTo(actionsScale, SkinBoxSeconds).Ease(actionsEase);
    }

    void StopPanels()
    {
        rt_Modes.KillTweens();
        rt_skinBox.KillTweens();
        rt_btnGroup.KillTweens();
    }

    void SelectSkin(int index)
    {
        var card = skinCards[index];
        // The punch comes before the check, so a tap on the card already selected still gets a
        // response.
        SkinShop.PunchCard(card.img_mask);
        // With no selection the box is sliding out, and nothing would put the equipped skin back on the preview.
        if (m_lastSelectCard == card || m_lastSelectCard == null)
            return;
        m_lastSelectCard.img_box.Owner.Active = false;
        card.img_box.Owner.Active = true;
        m_lastSelectCard = card;
        SetCharacher(index);
        ShowSkinAction();
        SkinShop.ReportSelection(card.skinInfo);
    }

    void SetCharacher(int index) => m_ProcedureGameMenu.renderCharacher?.SetCharacher(index);
}
