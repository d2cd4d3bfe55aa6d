namespace PebbleDash.Ads;

/// <summary>
/// What whoever publishes the game tells the component through the environment. Nothing has a built-in value.
/// </summary>
public static class KvSettings
{
    public const string AnalyticsUrl = "PEBBLEDASH_ANALYTICS_URL";
    public const string PrivacyImageHost = "PEBBLEDASH_PRIVACY_IMAGE_HOST";
    public const string CompanySubject = "PEBBLEDASH_COMPANY_SUBJECT";
    public const string ContactAddress = "PEBBLEDASH_CONTACT_ADDRESS";
    public const string AesPassword = "PEBBLEDASH_AES_PASSWORD";
    public const string AesSalt = "PEBBLEDASH_AES_SALT";
    public const string AesIv = "PEBBLEDASH_AES_IV";

    /// <summary>Empty when the setting is not given.</summary>
    internal static string Text(string name) => Device.Setting(name) ?? "";

    /// <summary>
    /// The setting with a slash at its end. Empty when it is not given, which leaves no address to send to.
    /// </summary>
    internal static string BaseAddress(string name) => Text(name).Trim() is [_, ..] url ? url.TrimEnd('/') + "/" : "";
}
