namespace PebbleDash.Game;

/// <summary>
/// The loading bar of the launch scene. Once it is full and preload is over, it hands over to the menu.
/// </summary>
public sealed class UILoad : UGuiForm
{
    const float _loadTime = 3;

    public required Image progress;

    float _curTime;

    public void SetLocalization() => Owner.Dress(GameResources.Instance.imageConfig.loadInfo);

    // Nothing opens it as a form.
    protected override void OnWake() => OnInit(null);

    protected override void OnFrame()
    {
        _curTime += Clock.Delta / _loadTime;
        progress.FillAmount = _curTime;
        if (_curTime < 1 || !GameEntry.Procedure.GetProcedure<ProcedurePreload>().IsLoaded())
            return;
        if (ProcedureExtend.Current is not { } procedure)
            return;
        procedure.ChangeProcedure<ProcedureGameMenu>();
        Owner.Destroy();
    }
}
