namespace PebbleDash.Game;

// How the menu leads the player's eye: the two guides, and the scroll to a card.
public sealed partial class UINewMenuForm
{
    const float FirstGuideDelay = 0.3f;
    const float PulseHalfSeconds = 0.15f;
    const float IconPulseScale = 1.2f;
    const float CardPulseScale = 1.05f;
    const float ScrollDelay = 0.3f;
    const float ShortestScrollSeconds = 0.3f;
    const float ScrollPerCard = 0.17f;
    const int FirstCardAtBottom = 5;

    public required TutorialMask tutorialMask;

    /// <summary>The banner that announces the challenge tab.</summary>
    public required UiRect rt_ChallengeBtnGuideBtn;
    public required UiRect rt_pvpIcon;

    CancellationTokenSource? scrollAnimCTS;

    public async FrameTask ShowPVPBtnGuide()
    {
        SaveData.Instance.MarkChallengeGuideShown();
        rt_ChallengeBtnGuideBtn.Active = true;
        _ = rt_ChallengeBtnGuideBtn.AnchorYTo(0, 0.5f).Ease(Ease.OutBack);
        await Wait.Seconds(1.5f);
        _ = rt_ChallengeBtnGuideBtn.AnchorYTo(layout.BannerParkedY, 0.3f).Ease(Ease.Linear);
        await Wait.Seconds(0.5f);
        rt_ChallengeBtnGuideBtn.Active = false;
        await rt_pvpIcon.PlayDoubleScaleAnimation(IconPulseScale, PulseHalfSeconds, count3: true, default);
    }

    /// <summary>Scrolls to a parkour card and, unless told not to, pulses it. Scrolling by hand stops it.</summary>
    public async FrameTask UnlockParkourCardAnimation(int newLevelIndex, bool igonreCardAni)
    {
        if (newLevelIndex >= GameMgr.LevelCount)
            return;
        GameMgr.newLevelIndex = LevelOption.NoLevel;
        var stopped = RestartScrolling();
        var steps = newLevelIndex > 1 ? newLevelIndex + 1 : newLevelIndex;
        var target = newLevelIndex < FirstCardAtBottom ? 1 - ScrollPerCard * steps : 0;
        var seconds = ShortestScrollSeconds + newLevelIndex * ScrollPerCard / 3;
        await Wait.Seconds(ScrollDelay).Unless(stopped);
        await scrollRect_Parkour.Scrollbar!.SmoothValue(target, seconds, stopped);
        if (!igonreCardAni)
            await rt_mapCards[newLevelIndex]
                .PlayDoubleScaleAnimation(CardPulseScale, PulseHalfSeconds, count3: false, stopped);
    }

    [Kept]
    public async FrameTask ChallengeScrollAni(int newLevelIndex)
    {
        if (newLevelIndex < GameMgr.LevelCount)
            return;
        await Wait.Seconds(ScrollDelay);
        await scrollRect_Challenge.Scrollbar!.SmoothValue(
            newLevelIndex == GameMgr.LevelCount ? 1 : 0,
            ShortestScrollSeconds
        );
    }

    void InitGuides()
    {
        rt_ChallengeBtnGuideBtn.AnchoredPosition = new Vector2(0, -layout.BannerParkedY);
        tutorialMask.Close();
        scrollRect_Parkour.ScrolledByHand += OnScrollChanged;
    }

    void OnScrollChanged() => scrollAnimCTS?.Cancel();

    /// <summary>Ends the scroll that is running or waiting to, and returns what will end the next one.</summary>
    CancellationToken RestartScrolling()
    {
        scrollAnimCTS?.Cancel();
        scrollAnimCTS = new CancellationTokenSource();
        return scrollAnimCTS.Token;
    }

    async FrameTask IsFirstGame()
    {
        await Wait.Seconds(FirstGuideDelay);
        if (SaveData.Instance.isSave)
            return;
        // Only the first card can be reached from here on, so undo whatever a quick player did that hides it.
        if (m_skinOpen)
            OnSkinCloseClick();
        tog_Parkour.IsOn = true;
        scrollRect_Parkour.NormalizedPosition = 1;
        scrollRect_Parkour.Enabled = false;
        tutorialMask.Show(rt_mapCards[0], withHand: true);
    }

    void EndFirstGameGuide()
    {
        SaveData.Instance.MarkFirstLevelStarted();
        ReportFirstGame();
        tutorialMask.Close();
        scrollRect_Parkour.Enabled = true;
    }
}
