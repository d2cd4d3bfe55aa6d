namespace PebbleDash.Ads;

/// <summary>How something ended: with the reply, or with the reason for its failure.</summary>
public delegate void KvResult(bool success, string text);

/// <summary>What the component needs done differently from platform to platform.</summary>
public interface KvTool
{
    /// <summary>Leads to <see cref="KvUtils.emitServerInit"/>, at once or later.</summary>
    void init(JsonObject configuration);

    void jumpMoreGame();

    void jumpPravicy();

    void exitGame();

    /// <summary>May add to the body of the login before it answers.</summary>
    void getDeviceInfo(JsonObject body, KvResult callback);

    void showKvRealNameAuthPanel();

    void vibrateToTime(int milliseconds);

    void showGoodReview();
}
