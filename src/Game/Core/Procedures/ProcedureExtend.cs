namespace PebbleDash.Game;

/// <summary>The base of the procedures that a screen can end.</summary>
public abstract class ProcedureExtend : ProcedureState
{
    Fsm<ProcedureComponent> _fsm = null!;

    /// <summary>The current procedure; none until preload is over.</summary>
    public static ProcedureExtend? Current => GameEntry.Procedure.CurrentProcedure as ProcedureExtend;

    public void ChangeProcedure<T>()
        where T : ProcedureState => ChangeState<T>(_fsm);

    public void ChangeProcedure(Type procedureType) => ChangeState(_fsm, procedureType);

    protected override void OnInit(Fsm<ProcedureComponent> fsm) => _fsm = fsm;
}
