namespace PebbleDash.Game;

public enum ChestType
{
    Normal,
    Special,
    Legendary,
}

/// <summary>A chest that waits on a checkpoint.</summary>
public sealed class ChestItem() : Component
{
    public ChestType chestType;

    /// <summary>The player has picked it up.</summary>
    public bool isTrigger;
    public MeshRenderer[]? meshes;

    /// <summary>By <see cref="Id"/>.</summary>
    public Material[] materials = [];

    public ChestItem(int id, ChestType type = ChestType.Normal)
        : this() => (Id, chestType) = (id, type);

    /// <summary>The chest's slot in its level, from 0 to 2. It chooses the chest's look and its cards.</summary>
    public int Id
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetMaterial(value);
        }
    } = -1;

    public void SetMaterial(int index)
    {
        if (meshes is not { Length: > 0 })
            Log.Error("Meshes is null");
        foreach (var mesh in meshes ?? [])
            mesh.Material = materials[index];
    }

    /// <summary>A chest is opened on the chest form, so the one in the level has nothing to play.</summary>
    [Kept]
    public void OpenAni() { }
}
