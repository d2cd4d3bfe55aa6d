/*
 * OnOpen shows the coins collected in the level, then clears its saved coins and progress so that
 * the next run begins from the start. Meanwhile the title band widens and the stamp comes down on
 * it, as the box of choices rises from below. The buttons close the form first: next leaves the
 * level and loads the following scene, restart rebuilds the level in place, and home returns to
 * the menu. OnClose puts the title and stamp back to where the opening animation begins.
 */
namespace PebbleDash.Game;

/// <summary>
/// Celebrates a finished parkour level, resets its run, and offers the next level, a restart or the menu.
/// </summary>
public sealed class UIGameWin : UGuiForm, IShowCustomAd
{
    const int BannerLocation = 0;
    const float EntrySeconds = 0.3f;
    const float LandingSeconds = 0.2f;

    public required WinLayout layout;
    public required UiRect boxRect;
    public required UiRect titleRect;
    public required UiRect win;
    public required Image characterImg;
    public required Text coinText;
    public required Button restartBtn;
    public required Button nextBtn;
    public required Button homeBtn;

    /// <summary>The form covers the screen, whose size this is.</summary>
    Vector2 Screen => this.UiRect.Size;

    public void ChangeScene(int levelIndex, string sceneName)
    {
        SceneMgr.instance.LoadLevel(sceneName, levelIndex);
        ProcedureExtend.Current?.ChangeProcedure<ProcedureChangeScene>();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        restartBtn.OnClick.NewAddListener(Restart);
        homeBtn.OnClick.NewAddListener(Home);
        nextBtn.OnClick.NewAddListener(OnNextClick);
        Owner.Dress(GameResources.Instance.textConfig.gameWinInfo);
        Owner.Dress(GameResources.Instance.imageConfig.gameWinInfo);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var (record, level) = (SaveData.Instance, GameMgr.curLevelIndex);
        GameMgr.newLevelIndex = -1;
        titleRect.SizeTo(new Vector2(Screen.X, layout.TitleHeight), EntrySeconds).Then(Stamp);
        characterImg.Sprite = GameResources.Instance.imageConfig.characherImages[record.curSkin];
        // Read before SetLevelCoins below sets the same entry to zero; in the other order the form
        // would show 0.
        coinText.Value = $"{record.levelCoin[level]}";
        // Starts half a screen down in whole units: a height of 1335.8 is cut to 1335, halved to
        // 667, and gives -667.
        boxRect.AnchoredPosition = new Vector2(0, -((int)Screen.Y / 2));
        boxRect
            .AnchorTo(layout.BoxOvershoot, EntrySeconds)
            .Then(() => boxRect.AnchorTo(layout.BoxRest, LandingSeconds));

        record.SetLevelCoins(level, 0);
        record.SetLevelProgress(level, 0);
        // The running level keeps its own starting platform, so it is reset along with the saved
        // progress.
        Level.instance!.curPlatformStartIndex = 0;
        KvGameAnalytics.GameWin(GameMgr.levelProgressMax[level], showAd: true, GameMgr.ReportLabel);
        // The last level has no successor: with 6 levels, index 5 gives 6 < 6 and hides the
        // button. OnNextClick relies on this and does not check its index.
        nextBtn.Owner.Active = level + 1 < GameMgr.LevelCount;
        restartBtn.Owner.Active = true;
        GameMgr.kaventAdMgr.ShowBanner(BannerLocation);
    }

    protected override void OnClose()
    {
        base.OnClose();
        win.Active = false;
        // Stopped before the width returns to zero, or a form closed early could go on widening
        // and then stamp.
        titleRect.KillTweens();
        titleRect.SizeDelta = new Vector2(0, layout.TitleHeight);
    }

    /// <summary>
    /// Called when the title has its full width at 0.3 s, so the stamp lands at 0.5 s, just as the
    /// box settles.
    /// </summary>
    void Stamp()
    {
        (win.Active, win.SizeDelta) = (true, layout.StampRaised);
        win.SizeTo(layout.StampLanded, LandingSeconds);
    }

    void OnNextClick()
    {
        Close();
        LevelExit.Leave();
        var next = GameMgr.curLevelIndex + 1;
        ChangeScene(next, GameMgr.sceneNames[next]);
    }

    /// <summary>
    /// Stays in the loaded scene: the level is set up again, then the robots if there is a manager,
    /// then the game form is opened and the player starts over.
    /// </summary>
    void Restart()
    {
        Close();
        Level.instance!.InitParkourScene();
        RobotManager.instance?.Init();
        GameEntry.UI.OpenUIForm(UIFormId.GameForm);
        Player.instance!.StartOver();
    }

    void Home()
    {
        Close();
        LevelExit.ToMenu();
    }
}
