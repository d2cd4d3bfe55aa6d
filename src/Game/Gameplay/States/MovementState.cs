namespace PebbleDash.Game;

/// <summary>
/// The steps that the movement states share. A state that changes to another still finishes its update.
/// </summary>
public abstract class MovementState : FsmExtend<Character>
{
    protected static void MoveAndFall(Character runner)
    {
        // Nobody sees a runner that is out of the match, so it need not fall for ever. Nor may a jump go on
        // behind the result, where it would end in a fall that nothing counts.
        if (runner.isDie || GameMgr.IsMatchHalted)
            return;
        runner.Move(runner.moveDir);
        runner.Fall();
    }

    protected void TakeOffIfLifted(Fsm<Character> fsm)
    {
        if (fsm.Owner is Player { isFlying: true })
            ChangeState<FlyState>(fsm);
    }
}

/// <summary>Does nothing, and nothing changes to it.</summary>
public sealed class NoneState : MovementState;
