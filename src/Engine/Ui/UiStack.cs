using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
/// <param name="Clip">In world space; the whole screen when nothing clips it.</param>
public readonly record struct StackedGraphic(Graphic Graphic, float Alpha, Rect Clip, bool TakesPointer, long Depth);

/// <summary>The live graphics from back to front: what is painted, and what the pointer meets.</summary>
public static class UiStack
{
    static readonly RunLocal<(List<StackedGraphic> Stack, Lender Lender)> s_stack = new(() => ([], new()));

    /// <summary>Holds until the next call, which <see cref="Raycast"/> makes too: a walk over it asks no raycast.</summary>
    public static Lent<StackedGraphic> Collect()
    {
        var (stack, lender) = s_stack.Value;
        stack.Clear();
        lender.Change();
        foreach (var root in Canvas.Roots.Items)
            Visit(root.Owner, new Inherited(root.SortingOrder, 1, UiScreen.Bounds, true, true), stack);
        var graphics = CollectionsMarshal.AsSpan(stack);
        graphics.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return new(graphics, lender);
    }

    /// <summary>The foremost object that takes the pointer at a screen point.</summary>
    /// <param name="counts">Objects for which this is false are looked through.</param>
    public static SceneObject? Raycast(Vector2 screenPoint, Predicate<SceneObject>? counts = null)
    {
        var graphics = Collect();
        var worldPoint = UiScreen.ToWorld(screenPoint);
        for (var i = graphics.Length - 1; i >= 0; i--)
            if (
                graphics[i] is (var graphic, _, var clip, TakesPointer: true, _)
                && counts?.Invoke(graphic.Owner) != false
            )
                if (clip.Contains(worldPoint) && graphic.Covers(graphic.UiRect.ScreenToLocal(screenPoint)))
                    return graphic.Owner;
        return null;
    }

    static void Visit(SceneObject node, Inherited state, List<StackedGraphic> stack)
    {
        foreach (var component in node.Components)
            if (component.IsLive)
                state = state.After(component);
        foreach (var component in node.Components)
            if (component is Graphic { IsLive: true } graphic)
            {
                var takesPointer = graphic.RaycastTarget && state.Raycaster && state.BlocksRaycasts;
                stack.Add(new(graphic, state.Alpha, state.Clip, takesPointer, ((long)state.Order << 32) + stack.Count));
            }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsLive)
                Visit(children[i], state, stack);
    }

    readonly record struct Inherited(int Order, float Alpha, Rect Clip, bool Raycaster, bool BlocksRaycasts)
    {
        public Inherited After(Component component) =>
            component switch
            {
                Canvas { OverrideSorting: true } canvas => this with
                {
                    Order = canvas.SortingOrder,
                    Clip = UiScreen.Bounds,
                    Raycaster = canvas.Raycaster,
                },
                Canvas canvas => this with { Raycaster = canvas.Raycaster },
                CanvasGroup group => this with
                {
                    Alpha = Alpha * Maths.Clamp01(group.Alpha),
                    BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts,
                },
                RectClip => this with { Clip = Clip.Intersection(component.UiRect.WorldRect) },
                _ => this,
            };
    }
}
