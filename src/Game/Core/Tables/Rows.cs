namespace QAVO;

/// <summary>An entity, whose asset is a template in the entity folder.</summary>
public sealed class DREntity : GameRow;

public sealed class DRResources : GameRow;

/// <summary>A sound, whose asset is a file name without its suffix.</summary>
public sealed class DRSound : GameRow
{
    public int Priority { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; private set; }

    public float SpatialBlend { get; private set; }

    public float MaxDistance { get; private set; }

    private protected override void ReadRest(IRowFields fields)
    {
        (Priority, Loop) = (fields.Int(), fields.Bool());
        (Volume, SpatialBlend, MaxDistance) = (fields.Float(), fields.Float(), fields.Float());
    }
}

/// <summary>A form, whose id is a <see cref="UIFormId"/> and whose asset is a template in the UI folder.</summary>
public sealed class DRUIForm : GameRow
{
    public string UIGroupName { get; private set; } = "";

    public bool AllowMultiInstance { get; private set; }

    public bool PauseCoveredUIForm { get; private set; }

    /// <summary>Kept, because some forms are looked up in every frame.</summary>
    public string AssetPath => field ??= AssetUtility.GetUIFormAsset(AssetName);

    private protected override void ReadRest(IRowFields fields) =>
        (UIGroupName, AllowMultiInstance, PauseCoveredUIForm) = (fields.Text(), fields.Bool(), fields.Bool());
}

public sealed class DRScene : GameRow
{
    public int BackgroundMusicId { get; private set; }

    private protected override void ReadRest(IRowFields fields) => BackgroundMusicId = fields.Int();
}
