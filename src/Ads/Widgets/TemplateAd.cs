namespace PebbleDash.Ads;

/// <summary>The root of an ad template. It can be closed, and a click on it leads nowhere.</summary>
public abstract class TemplateAd(string clickedLine, Action<string> logButton) : AdButtons
{
    protected override void OnButton(string name)
    {
        logButton(name);
        if (name == Close)
            Owner.Destroy();
        else if (name is DownLoad or HideDownLoad)
            KvUtils.showLog(clickedLine);
    }
}

/// <summary>A banner. Closing it does not stop its refresh, which brings the next.</summary>
public sealed class NativeBannerAd()
    : TemplateAd("点击了原生Banner广告", name => Log.Info($"NativeBanner btnName >>>{name}"));

/// <summary>A floating icon.</summary>
public sealed class NativeIconAd()
    : TemplateAd("点击了原生悬浮ICON广告", name => Log.Info($"NativeIcon btnName >>>{name}"));

/// <summary>An interstitial.</summary>
public sealed class NativeIntersititialAd()
    : TemplateAd("点击了原生插屏广告", name => KvUtils.showLog($"NativeIntersititialAd btnName >>>{name}"))
{
    // It blocks the game, so its close button must stay in reach when the window shrinks.
    protected override void OnFrame() => Owner.LocalScale = new Vector3(KvUtils.InterstitialScale);
}
