using System.Text.Encodings.Web;
using System.Text.Json;

namespace PebbleDash.Ads;

/// <summary>How the component reads and writes JSON. Whatever comes from outside may have any shape.</summary>
public static class KvJson
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for any text that is not one well-formed JSON object.</summary>
    public static JsonObject? ParseObject(string? text)
    {
        try
        {
            return StrictJson.ParseObject(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(this JsonNode? node) => node?.ToJsonString(Readable) ?? "null";

    /// <summary>
    /// A string as its characters, a truth value as "True" or "False", null as nothing, the rest as JSON.
    /// </summary>
    public static string TextForm(this JsonNode? node) =>
        node?.GetValueKind() switch
        {
            null => "",
            JsonValueKind.String => node.GetValue<string>(),
            JsonValueKind.True => bool.TrueString,
            JsonValueKind.False => bool.FalseString,
            _ => node.ToJson(),
        };

    /// <summary>Null when the member is missing, or the node is no object.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>Null when the node's text form is not a <typeparamref name="T"/>.</summary>
    public static T? Parsed<T>(this JsonNode? node)
        where T : struct, IParsable<T> => T.TryParse(node.TextForm(), null, out var value) ? value : null;
}
