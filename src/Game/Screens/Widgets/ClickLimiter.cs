namespace PebbleDash.Game;

/// <summary>Lets a click through to a control, then locks the control for a while.</summary>
public abstract class ClickLimiter : Component, IPointerClickHandler
{
    public float cooldownTime = 0.6f;

    public bool isClickable { get; private set; } = true;

    protected abstract Selectable Control { get; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isClickable)
            return;
        Press();
        SetClickable(false);
        this.After(cooldownTime).Then(() => SetClickable(true));
    }

    protected abstract void Press();

    void SetClickable(bool clickable) => Control.Interactable = isClickable = clickable;
}
