namespace PebbleDash.Engine;

/// <summary>Reaches interface rectangles without casts.</summary>
public static class UiLookup
{
    extension(Component component)
    {
        /// <summary>The rectangle that this component must be on.</summary>
        public UiRect UiRect => (UiRect)component.Owner;
    }

    /// <summary>The rectangle that must be at a path below this object.</summary>
    public static UiRect ChildRect(this SceneObject parent, string path) => (UiRect)parent.Child(path);
}
