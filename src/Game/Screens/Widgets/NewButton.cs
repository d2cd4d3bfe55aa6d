namespace PebbleDash.Game;

/// <summary>
/// A control with separate actions for the press, for every frame that it is held, and for the release.
/// </summary>
public sealed class NewButton : Selectable
{
    const float PressFadeSeconds = 0.2f;

    public Action? downCallback;
    public Action? anyCallback;
    public Action? upCallback;

    bool _isDownState;
    Graphic? _graphic;

    public override void OnPointerDown(PointerEvent pointer)
    {
        _isDownState = true;
        downCallback?.Invoke();
        _graphic?.CrossFadeColor(PressedColor, PressFadeSeconds);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        _isDownState = false;
        upCallback?.Invoke();
    }

    protected override void OnWake() => _graphic = Owner.TryGet<Graphic>();

    protected override void OnFrame()
    {
        if (_isDownState)
            anyCallback?.Invoke();
    }

    // A hidden control is never told of the release, and would come back as if it were still held.
    protected override void OnDisable()
    {
        base.OnDisable();
        _isDownState = false;
    }
}
