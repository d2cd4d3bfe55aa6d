namespace PebbleDash.Engine;

/// <summary>Something that the user can do, bound to controls by paths such as "&lt;Keyboard&gt;/space".</summary>
public sealed class InputAction(string name, params string[] paths)
{
    public string Name => name;

    public IReadOnlyList<InputBinding> Bindings { get; } = [.. paths.Select(path => new InputBinding(path))];

    /// <summary>While any of its controls is actuated.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>
    /// That of the first actuated control: a key's is (1, 0), the mouse's its motion, a finger's its place.
    /// </summary>
    public Vector2 Value { get; private set; }

    /// <summary>Whether a control that is already down when the action is enabled starts it.</summary>
    public bool ChecksInitialState { get; init; } = true;

    public event Action<InputAction>? Started;

    /// <summary>Raised in every frame in which the action is pressed.</summary>
    public event Action<InputAction>? Performed;

    public event Action<InputAction>? Cancelled;

    /// <summary>Hears all three events.</summary>
    public void Listen(Action<InputAction> listener, bool listen = true)
    {
        (Started, Performed, Cancelled) = (Started - listener, Performed - listener, Cancelled - listener);
        if (listen)
            (Started, Performed, Cancelled) = (Started + listener, Performed + listener, Cancelled + listener);
    }

    internal void Reset(ActionMap map, bool enabled) =>
        (IsPressed, Value) = (enabled && !ChecksInitialState && Read(map) != null, default);

    internal void Update(ActionMap map)
    {
        var (wasPressed, value) = (IsPressed, Read(map));
        (IsPressed, Value) = (value != null, value ?? default);
        if (IsPressed != wasPressed)
            (IsPressed ? Started : Cancelled)?.Invoke(this);
        if (IsPressed)
            Performed?.Invoke(this);
    }

    Vector2? Read(ActionMap map)
    {
        for (var i = 0; i < Bindings.Count; i++)
            if (map.Admits(Bindings[i]) && Bindings[i].Read() is { } value)
                return value;
        return null;
    }
}
