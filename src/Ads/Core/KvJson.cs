using System.Text.Encodings.Web;
using System.Text.Json;

namespace PebbleDash.Ads;

/// <summary>How the component reads and writes JSON. Whatever comes from outside may have any shape.</summary>
public static class KvJson
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Null for any text that is not one well-formed JSON object. A key given twice is an authoring slip, not a
    /// reason to lose the whole text: its last value counts.
    /// </summary>
    public static JsonObject? ParseObject(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var parsed = (JsonObject)LastValues(document.RootElement)!;
            // Strings are decoded lazily. A broken escape must fail here, and not in whoever reads it later.
            _ = parsed.ToJsonString();
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static JsonNode? LastValues(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = LastValues(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(LastValues)]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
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
