/*
 * Decodes each loaded file as text and stores it whole under its path, so reading a path again
 * replaces the earlier text.
 */
namespace PebbleDash.Framework;

/// <summary>Keeps configuration texts under their paths.</summary>
public sealed class ConfigComponent : DataComponent<ConfigComponent>
{
    readonly Dictionary<string, string> _texts = [];

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public void ReadData(string path, object? userData) =>
        Read(path, ResourceComponent.DefaultPriority, userData, bytes => _texts[path] = TextOf(bytes));
}
