namespace PebbleDash.Game;

/// <summary>Picks the way to the assets. The game has no update step, so in an updatable mode it stays here.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds)
    {
        if (GameEntry.Base.EditorResourceMode)
            ChangeState<ProcedurePreload>(fsm);
        else if (GameEntry.Resource.Mode == ResourceMode.Package)
            ChangeState<ProcedureInitResources>(fsm);
    }
}
