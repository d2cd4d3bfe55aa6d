namespace PebbleDash.Game;

/// <summary>The display and controls over a running level or match. Each of its jobs has a part of its own.</summary>
public sealed partial class UIGame : UGuiForm, IShowCustomAd
{
    const int BannerLocation = 0;

    static readonly RunLocal<UIGame?> s_instance = new();
    static readonly RunLocal<bool> s_puaseInput = new();

    /// <summary>One panel for each <see cref="GameMode"/>, in its order.</summary>
    public required UiRect[] rt_GameModeUIParent;
    public required NewButton jumpBtn;
    public required Button pauseBtn;

    /// <summary>Set when the form is first created, and kept while it is closed.</summary>
    public static UIGame? instance => s_instance.Value;

    /// <summary>The player's input is held, because a pop-up is in the way.</summary>
    public static ref bool puaseInput => ref s_puaseInput.Value;

    static SaveData Record => SaveData.Instance;

    static ImageConfig Images => GameResources.Instance.imageConfig;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (s_instance.Value, puaseInput) = (this, false);
        jumpBtn.downCallback = Jump;
        pauseBtn.OnClick.NewAddListener(Pause);
        Owner.Dress(Images.gameInfo);
        InitJoystick();
        InitPopUps();
        InitSkips();
        InitSkills();
        InitChests();
        InitProps();
        InitFlight();
        InitSurvival();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        for (var mode = 0; mode < rt_GameModeUIParent.Length; mode++)
            rt_GameModeUIParent[mode].Active = mode == (int)GameMgr.curMode;
        if (GameMgr.curMode == GameMode.Parkour)
            OpenParkour();
        else if (GameMgr.curMode == GameMode.BlockSurvival)
        {
            // The form is kept, so the last level's table would otherwise decide.
            ShowSkills(_skillsSwitchedOn);
            _ = CountIn();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        CloseSurvival();
        puaseInput = false;
        RestJoystick();
        CutLift();
        CancelBoost();
        HidePopUps();
        // Play goes on behind the settings, so it may end there. They would be left lying under the next HUD.
        GameEntry.UI.GetUIForm(UIFormId.SetForm)?.Close();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        if (Input.WasPressed(Key.U))
            OpenUnlock(0);
        if (Input.IsHeld(Key.F))
            SpeedUp();
        DashHandle(seconds);
        FlyHandle();
    }

    void OpenParkour()
    {
        var level = GameMgr.curLevelIndex;
        ShowSkills(GameMgr.SkillConfig.Contains(level + 1));
        OpenProps();
        GroundPlayer();
        hintText.Owner.Active = false;
        SetCheckPoint(Level.instance!.platformStartObjs.Count);
        SetProgress(Record.levelProgress[level]);
        SetCoin(0);
        GameMgr.kaventAdMgr.ShowBanner(BannerLocation);
        KvGameAnalytics.GameStart(Record.levelProgress[level] + 1, GameMgr.ReportLabel);
        PlaceChests();
    }

    /// <summary>A video is answered later. What it does to a run must not reach into the next one.</summary>
    Action ForThisRun(Action reward)
    {
        var opening = SerialId;
        return () =>
        {
            if (IsOpen && SerialId == opening)
                reward();
        };
    }

    void Jump()
    {
        jumpBtn.Owner.Punch();
        Player.instance?.Jump();
    }

    void Pause()
    {
        pauseBtn.Owner.Punch();
        GameEntry.UI.OpenUIForm(UIFormId.SetForm);
    }
}
