using System.Text.Json.Nodes;

namespace PebbleDash.Engine;

/// <summary>The storage port: named JSON objects that outlive the run.</summary>
public interface IStorage
{
    /// <summary>The newest good copy, or an empty object.</summary>
    JsonObject Read(string name);

    /// <summary>Takes the text of a JSON object and returns at once; writing may go on in the background.</summary>
    void Write(string name, string json);
}

/// <summary>Storage that lasts as long as this object.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    public JsonObject Read(string name) => JsonNode.Parse(Files.GetValueOrDefault(name, "{}"))!.AsObject();

    public void Write(string name, string json) => Files[name] = json;
}
