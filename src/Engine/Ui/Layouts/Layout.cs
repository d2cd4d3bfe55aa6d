namespace PebbleDash.Engine;

/// <summary>Places the active children of its object, in every frame. Their scale is left out of account.</summary>
public abstract class Layout : Component, IUiStep
{
    readonly List<UiRect> _items = [];

    /// <summary>Kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children stand, as a block, in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Sizes the rectangle to the children, along the axis on which the layout grows.</summary>
    public bool FitsContent { get; set; }

    /// <summary>
    /// Lays out an object, and the layouts directly inside it, without waiting for the end of the frame.
    /// </summary>
    public static void RebuildNow(SceneObject node) => node.TryGet<Layout>()?.Rebuild();

    void IUiStep.Step() => Rebuild();

    protected override void OnEnable() => UiSteps.Add(this);

    protected override void OnDisable() => UiSteps.Remove(this);

    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>Where a block of this size stands, once the rectangle has been fitted to it.</summary>
    private protected Rect PlaceBlock(Vector2 size, UiAxis growth)
    {
        var rect = this.UiRect;
        if (FitsContent)
            rect.Size = rect.Size.WithElement((int)growth, (size + 2 * Padding)[(int)growth]);
        return new Rect(rect.Rect.Min + Padding + (rect.Size - 2 * Padding - size) * Alignment, size);
    }

    private protected static void PutCorner(UiRect item, Vector2 lowerLeft) =>
        item.LocalPosition = new Vector3(lowerLeft - item.Rect.Min, 0);

    void Rebuild()
    {
        if (!Enabled)
            return;
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i] is UiRect { Active: true, IsDestroyed: false } item)
            {
                RebuildNow(item);
                _items.Add(item);
            }
        Arrange(_items);
    }
}
