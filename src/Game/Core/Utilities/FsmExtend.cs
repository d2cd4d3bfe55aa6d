namespace PebbleDash.Game;

/// <summary>A state whose machine can also be changed from outside.</summary>
public abstract class FsmExtend<T> : FsmState<T>
    where T : class
{
    public new void ChangeState<TState>(Fsm<T> fsm)
        where TState : FsmState<T> => base.ChangeState<TState>(fsm);

    public new void ChangeState(Fsm<T> fsm, Type stateType) => base.ChangeState(fsm, stateType);
}
