namespace PebbleDash.Framework;

/// <summary>The behaviour on the root of an entity. A hidden entity is kept, and shown again when asked for.</summary>
public abstract class EntityLogic : Behaviour
{
    /// <summary>0 for an object that the framework has not shown.</summary>
    public int EntityId { get; internal set; }

    internal string AssetPath { get; set; } = "";

    internal SceneObject? GroupRoot { get; set; }

    internal EntityLogic? Carrier { get; set; }

    protected internal virtual void OnInit(object? userData) { }

    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnShow(object? userData) => Owner.Active = true;

    protected internal virtual void OnHide() => Owner.Active = false;

    protected internal virtual void OnAttached(EntityLogic child, object? userData) { }

    protected internal virtual void OnDetached(EntityLogic child) { }

    protected internal virtual void OnAttachTo(EntityLogic carrier, SceneObject point, object? userData) =>
        Owner.SetParent(point);

    protected internal virtual void OnDetachFrom(EntityLogic carrier) => Owner.SetParent(GroupRoot);

    protected internal virtual void OnUpdate(float seconds) { }
}
