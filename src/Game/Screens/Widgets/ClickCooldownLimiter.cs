namespace PebbleDash.Game;

/// <summary>Debounces any control by submitting it. Attach it before a control that handles clicks itself.</summary>
public sealed class ClickCooldownLimiter : ClickLimiter
{
    Selectable selectable = null!;

    protected override Selectable Control => selectable;

    protected override void OnWake() => selectable = Owner.Get<Selectable>();

    protected override void Press() => Pointers.Submit(Owner);
}
