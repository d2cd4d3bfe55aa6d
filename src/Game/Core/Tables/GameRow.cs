namespace PebbleDash.Game;

/// <summary>
/// A row of one of the game's tables. It names its fields once, for the text form and the binary form alike.
/// </summary>
public abstract class GameRow : DataRow
{
    int m_Id;

    public override int Id => m_Id;

    public string AssetName { get; private set; } = "";

    public sealed override void ParseDataRow(string line) => Parse(new TextFields(line));

    public sealed override void ParseDataRow(BinaryReader reader) => Parse(new BinaryFields(reader));

    /// <summary>Reads the fields that follow the asset name.</summary>
    private protected virtual void ReadRest(IRowFields fields) { }

    void Parse(IRowFields fields)
    {
        (m_Id, AssetName) = (fields.Int(), fields.Text());
        ReadRest(fields);
    }
}
