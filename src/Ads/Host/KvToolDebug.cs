/*
 * Starts the component by logging in through KvGameAnalytics and raising emitServerInit from the
 * login's callback. The device requests only write a log line or do nothing, while getDeviceInfo
 * answers its callback inside the call and leaves the body as it was.
 */
namespace PebbleDash.Ads;

/// <summary>The tool where there is no host: it logs in by itself, and has no device services to offer.</summary>
public sealed class KvToolDebug : KvTool
{
    public void init(JsonObject configuration) =>
        KvGameAnalytics.login(
            (success, _) =>
            {
                if (success)
                    KvUtils.showLog("测试模式拉取配置成功");
                else
                    KvUtils.showLog("测试模式拉取配置失败", KvLogType.Error);
                // Runs after a failed login too, so the launch goes on whether or not the
                // configuration came.
                KvUtils.instance?.emitServerInit();
            }
        );

    public void jumpMoreGame() => KvUtils.showLog("点击了更多游戏挂件");

    public void jumpPravicy() => KvUtils.showLog("点击了隐私协议挂件");

    public void exitGame() => KvUtils.showLog("调用退出游戏功能");

    public void getDeviceInfo(JsonObject body, KvResult callback) => callback(true, "微信获取设备信息完成");

    public void showKvRealNameAuthPanel() { }

    public void vibrateToTime(int milliseconds) { }

    public void showGoodReview() { }

    public void ReportLevel(string levelStatus, int level) =>
        KvUtils.showLog($"关卡上报：#levelStatus={levelStatus} #level={level}，成功！");

    [Kept]
    public void sendEvent(string key) { }
}
