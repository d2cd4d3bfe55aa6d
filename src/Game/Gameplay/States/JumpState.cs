namespace PebbleDash.Game;

/// <summary>
/// In the air after a jump, where a runner that came at a run is a little slower than one that stood.
/// </summary>
public sealed class JumpState(Action? leaveCallback) : MovementState
{
    /// <summary>Weighs a frame's length against the seconds of running.</summary>
    const float StandingBias = 10;

    readonly Action? _leaveCallback = leaveCallback;

    protected override void OnEnter(Fsm<Character> fsm)
    {
        fsm.Owner.isJump = true;
        fsm.Owner.animator?.SetBool(SkinParameters.Jump, true);
        fsm.Owner.animator?.SetBool(SkinParameters.Def, false);
    }

    protected override void OnUpdate(Fsm<Character> fsm, float seconds)
    {
        var runner = fsm.Owner;
        var standing = Maths.SmoothStep(Maths.Progress(StandingBias * seconds, runner.moveTime));
        runner.moveSpeed =
            float.Lerp(JumpRules.RunningAirSpeed, JumpRules.StandingAirSpeed, standing) * runner.moveMultiplier;
        // After the air speed, so that leaving for a flight puts the run speed back for good.
        TakeOffIfLifted(fsm);
        MoveAndFall(runner);
    }

    protected override void OnLeave(Fsm<Character> fsm, bool isShutdown)
    {
        (fsm.Owner.isJump, fsm.Owner.moveSpeed) = (false, Character.RunSpeed);
        fsm.Owner.animator?.SetBool(SkinParameters.Jump, false);
        _leaveCallback?.Invoke();
    }
}
