namespace PebbleDash.Framework;

/// <summary>The settings store. However often it is saved within a frame, it is written once.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    static KeyValueStore Store => KeyValueStore.Settings;

    public bool HasSetting(string key) => Store.Has(key);

    /// <summary>Whether the key holds a bool, int, float or string, as asked.</summary>
    public bool Holds<T>(string key) => Store.TryGet<T>(key, out _);

    public bool GetBool(string key, bool fallback) => Store.Get(key, fallback);

    public int GetInt(string key, int fallback) => Store.Get(key, fallback);

    public float GetFloat(string key, float fallback) => Store.Get(key, fallback);

    public string GetString(string key, string fallback) => Store.Get(key, fallback);

    public void SetBool(string key, bool value) => Store.Set(key, value);

    public void SetInt(string key, int value) => Store.Set(key, value);

    public void SetFloat(string key, float value) => Store.Set(key, value);

    public void SetString(string key, string value) => Store.Set(key, value);

    public void RemoveAllSettings() => Store.Clear();

    public void Save() => Store.Save();

    /// <summary>Keeps the store as it was read out of the way of the saves to come.</summary>
    public void SetAsideStored() => Store.SetAside();

    /// <summary>Why saving fails, or null while it works.</summary>
    public string? SaveTrouble => Store.Trouble;
}
