namespace PebbleDash.Framework;

/// <summary>The rows of one table, by id.</summary>
public sealed class DataTable<TRow>
    where TRow : DataRow, new()
{
    readonly Dictionary<int, TRow> _rows = [];

    public TRow? GetDataRow(int id) => _rows.GetValueOrDefault(id);

    /// <summary>One row a line. Blank lines and those that begin with "#" are skipped.</summary>
    internal void ParseText(string text)
    {
        foreach (var line in text.Split(['\r', '\n']))
            if (!string.IsNullOrWhiteSpace(line) && line[0] != '#')
                Add(row => row.ParseDataRow(line));
    }

    /// <summary>Rows one after another, each behind its length in bytes.</summary>
    internal void ParseBinary(byte[] bytes)
    {
        using var table = new BinaryReader(new MemoryStream(bytes));
        while (table.BaseStream.Position < bytes.Length)
        {
            using var fields = new BinaryReader(new MemoryStream(table.ReadBytes(table.Read7BitEncodedInt())));
            Add(row => row.ParseDataRow(fields));
        }
    }

    void Add(Action<TRow> parse)
    {
        var row = new TRow();
        parse(row);
        if (!_rows.TryAdd(row.Id, row))
            throw new InvalidDataException($"There is more than one row {row.Id}.");
    }
}
