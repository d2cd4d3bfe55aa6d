namespace PebbleDash.Game;

/// <summary>What the main menu and the legacy menu share: the two red dots, and the way into a parkour level.</summary>
public abstract class MenuFormBase : UGuiForm, IShowCustomAd
{
    const float DotScale = 1.2f;
    const float DotSeconds = 0.3f;

    public required SceneObject skin_redDot;
    public required SceneObject signIn_redDot;
    public required NewModelCharacherManager characherIconManager;

    /// <summary>The parent of the parkour cards.</summary>
    public required UiRect mapContent;

    /// <summary>The parkour cards, in level order.</summary>
    public required IReadOnlyList<LevelOption> levelOptions;

    protected bool skin_redDotHasBeenDisplayed;
    protected bool signIn_redDotHasBeenDisplayed;
    protected ProcedureGameMenu m_ProcedureGameMenu = null!;

    /// <summary>Whether the player could buy one of the skins that the red dot stands for.</summary>
    protected abstract bool CanAffordASkin { get; }

    public void CheckSkinRedDot()
    {
        var due = !skin_redDotHasBeenDisplayed && GameMgr.showSkin != 0 && CanAffordASkin;
        skin_redDotHasBeenDisplayed |= due;
        ShowDot(skin_redDot, due);
    }

    protected static bool CanStart(int level) => GameMgr.levelAllUnlockConfig || SaveData.Instance.levelUnlock[level];

    protected static void ReportFirstGame()
    {
        KvGameAnalytics.EventWithName("qavo_游戏首次加载");
        KvGameAnalytics.EventWithName("qavo_游戏引导开始");
    }

    protected static void ExplainFragmentCard()
    {
        KvGameAnalytics.EventWithName("QAVO_首页_碎片解锁卡片点击");
        Hints.Line(GameResources.Instance.textConfig.strMapSoom);
    }

    protected override void OnReveal()
    {
        base.OnReveal();
        // A sign-in that opened by itself is claimed without a tap on the button, which would have cleared the flag.
        if (!signIn_redDotHasBeenDisplayed || !SaveData.Instance.IsSignInDue)
            CheckSignIn();
        if (!skin_redDotHasBeenDisplayed)
            CheckSkinRedDot();
    }

    protected override void OnClose()
    {
        base.OnClose();
        (skin_redDotHasBeenDisplayed, signIn_redDotHasBeenDisplayed) = (false, false);
    }

    /// <summary>Starts a parkour level, or points at the level before it, whose progress would unlock it.</summary>
    protected virtual void ChangeScene(int index, string name)
    {
        levelOptions[index].Owner.Punch();
        KvGameAnalytics.EventWithName($"QAVO_首页_卡片点击_{index + 1}");
        if (CanStart(index))
            m_ProcedureGameMenu.ChangeScene(name, index);
        else if (index > 0)
        {
            KvGameAnalytics.EventWithName($"QAVO_首页_未解锁卡片点击_{index + 1}");
            levelOptions[index - 1].Shake();
            Hints.Line(levelOptions[index].LockTip());
        }
    }

    void CheckSignIn() => ShowDot(signIn_redDot, signIn_redDotHasBeenDisplayed = SaveData.Instance.IsSignInDue);

    static void ShowDot(SceneObject dot, bool due)
    {
        dot.KillTweens();
        (dot.Active, dot.LocalScale) = (due, Vector3.One);
        if (due)
            dot.ScaleTo(DotScale, DotSeconds).Ease(Ease.InOutSine).Loop(LoopKind.Yoyo);
    }
}
