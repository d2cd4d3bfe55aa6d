namespace PebbleDash.Framework;

/// <summary>
/// Shows, updates and hides entities. Each group is the child of this component's object that has its name.
/// </summary>
public sealed class EntityComponent : FrameworkComponent
{
    readonly List<EntityLogic> _shown = [];
    readonly List<EntityLogic> _hidden = [];
    readonly List<EntityLogic> _updating = [];

    public EntityLogic? GetEntity(int entityId) => _shown.Find(entity => entity.EntityId == entityId);

    /// <summary>
    /// Shows a copy of the template, run by a <typeparamref name="TLogic"/>, once the template has loaded.
    /// </summary>
    public void ShowEntity<TLogic>(int entityId, string assetPath, string groupName, int priority, object? userData)
        where TLogic : EntityLogic, new()
    {
        var groupRoot = Owner.Child(groupName);
        Get<ResourceComponent>().LoadAsset<Template>(assetPath, priority, Show);

        void Show(Template template)
        {
            var kept = _hidden.Find(hidden => hidden is TLogic && hidden.AssetPath == assetPath);
            var entity = kept ?? template.Build().GetOrAttach<TLogic>();
            _hidden.Remove(entity);
            _shown.Add(entity);
            (entity.EntityId, entity.AssetPath, entity.GroupRoot) = (entityId, assetPath, groupRoot);
            groupRoot.Add(entity.Owner);
            if (kept == null)
                entity.OnInit(userData);
            entity.OnShow(userData);
            Get<EventComponent>().Fire(this, ShowEntitySuccessEventArgs.Create(entity));
        }
    }

    /// <summary>Hides an entity together with those attached to it.</summary>
    public void HideEntity(EntityLogic entity)
    {
        if (!_shown.Remove(entity))
            return;
        foreach (var child in _shown.FindAll(shown => shown.Carrier == entity))
            HideEntity(child);
        Detach(entity);
        entity.OnHide();
        entity.OnRecycle();
        _hidden.Add(entity);
    }

    /// <param name="pointPath">A child of the carrier; without one the entity hangs on the carrier itself.</param>
    [Kept]
    public void AttachEntity(EntityLogic entity, int carrierId, string? pointPath, object? userData)
    {
        var carrier = GetEntity(carrierId) ?? throw new ArgumentException($"There is no entity {carrierId}.");
        Detach(entity);
        entity.Carrier = carrier;
        carrier.OnAttached(entity, userData);
        entity.OnAttachTo(carrier, carrier.Owner.Find(pointPath) ?? carrier.Owner, userData);
    }

    private protected override void Update(float seconds)
    {
        _updating.AddRange(_shown);
        foreach (var entity in _updating)
            if (entity.IsLive)
                Guard.Step(entity, seconds, static (entity, seconds) => entity.OnUpdate(seconds));
        _updating.Clear();
    }

    static void Detach(EntityLogic entity)
    {
        if (entity.Carrier is not { } carrier)
            return;
        entity.Carrier = null;
        carrier.OnDetached(entity);
        entity.OnDetachFrom(carrier);
    }
}
