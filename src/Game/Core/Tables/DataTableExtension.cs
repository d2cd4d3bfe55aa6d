namespace PebbleDash.Game;

/// <summary>Turns the name of a table into its row class.</summary>
public static partial class DataTableExtension
{
    public const string DataRowClassPrefixName = "QAVO.DR";
    public const char DataSplitSeparators = '\t';
    public const char DataTrimSeparators = '"';

    /// <summary>
    /// Reads a table whose name is a kind of row, as "Sound", or a kind and a name of its own, as "Sound_Extra". Any
    /// other name is ignored.
    /// </summary>
    public static void LoadDataTable(this DataTableComponent tables, string? name, string assetPath, object? userData)
    {
        if (name?.Split('_') is not { Length: <= 2 } parts)
            return;
        Action<string, string, int, object?>? read = (DataRowClassPrefixName + parts[0]) switch
        {
            "QAVO.DREntity" => tables.ReadData<DREntity>,
            "QAVO.DRResources" => tables.ReadData<DRResources>,
            "QAVO.DRScene" => tables.ReadData<DRScene>,
            "QAVO.DRSound" => tables.ReadData<DRSound>,
            "QAVO.DRUIForm" => tables.ReadData<DRUIForm>,
            _ => null,
        };
        read?.Invoke(parts.ElementAtOrDefault(1) ?? "", assetPath, Constant.AssetPriority.DataTableAsset, userData);
    }

    /// <summary>A row of the unnamed table of its class; none when either is missing.</summary>
    public static TRow? FindRow<TRow>(this DataTableComponent tables, int id)
        where TRow : DataRow, new() => tables.GetDataTable<TRow>()?.GetDataRow(id);
}
