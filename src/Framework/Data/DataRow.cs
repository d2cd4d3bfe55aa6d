namespace PebbleDash.Framework;

/// <summary>One row of a data table. Both parsers throw when the row is malformed.</summary>
public abstract class DataRow
{
    public abstract int Id { get; }

    public abstract void ParseDataRow(string line);

    public abstract void ParseDataRow(BinaryReader reader);
}
