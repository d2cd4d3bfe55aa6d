namespace PebbleDash.Framework;

/// <summary>One state of a machine whose owner is a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T>
    where T : class
{
    /// <summary>Runs once, when the machine is created.</summary>
    protected internal virtual void OnInit(Fsm<T> fsm) { }

    protected internal virtual void OnEnter(Fsm<T> fsm) { }

    protected internal virtual void OnUpdate(Fsm<T> fsm, float seconds) { }

    /// <param name="isShutdown">The machine is being destroyed, and no other state follows.</param>
    protected internal virtual void OnLeave(Fsm<T> fsm, bool isShutdown) { }

    protected internal virtual void OnDestroy(Fsm<T> fsm) { }

    /// <summary>Leaves the current state and enters the other at once. A destroyed machine ignores it.</summary>
    protected void ChangeState<TState>(Fsm<T> fsm)
        where TState : FsmState<T> => fsm.Change(typeof(TState));

    /// <inheritdoc cref="ChangeState{TState}"/>
    protected void ChangeState(Fsm<T> fsm, Type stateType) => fsm.Change(stateType);
}
