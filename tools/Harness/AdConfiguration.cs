using System.Text;

namespace PebbleDash.Tools;

/// <summary>
/// Gives the ad component of a run its configuration. That must happen before the component is launched.
/// </summary>
public static class AdConfiguration
{
    /// <summary>Keys that put a banner at the foot of every screen that asks for one, and no interstitial there.</summary>
    public const string Banners = """
        { "first_show_ad_time": 0,
          "ad_location_configs": [{ "location": 0, "show_banner_ad": true, "show_intersitial_ad": false }] }
        """;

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
