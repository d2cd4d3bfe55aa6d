namespace PebbleDash.Ads;

/// <summary>What a level report may say.</summary>
public static class LevelStatus
{
    public const string GameStart = "start";
    public const string GameWin = "complete";
    public const string GameFail = "fail";
    public const string GameSkip = "skip";
}

/// <summary>One level report, stamped with the time at which it was made.</summary>
public sealed record EventLevelInfo(int levelID, string levelStatus)
{
    // The service numbers them from 1.
    static readonly string[] Statuses =
    [
        LevelStatus.GameStart,
        LevelStatus.GameWin,
        LevelStatus.GameFail,
        LevelStatus.GameSkip,
    ];

    public long time { get; } = KvUtils.ConvertDateTimeToLong();

    /// <summary>An empty object for a report that cannot be written.</summary>
    public JsonObject toJsonData()
    {
        if (Array.IndexOf(Statuses, levelStatus) is >= 0 and var index)
            return new JsonObject
            {
                ["level_id"] = levelID,
                ["status"] = index + 1,
                ["time"] = time,
            };
        KvUtils.showLog($"EventLevelInfo toJsonData erro msg =There is no status \"{levelStatus}\".", KvLogType.Error);
        return [];
    }
}
