namespace PebbleDash.Game;

/// <summary>A level loads behind the scene-loading form.</summary>
public sealed class ProcedureChangeScene : ProcedureExtend
{
    public const string IsMatchKey = "IsMatch";

    /// <summary>Set by the form when the scene is ready and the form has been shown for long enough.</summary>
    public bool isLoaded;

    public bool isMatch { get; private set; }

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        GameEntry.Sound.StopAllLoadedSounds();
        isMatch = fsm.GetData<bool>(IsMatchKey);
        GameEntry.UI.OpenUIForm(UIFormId.SceneLoadForm, this);
    }

    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds)
    {
        if (!isLoaded)
            return;
        isLoaded = false;
        ChangeState<ProcedureGamePlay>(fsm);
    }
}
