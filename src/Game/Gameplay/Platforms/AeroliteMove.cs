namespace PebbleDash.Game;

/// <summary>
/// A rock that rises and falls for ever. Its mark on the ground grows as it nears <see cref="targetY"/>.
/// </summary>
public sealed class AeroliteMove : Mover
{
    const float MarkAtStart = 1;
    const float MarkAtTarget = 2;

    public required GroundMark projector;
    public float duration = 1;

    /// <summary>A local height.</summary>
    public float targetY = 8;
    public Ease ease = Ease.InOutSine;

    /// <summary>Seconds before the first move, to put neighbours out of step.</summary>
    public float Delay;

    protected override Bounds Room() =>
        Bounds
            .Around(Owner.Parent!.ToWorld(Owner.LocalPosition with { Y = targetY }), default)
            .Including(Owner.Position);

    protected override void SetOut()
    {
        var startY = Owner.LocalPosition.Y;
        Owner.MoveYTo(targetY, duration).Delay(Delay).Ease(ease).Loop(LoopKind.Yoyo).OnUpdate(() => SizeMark(startY));
    }

    void SizeMark(float startY) =>
        projector.OrthographicSize = float.Lerp(
            MarkAtTarget,
            MarkAtStart,
            Maths.InverseLerp(targetY, startY, Owner.LocalPosition.Y)
        );
}
