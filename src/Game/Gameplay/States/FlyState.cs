/*
 * Moves a lifted player each frame until isFlying ends, then hands over to DefState or JumpState.
 */
namespace PebbleDash.Game;

/// <summary>Lifted by the jetpack.</summary>
public sealed class FlyState : MovementState
{
    protected override void OnEnter(Fsm<Character> fsm)
    {
        fsm.Owner.animator?.SetBool(SkinParameters.Def, false);
        fsm.Owner.animator?.SetBool(SkinParameters.IsFlying, true);
    }

    protected override void OnUpdate(Fsm<Character> fsm, float seconds)
    {
        // Ground is tested first, since the second pattern fits a grounded player too. A runner
        // that is not a Player matches neither.
        if (fsm.Owner is Player { isFlying: false, isGround: true })
            ChangeState<DefState>(fsm);
        else if (fsm.Owner is Player { isFlying: false })
            ChangeState<JumpState>(fsm);
        MoveAndFall(fsm.Owner);
    }

    protected override void OnLeave(Fsm<Character> fsm, bool isShutdown) =>
        fsm.Owner.animator?.SetBool(SkinParameters.IsFlying, false);
}
