/*
 * Shows and hides the privacy and more-games buttons, each backed by its own TemplateSlot on the
 * KvUtils instance. Both show methods go through ShowWidget, which checks the record and the
 * configuration before it builds a copy and places it by the record's margins. Hiding only clears
 * the slot and asks for no permission.
 */
namespace PebbleDash.Ads;

// The two small buttons that a game may put on its screens, where the configuration allows them.
public sealed partial class KvUtils
{
    readonly TemplateSlot _privacyWidget = new();
    readonly TemplateSlot _moreGamesWidget = new();

    public TemplateSlot PrivacyButton
    {
        init => _privacyWidget = value;
    }

    public TemplateSlot MoreGamesButton
    {
        init => _moreGamesWidget = value;
    }

    public static bool isShowPrivacyWidget() => IsAllowed("is_privacy", "warn:用户协议挂件组件不显示！");

    public static bool isShowMoreGamesWidget() => IsAllowed("is_more_game", "warn:更多游戏挂件组件不显示！");

    public static void showPrivacyWidget(KvAdParame? adParame)
    {
        showLog($"ShowPrivacyWidget #adParame={adParame?.ToString() ?? "null"}");
        ShowWidget(instance?._privacyWidget, adParame, isShowPrivacyWidget, "erro , 隐私协议挂件预制体不存在！");
    }

    public static void showMoreGamesWidget(KvAdParame? adParame)
    {
        showLog($"showMoreGamesWidget #adParame={adParame?.ToString() ?? "null"}");
        ShowWidget(instance?._moreGamesWidget, adParame, isShowMoreGamesWidget, "erro , 更多游戏挂件预制体不存在！");
    }

    [Kept]
    public static void hidePrivacyWidget()
    {
        showLog("隐藏隐私协议挂件！");
        instance?._privacyWidget.Clear();
    }

    [Kept]
    public static void hideMoreGamesWidget()
    {
        showLog("warn:隐藏更多游戏挂件！");
        instance?._moreGamesWidget.Clear();
    }

    /// <summary>
    /// False until the component is ready, without logging the refusal; a key that is absent from
    /// the configuration counts as off.
    /// </summary>
    static bool IsAllowed(string key, string refusal)
    {
        if (!checkCommonIsInit())
            return false;
        var isOn = ConfigOr(key, false);
        if (!isOn)
            showLog(refusal);
        return isOn;
    }

    /// <summary>
    /// Renew destroys the copy on screen, so it comes after both checks: a refused request leaves a
    /// shown widget alone. The missing-template line is logged both for a slot without a template
    /// and when there is no KvUtils instance.
    /// </summary>
    static void ShowWidget(TemplateSlot? slot, KvAdParame? adParame, Func<bool> isAllowed, string missing)
    {
        if (adParame == null)
            showLog("erro , 传入节点的参数异常");
        else if (!isAllowed())
            return;
        else if (slot?.Renew() is { } widget)
            setNodeTransform(widget, adParame);
        else
            showLog(missing);
    }
}
