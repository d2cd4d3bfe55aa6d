namespace PebbleDash.Game;

/// <summary>A procedure for trying a level by itself: it switches on the scene's player.</summary>
public sealed class Test : ProcedureState
{
    protected override void OnEnter(Fsm<ProcedureComponent> fsm) => Scenes.Find<Player>()?.Owner.Active = true;
}
