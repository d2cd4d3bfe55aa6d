namespace PebbleDash.Game;

/// <summary>
/// The legacy menu: one list of parkour cards. It is created with the menu procedure; the game never opens it.
/// </summary>
[Kept]
public sealed class UIMenu : MenuFormBase
{
    const float MoveSeconds = 0.3f;
    const float Stagger = 0.1f;
    const float GuideDelayPerCard = 0.2f;
    const float CardSettleSeconds = 0.1f;

    /// <summary>
    /// The legacy menu's own red-dot thresholds, in coins, by skin index. They follow neither price table: the
    /// legacy form sells the skins at 4 and 8 for fragments, and the skin box asks other sums.
    /// </summary>
    static readonly (int Skin, int Coins)[] DotPrices = [(2, 180), (4, 220), (6, 350), (8, 500)];

    public required Button setBtn;
    public required Button skinBtn;
    public required Button dailyBtn;
    public required UiRect back1Obj;
    public required UiRect back2Obj;
    public required UiRect firstMask;

    /// <summary>The fragment card, which is not a level and only explains itself.</summary>
    public required Button fragmentCard;

    /// <summary>The box of every card of <see cref="MenuFormBase.mapContent"/>, in its order, which rises as the form opens.</summary>
    public required IReadOnlyList<UiRect> cardBoxes;

    public required LegacyMenuLayout layout;

    /// <summary>Builds a copy of the first card under a parent, for the first-game guide.</summary>
    public required Func<UiRect, LevelOption> copyFirstCard;

    Vector2 _canvasSize;
    SceneObject? _guideCard;

    protected override bool CanAffordASkin =>
        DotPrices.Any(price => !SaveData.Instance.skinUnlock[price.Skin] && SaveData.Instance.coin >= price.Coins);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ProcedureGameMenu = (ProcedureGameMenu)userData!;
        // The form covers the screen.
        _canvasSize = this.UiRect.Size;
        setBtn.OnClick.NewAddListener(Set);
        skinBtn.OnClick.NewAddListener(Skin);
        dailyBtn.OnClick.NewAddListener(Daily);
        Owner.Dress(GameResources.Instance.textConfig.menuInfo);
        foreach (var card in levelOptions)
            card.Owner.Get<Button>()
                .OnClick.NewAddListener(() => ChangeScene(card.levelId, GameMgr.sceneNames[card.levelId]));
        fragmentCard.OnClick.NewAddListener(ComingSoom);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SlideIn(setBtn.UiRect, layout.SettingsRestX, delay: 0);
        SlideIn(skinBtn.UiRect, layout.SkinsRestX, delay: Stagger);
        SlideIn(dailyBtn.UiRect, layout.DailyRestX, delay: 2 * Stagger);
        DrawCurtain(back1Obj);
        DrawCurtain(back2Obj);
        foreach (var (position, box) in cardBoxes.Index())
            Raise(box, position * Stagger);
        foreach (var (position, card) in levelOptions.Index())
            card.SetLegacyState(position);
        this.After(cardBoxes.Count * GuideDelayPerCard).Then(IsFirstGame);
        GameMgr.kaventAdMgr.ShowBanner(0);
        characherIconManager.UpdateFilled();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        if (!Input.WasPressed(Key.L))
            return;
        SaveData.Instance.isSave = false;
        IsFirstGame();
    }

    void SlideIn(UiRect button, float restingX, float delay)
    {
        button.AnchoredPosition = button.AnchoredPosition with { X = layout.ButtonParkedX };
        button
            .AnchorXTo(layout.ButtonOvershootX, MoveSeconds)
            .Delay(delay)
            .Then(() => button.AnchorXTo(restingX, MoveSeconds));
    }

    void DrawCurtain(UiRect half)
    {
        half.SizeDelta = _canvasSize with { X = 0 };
        half.SizeTo(_canvasSize with { X = _canvasSize.X / 2 }, MoveSeconds);
    }

    void Raise(UiRect face, float delay)
    {
        face.AnchoredPosition = new Vector2(0, -_canvasSize.Y);
        face.AnchorYTo(layout.CardOvershootY, MoveSeconds)
            .Delay(delay)
            .Then(() => face.AnchorYTo(0, CardSettleSeconds));
    }

    void IsFirstGame()
    {
        firstMask.Active = !SaveData.Instance.isSave;
        if (!firstMask.Active)
            return;
        _guideCard?.Destroy();
        var (copy, first) = (copyFirstCard(firstMask), levelOptions[0].Owner);
        copy.Owner.Localize();
        copy.SetLegacyState(0);
        _guideCard = copy.Owner;
        (_guideCard.Position, _guideCard.LocalScale) = (first.Position, first.Scale);
        _guideCard
            .Get<Button>()
            .OnClick.NewAddListener(() => copy.face!.background.Owner.Punch().Then(StartFirstLevel));
        ReportFirstGame();
    }

    void StartFirstLevel()
    {
        firstMask.Active = false;
        m_ProcedureGameMenu.ChangeScene(GameMgr.sceneNames[0], 0);
        SaveData.Instance.MarkFirstLevelStarted();
    }

    void ComingSoom()
    {
        fragmentCard.Owner.Punch();
        ExplainFragmentCard();
    }

    void Set() => GameEntry.UI.OpenUIForm(UIFormId.SetForm);

    void Skin()
    {
        skin_redDot.Active = false;
        GameEntry.UI.OpenUIForm(UIFormId.SkinForm, characherIconManager);
    }

    void Daily()
    {
        signIn_redDot.Active = false;
        GameEntry.UI.OpenUIForm(UIFormId.SignInForm);
    }
}
