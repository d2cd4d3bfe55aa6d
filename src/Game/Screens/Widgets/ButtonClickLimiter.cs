namespace PebbleDash.Game;

/// <summary>
/// Debounces the actions that a button has when this is added. The button no longer changes its tint.
/// </summary>
public sealed class ButtonClickLimiter : ClickLimiter
{
    Button button = null!;
    UiEvent originalClickEvents = null!;

    protected override Selectable Control => button;

    protected override void OnWake()
    {
        button = Owner.Get<Button>();
        originalClickEvents = button.OnClick;
        button.TintsGraphic = false;
        button.OnClick = new UiEvent();
    }

    protected override void Press() => originalClickEvents.Invoke();
}
