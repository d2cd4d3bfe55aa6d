/*
 * Raises a game's button by the height of the banner and remembers that height for the next time.
 * ShowMoveBtnBanner moves the button before it asks for the banner, so the lift comes from the
 * height already known, not from the banner being requested.
 */
namespace PebbleDash.Ads;

// Lifts a button clear of the banner.
public sealed partial class KvAdManager
{
    const float UsualBannerHeight = 315;
    const float EditorLift = 170;
    const float ButtonGap = 10;

    SceneObject? _bannerButton;

    public float bannerHeight { get; private set; } = UsualBannerHeight;

    [Kept]
    public void ShowMoveBtnBanner(int location, SceneObject button)
    {
        KvUtils.showLog("Banner按钮被直接移动上去了");
        _bannerButton = button;
        moveBannerAdButton();
        showBannerAd(location);
    }

    public void moveBannerAdButton()
    {
        if (!_bannerButton.Exists())
            return;
        // Outside debug, a height of 315 lifts the button by 325, and the property then holds 325,
        // gap included.
        bannerHeight = PlatUtils.isDebug ? EditorLift : bannerHeight + ButtonGap;
        _bannerButton.LocalPosition += Vector3.UnitY * bannerHeight;
    }

    /// <summary>Takes note of the height of a banner that has been shown.</summary>
    [Kept]
    public void adShowListener(QeAdType type, QeAdStatus status, JsonNode? detail)
    {
        var isBanner = type is QeAdType.BANNER or QeAdType.NATIVE_BANNER or QeAdType.NATIVE_TEMPLATE_BANNER;
        if (isBanner && status == QeAdStatus.SHOW_SUCCESS)
            bannerHeight = detail.Member("height").Parsed<float>() ?? UsualBannerHeight;
    }
}
