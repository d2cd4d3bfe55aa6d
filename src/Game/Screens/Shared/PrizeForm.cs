namespace PebbleDash.Game;

/// <summary>
/// A form that hides a running level behind a prize. The player's input is held until the last one closes.
/// </summary>
public abstract class PrizeForm : UGuiForm
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UIGame.puaseInput = true;
        UIGame.instance?.StopMove();
    }

    protected override void OnClose()
    {
        base.OnClose();
        UIGame.puaseInput = GameEntry.UI.OpenForms.Any(form => form is PrizeForm);
    }
}
