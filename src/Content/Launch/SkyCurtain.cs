namespace PebbleDash.Content;

/// <summary>
/// A sky between the scenes and the forms. One screen goes at once and the next fades in over it, and a level is
/// revealed only when its runners and its camera are in place.
/// </summary>
sealed class SkyCurtain(UiRect sky, CanvasGroup fade) : Behaviour, IAfterFrame
{
    const float LiftDelay = 0.06f;
    const float LiftSeconds = 0.25f;

    ProcedureState? _procedure;
    float _age;

    public static void AddTo(UiRect screen)
    {
        var curtain = screen.AddLayer("Curtain");
        curtain.Attach(new SkyCurtain(curtain.AddSky(), curtain.Attach(new CanvasGroup { BlocksRaycasts = false })));
    }

    void IAfterFrame.OnAfterFrame()
    {
        var procedure = GameEntry.Procedure.CurrentProcedure;
        (_procedure, _age) = (procedure, procedure == _procedure ? _age + Clock.Delta : 0);
        fade.Alpha = procedure switch
        {
            ProcedureChangeScene => 1,
            ProcedureGameMenu when _age < 2 * UGuiForm.FadeTime => 1,
            ProcedureGamePlay => 1 - Curves.Rise(_age, LiftDelay, LiftDelay + LiftSeconds),
            _ => 0,
        };
        sky.Active = fade.Alpha > 0;
    }
}
