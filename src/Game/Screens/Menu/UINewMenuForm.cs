/*
 * Opens the main menu, slides its parts in and keeps its counters and character preview current.
 * OnInit wires the buttons, guides, skin box and cards once; each OnOpen then takes the procedure
 * that owns the menu, sets the tabs from the current mode and starts OnOpenAnimation, which fills
 * the card lists and may start the first-game guide. OnReveal rereads the currencies, OnUpdate
 * passes drags on to the preview, and OnClose puts the skin box away for the next opening.
 */
namespace PebbleDash.Game;

/// <summary>The main menu. Its life cycle is here; its cards, guides and skin box are in the other parts.</summary>
public sealed partial class UINewMenuForm : MenuFormBase
{
    public const int SFragmentCount = SpecialSkins.Price;

    const float EntrySeconds = 0.5f;
    const float CardsFollowSeconds = 0.4f;

    static readonly RunLocal<bool> s_canDoLevelCardAnimate = new();

    /// <summary>The panel with the tabs and the card lists.</summary>
    public required UiRect rt_Modes;
    public required UiRect rt_currencyColumn;
    public required Text tmp_coin;
    public required Text tmp_fragment;
    public required UiRect rt_btnSetting;
    public required UiRect rt_btnSkin;
    public required UiRect rt_btnDaily;

    /// <summary>Shows the character preview, which a drag over it turns.</summary>
    public required UiRect rt_Character;

    /// <summary>Kept hidden.</summary>
    public required Slider m_slider;

    /// <summary>Whether the list scrolls to the current card by itself. If not, the sign-in form starts that.</summary>
    public static ref bool canDoLevelCardAnimate => ref s_canDoLevelCardAnimate.Value;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        OnLimitedClick(rt_btnSkin, OnSkinClick);
        rt_btnDaily.Get<Button>().OnClick.NewAddListener(OnSignInClick);
        rt_btnSetting.Get<Button>().OnClick.NewAddListener(OnSettingClick);
        rt_Character.Get<RawImage>().Texture = GameResources.Instance.rt;
        InitGuides();
        InitSkinBox();
        // The toggles get their handlers here, so this has to precede OnOpen, which sets them and
        // counts on those handlers to switch the tab.
        InitCards();
        m_slider.Owner.Active = false;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The opener must pass its ProcedureGameMenu; another type fails at the cast. Starting a
        // challenge level and turning the preview both go through it.
        m_ProcedureGameMenu = (ProcedureGameMenu)userData!;
        // The tab handlers react only if this differs from the tab last shown. On reopening in the
        // same mode they do nothing, so OnOpenAnimation refreshes both lists itself.
        tog_Parkour.IsOn = GameMgr.curMode == GameMode.Parkour;
        tog_Challenge.IsOn = GameMgr.curMode != GameMode.Parkour;
        _ = OnOpenAnimation();
        GameMgr.kaventAdMgr.ShowBanner(0);
        characherIconManager.UpdateFilled();
    }

    protected override void OnReveal()
    {
        UpdateCurrencyColumn();
        characherIconManager.UpdateFilled();
        base.OnReveal();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // A level's card can still be tapped while the skin box slides in.
        ParkSkinBox();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        // A held left button counts as a drag even when still; of the touches only the first is
        // looked at, and only while it moves.
        var drags = Input.IsHeld(Key.MouseLeft) || Input.Touches is [{ Phase: TouchPhase.Moved }, ..];
        m_ProcedureGameMenu.renderCharacher?.isDragging = drags && IsMouseOverUI(rt_Character);
    }

    /// <summary>
    /// The pointer is converted to the rectangle's own space, because Rect is compared there and
    /// not in screen coordinates.
    /// </summary>
    static bool IsMouseOverUI(UiRect rect) => rect.Rect.Contains(rect.ScreenToLocal(Input.MousePosition));

    async FrameTask OnOpenAnimation()
    {
        SlideIn(rt_currencyColumn, layout.Currency, delay: 0);
        SlideIn(rt_Modes, new(new(layout.ModesAsideX, 0), Vector2.Zero), delay: 0);
        SlideIn(rt_btnSetting, layout.Settings, delay: 0);
        SlideIn(rt_btnSkin, layout.Skins, delay: 0.1f);
        SlideIn(rt_btnDaily, layout.Daily, delay: 0.2f);
        // The cards start to drop at 0.4 s, before the panel lands at 0.5 s and the daily button,
        // delayed by 0.2 s, at 0.7 s.
        await Wait.Seconds(CardsFollowSeconds);
        _ = UpdateParkourCards();
        UpdateChallengeCards();
        _ = IsFirstGame();

        static void SlideIn(UiRect part, Travel travel, float delay)
        {
            // Placed at once, so a delayed part waits at its starting point and not where it last
            // stood.
            part.AnchoredPosition = travel.From;
            part.AnchorTo(travel.To, EntrySeconds).Ease(Ease.InSine).Delay(delay);
        }
    }

    void UpdateCurrencyColumn()
    {
        SetCoin(SaveData.Instance.coin);
        // Slot 0 holds the ordinary fragments; the slots after it hold the special ones.
        SetFragment(SaveData.Instance.skinFragments[0]);
    }

    void SetCoin(int value) => tmp_coin.Value = $"{value}";

    void SetFragment(int value) => tmp_fragment.Value = $"{value}";

    void OnSignInClick()
    {
        signIn_redDotHasBeenDisplayed = false;
        GameEntry.UI.OpenUIForm(UIFormId.SignInForm);
    }

    void OnSettingClick() => GameEntry.UI.OpenUIForm(UIFormId.SetForm);
}
