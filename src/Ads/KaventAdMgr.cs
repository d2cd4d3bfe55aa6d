namespace PebbleDash.Ads;

/// <summary>The only door through which the game asks for ads. Before the component's launch it does nothing.</summary>
public sealed class KaventAdMgr
{
    static readonly RunLocal<int> s_winCount = new();

    /// <summary>Shared by all reward videos: set both actions, then call <see cref="ShowReward"/>.</summary>
    public readonly RewardVideoCallBack rewardVideoCallBack = new();

    /// <summary>Deaths since <see cref="ShowFailAD"/> last said yes.</summary>
    public static ref int WinCount => ref s_winCount.Value;

    /// <summary>Every so many deaths are followed by an ad. Below 1, none is.</summary>
    public static int AdTriggerCount => KvUtils.ConfigOr("relive_show_cp", 1);

    /// <summary>Counts a death, and says whether the end-of-level ad should follow it.</summary>
    public static bool ShowFailAD()
    {
        var deathsPerAd = AdTriggerCount;
        if (deathsPerAd < 1 || ++WinCount < deathsPerAd)
            return false;
        WinCount = 0;
        return true;
    }

    public void ShowBanner(int location) => KvUtils.adManager?.showBannerAd(location);

    public void ShowIntersititial(int location) => KvUtils.adManager?.showIntersititialAd(location);

    /// <summary>The result comes through <see cref="rewardVideoCallBack"/>, inside this call or later.</summary>
    public void ShowReward() => KvUtils.adManager?.showReardVideoAd(rewardVideoCallBack);
}
