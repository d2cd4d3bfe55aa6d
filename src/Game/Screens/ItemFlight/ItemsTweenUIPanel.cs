namespace PebbleDash.Game;

/// <summary>Shows rewards as flights of icons, any number at once, and closes itself when none is left.</summary>
public sealed class ItemsTweenUIPanel : UGuiForm
{
    const float LingerSeconds = 1;

    /// <summary>Requests that came while the form was loading.</summary>
    static readonly RunLocal<Queue<ItemInfo>> s_waiting = new(() => []);

    /// <summary>The hidden flight that every flight is a copy of.</summary>
    public required ItemsRoot flightTemplate;

    readonly List<ItemsRoot> m_itemsRoots = [];
    Tween? _closing;

    /// <summary>Starts a flight, which completes exactly once.</summary>
    public static void ShowItemTween(ItemInfo info)
    {
        if (GameEntry.UI.GetUIForm(UIFormId.ItemTweenForm) is { } form)
            (form as ItemsTweenUIPanel)?.ItemsTween(info);
        else if (GameEntry.UI.OpenUIForm(UIFormId.ItemTweenForm, info) == null)
            s_waiting.Value.Enqueue(info);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ItemsTween((ItemInfo)userData!);
        while (s_waiting.Value.TryDequeue(out var info))
            ItemsTween(info);
    }

    void ItemsTween(ItemInfo info)
    {
        _closing?.Kill();
        var flight = flightTemplate.Copy(this.UiRect);
        flight.Owner.Active = true;
        m_itemsRoots.Add(flight);
        flight.onComplete = () => OnFlightComplete(flight);
        flight.ItemTween(info);
    }

    void OnFlightComplete(ItemsRoot flight)
    {
        m_itemsRoots.Remove(flight);
        if (m_itemsRoots.Count == 0)
            _closing = this.After(LingerSeconds).Then(Close);
    }
}
