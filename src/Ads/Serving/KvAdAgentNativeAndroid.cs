/*
 * Passes ad requests to Java code on Android through the static calls of HostJavaClassHelper.
 * KvAdAgentBase supplies the shared flow, and the overrides here name the host method for each
 * step and hand over the placement as JSON. Reward videos and full-screen videos go straight to
 * the host.
 */
using static PebbleDash.Ads.HostJavaClassHelper;

namespace PebbleDash.Ads;

/// <summary>The agent on Android, where the host shows the real ads.</summary>
public sealed class KvAdAgentNativeAndroid : KvAdAgentBase
{
    protected override (string, string) RefreshLabels => ("#refreshBannerTime", "#native_icon_refresh_time=");

    static IHostClass hostJavaClass => Handle;

    public override void init()
    {
        try
        {
            // Reading the handle makes a missing Java class show up here, as a log line, and the
            // HostException doesn't escape into the manager's construction.
            _ = hostJavaClass;
        }
        catch (HostException error)
        {
            KvUtils.showLog($"erro JNI类没有找到！ #msg={error.Message}");
        }
    }

    public override void initAdConfig()
    {
        Log.Info($"{LocationsKey}:{KvUtils.getConfigStrValue(LocationsKey, "no value")}");
        base.initAdConfig();
    }

    /// <summary>The host's answer goes to the manager, which holds the record.</summary>
    public override void showReardVideo(RewardVideoCallBack? callBack) => CallStatic("showVideo");

    public override void showIntersititialVideoAd() => CallStatic("showFullScreenVideo");

    protected override float ReadInterstitialPeriod() => KvUtils.ConfigOr(PeriodKey, -1);

    protected override void PutUpBanner(KvAdParame adParame) => CallStatic("showBanner", adParame.ToHostJson());

    protected override void TakeDownBanner() => CallStatic("hideBanner", "");

    protected override void PutUpInterstitial() => CallStatic("showInterstitial");

    /// <summary>
    /// Writes the current screen size into the caller's own record and clears its parent, so the
    /// caller sees both changes afterwards.
    /// </summary>
    protected override void PutUpIcon(KvAdParame adParame)
    {
        (adParame.winSizeWidth, adParame.winSizeHeight, adParame.parent) = (Screen.Width, Screen.Height, null);
        CallStatic("showNativeIcon", adParame.ToHostJson());
    }

    protected override void TakeDownIcon() => CallStatic("hideNativeIcon");
}
