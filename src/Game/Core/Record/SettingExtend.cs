/*
 * Forwards the record's typed reads and writes to the settings component unchanged. SaveData.Get
 * and SaveData.Set choose the method by the value's type, and Set calls Save afterwards, which the
 * setters here do not do themselves.
 */
namespace PebbleDash.Game;

/// <summary>The record's way to the settings store.</summary>
public static class SettingExtend
{
    extension(SettingComponent store)
    {
        public void SetBoolEx(string key, bool value) => store.SetBool(key, value);

        public bool GetBoolEx(string key, bool fallback) => store.GetBool(key, fallback);

        public void SetIntEx(string key, int value) => store.SetInt(key, value);

        public int GetIntEx(string key, int fallback) => store.GetInt(key, fallback);

        public void SetFloatEx(string key, float value) => store.SetFloat(key, value);

        public float GetFloatEx(string key, float fallback) => store.GetFloat(key, fallback);

        public void SetStringEx(string key, string value) => store.SetString(key, value);

        public string GetStringEx(string key, string fallback) => store.GetString(key, fallback);

        // Tells a missing key from a stored value that happens to equal the fallback.
        public bool HasKeyEx(string key) => store.HasSetting(key);

        // Clears all settings, not only the keys of the record.
        [Kept]
        public void DeleteAllEx() => store.RemoveAllSettings();
    }
}
