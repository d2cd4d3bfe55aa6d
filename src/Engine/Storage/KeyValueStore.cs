using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleDash.Engine;

/// <summary>
/// Typed values under text keys, kept as one flat JSON object. All saves of a frame become one write at its end.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    static readonly RunLocal<KeyValueStore> s_settings = new(() => new KeyValueStore("save.json"));
    static readonly RunLocal<KeyValueStore> s_preferences = new(() => new KeyValueStore("preferences.json"));

    readonly IStorage _storage = Run.Current.Platform.Storage;
    readonly string _name;
    readonly JsonObject _values;
    bool _saveWanted;

    KeyValueStore(string name)
    {
        (_name, _values) = (name, _storage.Read(name));
        FrameLoop.Join(FrameStep.Saving, Flush);
    }

    /// <summary>The player's record.</summary>
    public static KeyValueStore Settings => s_settings.Value;

    public static KeyValueStore Preferences => s_preferences.Value;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Reads a bool, int, float or string. A value of another type is logged and reads as the fallback.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        if (TryGet<T>(key, out var value))
            return value;
        if (Has(key))
            Log.Warning($"\"{key}\" in {_name} is not of type {typeof(T).Name} and reads as {fallback}.");
        return fallback;
    }

    /// <summary>False when the key is missing or its value is of another type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        value = default!;
        if (_values[key] is not JsonValue stored)
            return false;
        if (stored.TryGetValue(out value!))
            return true;
        // An editor or another writer may give a whole number as 777.0 or 7.77e2.
        if (typeof(T) != typeof(int) || !stored.TryGetValue(out double number) || !IsInt(number))
            return false;
        value = (T)(object)(int)number;
        return true;
    }

    static bool IsInt(double number) => double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;

    public void Set(string key, bool value) => _values[key] = value;

    public void Set(string key, int value) => _values[key] = value;

    public void Set(string key, float value) => _values[key] = float.IsFinite(value) ? value : 0f;

    public void Set(string key, string value) => _values[key] = value;

    public void Clear() => _values.Clear();

    /// <summary>Keeps what was read from storage out of the way of the writes to come.</summary>
    public void SetAside() => _storage.SetAside(_name);

    /// <summary>Why saving fails, or null while it works.</summary>
    public string? Trouble => _storage.Trouble;

    public void Save() => _saveWanted = true;

    void IDisposable.Dispose() => Flush();

    void Flush()
    {
        if (_saveWanted)
            _storage.Write(_name, _values.ToJsonString(Indented));
        _saveWanted = false;
    }
}
