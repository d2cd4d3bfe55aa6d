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
    static readonly Vector2 BoxAway = new(0, -200);
    static readonly Vector2 BoxShown = new(0, 40);
    static readonly Color EquippedColor = new(1, 0.8f, 0.2f);

    public required UiRect box;

    /// <summary>The parent of the cards, in skin order.</summary>
    public required UiRect content;

    /// <summary>The parent of the action buttons.</summary>
    public required UiRect selectInfo;
    public required Text coinText;
    public required Text tmp_fragment;
    public required Button closeBtn;
    public required Image selectCharacter;

    NewModelCharacherManager? characherManager;
    SkinInfo? _selected;
    SkinOffers _offers = null!;
    Button _equip = null!;
    Color _equipColor;

    static TextConfig Texts => GameResources.Instance.textConfig;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _equip = Bind("Equi", EquiSkin);
        _equipColor = _equip.TargetGraphic!.Color;
        _offers = new SkinOffers(
            Bind("Buy_coin", BuySkin),
            Bind("Ad", AdSkin),
            Bind("SignIn", _ => Hints.Box(Texts.strSkinSignInTips)),
            Bind("Buy_fragment", BuySkin),
            Bind("SpecialFragment", BuySkin)
        );
        closeBtn.OnClick.NewAddListener(CloseSkin);
        var images = GameResources.Instance.imageConfig;
        Owner.Dress(Texts.skinInfo);
        Owner.Dress(images.skinInfo);
        foreach (var card in content.Children)
            card.Child("Mask/Unlock").Children[0].Get<Image>().Sprite = images.locked;

        Button Bind(string name, Action<SkinInfo> action)
        {
            var button = selectInfo.Get<Button>(name);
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
        box.AnchoredPosition = BoxAway;
        box.AnchorTo(BoxShown, ScreenMotion.PopSeconds);
        var skins = Enumerable.Range(0, SaveData.SkinCount).Select(SetUpCard).ToList();
        ShowWallet();
        _selected = null;
        SelectSkin(skins[SaveData.Instance.curSkin]);
        if (KvUtils.ConfigOr("qavo_skin_showAd", false))
            GameMgr.kaventAdMgr.ShowIntersititial(0);
        GameMgr.kaventAdMgr.ShowBanner(0);
    }

    SkinInfo SetUpCard(int index)
    {
        var (quality, type, price) = LegacySkinPrices.Of(index);
        var skin = new SkinInfo(content, index, SaveData.Instance.skinUnlock[index], quality, type, price);
        skin.box.Owner.Active = false;
        skin.mask.Owner.Child("Unlock").Active = !skin.isUnlock;
        skin.mask.Color = GameMgr.skinQualityColor[quality];
        skin.btn.OnClick.Clear();
        skin.btn.OnClick.NewAddListener(() => SelectSkin(skin));
        return skin;
    }

    void SelectSkin(SkinInfo skin)
    {
        SkinShop.PunchCard(skin.mask);
        if (_selected == skin)
            return;
        _selected?.box.Owner.Active = false;
        skin.box.Owner.Active = true;
        _selected = skin;
        selectCharacter.Sprite = skin.mask.Owner.Get<Image>("Character").Sprite;
        ShowAction();
        SkinShop.ReportSelection(skin);
    }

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

    void EquiSkin(SkinInfo skin)
    {
        SaveData.Instance.EquipSkin(skin.id);
        skin.mask.Owner.Child("Unlock").Active = false;
        ShowAction();
    }

    void BuySkin(SkinInfo skin)
    {
        if (!SkinShop.TryBuy(skin))
            return;
        EquiSkin(skin);
        ShowWallet();
    }

    void AdSkin(SkinInfo skin) =>
        RewardGate.Request(() =>
        {
            SkinShop.GrantForVideo(skin);
            EquiSkin(skin);
        });

    void CloseSkin()
    {
        box.PopOut().Then(Close);
        box.AnchorTo(BoxAway, ScreenMotion.PopSeconds);
        _selected = null;
        characherManager?.UpdateFilled();
    }
}
