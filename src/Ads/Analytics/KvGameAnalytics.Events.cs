/*
 * Reports a named event, alone or with one value. The three value methods fix the type and pass on
 * to ReportValue, which calls the host on Android and PostEvent elsewhere, while EventWithName
 * makes that choice itself. PostEvent builds the body, and Post adds the common fields and sends
 * it.
 */
namespace PebbleDash.Ads;

// Named events, with or without a value.
public static partial class KvGameAnalytics
{
    const int NamedEventType = 2;

    /// <summary>
    /// The order is part of the request, since the member's number is sent: None is 0 and Json is
    /// 3.
    /// </summary>
    enum EventValueType
    {
        None,
        Number,
        Text,
        Json,
    }

    public static void EventWithName(string name)
    {
        KvUtils.showLog($"上报自定义事件:{name}");
        if (!checkSwitch())
            return;
        if (PlatUtils.isAndroid)
            HostJavaClassHelper.CallStatic("eventWithName", name);
        else
            PostEvent(name, EventValueType.None, null);
    }

    [Kept]
    public static void EventWithNameAndstringValue(string name, string value) =>
        ReportValue("字符串", "eventWithNameAndstringValue", EventValueType.Text, name, value);

    [Kept]
    public static void EventWithNameAndIntValue(string name, float value) =>
        ReportValue("数字", "eventWithNameAndIntValue", EventValueType.Number, name, value);

    [Kept]
    public static void EventWithNameAndJsonValue(string name, JsonNode value) =>
        ReportValue("JSON对象", "eventWithNameAndJsonValue", EventValueType.Json, name, value.ToJson());

    static void ReportValue(string logLabel, string hostMethod, EventValueType type, string name, object value)
    {
        if (!checkSwitch())
            return;
        KvUtils.showLog($"上报带{logLabel}参数自定义事件:#name={name} #value={value}");
        // The callers pass only a float or a string, so the cast holds; JSON arrives already
        // written as text.
        if (PlatUtils.isAndroid)
            HostJavaClassHelper.CallStatic(hostMethod, name, value);
        else
            PostEvent(name, type, value is float number ? (JsonNode)number : (string)value);
    }

    static void PostEvent(string name, EventValueType type, JsonNode? value)
    {
        var body = new JsonObject { ["event_key"] = name, ["event_type"] = NamedEventType };
        if (value != null)
            body["event_value"] = value;
        body["event_value_type"] = (int)type;
        Post(EVENT_URL, body, "上报自定义事件");
    }
}
