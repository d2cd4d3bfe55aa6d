namespace PebbleDash.Game;

/// <summary>Gives a group of forms a canvas that covers the screen and is sorted by the group's depth.</summary>
public sealed class UGuiGroupHelper : UIGroupHelper
{
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth)
    {
        var canvas = Owner.GetOrAttach<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, DepthFactor * depth);
    }

    protected override void OnWake() => this.UiRect.Stretch();
}
