/*
 * Draws banner, interstitial and icon from templates, each held in a TemplateSlot that keeps at
 * most one copy. A create method renews its slot, puts the copy on the canvas and returns the ad
 * component found on it, or null when the slot has no template.
 */
namespace PebbleDash.Ads;

// The ads that are drawn from templates where no host shows real ones. Each takes the place of the last of its kind.
public sealed partial class KvUtils
{
    const float LandscapeInterstitialShare = 0.7f;

    public TemplateSlot Banner { get; init; } = new();

    public TemplateSlot Interstitial { get; init; } = new();

    public TemplateSlot Icon { get; init; } = new();

    /// <summary>
    /// A landscape window 960 wide gives 0.5 * 0.7 = 0.35. A width of zero would give 0, so 1 is
    /// used instead.
    /// </summary>
    internal static float InterstitialScale =>
        WidthRatio * (IsLandscape ? LandscapeInterstitialShare : 1) is var scale and > 0 ? scale : 1;

    public NativeBannerAd? createNativeBanner()
    {
        showLog("[createNativeBanner]");
        if (Banner.Renew() is not { } banner)
        {
            showLog("原生Banner预制体不存在！");
            return null;
        }
        AdCanvas.Add(banner).LocalScale = Vector3.One;
        Log.Info($"Banner scale: {banner.LocalScale.X}");
        return banner.TryGet<NativeBannerAd>();
    }

    public void destroyBanner() => Banner.Clear();

    public NativeIntersititialAd? createNativeIntersitial()
    {
        showLog("[createNativeIntersitial]");
        if (Interstitial.Renew() is not { } interstitial)
        {
            showLog("原生插屏预制体不存在！");
            return null;
        }
        PutInMiddle(interstitial, InterstitialScale);
        return interstitial.TryGet<NativeIntersititialAd>();
    }

    public NativeIconAd? createNativeIcon(KvAdParame adParame)
    {
        if (Icon.Renew() is not { } icon)
            return null;
        // Also fills in the record's parent with the canvas if it has no living one.
        setNodeTransform(icon, adParame);
        return icon.TryGet<NativeIconAd>();
    }

    public void destroyNativeIcon() => Icon.Clear();
}
