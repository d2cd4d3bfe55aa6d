/*
 * Shows a match's outcome and offers what can follow it. OnOpen reads the result, pays the prize
 * for a win, and picks the title, sound and buttons: home after a win, revive after a loss, replay
 * after both. Grow and Unfold restart the parts' animations on every opening, so the form can be
 * opened again and again. Each button closes the form before it acts, except revive, which first
 * waits for RewardGate to grant it.
 */
namespace PebbleDash.Game;

/// <summary>The result of a match. It is opened with true for a win, which it pays for.</summary>
public sealed class NewGameOverUIPanel : UGuiForm, IShowCustomAd
{
    public const int Prize = 50;

    const float PopSeconds = 0.5f;
    const float FirstButtonDelay = 0.3f;
    const float ReplayDelay = 0.4f;
    const float ConfettiInterval = 0.3f;

    /// <summary>A title each, whose decoration shows once the title has unfolded.</summary>
    public required SceneObject rt_win;
    public required SceneObject winDecoration;
    public required SceneObject rt_lose;
    public required SceneObject loseDecoration;

    public required Button btn_Home;
    public required Button btn_Replay;
    public required Button btn_Revive;
    public required SceneObject rt_Coin;
    public required RawImage m_rawImage;

    RenderCharacher? m_renderCharacher;

    /// <summary>Set off one after another.</summary>
    public required UiParticles[] confetti;

    public bool isWin { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btn_Home.OnClick.NewAddListener(OnHomeClick);
        btn_Replay.OnClick.NewAddListener(OnReplayClick);
        btn_Revive.OnClick.NewAddListener(OnReviveClick);
        // This is the texture that the main menu also shows its character on.
        m_rawImage.Texture = GameResources.Instance.rt;
        m_renderCharacher = RenderCharacher.Shown;
    }

    protected override void OnOpen(object? userData)
    {
        // Anything but a boxed true, null included, counts as a loss.
        isWin = userData is true;
        rt_win.Active = btn_Home.Owner.Active = rt_Coin.Active = isWin;
        rt_lose.Active = btn_Revive.Owner.Active = !isWin;
        m_renderCharacher?.GameOver(isWin);
        // Clears what an earlier win may have left running, which matters most when this result is
        // a loss.
        Array.ForEach(confetti, paper => paper.Stop());
        if (isWin)
        {
            _ = ThrowConfetti();
            // Paid on opening and not on a button press, so each opening with true adds the prize
            // once.
            SaveData.Instance.AddCoins(Prize);
            Grow(rt_Coin, from: default);
        }
        (isWin ? SoundId.Win : SoundId.Lose).Play();
        if (isWin)
            Unfold(rt_win, winDecoration);
        else
            Unfold(rt_lose, loseDecoration);
        // The buttons arrive in turn: this one is full size at 0.8 s (0.3 + 0.5), replay at 0.9 s.
        Grow((isWin ? btn_Home : btn_Revive).Owner, from: default).Ease(Ease.OutBack).Delay(FirstButtonDelay);
        Grow(btn_Replay.Owner, from: default).Ease(Ease.OutBack).Delay(ReplayDelay);
        base.OnOpen(userData);
    }

    protected override void OnClose()
    {
        m_renderCharacher?.ResetAnimation();
        base.OnClose();
    }

    /// <summary>
    /// Ends any running tween before setting the scale, so an old one cannot overwrite it. The new
    /// tween is returned so that callers can add easing, a delay or a follow-up.
    /// </summary>
    static Tween Grow(SceneObject part, Vector3 from)
    {
        part.KillTweens();
        part.LocalScale = from;
        return part.ScaleTo(1, PopSeconds);
    }

    static void Unfold(SceneObject title, SceneObject decoration)
    {
        decoration.Active = false;
        // Starts at full height and no width, so the title opens sideways; the decoration stays
        // hidden until it has finished.
        Grow(title, from: new Vector3(0, 1, 1)).Ease(Ease.OutBack).Then(() => decoration.Active = true);
    }

    async FrameTask ThrowConfetti()
    {
        foreach (var paper in confetti)
        {
            // The wait comes before each burst, so the first goes off at 0.3 s and the third at
            // 0.9 s.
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

    /// <summary>
    /// Unlike the other buttons, this leaves the form open, so the player still has it if the
    /// request is not granted.
    /// </summary>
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
