namespace QAVO;

/// <summary>The main menu, with its music and the character preview.</summary>
public sealed class ProcedureGameMenu : ProcedureExtend
{
    bool loadScene;
    bool isMatch;
    UINewMenuForm? menuForm;

    /// <summary>Caught when it is first shown, and kept for the rest of the run.</summary>
    public RenderCharacher? renderCharacher { get; private set; }

    /// <summary>Starts loading a level. The procedure changes on its next update.</summary>
    public void ChangeScene(string sceneName, int levelIndex)
    {
        // Two fingers can tap two cards in one frame.
        if (loadScene)
            return;
        (loadScene, isMatch) = (true, levelIndex >= GameMgr.LevelCount);
        SceneMgr.instance.LoadLevel(sceneName, levelIndex);
    }

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        loadScene = false;
        var signInDue = SaveData.Instance.IsSignInDue;
        UINewMenuForm.canDoLevelCardAnimate = !(GameMgr.showSkin == 0 || (GameMgr.showSkin == 1 && signInDue));
        GameEntry.UI.OpenUIForm(UIFormId.MenuForm, this);
        if (renderCharacher == null)
            GameEntry.Entity.ShowRenderCharacher();
        else
            ShowEquippedSkin();
        Music.Play(Music.MenuRow);
        if (GameMgr.showSkin == 0 && signInDue)
            GameEntry.UI.OpenUIForm(UIFormId.SignInForm);
        GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccess);
        GameEntry.Event.Subscribe<ShowEntitySuccessEventArgs>(OnShowEntitySuccess);
    }

    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds)
    {
        if (!loadScene)
            return;
        loadScene = false;
        fsm.SetData(ProcedureChangeScene.IsMatchKey, isMatch);
        ChangeState<ProcedureChangeScene>(fsm);
    }

    protected override void OnLeave(Fsm<ProcedureComponent> fsm, bool isShutdown)
    {
        menuForm?.Close();
        menuForm = null;
        renderCharacher?.ResetRotate();
        GameEntry.Event.Unsubscribe<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccess);
        GameEntry.Event.Unsubscribe<ShowEntitySuccessEventArgs>(OnShowEntitySuccess);
    }

    void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e)
    {
        if (e.Form is UINewMenuForm menu)
            menuForm = menu;
    }

    void OnShowEntitySuccess(object? sender, ShowEntitySuccessEventArgs e)
    {
        if (e.Entity is not RenderCharacher preview)
            return;
        renderCharacher = preview;
        ShowEquippedSkin();
    }

    void ShowEquippedSkin()
    {
        // A list with a skin missing is out of order; that failure has been logged.
        if (GameResources.Instance.HasAllSkins)
            renderCharacher?.SetCharacher(SaveData.Instance.curSkin);
    }
}
