/*
 * Shows the skins as cards and lets the player select, unlock and equip them. OnInit wires the
 * shared buttons once, and they act on whatever _selected holds at the click. Each OnOpen builds
 * new SkinInfo objects from the saved unlocks and LegacySkinPrices, then selects the skin in use.
 * Purchases and videos both end in EquiSkin, which saves the choice and redraws the buttons
 * through ShowAction. CloseSkin drops the selection and refreshes the widget that was passed in.
 */
namespace PebbleDash.Game;

/// <summary>
/// The legacy menu's skin form, which only the legacy menu opens. It is opened with the special-skin widget to refresh
/// when it closes.
/// </summary>
[Kept]
public sealed class UISkin : UGuiForm, IShowCustomAd
{
    public const int SFragmentCount = SpecialSkins.Price;

    const int EquipText = 0;
    const int EquippedText = 1;
    static readonly Color EquippedColor = new(1, 0.8f, 0.2f);

    public required UiRect box;

    /// <summary>Where the box rises from as the form opens, and sinks back to as it closes; and where it stands.</summary>
    public required Travel boxTravel;

    /// <summary>The cards, in skin order.</summary>
    public required IReadOnlyList<SkinCardParts> cards;

    public required Button equipBtn;

    /// <summary>A button for each way to get a skin, in the order of <see cref="UnlockType"/>.</summary>
    public required IReadOnlyList<SkinOffer> offers;
    public required Text coinText;
    public required Text tmp_fragment;
    public required Button closeBtn;
    public required Image selectCharacter;

    /// <summary>
    /// Null when the form is opened with no widget; CloseSkin then skips the refresh.
    /// </summary>
    NewModelCharacherManager? characherManager;
    /// <summary>
    /// Null until a card is selected and again from the moment the form starts to close.
    /// </summary>
    SkinInfo? _selected;
    SkinOffers _offers = null!;
    Button _equip = null!;
    /// <summary>
    /// The button's own colour, read before ShowAction first tints it, so that it can be put back
    /// for a skin that is not worn.
    /// </summary>
    Color _equipColor;

    static TextConfig Texts => GameResources.Instance.textConfig;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _equip = Bind(equipBtn, EquiSkin);
        _equipColor = _equip.TargetGraphic!.Color;
        _offers = new SkinOffers(offers);
        Bind(_offers[UnlockType.Coin].Button, BuySkin);
        Bind(_offers[UnlockType.AD].Button, AdSkin);
        Bind(_offers[UnlockType.Sign].Button, _ => Hints.Box(Texts.strSkinSignInTips));
        Bind(_offers[UnlockType.Fragment].Button, BuySkin);
        Bind(_offers[UnlockType.SFragment].Button, BuySkin);
        closeBtn.OnClick.NewAddListener(CloseSkin);
        var images = GameResources.Instance.imageConfig;
        Owner.Dress(Texts.skinInfo);
        Owner.Dress(images.skinInfo);
        foreach (var card in cards)
            card.Padlock.Sprite = images.locked;

        // Reads the selection at the click and not at the binding, so one listener serves
        // whichever card is selected. With no selection, as while the box sinks away, a click does
        // nothing.
        Button Bind(Button button, Action<SkinInfo> action)
        {
            button.OnClick.NewAddListener(() =>
            {
                if (_selected != null)
                    action(_selected);
            });
            return button;
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        characherManager = userData as NewModelCharacherManager;
        box.PopIn();
        box.AnchoredPosition = boxTravel.From;
        box.AnchorTo(boxTravel.To, ScreenMotion.PopSeconds);
        // ToList sets up every card now, before one is selected, and lets the saved skin index
        // pick from the result.
        var skins = Enumerable.Range(0, SaveData.SkinCount).Select(SetUpCard).ToList();
        ShowWallet();
        // With no selection left over, SelectSkin cannot stop at its check for a repeated card, so
        // the worn skin's frame, portrait and buttons are drawn on each opening.
        _selected = null;
        SelectSkin(skins[SaveData.Instance.curSkin]);
        if (KvUtils.ConfigOr("qavo_skin_showAd", false))
            GameMgr.kaventAdMgr.ShowIntersititial(0);
        GameMgr.kaventAdMgr.ShowBanner(0);
    }

