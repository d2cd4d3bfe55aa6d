namespace PebbleDash.Game;

/// <summary>
/// A bus of events that are known by name and delivered at once. A handler gets the name and the user data.
/// </summary>
public sealed class EventMgr : ComponentSingleton<EventMgr>
{
    readonly Dictionary<string, Action<string, object?>> _chains = [];

    public void init() { }

    [Kept]
    public void AddListener(string name, Action<string, object?> handler) =>
        _chains[name] = _chains.GetValueOrDefault(name) + handler;

    [Kept]
    public void RemoveListener(string name, Action<string, object?> handler)
    {
        if (_chains.GetValueOrDefault(name) - handler is { } rest)
            _chains[name] = rest;
        else
            _chains.Remove(name);
    }

    public void Emit(string name, object? userData = null) => _chains.GetValueOrDefault(name)?.Invoke(name, userData);

    [Kept]
    public void Clear_Event_handler() => _chains.Clear();
}

/// <summary>The place for the names of <see cref="EventMgr"/>'s events.</summary>
[Kept]
public static class EventName;
