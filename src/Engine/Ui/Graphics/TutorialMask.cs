namespace PebbleDash.Engine;

/// <summary>
/// Dims its rectangle and keeps the pointer from everything in it, except through a hole over one control.
/// </summary>
public sealed class TutorialMask : Graphic, IUiStep
{
    const float ClosingInSeconds = 0.35f;
    const float FirstMargin = 400;
    const float TapsPerSecond = 1.4f;
    static readonly Vector2 TapStroke = new(22, -30);

    UiRect? _target;
    float _shownAt;

    public TutorialMask() => Color = Color.Black.WithAlpha(0.65f);

    /// <summary>A child whose pivot is the fingertip. It taps on the target.</summary>
    public UiRect? Hand { get; init; }

    /// <summary>Where the hand taps, as a share of the target's rectangle.</summary>
    public Vector2 HandSpot { get; init; } = Anchor.Center;

    public float Margin { get; init; } = 12;

    public float Radius { get; init; } = 44;

    /// <summary>The target's rectangle in the mask's space.</summary>
    public Rect Hole =>
        _target.Exists() && Matrix3x2.Invert(this.UiRect.FlatMatrix, out var toLocal)
            ? _target.WorldRect.Transformed(toLocal)
            : default;

    /// <summary>The hole as it is painted: it closes in on the target and leaves a margin.</summary>
    public Rect Spotlight =>
        Hole.Grown(
            float.Lerp(FirstMargin, Margin, Ease.OutQuad.At(Maths.Progress(Clock.Time - _shownAt, ClosingInSeconds)))
        );

    public void Show(UiRect target, bool withHand)
    {
        (_target, _shownAt) = (target, Clock.Time);
        Hand?.Active = withHand;
        Owner.Active = true;
    }

    public void Close() => Owner.Active = false;

    void IUiStep.Step()
    {
        var lift = MathF.Abs(MathF.Sin((Clock.Time - _shownAt) * TapsPerSecond * MathF.PI));
        Hand?.LocalPosition = new Vector3(Hole.At(HandSpot) + TapStroke * lift, 0);
    }

    internal override bool Covers(Vector2 localPoint) => base.Covers(localPoint) && !Hole.Contains(localPoint);

    protected override void OnEnable() => UiSteps.Add(this);

    protected override void OnDisable() => UiSteps.Remove(this);
}
