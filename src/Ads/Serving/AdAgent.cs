namespace PebbleDash.Ads;

/// <summary>Shows, on one platform, the ads that have passed the manager's gates.</summary>
public interface AdAgent
{
    void init();

    void showBannerAd(KvAdParame adParame);

    void hideBannerAd();

    void showIntersititialAd(KvAdParame adParame);

    void showReardVideo(RewardVideoCallBack? callBack);

    SceneObject? showNativeIcon(KvAdParame adParame);

    void hideNativeIcon();

    void showIntersititialVideoAd();

    /// <summary>Reads the switches of the locations, once the configuration is final.</summary>
    void initAdConfig();

    void showCustomAd(KvAdParame adParame);

    void hideCustomAd(int location);
}
