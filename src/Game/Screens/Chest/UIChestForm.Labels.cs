namespace PebbleDash.Game;

// The three counters that slide in from the top, and the icons that fly to them.
public sealed partial class UIChestForm
{
    const float SpecialLabelSeconds = 0.3f;
    const float CountSeconds = 0.5f;
    static readonly string OfPrice = $"/{SpecialSkins.Price}";

    public required UiRect rt_label_coin;
    public required UiRect rt_label_fragment;
    public required UiRect rt_label_sfragment;

    /// <summary>Where each counter waits above the screen, and where it comes down to; only the height moves.</summary>
    public required Travel coinLabelTravel;
    public required Travel fragmentLabelTravel;
    public required Travel sfragmentLabelTravel;

    /// <summary>The card row's place, and the height it hops up to and back from as its cards are dealt.</summary>
    public required Travel rowHop;

    /// <summary>The icon of each counter, where the rewards fly to.</summary>
    public required Image img_coin;
    public required Image img_fragment;
    public required Image img_sfragment;

    public required Text tmp_coin;
    public required Text tmp_fragment;
    public required Text tmp_sfragment;

    static Tween SlideIn(UiRect label, Travel travel, float seconds) =>
        label.AnchorYTo(travel.To.Y, seconds).Ease(Ease.OutBack);

    static void Park(UiRect label, Travel travel)
    {
        label.KillTweens();
        label.AnchoredPosition = travel.From;
    }

    void ParkLabels()
    {
        Park(rt_label_coin, coinLabelTravel);
        Park(rt_label_fragment, fragmentLabelTravel);
        Park(rt_label_sfragment, sfragmentLabelTravel);
        var (coins, fragments) = (
            Record.coin - Unshown(CardData.Coins),
            Record.skinFragments[PlainSlot] - Unshown(CardData.Fragments)
        );
        (tmp_coin.Value, tmp_fragment.Value) = ($"{coins}", $"{fragments}");
    }

    /// <summary>What a chest that came paid adds to a counter, which its flight will count up.</summary>
    int Unshown(int kind) => m_chestData.paidCard is { } paid && paid.itemID == kind ? paid.itemNum : 0;

    /// <summary>Shows the count as it was before this card, which its flight then counts up.</summary>
    void ShowSFragmentLabel(int slot, int amount)
    {
        img_sfragment.Sprite = GameResources.Instance.imageConfig.fragmentIcons[slot];
        tmp_sfragment.Value = $"{Record.skinFragments[slot] - amount}{OfPrice}";
        SlideIn(rt_label_sfragment, sfragmentLabelTravel, SpecialLabelSeconds);
    }

    void SlideLabelsOut(float seconds)
    {
        rt_label_coin.AnchorYTo(coinLabelTravel.From.Y, seconds);
        rt_label_fragment.AnchorYTo(fragmentLabelTravel.From.Y, seconds);
        if (cardDatas.Count > 1)
            rt_label_sfragment.AnchorYTo(sfragmentLabelTravel.From.Y, seconds);
    }

    void ItemTween(Image icon, int count, Action onArrival, UiRect start)
    {
        var (from, to) = (rt_box.ToLocal(start.Position).XY, rt_box.ToLocal(icon.Owner.Position).XY);
        ItemsTweenUIPanel.ShowItemTween(new ItemInfo(count, icon.Sprite, from, to, onArrival));
    }

    /// <summary>Counts the last <paramref name="amount"/> up to the value.</summary>
    void UpdateValue(Text text, int value, int amount, string suffix = "")
    {
        text.Owner.Punch();
        StartRoutine(text.ValueTween(value - amount, value, CountSeconds, suffix));
    }
}
