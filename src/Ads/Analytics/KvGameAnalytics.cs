namespace PebbleDash.Ads;

/// <summary>
/// The component's reporter. On Android reports go to the host, in the editor nowhere, and elsewhere over HTTP to the
/// analytics service. This file is the connection to that service.
/// </summary>
public static partial class KvGameAnalytics
{
    const int AppType = 3;

    /// <summary>Empty unless it is set, and then every request fails without leaving the machine.</summary>
    public static string MAIN_URL => KvSettings.BaseAddress(KvSettings.AnalyticsUrl);

    public static string LOGIN_URL => MAIN_URL + "as/login/v2";

    public static string EVENT_LEVEL_URL => MAIN_URL + "ae/glevel";

    public static string EVENT_URL => MAIN_URL + "ae/event";

    public static string EVENT_AD_URL => MAIN_URL + "ae/ad";

    /// <summary>Whether reports are sent in this mode.</summary>
    public static bool checkSwitch()
    {
        if (PlatUtils.isDebug)
            showLog("测试模式下，不进行服务器上报！");
        else if (!PlatUtils.isAndroid && KvUtils.config.otherConfig.qe_app_id.Length == 0)
            showLog("qe_app_id 未配置，不进行上报！");
        else
            return true;
        return false;
    }

    public static void showLog(object? message) => KvUtils.showLog($"[QeAnalytics] --- {message}");

    /// <summary>Adds the fields that every request carries, and returns the same object.</summary>
    public static JsonObject getStaticParame(JsonObject body)
    {
        body["app_id"] = KvUtils.config.otherConfig.qe_app_id;
        body["sdk_version"] = KvUtils.version;
        body["app_type"] = AppType;
        body["country"] = "CN";
        body["uuid"] = DeviceId();
        body["uid"] = KVLocalStorage.getLongItem(KvConstant.ST_KEY_UID, -1);
        body["is_aes"] = false;
        return body;
    }

    public static void connect(string url, JsonObject body, KvResult callback)
    {
        var data = body.ToJson();
        showLog($"connect: #url{url} #paramer:{data}");
        KvUtils.sendPostRequest(
            url,
            new WebForm { ["data"] = data },
            new HttpRequestCallBack(reply => callback(true, reply), error => callback(false, error))
        );
    }

    /// <summary>Posts a report whose reply is not read.</summary>
    static void Post(string url, JsonObject body, string logLabel) =>
        connect(url, getStaticParame(body), (success, _) => showLog(logLabel + (success ? "成功:" : "失败:")));

    /// <summary>The reply as an object, if the service took the request.</summary>
    static JsonObject? Accepted(bool success, string text) =>
        success && KvJson.ParseObject(text) is { } reply && reply["code"].Parsed<int>() == 0 ? reply : null;

    static string DeviceId()
    {
        var id = KVLocalStorage.getStringItem(KvConstant.ST_KEY_UUID, "");
        if (id.Length == 0)
            KVLocalStorage.setStringItem(KvConstant.ST_KEY_UUID, id = KvUtils.agenerteUUID());
        return id;
    }
}
