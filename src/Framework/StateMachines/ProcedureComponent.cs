namespace PebbleDash.Framework;

/// <summary>A stage in the life of the application.</summary>
public abstract class ProcedureState : FsmState<ProcedureComponent>;

/// <summary>Creates the procedures on its first frame, and enters the entrance at the end of that frame.</summary>
public sealed class ProcedureComponent(Type entrance, params ProcedureState[] procedures) : FrameworkComponent
{
    Fsm<ProcedureComponent>? _fsm;

    public ProcedureState? CurrentProcedure => (ProcedureState?)_fsm?.CurrentState;

    public T GetProcedure<T>()
        where T : ProcedureState => procedures.OfType<T>().First();

    protected override void OnFirstFrame() => StartRoutine(Begin());

    IEnumerator<Wait> Begin()
    {
        _fsm = Get<FsmComponent>().CreateFsm<ProcedureComponent>("Procedures", this, [.. procedures]);
        yield return Wait.EndOfFrame;
        _fsm.Change(entrance);
    }
}
