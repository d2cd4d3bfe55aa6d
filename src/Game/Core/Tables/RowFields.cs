/*
 * Reads fields strictly in sequence, from tab-separated text or from binary. GameRow asks both
 * forms for the same fields in the same order, so a change to that order must be matched in the
 * data.
 */
namespace PebbleDash.Game;

/// <summary>Hands out the fields of a row in turn.</summary>
interface IRowFields
{
    int Int();

    float Float();

    bool Bool();

    string Text();
}

sealed class TextFields(string line) : IRowFields
{
    const int RemarkColumn = 2;

    readonly string[] _columns = line.Split(DataTableExtension.DataSplitSeparators);

    // Column 0 is a marker.
    int _column;

    public int Int() => int.Parse(Text());

    public float Float() => float.Parse(Text());

    public bool Bool() => bool.Parse(Text());

    /// <summary>
    /// The step comes before the read: the first call gives column 1, the second skips the remark
    /// in column 2 and gives column 3.
    /// </summary>
    public string Text()
    {
        if (++_column == RemarkColumn)
            _column++;
        return _column < _columns.Length
            ? _columns[_column].Trim(DataTableExtension.DataTrimSeparators)
            : throw new FormatException($"The row \"{line}\" has no column {_column}.");
    }
}

sealed class BinaryFields(BinaryReader reader) : IRowFields
{
    /// <summary>
    /// Expects the variable-length form that BinaryWriter.Write7BitEncodedInt writes, not four
    /// fixed bytes.
    /// </summary>
    public int Int() => reader.Read7BitEncodedInt();

    public float Float() => reader.ReadSingle();

    public bool Bool() => reader.ReadBoolean();

    public string Text() => reader.ReadString();
}
