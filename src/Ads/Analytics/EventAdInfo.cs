namespace PebbleDash.Ads;

/// <summary>One ad event, stamped with the time at which it was made.</summary>
public sealed record EventAdInfo(QeAdType adType, QeAdStatus adStatus, AdEventParameter? adEventParameter)
{
    public long time { get; } = KvUtils.ConvertDateTimeToLong();

    public JsonObject toJsonData()
    {
        var json = new JsonObject { ["ad_type"] = (int)adType, ["ad_status"] = (int)adStatus };
        if (adEventParameter is { adId.Length: > 0 })
            json["ad_id"] = adEventParameter.adId;
        if (adEventParameter != null)
            json["ad_info"] = adEventParameter.toJsonData();
        json["time"] = time;
        return json;
    }
}

/// <summary>The detail of an ad event.</summary>
public sealed record AdEventParameter(
    string adId,
    int code = AdEventParameter.NoCode,
    string? msg = "",
    string? tag = ""
)
{
    public const int NoCode = -999;

    public JsonObject toJsonData()
    {
        var json = new JsonObject { ["adId"] = adId };
        if (code != NoCode)
            json["code"] = code;
        if (!string.IsNullOrEmpty(msg))
            json["msg"] = msg;
        if (!string.IsNullOrEmpty(tag))
            json["tag"] = tag;
        return json;
    }
}

/// <summary>A batch of ad events that have been written as JSON.</summary>
[Kept]
public sealed record EventAdData(List<JsonNode> ad_data);
