/*
 * Reports the start, win or failure of a level and shows the ad that may follow its end. The
 * public methods pick a status and pass on to ReportLevel, which deals with the ad first and then
 * sends the report to the host or over HTTP. The choice of ad rests on the status, the level
 * number and three configuration values, read at each call.
 */
namespace PebbleDash.Ads;

// Level reports, and the ad that follows the end of a level.
public static partial class KvGameAnalytics
{
    public static void GameStart(int level, string gameName = "") =>
        ReportLevel(nameof(GameStart), LevelStatus.GameStart, level, showAd: false, gameName);

    public static void GameWin(int level, bool showAd, string gameName = "")
    {
        // Counted ahead of the report, so a win adds to the stored total even where reports are
        // switched off.
        KVLocalStorage.setIntItem(
            KvConstant.WinCountKey,
            Counts.Add(KVLocalStorage.getIntItem(KvConstant.WinCountKey, 0), 1)
        );
        ReportLevel(nameof(GameWin), LevelStatus.GameWin, level, showAd, gameName);
    }

    public static void GameFail(int level, bool showAd, string gameName = "") =>
        ReportLevel(nameof(GameFail), LevelStatus.GameFail, level, showAd, gameName);

    /// <summary>A video after the levels and results that the configuration picks, otherwise an interstitial.</summary>
    public static void showGameOverAd(string status, int level)
    {
        var interval = KvUtils.ConfigOr("auto_video_interval", -1);
        var showType = KvUtils.getConfigStrValue("auto_video_show_type", "all");
        var videoType = KvUtils.getConfigStrValue("auto_video_type", "full_video");
        var qualifies =
            (showType, status) is ("all", _) or ("success", LevelStatus.GameWin) or ("fail", LevelStatus.GameFail);

        // The test for an interval below 1 comes first, which keeps zero out of the remainder.
        // With an interval of 3 and type "all", level 6 gets a video and level 7 an interstitial;
        // the default of -1 leaves only interstitials.
        if (interval < 1 || level % interval != 0 || !qualifies)
        {
            showLog("结算显示插屏广告！");
            KvUtils.adManager?.showIntersititialAd(KvAdLocation.Over);
        }
        else if (videoType == "reward_video")
        {
            showLog("结算显示激励视频广告！");
            KvUtils.adManager?.showReardVideoAd(null);
        }
        else
        {
            showLog("结算显示插屏视频广告！");
            KvUtils.adManager?.showIntersitialVideoAd();
        }
    }

    static void ReportLevel(string logLabel, string status, int level, bool showAd, string gameName)
    {
        var isNamed = !string.IsNullOrEmpty(gameName);
        KvUtils.showLog(isNamed ? $"{logLabel} 游戏名: {gameName}, 关卡数：{level}" : $"{logLabel} #level={level}");
        // Stands before the switch, so the ad does not depend on whether reports are sent.
        if (showAd)
            showGameOverAd(status, level);
        if (!checkSwitch())
            return;
        if (PlatUtils.isAndroid)
            HostJavaClassHelper.CallStatic("eventLevel", isNamed ? [level, status, gameName] : [level, status]);
        else
            Post(EVENT_LEVEL_URL, new EventLevelInfo(level, status).toJsonData(), "上报关卡事件");
    }
}
