using System.Text;

namespace PebbleDash.Tools;

/// <summary>
/// Gives the ad component of a run its configuration. That must happen before the component is launched.
/// </summary>
public static class AdConfiguration
{
    /// <summary>
    /// Makes a JSON object such as <c>{"dash_distance": 9}</c> what the getters read, on any platform.
    /// </summary>
    public static void UseConfig(this Driver driver, string keys)
    {
        driver.Host.Config = keys;
        UseResource($$"""{ "other": { "qe_app_id": "pebble-dash" }, "test": {{keys}} }""");
    }

    /// <summary>Replaces the whole text of the local configuration, which is read outside Android.</summary>
    public static void UseResource(string text) =>
        Assets.Register(KvUtils.LocalConfigPath, Encoding.UTF8.GetBytes(text));
}
