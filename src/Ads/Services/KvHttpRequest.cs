namespace PebbleDash.Ads;

/// <summary>What to do with the body of a reply, or with the text of an error.</summary>
public sealed class HttpRequestCallBack(Action<string>? onSuccess = null, Action<string>? onFail = null)
{
    public Action<string>? onSuccess = onSuccess;
    public Action<string>? onFail = onFail;
}

/// <summary>Web requests as routines. They add no header or retry; the web port gives each one a deadline.</summary>
public static class KvHttpRequest
{
    public static IEnumerator<Wait> PostRequest(string url, WebForm form, HttpRequestCallBack? callBack) =>
        Finish(nameof(PostRequest), url, Device.Web.Post(url, form), callBack);

    public static IEnumerator<Wait> GetRequest(string url, HttpRequestCallBack? callBack)
    {
        KvUtils.showLog($"GetRequest #url={url}");
        return Finish(nameof(GetRequest), url, Device.Web.Get(url), callBack);
    }

    static IEnumerator<Wait> Finish(string kind, string url, Task<WebReply> request, HttpRequestCallBack? callBack)
    {
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        var reply = request.Result;
        if (reply.Succeeded)
        {
            KvUtils.showLog($"{kind} success result:{reply.Text}");
            callBack?.onSuccess?.Invoke(reply.Text);
        }
        else
        {
            KvUtils.showLog($"{kind} #url={url} #erro:{reply.Error}");
            callBack?.onFail?.Invoke(reply.Error);
        }
    }
}
