namespace PebbleDash.Content;

/// <summary>
/// The chest form: a lit stage with the chest, its row of cards and the counters that wait above the screen.
/// </summary>
static class ChestTemplate
{
    const float StageY = 40;

    /// <summary>High enough to stay clear of a banner at the foot of the screen.</summary>
    const float OpenY = -300;

    /// <summary>As large as the cards can be and stay on the screen at the top of their hop.</summary>
    const float DeckScale = 1.12f;

    /// <summary>With the spacings that the form uses, this stacks the cards or sets them a third of it apart.</summary>
    const float RowWidth = 1100;
    const float CoinLabelX = 60;
    const float FragmentLabelX = 460;
    const float SpecialLabelX = 840;
    const float LabelParkedY = 100;
    const float LabelShownY = -100;

    /// <summary>The card row's spacing for one card, on which the row also starts stacked, a pair and a trio.</summary>
    static readonly float[] RowSpacings = [-1100, -366, 0];

    static readonly Travel RowHop = new(new(0, 100), new(0, 300));

    public static UiRect Build()
    {
        var form = Kit.NewForm("ChestForm");
        var box = form.AddLayer("Box");
        box.AddSpotlight(StageY);

        var chest = ChestRig.AddTo(box, StageY);
        var open = box.AddButton("Open", Palette.Green, 440, 140).WithKeyedCaption("Chest.Open").At(0, OpenY);
        open.UiRect.AddRect("OverChest", 560, 560).At(0, StageY - OpenY).Attach(new Image { Color = Color.Clear });

        // The form brings the row to rest 100 above its anchor, which this makes the middle of the screen.
        var deck = box.AddRect("Deck").At(0, -100 * DeckScale);
        deck.LocalScale = new Vector3(DeckScale);
        var row = deck.AddRect("Cards", RowWidth, CardTemplate.Height);
        var layout = row.Attach(new HorizontalLayout { Spreads = true });
        List<Card> cards = [.. Enumerable.Range(0, 3).Select(index => CardTemplate.AddTo(row, $"Card{index}"))];

        var coins = AddCounter(box, "Coins", Pictures.Coin);
        var fragments = AddCounter(box, "Fragments", Pictures.Fragment(0));
        var special = AddCounter(box, "SpecialFragments", Pictures.Fragment(1));

        return form.With(
            new UIChestForm
            {
                rt_box = box,
                btn_open = open,
                rt_open = open.UiRect,
                rt_cardList = row,
                rowHop = RowHop,
                rowSpacings = RowSpacings,
                horizontalLayout = layout,
                rt_cardOpen = cards[0].rt_cardOpen,
                cards = cards,
                rt_label_coin = coins.Frame(),
                rt_label_fragment = fragments.Frame(),
                rt_label_sfragment = special.Frame(),
                coinLabelTravel = LabelTravel(CoinLabelX),
                fragmentLabelTravel = LabelTravel(FragmentLabelX),
                sfragmentLabelTravel = LabelTravel(SpecialLabelX),
                tmp_coin = coins,
                tmp_fragment = fragments,
                tmp_sfragment = special,
                img_coin = IconOf(coins),
                img_fragment = IconOf(fragments),
                img_sfragment = IconOf(special),
                skg_chestSkeleton = chest,
                rt_skg = chest.UiRect,
                rt_tap = AddTapArea(box),
                go_mask = box.AddDim("Mask").Owner,
            }
        );
    }

    static Image IconOf(Text counter) => counter.Frame().Get<Image>("Icon");

    static Text AddCounter(UiRect box, string name, Picture icon)
    {
        var number = box.AddCounter(name, icon, 320, 84);
        number.Frame().Pivoted(Anchor.Left).At(Anchor.TopLeft, 0, 0);
        return number;
    }

    static UiRect AddTapArea(UiRect box)
    {
        var area = box.AddTouchArea<Button>("Tap").UiRect;
        var prompt = area.AddLabel("Text", size: 60, width: 900).Keyed("Chest.Continue").At(0, -370);
        prompt.Owner.Attach(new UiIdleMotion { Breathe = 0.04f, Period = 1.4f });
        return area;
    }

    /// <summary>A counter's way down from above the screen.</summary>
    static Travel LabelTravel(float x) => new(new(x, LabelParkedY), new(x, LabelShownY));
}
