namespace PebbleDash.Game;

/// <summary>Grants a reward for a video. The answer may come inside the request, or many frames later.</summary>
public static class RewardGate
{
    /// <param name="onFail">Takes the place of <see cref="ShowFailure"/>.</param>
    public static void Request(Action reward, Action? onFail = null)
    {
        if (GameMgr.skipAd)
        {
            reward();
            return;
        }
        var ads = GameMgr.kaventAdMgr;
        ads.rewardVideoCallBack.onSuccess = reward;
        ads.rewardVideoCallBack.onFail = _ => (onFail ?? ShowFailure)();
        ads.ShowReward();
    }

    /// <summary>The usual answer to a video that was not available or not watched to its end.</summary>
    public static void ShowFailure() => Hints.Box(GameResources.Instance.textConfig.strSkinAd);
}
