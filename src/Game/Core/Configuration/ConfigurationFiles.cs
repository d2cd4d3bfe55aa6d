/*
 * Turns the bytes of a configuration asset into objects through generated serializer metadata.
 * Parse is the way in, and the nested converters make pictures, fonts and colours from their JSON
 * strings. A member that the target type lacks makes the read fail.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PebbleDash.Game;

/// <summary>
/// Reads the configuration assets, which are JSON. A picture or font is written as its path under "Assets/GameMain", and
/// a colour as "#rrggbb".
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(PictureText), typeof(FontText), typeof(ColorText)]
)]
[JsonSerializable(typeof(TextConfig))]
[JsonSerializable(typeof(ImageConfig))]
[JsonSerializable(typeof(GameConfig))]
sealed partial class ConfigurationFiles : JsonSerializerContext
{
    const string Root = "Assets/GameMain/";

    /// <summary>
    /// A file that holds just the JSON literal null deserializes to null, and is turned into an
    /// exception here so that callers get an object.
    /// </summary>
    public static T Parse<T>(byte[] json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException("The file holds no object.");

    /// <summary>
    /// The root ends with a slash, so "UI/a.png" becomes "Assets/GameMain/UI/a.png".
    /// </summary>
    internal sealed class PictureText() : FromText<Picture>(path => new Picture(Root + path));

    internal sealed class FontText() : FromText<FontAsset>(path => new FontAsset(Root + path));

    /// <summary>
    /// "#ff8000" loses its "#" and is read in base 16 as 16744448; the "#" may be left out.
    /// </summary>
    internal sealed class ColorText()
        : FromText<Color>(hex => Engine.Color.Hex(Convert.ToInt32(hex.TrimStart('#'), 16)));

    internal abstract class FromText<T>(Func<string, T> make) : JsonConverter<T>
    {
        /// <summary>
        /// By default the serializer handles a JSON null for a reference type itself, so no picture
        /// is made from one.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            make(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game only reads its configuration.");
    }
}
