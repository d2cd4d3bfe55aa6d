namespace PebbleDash.Engine;

/// <summary>
/// A part of a <see cref="SceneObject"/>. It wakes once, when its object first becomes live, even if it is disabled.
/// For steps in every frame see <see cref="Behaviour"/>.
/// </summary>
public abstract class Component : IDestroyable
{
    bool _enabled = true;
    bool _awake;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner != null)
                RefreshLife();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    public override string ToString() => $"{GetType().Name} of {Owner}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The object's world placement went out of date. It is not called again until someone has read the placement, and
    /// must only take note: reading the placement from here is not allowed.
    /// </summary>
    protected internal virtual void OnMoved() { }

    private protected virtual void OnLifeChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        RefreshLife();
    }

    internal void RefreshLife()
    {
        if (Owner.IsLive && !_awake)
        {
            _awake = true;
            Guard.Step(this, static c => c.OnWake());
        }
        var wasLive = IsLive;
        IsLive = _enabled && Owner.IsLive;
        OnLifeChanged();
        if (IsLive != wasLive)
            Guard.Step(this, IsLive ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void FinishDestruction()
    {
        if (!_awake)
            return;
        _awake = false;
        Guard.Step(this, static c => c.OnDestroy());
    }
}
