/*
 * Runs the menu's two tabs: parkour level cards and challenge cards. InitCards wires it once: each
 * toggle reports to its click handler, which goes through SwitchTab and then refreshes the list
 * now shown, and each card's button leads to one of the two ChangeScene methods, by level name or
 * by LevelData. The parkour refresh also scrolls to a card, sharing its cancellation with the
 * guides, so a scroll by hand or a newer refresh ends an older one. isParkour is the one record of
 * the tab shown; isChallenge only negates it.
 */
namespace PebbleDash.Game;

// The two tabs and their cards.
public sealed partial class UINewMenuForm
{
    /// <summary>Where the fragment card, which is no level, stands in the challenge list.</summary>
    const int hideLevel = 2;

    const float TabSeconds = 0.3f;
    const float ScrollFollowsSeconds = 1;

    public required Toggle tog_Parkour;
    public required Toggle tog_Challenge;
    public required ScrollView scrollRect_Parkour;
    public required ScrollView scrollRect_Challenge;
    public required UiRect challengeMapContent;
    public required IReadOnlyList<LevelOption> challengeLevelOptions;

    /// <summary>
    /// The direct children of the two contents, in hierarchy order. Cards are punched and pulsed by
    /// index here, so that order must match the order of the option lists.
    /// </summary>
    UiRect[] rt_mapCards = [];
    UiRect[] rt_challengeCards = [];

    public bool isParkour { get; private set; } = true;

    public bool isChallenge => !isParkour;

    void InitCards()
    {
        tog_Parkour.ValueChanged += OnParkourClick;
        tog_Challenge.ValueChanged += OnChallengeClick;
        rt_mapCards = [.. mapContent.Children.Cast<UiRect>()];
        rt_challengeCards = [.. challengeMapContent.Children.Cast<UiRect>()];
        foreach (var card in rt_Modes.AllBelow<LevelOption>())
            card.Init();
        // The position picks the button, but the card's own levelId picks the scene name and the
        // level started, so the two need not be equal.
        foreach (var (position, card) in levelOptions.Index())
            SetMapBtn(position, GameMgr.sceneNames[card.levelId]);
        // One position serves as index into the options, the configured challenge levels and
        // rt_challengeCards, so all three must be in the same order.
        foreach (var (position, card) in challengeLevelOptions.Index())
            SetOptionBtn(card, position, GameResources.Instance.gameConfig.challengeLevels[position]);
        // The fragment card has no LevelData and so gets its own handler. The content needs at
        // least three children for this index to exist.
        rt_challengeCards[hideLevel].Get<Button>().OnClick.NewAddListener(() => ComingSoom(hideLevel));
    }

    void SetMapBtn(int mapindex, string sceneName) =>
        OnLimitedClick(levelOptions[mapindex].Owner, () => ChangeScene(levelOptions[mapindex].levelId, sceneName));

    void SetOptionBtn(LevelOption levelOption, int i, LevelData levelData) =>
        OnLimitedClick(levelOption.Owner, () => ChangeScene(i, levelData));

    static void OnLimitedClick(SceneObject control, Action action) =>
        control.With(new ButtonClickLimiter()).Get<Button>().OnClick.Add(action);

    void OnParkourClick(bool isOn)
    {
        // Ignores the toggle that is being switched off, and a switch to the tab already shown,
        // which would otherwise replay the sound and the drop.
        if (!isOn || isParkour)
            return;
        SwitchTab(toParkour: true);
        _ = UpdateParkourCards();
    }

    void OnChallengeClick(bool isOn)
    {
        if (!isOn || isChallenge)
            return;
        SwitchTab(toParkour: false);
        UpdateChallengeCards();
    }

    void SwitchTab(bool toParkour)
    {
        KvGameAnalytics.EventWithName(toParkour ? "用户点击_切换到PVE" : "用户点击_切换到PVP");
        SoundId.Click.Play();
        // Set before the next lines, since isChallenge and the places of both tabs are worked out
        // from it.
        isParkour = toParkour;
        (scrollRect_Parkour.Owner.Active, scrollRect_Challenge.Owner.Active) = (isParkour, isChallenge);
        tog_Parkour.UiRect.AnchorXTo(isParkour ? layout.SelectedTabX : layout.OtherTabX, TabSeconds);
        tog_Challenge.UiRect.AnchorXTo(isChallenge ? layout.SelectedTabX : layout.OtherTabX, TabSeconds);
    }

    async FrameTask UpdateParkourCards()
    {
        // Cancels an earlier refresh that may still be waiting, so two of them do not both move
        // the list.
        var stopped = RestartScrolling();
        // 1 is the top of the list, where the scroll to a later card starts.
        scrollRect_Parkour.Scrollbar!.Value = 1;
        foreach (var card in levelOptions)
            card.SetMapState();
        LevelOption.DropIn(rt_mapCards);
        await Wait.Seconds(ScrollFollowsSeconds).Unless(stopped);
        if (!canDoLevelCardAnimate)
            return;
        // Challenge levels are numbered after the parkour ones, so with 6 parkour cards a current
        // index of 7 has no card here and falls back to 0.
        var current = GameMgr.curLevelIndex < levelOptions.Count ? GameMgr.curLevelIndex : 0;
        // A newly opened level is scrolled to and pulsed; without one the list only scrolls to the
        // current card.
        var isNew = GameMgr.newLevelIndex != LevelOption.NoLevel;
        await UnlockParkourCardAnimation(isNew ? GameMgr.newLevelIndex : current, igonreCardAni: !isNew);
    }

    void UpdateChallengeCards()
    {
        foreach (var card in challengeLevelOptions)
            card.SetMapState2();
        LevelOption.DropIn(rt_challengeCards);
    }

    protected override void ChangeScene(int index, string name)
    {
        if (index == 0 && !SaveData.Instance.isSave)
            EndFirstGameGuide();
        // The mode changes only for a level that can start, so tapping a locked card leaves it
        // alone. The base method is called in both cases.
        if (CanStart(index))
            GameMgr.curMode = GameMode.Parkour;
        else
            SoundId.Locked.Play();
        base.ChangeScene(index, name);
    }

    void ChangeScene(int index, LevelData levelData)
    {
        rt_challengeCards[index].Punch();
        KvGameAnalytics.EventWithName($"QAVO_首页_新模式卡片点击_{index + 1}");
        if (SaveData.Instance.isFirstOpenNewSkin)
        {
            scrollRect_Challenge.Enabled = true;
            SaveData.Instance.MarkChallengeGuideShown();
        }
        GameMgr.curMode = levelData.gameMode;
        // The challenge index is moved past the parkour levels: with 6 of those, challenge card 1
        // becomes level 7.
        m_ProcedureGameMenu.ChangeScene(levelData.sceneName, levelOptions.Count + index);
    }

    void ComingSoom(int index)
    {
        SoundId.Refuse.Play();
        rt_challengeCards[index].Punch();
        // With all skins owned, fragments have nothing left to unlock, so a line of text replaces
        // the icon's animation and the explanation.
        if (characherIconManager.SkinAllUnlocked())
        {
            Hints.Line(GameEntry.Localization.GetString("Menu.LevelTips"));
            return;
        }
        _ = characherIconManager.DoAnimate();
        ExplainFragmentCard();
    }
}