    SkinInfo SetUpCard(int index)
    {
        // Index 2 gives quality 1 and a price of 180 coins; an index of 10 or more gets the
        // special row, priced in SFragment.
        var (quality, type, price) = LegacySkinPrices.Of(index);
        var skin = new SkinInfo(cards[index], index, SaveData.Instance.skinUnlock[index], quality, type, price);
        skin.box.Owner.Active = false;
        skin.lockMark.Active = !skin.isUnlock;
        skin.mask.Color = GameMgr.skinQualityColor[quality];
        // The listener of the last opening holds that opening's SkinInfo, so it is dropped before
        // the new one is added.
        skin.btn.OnClick.Clear();
        skin.btn.OnClick.NewAddListener(() => SelectSkin(skin));
        return skin;
    }

    /// <summary>
    /// A repeated click still punches the card, but returns before anything is redrawn or reported
    /// again.
    /// </summary>
    void SelectSkin(SkinInfo skin)
    {
        SkinShop.PunchCard(skin.mask);
        if (_selected == skin)
            return;
        _selected?.box.Owner.Active = false;
        skin.box.Owner.Active = true;
        _selected = skin;
        selectCharacter.Sprite = skin.portrait.Sprite;
        ShowAction();
        SkinShop.ReportSelection(skin);
    }

    /// <summary>
    /// Draws for _selected, and does nothing without one. The equip button shows only for an
    /// unlocked skin, and a worn skin keeps it visible but disabled, with its own colour and text.
    /// </summary>
    void ShowAction()
    {
        if (_selected is not { IsEquipped: var isWorn } skin)
            return;
        _offers.Show(skin);
        (_equip.Owner.Active, _equip.Interactable) = (skin.isUnlock, !isWorn);
        _equip.TargetGraphic!.Color = isWorn ? EquippedColor : _equipColor;
        _equip.Owner.FindBelow<Text>()!.Dress(Texts.skinInfo.childInfos[isWorn ? EquippedText : EquipText]);
    }

    void ShowWallet() =>
        (coinText.Value, tmp_fragment.Value) = ($"{SaveData.Instance.coin}", $"{SaveData.Instance.skinFragments[0]}");

    /// <summary>
    /// Also the last step of a purchase or a video, which is why the padlock is hidden here: the
    /// skin may have been locked until just now.
    /// </summary>
    void EquiSkin(SkinInfo skin)
    {
        SaveData.Instance.EquipSkin(skin.id);
        skin.lockMark.Active = false;
        ShowAction();
    }

    /// <summary>
    /// Serves coins and both kinds of fragments. When TryBuy says no, nothing is equipped and the
    /// wallet text stays.
    /// </summary>
    void BuySkin(SkinInfo skin)
    {
        if (!SkinShop.TryBuy(skin))
            return;
        EquiSkin(skin);
        ShowWallet();
    }

    /// <summary>
    /// The callback keeps the skin that was selected at the click, so a later selection does not
    /// change which one is granted.
    /// </summary>
    void AdSkin(SkinInfo skin) =>
        RewardGate.Request(() =>
        {
            SkinShop.GrantForVideo(skin);
            EquiSkin(skin);
        });

    /// <summary>
    /// Close waits for the pop to end, while the selection is dropped at once so that the buttons
    /// stop acting during the animation.
    /// </summary>
    void CloseSkin()
    {
        box.PopOut().Then(Close);
        box.AnchorTo(boxTravel.From, ScreenMotion.PopSeconds);
        _selected = null;
        characherManager?.UpdateFilled();
    }
}
