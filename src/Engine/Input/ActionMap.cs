using System.Collections;

namespace PebbleDash.Engine;

/// <summary>
/// Actions that are switched on and off together. Their handlers run as soon as a frame's input is known.
/// </summary>
public sealed class ActionMap(string name, params InputAction[] actions) : IEnumerable<InputAction>
{
    public string Name => name;

    public bool IsEnabled { get; private set; }

    /// <summary>When set, only the binding with this path counts.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only these devices count.</summary>
    public IReadOnlySet<InputDevice>? Devices { get; set; }

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    [Kept]
    public InputAction? FindAction(string actionName) => Array.Find(actions, action => action.Name == actionName);

    /// <summary>The action that a control's path is bound to.</summary>
    [Kept]
    public InputAction? FindBinding(string path) =>
        Array.Find(actions, action => action.Bindings.Any(binding => binding.Path == path));

    public IEnumerator<InputAction> GetEnumerator() => actions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Admits(InputBinding binding) =>
        (BindingMask ?? binding.Path) == binding.Path && (Devices?.Contains(binding.Device) ?? true);

    void SetEnabled(bool enabled)
    {
        if (IsEnabled == enabled)
            return;
        IsEnabled = enabled;
        foreach (var action in actions)
            action.Reset(this, enabled);
        if (enabled)
            Input.Updated += Update;
        else
            Input.Updated -= Update;
    }

    void Update()
    {
        for (var i = 0; i < actions.Length && IsEnabled; i++)
            actions[i].Update(this);
    }
}
