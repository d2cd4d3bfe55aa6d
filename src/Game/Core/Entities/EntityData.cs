namespace PebbleDash.Game;

/// <summary>What an entity is shown with.</summary>
/// <param name="typeId">Its row in the "Entity" table.</param>
public class EntityData(int entityId, int typeId)
{
    public int Id => entityId;

    public int TypeId => typeId;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;
}

public sealed class RenderCharacherData(int entityId, int typeId) : EntityData(entityId, typeId);
