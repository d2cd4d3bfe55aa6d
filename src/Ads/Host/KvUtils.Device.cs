namespace PebbleDash.Ads;

// The small services of the device. Those that need the platform's tool do nothing before the launch.
public sealed partial class KvUtils
{
    public static void exitGame() => kvTool?.exitGame();

    public static void Vibrate(long milliseconds) => kvTool?.vibrateToTime(int.CreateSaturating(milliseconds));

    /// <summary>Whether to ask for a review now. True at most once in the life of an installation.</summary>
    [Kept]
    public static bool isShowGoodReview()
    {
        if (!PlatUtils.isAndroid)
            return false;
        var winsNeeded = ConfigOr("show_good_review_interval", -1);
        var isDue =
            winsNeeded > 0
            && KVLocalStorage.getIntItem(KvConstant.WinCountKey, 0) >= winsNeeded
            && KVLocalStorage.getStringItem(KvConstant.ReviewOfferedKey, "").Length == 0;
        if (isDue)
            KVLocalStorage.setStringItem(KvConstant.ReviewOfferedKey, "show_good_review");
        return isDue;
    }

    [Kept]
    public static void GoToAppShopGoodReview()
    {
        if (PlatUtils.isAndroid)
            kvTool?.showGoodReview();
    }

    public static void showKvRealNameAuthPanel()
    {
        if (!PlatUtils.isAndroid)
            showLog("当前平台不显示实名弹窗！");
        else if (ConfigOr("kv_game_real_name", 0) < 0)
            showLog("服务器配置不显示实名弹窗！");
        else
            kvTool?.showKvRealNameAuthPanel();
    }

    /// <summary>The device's memory in gigabytes, to two decimals.</summary>
    public static float GetSystemTotalMemorySize() =>
        (float)Math.Round(Device.MemoryMegabytes / 1024m, 2, MidpointRounding.AwayFromZero);

    /// <summary>The time in milliseconds since 1970.</summary>
    public static long ConvertDateTimeToLong() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Not drawn from the run's generator: a seed must not give two installations the same id.</summary>
    public static string agenerteUUID() => Guid.NewGuid().ToString("N");

    public static void goMiniGame(string gameId) => showLog($"跳转到小游戏 #gameId：{gameId}");

    /// <summary>A phone build keeps its permission to vibrate only while some code uses it.</summary>
    [Kept]
    public static void PreserveAndroidPhoneVibrationPermission() => Device.Vibrate();
}
