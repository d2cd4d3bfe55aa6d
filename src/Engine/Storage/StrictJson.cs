using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleDash.Engine;

/// <summary>Reads JSON that comes from outside, so that all that is wrong with it shows at once.</summary>
public static class StrictJson
{
    static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not one well-formed object.</exception>
    public static JsonObject ParseObject(string text)
    {
        try
        {
            var parsed =
                JsonNode.Parse(text, documentOptions: Options) as JsonObject
                ?? throw new JsonException("It holds no object.");
            // Strings are decoded lazily. A broken escape must fail here, and not in whoever reads it later.
            _ = parsed.ToJsonString();
            return parsed;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
