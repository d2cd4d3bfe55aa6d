/*
 * Turns a type id into a shown entity: ShowEntity finds the row, builds the asset path from its
 * AssetName and hands the data on, from which Entity.OnShow takes position and rotation.
 */
namespace PebbleDash.Game;

/// <summary>Shows entities from the "Entity" table.</summary>
public static class EntityExtension
{
    public const string PreviewGroup = "Render";

    const int PreviewTypeId = 30000;

    static readonly RunLocal<int> s_SerialId = new();

    extension(EntityComponent entities)
    {
        /// <summary>Counts down from -1.</summary>
        public int GenerateSerialId() => --s_SerialId.Value;

        /// <summary>Does nothing without data, or without a row for its type.</summary>
        public void ShowEntity<TLogic>(string group, int priority, EntityData? data)
            where TLogic : Entity, new()
        {
            // The two ids differ: TypeId picks the row, while Id names this one entity to the
            // component.
            if (data != null && GameEntry.DataTable.FindRow<DREntity>(data.TypeId) is { } row)
                entities.ShowEntity<TLogic>(data.Id, AssetUtility.GetEntityAsset(row.AssetName), group, priority, data);
        }

        // Each call takes a new serial id and so asks for another preview. ProcedureGameMenu calls
        // it only while it holds none.
        public void ShowRenderCharacher() =>
            entities.ShowEntity<RenderCharacher>(
                PreviewGroup,
                Constant.AssetPriority.PreviewAsset,
                new RenderCharacherData(entities.GenerateSerialId(), PreviewTypeId)
            );

        [Kept]
        public Entity? GetGameEntity(int entityId) => entities.GetEntity(entityId) as Entity;
    }
}
