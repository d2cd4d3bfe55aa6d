/*
 * Dispatches the host's messages by name; the returned flag says whether the name is known.
 */
namespace PebbleDash.Ads;

// What the host may say to the component.
public sealed partial class KvUtils : IHostListener
{
    public void rewardVideoAdCallBack(string result)
    {
        showLog($"rewardVideoAdCallBack result：{result}");
        adManager?.rewardVideoAdCallBack(result);
    }

    bool IHostListener.OnHostMessage(string name, string argument)
    {
        switch (name)
        {
            // The names come from nameof, so renaming either method changes the message the host
            // must send.
            case nameof(emitServerInit):
                emitServerInit();
                return true;
            case nameof(rewardVideoAdCallBack):
                rewardVideoAdCallBack(argument);
                return true;
            default:
                // Known names that need no action.
                return name is "KyxEventAd" or "KyxEventAdWithObj";
        }
    }
}
