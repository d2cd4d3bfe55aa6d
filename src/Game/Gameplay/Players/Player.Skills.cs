namespace PebbleDash.Game;

// The dash and the speed-up.
public sealed partial class Player
{
    float dashTimer;
    Vector3 dashDirection;

    public required ParticleEffect fx_SpeedUp;

    /// <summary>The part of <see cref="fx_SpeedUp"/> that is shown for as long as a speed-up lasts.</summary>
    public required SceneObject speedUpLasting;
    public ParticleEffect? fx_Dash;

    public float dashDistance = 2.5f;
    public float dashDuration = 0.2f;
    public bool isDashing;

    public float SpeedUpDuration = 5;

    /// <summary>When the running speed-up began; 0 while there is none.</summary>
    public float speedupTime;

    /// <summary>True while a ladder has the player's hands, which is when skills are refused.</summary>
    public bool CanUseSkill() => isLadder || ladderEnd1 || ladderEnd2;

    public void Dash()
    {
        if (isDashing || CanUseSkill() || IsDown)
            return;
        (isDashing, dashTimer) = (true, 0);
        dashDirection = character.Forward.Normalized() * (dashDistance / dashDuration);
        animator?.SetTrigger(SkinParameters.Dash);
        SoundId.Dash.Play();
        fx_Dash?.Play();
    }

    public void SpeedUp()
    {
        if (speedupTime != 0)
            return;
        (speedupTime, moveMultiplier) = (Clock.Time, MaxMoveSpeedMultiplier);
        speedUpLasting.Active = true;
        fx_SpeedUp.Play();
    }

    /// <summary>
    /// This frame's velocity. The last frame's is cut short, so the distance holds at any frame rate.
    /// </summary>
    Vector3 StepDash()
    {
        var share = Maths.Progress(dashDuration - dashTimer, Clock.Delta);
        dashTimer += Clock.Delta;
        isDashing = dashTimer < dashDuration - 1e-5f;
        return dashDirection * share;
    }

    void StepSpeedUp()
    {
        if (speedupTime != 0 && Clock.Time - speedupTime <= SpeedUpDuration)
            return;
        (speedupTime, moveMultiplier) = (0, 1);
        speedUpLasting.Active = false;
    }
}
