namespace PebbleDash.Game;

/// <summary>The result of a match. It is opened with true for a win, which it pays for.</summary>
public sealed class NewGameOverUIPanel : UGuiForm, IShowCustomAd
{
    public const int Prize = 50;

    const float PopSeconds = 0.5f;
    const float FirstButtonDelay = 0.3f;
    const float ReplayDelay = 0.4f;
    const float ConfettiInterval = 0.3f;

    SceneObject rt_win = null!;
    SceneObject rt_lose = null!;
    SceneObject rt_btnHome = null!;
    SceneObject rt_btnReplay = null!;
    SceneObject rt_btnRevive = null!;
    SceneObject rt_Coin = null!;
    RenderCharacher? m_renderCharacher;

    /// <summary>Set off one after another.</summary>
    public required UiParticles[] confetti;

    public bool isWin { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var rt_box = Owner.Child("Box");
        var (rt_top, rt_bottom) = (rt_box.Child("Top"), rt_box.Child("Bottom"));
        (rt_win, rt_lose, rt_Coin) = (rt_top.Child("Win"), rt_top.Child("Lose"), rt_box.Child("Coin"));
        rt_btnHome = Bind(rt_bottom.Child("btn_Home"), OnHomeClick);
        rt_btnReplay = Bind(rt_bottom.Child("btn_Replay"), OnReplayClick);
        rt_btnRevive = Bind(rt_bottom.Child("btn_Revive"), OnReviveClick);
        var m_rawImage = rt_box.Get<RawImage>("RenderImg");
        m_rawImage.Texture = GameResources.Instance.rt;
        m_renderCharacher = RenderCharacher.Shown;
    }

    protected override void OnOpen(object? userData)
    {
        isWin = userData is true;
        rt_win.Active = rt_btnHome.Active = rt_Coin.Active = isWin;
        rt_lose.Active = rt_btnRevive.Active = !isWin;
        m_renderCharacher?.GameOver(isWin);
        Array.ForEach(confetti, paper => paper.Stop());
        if (isWin)
        {
            _ = ThrowConfetti();
            SaveData.Instance.AddCoins(Prize);
            Grow(rt_Coin, from: default);
        }
        (isWin ? SoundId.Win : SoundId.Lose).Play();
        Unfold(isWin ? rt_win : rt_lose);
        Grow(isWin ? rt_btnHome : rt_btnRevive, from: default).Ease(Ease.OutBack).Delay(FirstButtonDelay);
        Grow(rt_btnReplay, from: default).Ease(Ease.OutBack).Delay(ReplayDelay);
        base.OnOpen(userData);
    }

    protected override void OnClose()
    {
        m_renderCharacher?.ResetAnimation();
        base.OnClose();
    }

    static SceneObject Bind(SceneObject button, Action click)
    {
        button.Get<Button>().OnClick.NewAddListener(click);
        return button;
    }

    static Tween Grow(SceneObject part, Vector3 from)
    {
        part.KillTweens();
        part.LocalScale = from;
        return part.ScaleTo(1, PopSeconds);
    }

    static void Unfold(SceneObject title)
    {
        var decoration = title.Children[0].Children[0];
        decoration.Active = false;
        Grow(title, from: new Vector3(0, 1, 1)).Ease(Ease.OutBack).Then(() => decoration.Active = true);
    }

    async FrameTask ThrowConfetti()
    {
        foreach (var paper in confetti)
        {
            await Wait.Seconds(ConfettiInterval);
            SoundId.Confetti.Play();
            paper.Play();
        }
    }

    void OnHomeClick()
    {
        Close();
        LevelExit.ToMenu();
    }

    void OnReplayClick()
    {
        Close();
        Level.instance!.InitBlockSurvival();
    }

    void OnReviveClick() => RewardGate.Request(Revive);

    void Revive()
    {
        // A video is answered later, perhaps when the lost match has already been given up for another.
        if (!IsOpen || isWin)
            return;
        Close();
        Level.instance!.BlockColorRevive();
    }
}
