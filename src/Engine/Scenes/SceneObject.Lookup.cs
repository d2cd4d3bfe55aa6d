namespace PebbleDash.Engine;

public partial class SceneObject
{
    Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a component and returns it. On a live object it wakes before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    /// <summary>The component that this object must have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T GetOrAttach<T>()
        where T : Component, new() => TryGet<T>() ?? Attach(new T());

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, switched-off objects included.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() =>
        Tree().Where(member => !member.IsDestroyed).SelectMany(member => member._components.OfType<T>());

    /// <summary>The descendant that must be at a path such as "Box/Top/Win".</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>The component that must be on the descendant at a path.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is { IsDestroyed: false } child && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The children whose names hold a text, in any case.</summary>
    public IEnumerable<SceneObject> ChildrenNamed(string part) =>
        Children.Where(child => child.Name.Contains(part, StringComparison.OrdinalIgnoreCase));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, parents first, in child order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (var i = member.Children.Count - 1; i >= 0; i--)
                pending.Push(member.Children[i]);
        }
    }
}
