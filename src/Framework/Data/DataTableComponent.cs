namespace PebbleDash.Framework;

/// <summary>Keeps the data tables, each under its row class and an optional name.</summary>
public sealed class DataTableComponent : DataComponent<DataTableComponent>
{
    const string BinarySuffix = "bytes";

    readonly Dictionary<(Type Row, string Name), object> _tables = [];

    public DataTable<TRow>? GetDataTable<TRow>(string name = "")
        where TRow : DataRow, new() => (DataTable<TRow>?)_tables.GetValueOrDefault((typeof(TRow), name));

    /// <summary>Creates a table and reads it, in the binary form when its path ends in "bytes".</summary>
    public void ReadData<TRow>(string name, string path, int priority, object? userData)
        where TRow : DataRow, new()
    {
        var table = new DataTable<TRow>();
        _tables[(typeof(TRow), name)] = table;
        var isBinary = path.EndsWith(BinarySuffix, StringComparison.Ordinal);
        Read(path, priority, userData, isBinary ? table.ParseBinary : bytes => table.ParseText(TextOf(bytes)));
    }
}
