namespace PebbleDash.Ads;

// Requests run on the component's object, so nothing is sent before the launch.
public sealed partial class KvUtils
{
    public static void sendPostRequest(string url, WebForm form, HttpRequestCallBack? callBack) =>
        instance?.StartRoutine(KvHttpRequest.PostRequest(url, form, callBack));

    [Kept]
    public static void sendGetRequest(string url, HttpRequestCallBack? callBack) =>
        instance?.StartRoutine(KvHttpRequest.GetRequest(url, callBack));
}
