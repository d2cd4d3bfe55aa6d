/*
 * Collects ad events in a list and posts them together from a repeating timer. EventAdWithObj
 * appends, processEventAdQueue sends what the list holds at that moment, and FinishBatch takes the
 * sent events off the front or leaves them for a later tick. A flag keeps a second batch from
 * starting while one is unanswered.
 */
namespace PebbleDash.Ads;

// The queue of ad events, which leaves in batches. An event stays queued until the service has accepted it.
public static partial class KvGameAnalytics
{
    const float BatchSeconds = 10;

    static readonly RunLocal<List<EventAdInfo>> s_adEvents = new(() => []);
    static readonly RunLocal<bool> s_isSendingBatch = new();

    /// <summary>The events that wait, oldest first.</summary>
    public static IReadOnlyList<EventAdInfo> eventAdList => s_adEvents.Value;

    public static bool isProcessQueue => s_isSendingBatch.Value;

    [Kept]
    public static void EventAd(QeAdType type, QeAdStatus status) => EventAdWithObj(type, status, null);

    public static void EventAdWithObj(QeAdType type, QeAdStatus status, AdEventParameter? detail)
    {
        if (checkSwitch())
            s_adEvents.Value.Add(new EventAdInfo(type, status, detail));
    }

    public static void startEventAdTask() => KvTimer.SetInterval(BatchSeconds, processEventAdQueue, KvTimer.Forever);

    public static void processEventAdQueue()
    {
        var batchSize = eventAdList.Count;
        showLog($"处理广告事件队列：#length={batchSize} #isProcessQueue={isProcessQueue}");
        if (isProcessQueue || batchSize == 0)
            return;
        s_isSendingBatch.Value = true;
        var body = getStaticParame([]);
        // The array travels as a string inside the body, not as nested JSON.
        body["ad_data"] = new JsonArray([.. eventAdList.Select(queued => queued.toJsonData())]).ToJson();
        // The count is captured, not read again in the answer: if 3 events are sent and 2 join
        // meanwhile, only the first 3 are removed.
        connect(EVENT_AD_URL, body, (success, text) => FinishBatch(batchSize, Accepted(success, text) != null));
    }

    static void FinishBatch(int batchSize, bool accepted)
    {
        s_isSendingBatch.Value = false;
        if (accepted)
            s_adEvents.Value.RemoveRange(0, batchSize);
        showLog(accepted ? "上报广告事件队列成功!" : "上报广告事件队列失败！");
    }
}
