/*
 * Moves a runner that is neither jumping, flying nor climbing, and hands a lifted player over to
 * FlyState.
 */
namespace PebbleDash.Game;

/// <summary>Standing, running, and falling without a jump.</summary>
public sealed class DefState : MovementState
{
    protected override void OnUpdate(Fsm<Character> fsm, float seconds)
    {
        if (!GameMgr.isGame)
            return;
        var runner = fsm.Owner;
        // Cleared before the take-off check, because clearing it afterwards would undo what
        // FlyState sets on entering.
        runner.animator?.SetBool(SkinParameters.IsFlying, false);
        TakeOffIfLifted(fsm);
        runner.animator?.SetBool(SkinParameters.Def, true);
        runner.animator?.SetBool(SkinParameters.Jump, false);
        MoveAndFall(runner);
    }

    protected override void OnLeave(Fsm<Character> fsm, bool isShutdown)
    {
        if (GameMgr.isGame)
            fsm.Owner.animator?.SetBool(SkinParameters.Def, false);
    }
}
