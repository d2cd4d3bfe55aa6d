/*
 * Tests shared helpers: the event bus, the reading and writing of dictionaries as text, and the
 * parsing of compound table values. xUnit makes a new instance for each test, so each gets its own
 * Driver, disposed afterwards.
 */
namespace PebbleDash.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_bus_calls_the_handlers_of_a_name_and_a_second_bus_destroys_itself()
    {
        List<string> heard = [];
        EventMgr.Instance.AddListener("won", Hear);
        // An instance exists already, so the second bus must be destroyed as soon as it is
        // attached.
        Assert.True(Scenes.Active.Add("Copy").Attach(new EventMgr()).IsDestroyed);

        EventMgr.Instance.Emit("won", 3);
        EventMgr.Instance.Emit("lost", 4);
        // Removal works because Hear converts to an equal delegate both times; two separately
        // written lambdas would not match.
        EventMgr.Instance.RemoveListener("won", Hear);
        EventMgr.Instance.Emit("won", 5);

        Assert.Equal(["won 3"], heard);

        void Hear(string name, object? data) => heard.Add($"{name} {data}");
    }

    [Fact]
    public void A_dictionary_survives_the_way_through_a_text_file()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "table.txt");
        Dictionary<string, float> table = new() { ["walk"] = 1.5f, ["run"] = 5 };
        MirtTools.Dictionary2TXT(table, path);
        // A line with three parts is no key and value, and the reader must pass over it without
        // failing or adding an entry.
        File.AppendAllText(path, "three\tparts\there\n");

        Assert.Equal(table, MirtTools.TXT2Dictionary<string, float>(path, '\t'));
    }

    [Fact]
    public void Compound_values_read_alike_from_text_and_from_bytes()
    {
        // The single 2.5f makes the whole array float, so this is sixteen bytes. Four different
        // values would reveal swapped fields.
        using var reader = new BinaryReader(
            new MemoryStream([.. new[] { 1, 2.5f, 3, 4 }.SelectMany(BitConverter.GetBytes)])
        );
        var expected = new Rect(1, 2.5f, 3, 4);

        Assert.Equal([expected, expected], [DataTableExtension.ParseRect("1,2.5,3,4"), reader.ReadRect()]);
    }
}
