namespace PebbleDash.Ads;

// The gates that a request must pass. Time counts in whole seconds of the device's clock.
public sealed partial class KvAdManager
{
    /// <summary>The component is ready, and the quiet time after the launch is over.</summary>
    static bool checkShowAdTime()
    {
        if (!KvUtils.checkCommonIsInit())
            return false;
        var elapsed = SecondsSince(KvUtils.luanch_time);
        var delay = Math.Max(KvUtils.ConfigOr("first_show_ad_time", 0f), 0);
        KvUtils.showLog($"验证当前广告显示时间：#showAdTime={delay} #interval={elapsed}");
        return delay <= elapsed;
    }

    /// <summary>The last interstitial is long enough ago. Passing starts the interval anew.</summary>
    bool checkInsertAdTime()
    {
        var minimum = KvUtils.ConfigOr("interstitial_show_interval_time", 0f) is > 0 and var seconds ? seconds : -1;
        var elapsed = SecondsSince(_insertLastShowTime);
        KvUtils.showLog($"验证当前插屏广告显示时间：#showAdTime={minimum} #interval={elapsed}");
        if (minimum > elapsed)
            return false;
        _insertLastShowTime = KvUtils.ConvertDateTimeToLong();
        return true;
    }

    static bool IconsAreOn()
    {
        if (KvUtils.ConfigOr("native_icon_refresh_time", -1) > 0)
            return true;
        KvUtils.showLog("服务器未开启原生悬浮ICON");
        return false;
    }

    static long SecondsSince(long milliseconds) => (KvUtils.ConvertDateTimeToLong() - milliseconds) / 1000;
}
