namespace PebbleDash.Game;

/// <summary>Says how long it is until the next sign-in.</summary>
static class SignInWait
{
    /// <summary>A key that was never stored, or holds no date, reads as long ago.</summary>
    public static DateTime ReadMoment(string key) =>
        DateTime.TryParse(GameEntry.Setting.GetStringEx(key, ""), out var moment) ? moment : DateTime.MinValue;

    public static string Describe(DateTime last)
    {
        var now = Clock.LocalNow;
        if (last.Ticks / TimeSpan.TicksPerSecond == now.Ticks / TimeSpan.TicksPerSecond)
            return "今日已签到，无需等待下次签到时间。";
        var next = last < now ? now.Date.AddDays(1) : now.Date.Add(last.TimeOfDay).AddSeconds(1);
        var wait = next - now;
        return $"距离下一次可签到时间还剩：{wait.Days}天 {wait.Hours}小时 {wait.Minutes}分钟 {wait.Seconds}秒";
    }
}
