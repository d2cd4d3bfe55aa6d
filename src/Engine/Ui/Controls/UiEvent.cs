namespace PebbleDash.Engine;

/// <summary>A control's list of actions. Unlike a C# event it can be handed on and replaced as a whole.</summary>
public sealed class UiEvent
{
    Action? _actions;

    public void Add(Action action) => _actions += action;

    public void Clear() => _actions = null;

    public void Invoke() => _actions?.Invoke();
}
