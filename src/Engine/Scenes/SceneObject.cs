using System.Collections.ObjectModel;

namespace PebbleDash.Engine;

/// <summary>
/// A node of a scene: a name, a transform, children and components. A tree is inert while it is being built. Its
/// components wake, parents first, when it joins a live scene.
/// </summary>
public partial class SceneObject(string name) : IDestroyable
{
    List<SceneObject>? _children;
    bool _active = true;
    bool _isLiveRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>A destroyed child stays listed until the end of its frame.</summary>
    public IReadOnlyList<SceneObject> Children =>
        _children ?? (IReadOnlyList<SceneObject>)ReadOnlyCollection<SceneObject>.Empty;

    /// <summary>The object's own switch. See <see cref="IsLive"/> for whether it takes part in the game.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshLife();
        }
    }

    /// <summary>In a running scene, not destroyed, and switched on together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!._children!;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local values, and returns it.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject Add(string childName, Vector3 at = default) =>
        Add(new SceneObject(childName) { LocalPosition = at });

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children!.Remove(this);
        Parent = parent;
        if (parent != null)
            (parent._children ??= []).Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshLife();
    }

    /// <summary>
    /// The tree is switched off and counts as absent at once. It leaves its parent, and its components get their
    /// destroy step, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var member in Tree())
            member.IsDestroyed = true;
        RefreshLife();
        Scenes.Bury(this);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void GoLiveAsRoot()
    {
        _isLiveRoot = true;
        RefreshLife();
    }

    internal void FinishDestruction()
    {
        var members = Tree().ToArray();
        foreach (var member in members)
            for (var i = 0; i < member._components.Length; i++)
                member._components[i].FinishDestruction();
        Parent?._children!.Remove(this);
        // Or whoever still refers to one object of a level would keep all of that level in memory.
        foreach (var member in members)
        {
            member._children?.Clear();
            member.Parent = null;
        }
    }

    // Two passes, so that a waking component sees the whole tree as live.
    void RefreshLife()
    {
        if (MarkLife())
            RefreshComponents();
    }

    bool MarkLife()
    {
        var live = _active && !IsDestroyed && (Parent?.IsLive ?? _isLiveRoot);
        if (live == IsLive)
            return false;
        IsLive = live;
        for (var i = 0; i < Children.Count; i++)
            Children[i].MarkLife();
        return true;
    }

    void RefreshComponents()
    {
        for (var i = 0; i < _components.Length; i++)
            _components[i].RefreshLife();
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child._active)
                child.RefreshComponents();
            // A waking component may move objects. Starting over skips none, and those that are done take no step twice.
            if (i >= Children.Count || Children[i] != child)
                i = -1;
        }
    }
}
