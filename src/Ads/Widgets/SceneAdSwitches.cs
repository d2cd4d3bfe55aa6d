namespace PebbleDash.Ads;

// The compiler warns of type names in lower case, in case one of them becomes a keyword.
#pragma warning disable CS8981

/// <summary>Shows a banner for as long as it is enabled.</summary>
public sealed class bannerad : Component
{
    /// <summary>A <see cref="KvAdLocation"/>.</summary>
    public int pos;

    protected override void OnEnable() => KvUtils.adManager?.showBannerAd(pos);

    protected override void OnDisable() => KvUtils.adManager?.hideBannerAd();
}

/// <summary>Shows an interstitial whenever it is enabled.</summary>
public sealed class insterad : Component
{
    /// <summary>A <see cref="KvAdLocation"/>.</summary>
    public int pos;

    protected override void OnEnable() => KvUtils.adManager?.showIntersititialAd(pos);
}
