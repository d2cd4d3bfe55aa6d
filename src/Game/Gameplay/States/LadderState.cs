/*
 * Holds a runner on its ladderHitObj, which must be set before entry, and climbs by moveDir each
 * frame through Ladder, then HeadRay. Leaving clears the ladder flags before it runs the callback.
 */
namespace PebbleDash.Game;

/// <summary>On a ladder, whose forward points into the wall that it leans on.</summary>
public sealed class LadderState(Action? leaveCallback) : MovementState
{
    const float StandOff = 1 / 1.5f;
    const float FirstRung = 0.7f;

    readonly Action? _leaveCallback = leaveCallback;

    protected override void OnEnter(Fsm<Character> fsm)
    {
        var (runner, ladder) = (fsm.Owner, fsm.Owner.ladderHitObj!);
        (runner.blendTarget, runner.isLadder, runner.ladderEnd1, runner.ladderEnd2) = (0, true, false, false);
        runner.animator?.SetBool(SkinParameters.Ladder, true);
        runner.animator?.SetBool(SkinParameters.Jump, false);
        runner.character.Rotation = ladder.Rotation;
        runner.SetBlendValue(0);
        // Steps back two thirds of a unit from the ladder, away from the wall. The height comes
        // from the runner, not the ladder, so one at 3 takes hold at 3.7.
        var hold = ladder.Position - ladder.Forward * StandOff;
        runner.Owner.Position = hold with { Y = runner.Owner.Position.Y + FirstRung };
    }

    protected override void OnUpdate(Fsm<Character> fsm, float seconds)
    {
        var runner = fsm.Owner;
        runner.animator?.SetBool(SkinParameters.Jump, false);
        TakeOffIfLifted(fsm);
        runner.Ladder(runner.moveDir);
        runner.characterCollider.HeadRay();
    }

    protected override void OnLeave(Fsm<Character> fsm, bool isShutdown)
    {
        var runner = fsm.Owner;
        runner.isLadder = runner.ladderEnd1 = runner.ladderEnd2 = false;
        runner.animator?.SetBool(SkinParameters.Ladder, false);
        _leaveCallback?.Invoke();
    }
}
