namespace PebbleDash.Engine;

/// <summary>A control that answers the pointer, and shows its state by tinting a graphic.</summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    const float TintSeconds = 0.1f;

    bool _isHovered;
    bool _isPressed;

    /// <summary>A control that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState(TintSeconds);
        }
    } = true;

    /// <summary>Switch it off for a control that looks the same in every state.</summary>
    public bool TintsGraphic
    {
        get;
        set
        {
            if (!value && IsLive)
                TargetGraphic?.CrossFadeColor(Color.White, 0);
            field = value;
        }
    } = true;

    /// <summary>The graphic on the control's own object unless another is set.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? Owner?.TryGet<Graphic>();
        set;
    }

    public Color HoverColor { get; set; } = new(1.07f, 1.07f, 1.07f);

    public Color PressedColor { get; set; } = new(0.82f, 0.82f, 0.86f);

    public Color DisabledColor { get; set; } = new(0.66f, 0.66f, 0.72f);

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(_isHovered, pressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(_isHovered, pressed: false);

    public void OnPointerEnter() => SetState(hovered: true, _isPressed);

    public void OnPointerExit() => SetState(hovered: false, _isPressed);

    protected override void OnEnable() => ShowState(0);

    protected override void OnDisable() => (_isHovered, _isPressed) = (false, false);

    void SetState(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        ShowState(TintSeconds);
    }

    void ShowState(float seconds)
    {
        if (!IsLive || !TintsGraphic)
            return;
        var tint =
            !Interactable ? DisabledColor
            : _isPressed ? PressedColor
            : _isHovered ? HoverColor
            : Color.White;
        TargetGraphic?.CrossFadeColor(tint, seconds);
    }
}
