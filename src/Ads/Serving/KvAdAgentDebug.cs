namespace PebbleDash.Ads;

/// <summary>
/// The agent where there is no host: ads are the component's templates, and every video pays at once.
/// </summary>
public sealed class KvAdAgentDebug : KvAdAgentBase
{
    protected override (string, string) RefreshLabels => ("#refreshBannerTime:", "#icon_jump_native=");

    public override void showReardVideo(RewardVideoCallBack? callBack) => callBack?.onSuccess?.Invoke();

    protected override float ReadInterstitialPeriod() =>
        KvUtils.checkConfigHashKey(LocationsKey) ? KvUtils.ConfigOr(PeriodKey, -1f) : -1;

    protected override void PutUpBanner(KvAdParame adParame) => KvUtils.instance?.createNativeBanner();

    protected override void TakeDownBanner() => KvUtils.instance?.destroyBanner();

    protected override void PutUpInterstitial() => KvUtils.instance?.createNativeIntersitial();

    protected override void PutUpIcon(KvAdParame adParame) => KvUtils.instance?.createNativeIcon(adParame);

    protected override void TakeDownIcon() => KvUtils.instance?.destroyNativeIcon();
}
