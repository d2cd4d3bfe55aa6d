/*
 * Stands between the game and one platform agent, which is chosen when the manager is built.
 * Requests to show ads must pass the gates first, while requests to hide them only need the
 * component to be ready. A reward video takes two steps: the request stores its callbacks, and the
 * host's later answer comes in through rewardVideoAdCallBack, which takes them out and invokes
 * one.
 */
namespace PebbleDash.Ads;

/// <summary>
/// Takes every request for an ad, applies the gates of readiness and time, and passes it to the agent.
/// </summary>
public sealed partial class KvAdManager
{
    const int RewardEarned = 1;

    readonly AdAgent adAgent = init();

    // The record of the video that waits for the host's answer.
    RewardVideoCallBack? rewardVideoCallBackObj;
    /// <summary>
    /// In milliseconds. Only checkInsertAdTime writes it, and only when it lets a request through.
    /// </summary>
    long _insertLastShowTime;

    public void initAdConfig() => adAgent.initAdConfig();

    public void showBannerAd(int location)
    {
        KvUtils.showLog($"展示Banner广告 #location={location}");
        if (checkShowAdTime())
            adAgent.showBannerAd(new KvAdParame(location, isTimeRefresh: false));
    }

    public void hideBannerAd()
    {
        if (!KvUtils.checkCommonIsInit())
            return;
        KvUtils.showLog("隐藏Banner广告");
        adAgent.hideBannerAd();
    }

    public void showIntersititialAd(int location)
    {
        KvUtils.showLog($"展示插屏广告 #location={location}");
        // The order matters: the second gate restarts the interval when it passes, so it must not
        // run for a request that the first one refuses.
        if (!checkShowAdTime() || !checkInsertAdTime())
            return;
        var adParame = new KvAdParame(location, isTimeRefresh: false);
        var delay = KvUtils.ConfigOr("interstitial_delay_show_time", 0f);
        if (delay > 0)
        {
            KvUtils.showLog($"延迟：{delay}秒，展示插屏广告 #location={location}");
            // The gates are not asked again when the timer fires, and the interval counts from the
            // request, not from this later display.
            KvTimer.SetTimeout(delay, () => adAgent.showIntersititialAd(adParame));
        }
        else
            adAgent.showIntersititialAd(adParame);
    }

    public void showIntersitialVideoAd()
    {
        KvUtils.showLog("展示插屏视频广告");
        if (checkShowAdTime())
            adAgent.showIntersititialVideoAd();
    }

    /// <summary>A request without a record leaves a waiting one in place.</summary>
    public void showReardVideoAd(RewardVideoCallBack? callBack)
    {
        KvUtils.showLog("展示激励视频广告");
        if (!KvUtils.checkCommonIsInit())
        {
            callBack?.onFail?.Invoke("激励视频加载失败！");
            return;
        }
        // Stored before the agent is called, so that an answer arriving during the call finds it.
        // A new record replaces one that still waits.
        rewardVideoCallBackObj = callBack ?? rewardVideoCallBackObj;
        adAgent.showReardVideo(callBack);
    }

    /// <summary>Ends the waiting video. An answer that is not understood leaves it waiting.</summary>
    public void rewardVideoAdCallBack(string answer)
    {
        var result = KvJson.ParseObject(answer);
        // An answer of {"code":1} leads to onSuccess; {"code":0,"msg":"x"} leads to onFail with
        // "x".
        if (result.Member("code").Parsed<int>() is not { } code)
            return;
        var msg = result.Member("msg").TextForm();
        KvUtils.showLog($"rewardVideoAdCallBack #code={code} #msg={msg}");

        // Forgotten first, because either action may ask for the next video.
        var waiting = rewardVideoCallBackObj;
        rewardVideoCallBackObj = null;
        if (code == RewardEarned)
            waiting?.onSuccess?.Invoke();
        else
            waiting?.onFail?.Invoke(msg);
    }

    public SceneObject? showNativeIconAd(KvAdParame adParame)
    {
        KvUtils.showLog("展示原生悬浮ICON广告");
        // Debug skips both gates. Elsewhere, null can mean that a gate refused.
        return PlatUtils.isDebug || (checkShowAdTime() && IconsAreOn()) ? adAgent.showNativeIcon(adParame) : null;
    }

    public void hideNativeIcon()
    {
        if (!KvUtils.checkCommonIsInit())
            return;
        KvUtils.showLog("隐藏原生悬浮ICON广告");
        adAgent.hideNativeIcon();
    }

    public void showCustomAd(KvAdParame adParame)
    {
        if (!checkShowAdTime())
            return;
        KvUtils.showLog($"显示原生模版广告: {adParame.location}");
        adAgent.showCustomAd(adParame);
    }

    public void hideCustomAd(int location)
    {
        if (!KvUtils.checkCommonIsInit())
            return;
        KvUtils.showLog($"隐藏原生模版广告: {location}");
        adAgent.hideCustomAd(location);
    }

    /// <summary>
    /// Runs as a field initializer, so it must stay static and can't use other fields of the
    /// manager.
    /// </summary>
    static AdAgent init()
    {
        KvUtils.showLog("KvAdManager init!");
        AdAgent agent = PlatUtils.isAndroid ? new KvAdAgentNativeAndroid() : new KvAdAgentDebug();
        agent.init();
        return agent;
    }
}
