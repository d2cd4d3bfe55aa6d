/*
 * Passes typed reads and writes to the engine's preferences, where a missing key yields the
 * caller's fallback. Long values are kept as decimal text through the string methods, so their
 * keys must be read with getLongItem or getStringItem.
 */
namespace PebbleDash.Ads;

/// <summary>Typed values in the engine's preferences. Every set saves them.</summary>
public static class KVLocalStorage
{
    static KeyValueStore Store => KeyValueStore.Preferences;

    public static int getIntItem(string key, int fallback) => Store.Get(key, fallback);

    [Kept]
    public static float getFloatItem(string key, float fallback) => Store.Get(key, fallback);

    public static string getStringItem(string key, string fallback) => Store.Get(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which does not parse and so gives the fallback, as does
    /// text like "12x" or a number beyond the range of long.
    /// </summary>
    public static long getLongItem(string key, long fallback) =>
        long.TryParse(getStringItem(key, ""), out var value) ? value : fallback;

    public static void setIntItem(string key, int value)
    {
        Store.Set(key, value);
        Store.Save();
    }

    [Kept]
    public static void setFloatItem(string key, float value)
    {
        Store.Set(key, value);
        Store.Save();
    }

    public static void setStringItem(string key, string value)
    {
        Store.Set(key, value);
        Store.Save();
    }

    public static void setLongItem(string key, long value) => setStringItem(key, value.ToString());
}
