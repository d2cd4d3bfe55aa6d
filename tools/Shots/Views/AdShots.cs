/*
 * Stages the ad component in a single run, so each view builds on the state that the one before it
 * left. The icons, widgets and toast come first, then the interstitial, then the privacy panel
 * from its question through the agreement to the second question. WithAgreement replaces the
 * platform's web and environment, so that the agreement's pages are drawn by SamplePages instead
 * of being downloaded.
 */
using SkiaSharp;

namespace PebbleDash.Tools;

/// <summary>Every template of the ad component, over a plain sky.</summary>
static class AdShots
{
    const string Config = """{"is_privacy": true, "is_more_game": true}""";

    public static void Take(Studio studio)
    {
        var driver = studio.Start(() => new AdDriver(PlatformKind.Editor, Config, WithAgreement)).Launch();
        Scenes.Keep(new UiRect("Backdrop").With(new Canvas())).AddSky();

        driver.Manager.showBannerAd(KvAdLocation.None);
        driver.Manager.showNativeIconAd(new KvAdParame { top = 30, right = 30 });
        KvUtils.showPrivacyWidget(new KvAdParame { top = 40, left = 20 });
        KvUtils.showMoreGamesWidget(new KvAdParame { top = 40, left = 180 });
        var promotion = AdWidgets.CrossPromotion();
        KvUtils.setNodeTransform(promotion, new KvAdParame { top = 30, right = 230 });
        KvUtils.showMsg("激励视频加载失败！");
        Snap("banner-icons-widgets-toast");
        // The promotion and the icon are taken away so that they do not stand in the later
        // pictures.
        promotion.Destroy();
        driver.Manager.hideNativeIcon();
        driver.Wait(3);

        driver.Manager.showIntersititialAd(KvAdLocation.None);
        Snap("interstitial");
        driver.Click("NativeInterstitial/BtnHideDownLoad/BtnClose");

        KvUtils.showPrivacyPanel(isWidgetClick: false);
        Snap("privacy-question");
        driver.Click("linkDesc");
        // Goes past the local Snap and its wait, to show the panel before the pages have had that
        // time to arrive. The next line waits and takes the same panel again.
        studio.Snap("privacy-loading");
        Snap("privacy-agreement");
        // Scrolls to the foot of the agreement, where 0 is the end of the text.
        driver.Ui("ContentScoView").Get<ScrollView>().NormalizedPosition = 0;
        Snap("privacy-agreement-end");
        driver.Click("BtnCancel");
        Snap("privacy-second-question");

        // The wait comes even when the view is not wanted, so the run keeps the same timing
        // whichever names were asked for.
        void Snap(string view)
        {
            driver.Wait(0.3f);
            studio.Snap(view);
        }
    }

    /// <summary>
    /// Names other than these two give null, and the rest of the platform is kept as it was.
    /// </summary>
    static Platform WithAgreement(Platform platform) =>
        platform with
        {
            Web = new SamplePages(),
            Environment = name =>
                name switch
                {
                    KvSettings.CompanySubject => "示例游戏工作室",
                    KvSettings.ContactAddress => "privacy@example.com",
                    _ => null,
                },
        };

    /// <summary>
    /// Answers every download with a page of grey lines, where a publisher's server would send its text.
    /// </summary>
    sealed class SamplePages : IWeb
    {
        /// <summary>
        /// The address is ignored: every page is the same picture, in a task that is already
        /// complete.
        /// </summary>
        public Task<WebReply> Get(string address)
        {
            using var page = SKSurface.Create(new SKImageInfo(580, 400));
            using var ink = new SKPaint { Color = new SKColor(0xff9ba3cc), IsAntialias = true };
            page.Canvas.Clear(SKColors.White);
            page.Canvas.DrawRoundRect(0, 30, 300, 28, 14, 14, ink);
            for (var line = 0; line < 8; line++)
                page.Canvas.DrawRoundRect(0, 90 + line * 38, 580 - line * 47 % 130, 14, 7, 7, ink);
            using var picture = page.Snapshot();
            using var png = picture.Encode();
            return Task.FromResult(new WebReply(png.ToArray()));
        }

        public Task<WebReply> Post(string address, WebForm form) => new NoWeb().Post(address, form);
    }
}
