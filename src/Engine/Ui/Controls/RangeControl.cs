namespace PebbleDash.Engine;

/// <summary>
/// A control whose value, from 0 at the left or bottom to 1, follows the pointer along its rectangle.
/// </summary>
public abstract class RangeControl(UiAxis axis) : Selectable, IDragHandler
{
    float _value;

    /// <summary>Raised by every change, whether the pointer or the program made it.</summary>
    public event Action<float>? ValueChanged;

    public UiAxis Axis { get; init; } = axis;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The pointer is on it now.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The share of the track that the handle takes up.</summary>
    private protected virtual float HandleShare => 0;

    public void SetSilently(float value)
    {
        _value = Maths.Clamp01(value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        IsHeld = Interactable;
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        IsHeld = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        var track = this.UiRect.Rect;
        var share = ((this.UiRect.ScreenToLocal(pointer.Position) - track.Min) / track.Size)[(int)Axis];
        Value = Maths.InverseLerp(HandleShare / 2, 1 - HandleShare / 2, share);
    }

    protected override void OnWake() => ShowValue();

    private protected abstract void ShowValue();

    /// <summary>Anchors a part to a stretch of its parent.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        part?.AnchorMin = Vector2.Zero.WithElement((int)Axis, from);
        part?.AnchorMax = Vector2.One.WithElement((int)Axis, to);
    }
}
