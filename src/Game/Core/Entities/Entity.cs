namespace QAVO;

/// <summary>The base of the game's entities, and of the characters, which take these steps by themselves.</summary>
public abstract class Entity : EntityLogic
{
    public int Id => EntityId;

    protected EntityData? m_EntityData { get; private set; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_EntityData = userData as EntityData;
        if (m_EntityData == null)
            return;
        Owner.Name = $"[Entity {Id}]";
        Owner.LocalPosition = m_EntityData.Position;
        Owner.LocalRotation = m_EntityData.Rotation;
        Owner.LocalScale = Vector3.One;
    }
}
