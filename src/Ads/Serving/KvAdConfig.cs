namespace PebbleDash.Ads;

/// <summary>The switches of one ad location.</summary>
public sealed record KvAdConfig(int location = -1, bool show_banner_ad = true, bool show_intersitial_ad = true)
{
    /// <summary>Null for an entry that lacks a key, or holds a value of the wrong type.</summary>
    public static KvAdConfig? Read(JsonNode? entry) =>
        entry.Member(nameof(location)).Parsed<int>() is { } place
        && entry.Member(nameof(show_banner_ad)).Parsed<bool>() is { } banner
        && entry.Member(nameof(show_intersitial_ad)).Parsed<bool>() is { } interstitial
            ? new KvAdConfig(place, banner, interstitial)
            : null;

    public override string ToString() =>
        $"#location={location} #show_banner_ad={show_banner_ad} #show_intersitial_ad={show_intersitial_ad}";
}
