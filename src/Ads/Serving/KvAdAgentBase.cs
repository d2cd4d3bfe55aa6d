/*
 * Decides by location whether a banner or an interstitial may show, and leaves the showing itself
 * to the PutUp and TakeDown methods of the derived agents. initAdConfig fills the switches and
 * starts the periodic interstitials, so it has to run before the show methods can follow the
 * server's configuration. The banner and the icon each have one refresh timer, whose tag is kept
 * in a field and stopped before another starts.
 */
namespace PebbleDash.Ads;

/// <summary>What all agents share: the switches of the locations, and the timers that show ads again.</summary>
public abstract class KvAdAgentBase : AdAgent
{
    protected const string LocationsKey = "ad_location_configs";
    protected const string PeriodKey = "interval_time_show_cp";

    const int UsualIconSeconds = 15;
    const int TooFewIconSeconds = 3;

    readonly Dictionary<int, KvAdConfig> adConfigs = [];
    int refreshBannerTimer = KvTimer.NoTimer;
    int refreshIconTimer = KvTimer.NoTimer;

    /// <summary>What stands before the banner's and the icon's refresh time in the log.</summary>
    protected abstract (string Banner, string Icon) RefreshLabels { get; }

    public virtual void init() { }

    public virtual void initAdConfig()
    {
        adConfigs.Clear();
        var locations = KvUtils.getConfigJsonArryValue(LocationsKey);
        // An array is read entry by entry, and anything else counts as a single entry. When two
        // entries name the same location the first one holds, and the later is logged and skipped.
        foreach (var entry in locations as IEnumerable<JsonNode?> ?? [locations])
            if (KvAdConfig.Read(entry) is not { } config || !adConfigs.TryAdd(config.location, config))
                KvUtils.showLog($"An entry of \"{LocationsKey}\" is skipped: {entry.ToJson()}", KvLogType.Error);

        // Goes through the manager and not straight to this agent, so its gates apply at each
        // firing.
        if (ReadInterstitialPeriod() is > 0 and var period)
            Repeat(period, "定时调用插屏广告！", () => KvUtils.adManager?.showIntersititialAd(KvAdLocation.Periodic));
    }

    public void showBannerAd(KvAdParame adParame)
    {
        var location = adParame.location;
        var config = ConfigAt(location);
        KvUtils.showLog($"当前位置服务器Banner的配置：{config}");
        if (!config.show_banner_ad)
        {
            KvUtils.showLog("当前位置不显示Banner！");
            // Also takes down a banner left from another location, together with its refresh
            // timer.
            hideBannerAd();
            return;
        }
        PutUpBanner(new KvAdParame(location, isTimeRefresh: false));

        // The old timer's action holds the location it was started for, and would go on refreshing
        // that one.
        Stop(ref refreshBannerTimer);
        var seconds = KvUtils.ConfigOr("banner_refresh_time", -1);
        KvUtils.showLog($"服务器Banner 配置：{RefreshLabels.Banner}{seconds}");
        // At 0 or below, or with no setting, the banner stays up without refreshing. A refresh
        // calls PutUpBanner directly and does not check the location's switch again.
        if (seconds > 0)
            refreshBannerTimer = Repeat(
                seconds,
                $"定时{seconds}秒刷新Banner！",
                () => PutUpBanner(new KvAdParame(location, isTimeRefresh: true))
            );
    }

    public void hideBannerAd()
    {
        // The timer goes first, since its next firing would put the banner back up.
        Stop(ref refreshBannerTimer);
        TakeDownBanner();
    }

    public void showIntersititialAd(KvAdParame adParame)
    {
        var config = ConfigAt(adParame.location);
        KvUtils.showLog($"当前位置服务器插屏的配置：{config}");
        if (config.show_intersitial_ad)
            PutUpInterstitial();
        else
            KvUtils.showLog("当前位置不显示插屏！");
    }

    /// <summary>
    /// Shows the icon without consulting the location's switches, and returns null because no scene
    /// object is handed out.
    /// </summary>
    public SceneObject? showNativeIcon(KvAdParame adParame)
    {
        PutUpIcon(adParame);

        Stop(ref refreshIconTimer);
        var seconds = KvUtils.ConfigOr("native_icon_refresh_time", UsualIconSeconds);
        KvUtils.showLog($"服务器原生悬浮ICON 配置：{RefreshLabels.Icon}{seconds}");
        // The limit itself is too few: 3 becomes 15, while 4 stays 4.
        if (seconds <= TooFewIconSeconds)
        {
            KvUtils.showLog("悬浮ICON必须大于3秒，当前默认为15秒刷新");
            seconds = UsualIconSeconds;
        }
        refreshIconTimer = Repeat(seconds, $"定时{seconds}秒刷新ICON！", () => PutUpIcon(adParame));
        return null;
    }

    public void hideNativeIcon()
    {
        Stop(ref refreshIconTimer);
        TakeDownIcon();
    }

    public abstract void showReardVideo(RewardVideoCallBack? callBack);

    public virtual void showIntersititialVideoAd() { }

    public void showCustomAd(KvAdParame adParame) { }

    public void hideCustomAd(int location) { }

    /// <summary>Seconds between periodic interstitials; 0 or less for none.</summary>
    protected abstract float ReadInterstitialPeriod();

    protected abstract void PutUpBanner(KvAdParame adParame);

    protected abstract void TakeDownBanner();

    protected abstract void PutUpInterstitial();

    protected abstract void PutUpIcon(KvAdParame adParame);

    protected abstract void TakeDownIcon();

    /// <summary>
    /// A location that the configuration does not list gets a fresh KvAdConfig with its default
    /// switches.
    /// </summary>
    KvAdConfig ConfigAt(int location) => adConfigs.GetValueOrDefault(location) ?? new KvAdConfig();

    /// <summary>
    /// The first firing comes a full interval after the call, so callers that want an ad now must
    /// show it themselves.
    /// </summary>
    static int Repeat(float seconds, string logLine, Action show) =>
        KvTimer.SetInterval(
            seconds,
            () =>
            {
                KvUtils.showLog(logLine);
                show();
            },
            KvTimer.Forever
        );

    /// <summary>
    /// Harmless when nothing is running: timer tags start at 1001, so NoTimer matches none.
    /// Resetting the field keeps a cleared tag from being used again.
    /// </summary>
    static void Stop(ref int timer)
    {
        KvTimer.ClearTimer(timer);
        timer = KvTimer.NoTimer;
    }
}
