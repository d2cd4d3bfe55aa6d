/*
 * Passes requests on to static methods of the host's class: Call writes the log line, then goes
 * through HostJavaClassHelper. Results are dropped and a failing call is only logged there, so
 * callers never learn the outcome.
 */
namespace PebbleDash.Ads;

/// <summary>The tool on Android, where the host does the work.</summary>
public sealed class KvToolNativeAndroid : KvTool
{
    /// <summary>
    /// Raises emitServerInit inside this call, with no login before it. An exception that escapes
    /// from there ends as a log line.
    /// </summary>
    public void init(JsonObject configuration)
    {
        try
        {
            KvUtils.instance?.emitServerInit();
        }
        catch (Exception error)
        {
            KvUtils.showLog($"erro 初始化安卓端工具类异常！ #msg={error.Message}");
        }
    }

    public void jumpMoreGame() => Call("点击了更多游戏挂件", "showNativeMoreGame");

    public void jumpPravicy() => Call("点击了隐私协议挂件", "showPrivacyAgreement");

    public void exitGame() => Call("调用退出游戏功能", "gameExit");

    /// <summary>Never answers: there is no login on Android.</summary>
    public void getDeviceInfo(JsonObject body, KvResult callback) { }

    public void showKvRealNameAuthPanel() => Call("调用原生实名制认证弹窗", "showRealNameAuthPanel", "");

    public void vibrateToTime(int milliseconds) => Call($"震动:{milliseconds}毫秒", "vibrateToTime", milliseconds);

    public void showGoodReview() => Call("展示好评弹窗", "jumpToHp");

    /// <summary>
    /// The host takes the level first and the status second, the reverse of the parameters here.
    /// </summary>
    public void ReportLevel(string levelStatus, int level) =>
        Call($"关卡上报：#levelStatus={levelStatus} #level={level}", "eventLevel", level, levelStatus);

    [Kept]
    public void sendEvent(string key) { }

    static void Call(string logLine, string method, params object[] arguments)
    {
        KvUtils.showLog(logLine);
        HostJavaClassHelper.CallStatic(method, arguments);
    }
}
