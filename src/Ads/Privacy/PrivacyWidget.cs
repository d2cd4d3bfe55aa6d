namespace PebbleDash.Ads;

/// <summary>Opens the privacy agreement for reading: the host's on Android, elsewhere the component's own.</summary>
public sealed class PrivacyWidget : AdButtons
{
    protected override void OnButton(string name)
    {
        if (PlatUtils.isAndroid)
            KvUtils.kvTool?.jumpPravicy();
        else
            KvUtils.showPrivacyPanel(isWidgetClick: true);
    }
}
