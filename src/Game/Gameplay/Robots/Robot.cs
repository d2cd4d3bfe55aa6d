/*
 * Drives a computer character in both modes, with Race or Survive choosing moveDir and the
 * movement states handing it to Move. ColliderHit and TriggerHit turn contacts into new
 * checkpoints, climbs or deaths. Die then either begins a respawn or drops the robot from the
 * match.
 */
namespace PebbleDash.Game;

/// <summary>A computer runner. It waits, disabled, for <see cref="RobotManager.Init"/>.</summary>
public sealed partial class Robot : Character
{
    static readonly RunLocal<int> _rangeNum = new();

    static bool IsRacing => GameMgr.curMode == GameMode.Parkour;

    public override void Init()
    {
        base.Init();
        _aiPointIndex = 0;
        character.LocalRotation = Quaternion.Identity;
        // In a match the skin comes from the robot's data, through InitOnBlock.
        if (GameMgr.curMode != GameMode.BlockSurvival)
            RangeSkin();
    }

    public override void Move(Vector3 dir)
    {
        // Without the arrival test a match robot would keep running back and forth across its
        // spot.
        var hasArrived = GameMgr.curMode == GameMode.BlockSurvival && (dir.LengthSquared() < 0.001f || IsAtTargetPos);
        // The direction is as long as the way still to go, so it is normalized to keep the speed
        // even.
        var run = hasArrived ? default : dir.Normalized() * (moveSpeed * moveMultiplier);
        var isRunning = run.Flat != Vector3.Zero;
        NoteRunning(isRunning);
        blendTarget = isRunning ? 1 : 0;

        isGround = IsGrounded();
        ApplyGravity();
        // Turning only while running keeps the last heading at a stop, where there is no direction
        // to look along.
        if (isRunning)
            Owner.Rotation = Owner.Rotation.TurnedTowards(Quaternion.LookAlong(run.Flat), Clock.Delta * TurnRate);
        if (!useGravity)
            _gravityDir.Y = 0;
        // In a race _gravityDir also carries the forward push of a jump, which Race sets.
        MoveAt(run + _gravityDir);
    }

    public override void ColliderHit(ControllerHit hit)
    {
        var touched = hit.Collider.Owner;
        // The checkpoint it set out from is left out, or lasting contact would keep sending the
        // robot back to its first waypoint.
        if (touched.IsCheckpoint && touched != characterCollider.platformStartObj)
        {
            CurrentLevel.curPlatformStartObj = touched;
            SetOutFrom(touched);
        }
        else if (touched.IsLadder && IsSideContact)
            Climb(touched);
        else if (touched.IsDeadly)
            Die(showEff: true);
        else if (touched.IsGlass)
            touched.CrackGlass();
        else if (touched.IsNamedFading)
            touched.FindAbove<PlatformFade>()?.FadeStart(isPlayer: false);
    }

    public override void TriggerHit(Collider other)
    {
        if (other.Owner.IsDeadlyTrigger)
            Die(showEff: true);
    }

    /// <summary>In a race a robot returns at the player's checkpoint; in a match it is out, and play goes on.</summary>
    public override void Die(bool showEff)
    {
        if (IsRacing)
        {
            // Must come before the respawn, since leaving PlatformStartState stands the runner on
            // this object. Without a player the robot keeps its own checkpoint.
            if (Player.instance?.characterCollider.platformStartObj is { } checkpoint)
                characterCollider.platformStartObj = checkpoint;
            if (BeginRespawn())
                dieEff.Play();
        }
        else if (GameMgr.curMode == GameMode.BlockSurvival && DropOut())
        {
            dieEff.Play();
            SoundId.Death.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        if (IsRacing)
        {
            JoinRace();
            return;
        }
        PlaceAt(RandomArenaSpot());
        OnInit(null);
    }

    protected override void OnFrame() => OnUpdate(Clock.Delta);

    protected override void OnUpdate(float seconds)
    {
        if (!GameMgr.isGame || IsDown)
            return;
        base.OnUpdate(seconds);
        if (IsRacing)
            Race(seconds);
        else if (GameMgr.curMode == GameMode.BlockSurvival)
            Survive();
    }

    /// <summary>All robots share one counter, so those that start together seldom look alike.</summary>
    void RangeSkin()
    {
        var pool = GameMgr.DrawSkinPool();
        // With 5 skins and the counter at 3, the next robots get 4, 0 and 1. The remainder also
        // brings the counter back into range when the pool is shorter than the last one.
        _rangeNum.Value = (_rangeNum.Value + 1) % pool.Length;
        SetSkin(pool[_rangeNum.Value]);
    }
}
