namespace PebbleDash.Engine;

/// <summary>
/// Moves content along one axis inside its parent, which usually has a <see cref="RectClip"/>: by a drag that glides on
/// and springs back at the ends, by the wheel, or by a scrollbar. Disable it to hold the list still.
/// </summary>
public sealed class ScrollView : Behaviour, IAfterFrame, IPointerDownHandler, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f;
    const float SpringRate = 14;
    const float OverscrollGrip = 0.35f;
    const float WheelNotchUnits = 170;
    const float RestingSpeed = 4;
    const float SpeedSmoothing = 20;

    float _speed;
    float _draggedThisFrame;
    bool _isDragged;

    /// <summary>The player scrolls, by drag, wheel or bar. What the program does never raises it.</summary>
    public event Action? ScrolledByHand;

    public required UiRect Content { get; init; }

    public UiAxis Axis { get; init; } = UiAxis.Vertical;

    public Scrollbar? Scrollbar { get; init; }

    /// <summary>From 0, the left or bottom end, to 1.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Maths.Clamp01(Offset / Range) : (int)Axis;
        set
        {
            Layout.RebuildNow(Content);
            _speed = 0;
            Offset = Range > 0 ? value * Range : Resting(0);
        }
    }

    UiRect Viewport => (UiRect)Content.Parent!;

    float Range => Along(Content.Size - Viewport.Size);

    /// <summary>How much content lies beyond the viewport's left or bottom edge.</summary>
    float Offset
    {
        get => Along(Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min);
        set => Content.AnchoredPosition += Vector2.Zero.WithElement((int)Axis, Offset - value);
    }

    public void OnPointerDown(PointerEvent pointer) => _speed = 0;

    public void OnBeginDrag(PointerEvent pointer) => (_isDragged, _speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var pull = -Along(pointer.Delta) / (UiScreen.Scale * Along(Viewport.Scale.XY));
        var inside = Resting(Offset + pull) - Resting(Offset);
        Offset += inside + (pull - inside) * OverscrollGrip;
        _draggedThisFrame += pull;
        ScrolledByHand?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches)
    {
        // The speed whose glide covers exactly the notches' distance.
        _speed += notches * WheelNotchUnits * Friction * (Axis == UiAxis.Vertical ? 1 : -1);
        ScrolledByHand?.Invoke();
    }

    public void OnAfterFrame()
    {
        if (!_isDragged)
            Glide(Clock.Delta);
        else if (Clock.Delta > 0)
            _speed = float.Lerp(_speed, _draggedThisFrame / Clock.Delta, Maths.Clamp01(SpeedSmoothing * Clock.Delta));
        _draggedThisFrame = 0;
        Scrollbar?.Size = Maths.Clamp01(Along(Viewport.Size) / MathF.Max(1, Along(Content.Size)));
        Scrollbar?.SetSilently(NormalizedPosition);
    }

    protected override void OnWake()
    {
        Scrollbar?.SetSilently(NormalizedPosition);
        Scrollbar?.ValueChanged += FollowBar;
    }

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);

    void FollowBar(float value)
    {
        // The pointer may have taken hold of the bar before the list was disabled.
        if (!Enabled)
            return;
        NormalizedPosition = value;
        if (Scrollbar!.IsHeld)
            ScrolledByHand?.Invoke();
    }

    void Glide(float seconds)
    {
        var overshoot = Offset - Resting(Offset);
        var isOutside = MathF.Abs(overshoot) > 0.01f;
        if (!isOutside && MathF.Abs(_speed) < RestingSpeed)
            return;
        Offset += _speed * seconds - overshoot * (1 - MathF.Exp(-SpringRate * seconds));
        _speed *= MathF.Exp(-(isOutside ? 2 * SpringRate : Friction) * seconds);
    }

    /// <summary>
    /// The nearest offset that shows nothing beyond the content. Short content rests at the top or left.
    /// </summary>
    float Resting(float offset) => Range > 0 ? Math.Clamp(offset, 0, Range) : Range * (int)Axis;

    float Along(Vector2 vector) => vector[(int)Axis];
}
