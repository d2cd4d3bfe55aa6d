namespace PebbleDash.Ads;

/// <summary>The two ways in which a reward video can end. The failure is given a message.</summary>
public sealed class RewardVideoCallBack(Action? onSuccess = null, Action<string>? onFail = null)
{
    public Action? onSuccess = onSuccess;
    public Action<string>? onFail = onFail;
}
