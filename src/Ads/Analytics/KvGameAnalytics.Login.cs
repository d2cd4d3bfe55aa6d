/*
 * Logs the user in and adopts what the reply brings. The device's details are gathered first, then
 * connect posts the request body and FinishLogin checks the reply. An accepted one goes to Adopt,
 * which stores the user's id, replaces the configuration and starts the ad event timer, all before
 * the callback runs.
 */
namespace PebbleDash.Ads;

// The login, which brings the user's id and the remote configuration.
public static partial class KvGameAnalytics
{
    const string NoDeviceInfo = "获取设备信息失败";

    /// <summary>The callback hears of a success only when the service has accepted the login.</summary>
    public static void login(KvResult? callback)
    {
        showLog("调用登录接口");
        if (PlatUtils.isDebug)
        {
            callback?.Invoke(true, "");
            return;
        }
        var body = getStaticParame([]);
        getDeviceInfo(
            body,
            (known, reason) =>
            {
                // The body is turned into text inside connect, so whatever the tool adds to it
                // must be there by now.
                if (known)
                    connect(LOGIN_URL, body, (success, text) => FinishLogin(success, text, callback));
                else
                    showLog(reason);
            }
        );
    }

    public static void getDeviceInfo(JsonObject body, KvResult callback)
    {
        if (KvUtils.kvTool is { } tool)
            tool.getDeviceInfo(body, Answer);
        else
            Answer(false, "");

        void Answer(bool success, string text)
        {
            if (success)
                showLog("获取设备信息完成！");
            callback(success, success ? text : NoDeviceInfo);
        }
    }

    static void FinishLogin(bool success, string text, KvResult? callback)
    {
        var reply = Accepted(success, text);
        if (reply != null)
            Adopt(reply, text);
        else if (!success)
            showLog("登录失败!");

        showLog($"login callBack!  #callBackFunc={callback != null}");
        if (callback == null)
            return;
        showLog("login callBack!");
        callback(reply != null, text);
    }

    static void Adopt(JsonObject reply, string text)
    {
        var uid = reply["data"].Member("uid");
        showLog($"登录成功! >>result:{text}");
        showLog($" #uid={uid.TextForm()}");
        // Text and number both parse, so "42" and 42 give the same id; anything else leaves the
        // stored id as it was.
        if (uid.Parsed<long>() is { } id)
            KVLocalStorage.setLongItem(KvConstant.ST_KEY_UID, id);
        // The whole object is replaced, not merged: keys the reply lacks then read as their
        // fallbacks.
        if (reply["app_data"] is JsonObject remote)
            KvUtils.configJsonData = remote;
        showLog("登录 Next 1");
        startEventAdTask();
        showLog("登录 Next 2");
    }
}
