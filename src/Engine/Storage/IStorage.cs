using System.Text.Json.Nodes;

namespace PebbleDash.Engine;

/// <summary>The storage port: named JSON objects that outlive the run.</summary>
public interface IStorage
{
    /// <summary>Why the last write failed, or null while writing works. It may change on any thread.</summary>
    string? Trouble => null;

    /// <summary>The newest good copy, or an empty object.</summary>
    JsonObject Read(string name);

    /// <summary>Takes the text of a JSON object and returns at once; writing may go on in the background.</summary>
    void Write(string name, string json);

    /// <summary>Keeps the copy that <see cref="Read"/> gave under a name of its own, where no write replaces it.</summary>
    void SetAside(string name) { }
}

/// <summary>Storage that lasts as long as this object.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>While set, every write fails with this reason and changes nothing.</summary>
    public string? Trouble { get; set; }

    public JsonObject Read(string name) => JsonNode.Parse(Files.GetValueOrDefault(name, "{}"))!.AsObject();

    public void Write(string name, string json)
    {
        if (Trouble == null)
            Files[name] = json;
    }

    public void SetAside(string name)
    {
        if (Files.Remove(name, out var copy))
            Files[$"{name}.aside"] = copy;
    }
}
