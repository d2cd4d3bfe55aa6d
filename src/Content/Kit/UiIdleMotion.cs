namespace PebbleDash.Content;

/// <summary>Keeps a decoration alive. It only touches the values that it has been given a motion for.</summary>
public sealed class UiIdleMotion : Behaviour
{
    float _restingHeight;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>A share of its size, in and out.</summary>
    public float Breathe { get; init; }

    /// <summary>Seconds for one sway, bob or breath.</summary>
    public float Period { get; init; } = 3;

    protected override void OnWake() => _restingHeight = this.UiRect.AnchoredPosition.Y;

    protected override void OnFrame()
    {
        var (rect, wave) = (this.UiRect, MathF.Sin(Clock.Time * MathF.Tau / Period));
        if (Spin != 0 || Sway != 0)
            rect.LocalEuler = new Vector3(0, 0, Spin * Clock.Time % 360 + Sway * wave);
        if (Bob != 0)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = _restingHeight + Bob * wave };
        if (Breathe != 0)
            rect.LocalScale = new Vector3(1 + Breathe * wave);
    }
}
