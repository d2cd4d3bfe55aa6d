namespace PebbleDash.Engine;

/// <summary>
/// A rectangle of the interface, placed by anchors in its parent's rectangle. Its origin is its pivot. World space is
/// in interface units from the middle of the screen, y up (see <see cref="UiScreen"/>).
/// </summary>
public sealed class UiRect(string name) : SceneObject(name)
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the lower left corner is tied, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The upright rectangle that encloses this one in world space.</summary>
    public Rect WorldRect => Rect.Transformed(FlatMatrix);

    /// <summary>
    /// The world placement as seen from the front, where a turn about y narrows like a flipping card.
    /// </summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY - AnchorPoint;
    }

    Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public UiRect Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    /// <summary>Ties the rectangle to one point of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchor, anchor, position, size);
        return this;
    }

    /// <inheritdoc cref="SceneObject.With"/>
    public new UiRect With(params ReadOnlySpan<Component> components) => (UiRect)base.With(components);

    /// <summary>Not a number while the object is edge-on or scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(FlatMatrix, out var inverse);
        return Vector2.Transform(UiScreen.ToWorld(screenPoint), inverse);
    }

    public Vector2 LocalToScreen(Vector2 localPoint) => UiScreen.ToScreen(Vector2.Transform(localPoint, FlatMatrix));

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Moved();
    }
}
