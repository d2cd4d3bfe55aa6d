namespace PebbleDash.Framework;

public enum Language
{
    Unspecified,
    English,
    ChineseSimplified,
}

/// <summary>Knows the format of the dictionary files.</summary>
public interface ILocalizationHelper
{
    /// <summary>Adds the strings of the current language to the store, and says whether all went well.</summary>
    bool ParseData(LocalizationComponent localization, string text);
}

/// <summary>Marks a text whose contents come from the dictionary.</summary>
public sealed class StringKey(string key) : Component
{
    public string Key => key;
}

/// <summary>The texts of the current language, by key.</summary>
public sealed class LocalizationComponent(ILocalizationHelper helper) : DataComponent<LocalizationComponent>
{
    readonly Dictionary<string, string> _strings = [];

    public Language Language { get; set; }

    public void ReadData(string path, object? userData) =>
        Read(
            path,
            ResourceComponent.DefaultPriority,
            userData,
            bytes =>
            {
                if (!helper.ParseData(this, TextOf(bytes)))
                    throw new InvalidDataException("The dictionary is malformed, or has an empty or repeated key.");
            }
        );

    /// <summary>Refuses an empty or repeated key.</summary>
    public bool AddRawString(string key, string value) => key != "" && _strings.TryAdd(key, value);

    /// <summary>A missing key gives a placeholder that names it.</summary>
    public string GetString(string key) => _strings.GetValueOrDefault(key) ?? $"[{key}?]";

    /// <summary>The text as a format, filled with the arguments.</summary>
    public string GetString(string key, params ReadOnlySpan<object?> args) => string.Format(GetString(key), args);
}
