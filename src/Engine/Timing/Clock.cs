namespace PebbleDash.Engine;

/// <summary>Game time, which advances frame by frame, and the device's calendar.</summary>
public static class Clock
{
    public const float LongestFrame = 0.1f;

    static readonly RunLocal<(double Time, float Delta, int Frame)> s_state = new();

    /// <summary>Seconds that this frame lasts.</summary>
    public static float Delta => s_state.Value.Delta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Time => (float)s_state.Value.Time;

    public static int Frame => s_state.Value.Frame;

    public static DateTime LocalNow => Run.Current.Platform.Calendar.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Run.Current.Platform.Calendar.GetUtcNow();

    internal static double ExactTime => s_state.Value.Time;

    internal static void Advance(float seconds)
    {
        ref var state = ref s_state.Value;
        state.Delta = Math.Clamp(seconds, 0, LongestFrame);
        state.Time += state.Delta;
        state.Frame++;
    }
}
