namespace PebbleDash.Ads;

// Asks for the privacy agreement, and tells those who wait for its acceptance.
public sealed partial class KvUtils
{
    static readonly RunLocal<Queue<Action>> s_privacyActions = new(() => []);

    readonly TemplateSlot _privacyPanel = new();

    public TemplateSlot PrivacyAgreement
    {
        init => _privacyPanel = value;
    }

    static Queue<Action> privacyPanelCloseEvents => s_privacyActions.Value;

    /// <summary>Once the agreement is accepted the panel opens only from the widget, to be read.</summary>
    public static void showPrivacyPanel(bool isWidgetClick)
    {
        if (IsPrivacyAccepted(nameof(showPrivacyPanel)) && !isWidgetClick)
            emitPrivacyEvent();
        else if (instance?._privacyPanel.Renew() is { } panel)
        {
            panel.Get<PrivacyPanel>().isWidgetClick = isWidgetClick;
            PutInMiddle(panel, 1);
        }
        else
            showLog("隐私协议弹窗预制体不存在！");
    }

    /// <summary>Runs the action when the agreement is accepted, or at once if it has been.</summary>
    public static void registerPrivacyPanelCloseEvent(Action action)
    {
        if (IsPrivacyAccepted(nameof(registerPrivacyPanelCloseEvent)))
            action();
        else
            privacyPanelCloseEvents.Enqueue(action);
    }

    public static void emitPrivacyEvent()
    {
        showLog("隐私弹窗关闭！ ");
        while (privacyPanelCloseEvents.TryDequeue(out var action))
            action();
    }

    static bool IsPrivacyAccepted(string asker)
    {
        var stored = KVLocalStorage.getIntItem(KvConstant.ST_KEY_PRIVACY_PANEL, -1);
        showLog($"[{asker}] #privacyIsOk={stored}");
        return stored > 0;
    }
}
