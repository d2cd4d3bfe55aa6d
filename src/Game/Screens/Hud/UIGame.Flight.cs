namespace PebbleDash.Game;

// Flying with the jetpack: the lift button and the fuel, which drains and refills in linear ramps.
public sealed partial class UIGame
{
    const float flyDuration = GameMgr.rocketPerTime;
    const float RefillSpeed = 1.5f;
    const float LeastFuel = 0.001f;
    const float PressedLiftScale = 0.8f;
    const float LiftSeconds = 0.2f;

    /// <summary>The controls that give way to <see cref="rocketBackpackRT"/> while the jetpack is on.</summary>
    public required UiRect baseBtnRT;
    public required UiRect rocketBackpackRT;
    public required NewButton btn_fly;
    public required Image img_rocket_bar;

    float currentFill = 1;
    float actionTimer;
    float actionStart;
    float actionTarget;
    float currentDuration;
    bool isFlying;
    bool isRestoring;
    bool flybtnDown;
    int? rocketSoundId;

    void InitFlight() =>
        (btn_fly.downCallback, btn_fly.anyCallback, btn_fly.upCallback) = (OnFlyBtnDown, OnRise, OnFlyBtnUp);

    void StartJetpack()
    {
        SetJetpack(Record.jetpack);
        (currentFill, isRestoring) = (1, false);
        Player.instance?.useJetpack = true;
        ShowFlightPanel(true);
        img_rocketMask.RunDown(GameMgr.rocketColdTime).Ease(Ease.Linear);
    }

    void GroundPlayer()
    {
        Player.instance?.useJetpack = false;
        img_rocketMask.Empty();
    }

    /// <summary>Once the HUD has closed, nothing else would tell the player that the lift is off.</summary>
    void CutLift()
    {
        OnFlyBtnUp();
        Player.instance?.isFlying = false;
    }

    void FlyHandle()
    {
        if (Input.WasPressed(Key.R))
            OnClickRocket();
        if (Input.IsHeld(Key.LeftControl))
            OnRise();
        if (Input.WasPressed(Key.LeftControl))
            OnFlyBtnDown();
        else if (Input.WasReleased(Key.LeftControl))
            OnFlyBtnUp();
        OnFall();

        var hasJetpack = Player.instance is { useJetpack: true };
        if (!hasJetpack)
            OnFlyBtnUp();
        Player.instance?.isFlying = isFlying && hasJetpack && flybtnDown;
        ShowFlightPanel(hasJetpack);
    }

    void ShowFlightPanel(bool shown) => (baseBtnRT.Active, rocketBackpackRT.Active) = (!shown, shown);

    void OnFlyBtnDown()
    {
        flybtnDown = true;
        btn_fly.Owner.ScaleTo(PressedLiftScale, LiftSeconds);
        // Key and button may both be down, and the looping sound of the first would never end.
        SilenceThrust();
        rocketSoundId = SoundId.Thrust.PlayEvenIfSwitchedOff();
    }

    void OnFlyBtnUp()
    {
        if (flybtnDown)
            btn_fly.Owner.ScaleTo(1, LiftSeconds);
        (flybtnDown, isFlying) = (false, false);
        SilenceThrust();
    }

    void OnRise()
    {
        if (currentFill < LeastFuel || !flybtnDown)
        {
            isFlying = false;
            // The last frame of a drain may stop just short of empty.
            SilenceThrust();
            return;
        }
        if (!isFlying)
            StartRamp(target: 0);
        isFlying = AdvanceRamp(Clock.Delta);
        if (!isFlying)
            SilenceThrust();
    }

    void OnFall()
    {
        if (isFlying || flybtnDown)
            return;
        if (!isRestoring)
            StartRamp(target: 1);
        isRestoring = AdvanceRamp(RefillSpeed * Clock.Delta);
    }

    void StartRamp(float target)
    {
        (actionStart, actionTarget, actionTimer, isRestoring) = (currentFill, target, 0, false);
        currentDuration = flyDuration * MathF.Abs(target - currentFill);
    }

    /// <summary>Says whether the ramp goes on.</summary>
    bool AdvanceRamp(float seconds)
    {
        actionTimer += seconds;
        var share = Maths.Progress(actionTimer, currentDuration);
        img_rocket_bar.FillAmount = currentFill = float.Lerp(actionStart, actionTarget, share);
        return share < 1;
    }

    void SilenceThrust()
    {
        if (rocketSoundId is { } serialId)
            GameEntry.Sound.PauseSound(serialId, LiftSeconds);
        rocketSoundId = null;
    }
}
