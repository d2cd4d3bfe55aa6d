namespace PebbleDash.Game;

/// <summary>Gives a group of forms a canvas that covers the screen and is sorted by the group's depth.</summary>
public sealed class UGuiGroupHelper : UIGroupHelper
{
    public const int DepthFactor = 10000;

    int m_Depth;

    // The depth is set while the scene is being built, before anything wakes.
    Canvas m_CachedCanvas => field ??= Owner.GetOrAttach<Canvas>();

    public override void SetDepth(int depth)
    {
        m_Depth = depth;
        (m_CachedCanvas.OverrideSorting, m_CachedCanvas.SortingOrder) = (true, DepthFactor * m_Depth);
    }

    protected override void OnWake() => this.UiRect.Stretch();
}
