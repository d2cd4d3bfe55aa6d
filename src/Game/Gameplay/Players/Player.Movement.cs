/*
 * Turns a direction into one frame of motion. Move builds the run velocity from the camera's yaw,
 * lets ShowRun update look and sound, refreshes isGround, applies the jetpack or gravity, and
 * hands the result to MoveAt. Jump relies on the isGround that Move refreshes.
 */
namespace PebbleDash.Game;

// Running and jumping, relative to the camera.
public sealed partial class Player
{
    /// <summary>How long an owned trail stays after the runner stops.</summary>
    const float TrailLinger = 0.5f;

    float footstepTimer;

    /// <summary>The game clock at the last step that ran.</summary>
    float trailTime;

    public required ParticleEffect runEff;
    public required ParticleEffect jumpEff;
    public float footstepInterval = 0.5f;

    public override void Move(Vector3 dir)
    {
        var heading = Quaternion.FromYaw(playerCamera.Rotation.Yaw);
        var run = heading.Turn(dir.Normalized()) * (moveSpeed * moveMultiplier);
        ShowRun(run);

        if (!useGravity)
            _gravityDir.Y = 0;
        isGround = IsGrounded();
        if (useJetpack)
            ApplyJetpack();
        else
            ApplyGravity();
        Tilt(isFlying && run != Vector3.Zero);

        // A dash replaces both the run and _gravityDir while it lasts.
        MoveAt(isDashing ? StepDash() : run + _gravityDir);
    }

    public override void Jump()
    {
        if (!isGround || isLadder || IsDown || isJump || IsHeldDownByJetpack)
            return;
        base.Jump();
        jumpEff.Play();
        SoundId.Jump.Play();
    }

    public override void Fall()
    {
        if (!isLadder && HasFallPose)
            runEff.SetPlaying(true);
        base.Fall();
    }

    /// <summary>
    /// Move calls this before it refreshes isGround, so footsteps go by the earlier value.
    /// </summary>
    void ShowRun(Vector3 run)
    {
        var isRunning = run.Flat != Vector3.Zero;
        NoteRunning(isRunning);
        // Without a run, the effect goes on only if it is already playing in the fall pose, as
        // Fall leaves it.
        runEff.SetPlaying(isRunning || (HasFallPose && runEff.IsPlaying));
        blendTarget =
            !isRunning ? 0
            : moveMultiplier == 1 ? 1
            : 2;
        if (!isRunning)
            return;
        trailTime = Clock.Time;
        character.Rotation = character.Rotation.TurnedTowards(Quaternion.LookAlong(run), Clock.Delta * TurnRate);
        if (isGround && (footstepTimer += Clock.Delta) >= footstepInterval)
            PlayFootstep();
    }

    bool ShowsTrail => SaveData.Instance.trail && !useJetpack && Clock.Time - trailTime <= TrailLinger;

    void PlayFootstep()
    {
        // The overshoot is dropped: at 0.51 seconds against an interval of 0.5, the extra 0.01 is
        // not carried over.
        footstepTimer = 0;
        SoundId.Footstep.Play();
    }
}
