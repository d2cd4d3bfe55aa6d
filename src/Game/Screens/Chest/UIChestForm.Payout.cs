namespace PebbleDash.Game;

// Turning the cards. Each reward is saved as its card turns; what follows is for the eye.
public sealed partial class UIChestForm
{
    const float CardInterval = 0.2f;
    const float FlightDelay = 0.6f;
    const float TapDelay = 0.5f;
    const float UnlockDelay = 1;
    const int PlainSlot = 0;
    const int OpenedState = 1;

    int openedCount;

    /// <summary>The fragment slot that a card has filled, until the unlock form takes it over.</summary>
    int? _completedSlot;

    static void PayTrail()
    {
        Player.instance?.fx_Trail.Active = true;
        Record.UnlockTrail();
        showLvUpEff = true;
    }

    async FrameTask AutoFropCards(CancellationToken reopened)
    {
        foreach (var (index, reward) in cardDatas.Index())
        {
            reopened.ThrowIfCancellationRequested();
            _ = FlopCard(index, reward, reopened);
            await Wait.Seconds(CardInterval);
        }
    }

    async FrameTask FlopCard(int index, CardData reward, CancellationToken reopened)
    {
        var card = cards[index];
        SoundId.CardFlip.Play();
        openedCount++;
        card.FlopCard();
        switch (reward.itemID)
        {
            case CardData.Coins:
                await PayCoins(card, reward.itemNum);
                break;
            case CardData.Fragments:
                await PayFragments(card, reward.itemNum);
                break;
            case CardData.SpecialFragments:
                await PaySpecialFragments(card, reward.itemNum, reward.sfragmentindex);
                break;
            default:
                PayTrail();
                break;
        }
        reopened.ThrowIfCancellationRequested();
        if (!m_chestData.isDaily)
            UIGame.instance?.SetChestState(chestId, OpenedState);
        if (openedCount < cardDatas.Count)
            return;
        openedCount = 0;
        Appear(rt_tap, TapDelay);
    }

    async FrameTask PayCoins(Card card, int amount)
    {
        Record.AddCoins(amount);
        await Wait.Seconds(FlightDelay);
        ItemTween(IconOf(rt_label_coin), amount, () => UpdateValue(tmp_coin, Record.coin, amount), card.UiRect);
    }

    async FrameTask PayFragments(Card card, int amount)
    {
        Record.AddFragments(PlainSlot, amount);
        await Wait.Seconds(FlightDelay);
        Record.MarkFragmentCardSeen();
        await Wait.Seconds(FlightDelay);
        ItemTween(IconOf(rt_label_fragment), amount, Arrive, card.UiRect);

        void Arrive() => UpdateValue(tmp_fragment, Record.skinFragments[PlainSlot], amount);
    }

    async FrameTask PaySpecialFragments(Card card, int amount, int slot)
    {
        ShowSFragmentLabel(slot);
        Record.AddFragments(slot, amount);
        if (Record.skinFragments[slot] >= SpecialSkins.Price)
            _completedSlot = slot;
        Record.MarkFragmentCardSeen();
        await Wait.Seconds(FlightDelay);
        ItemTween(IconOf(rt_label_sfragment), amount, Arrive, card.UiRect);

        void Arrive()
        {
            UpdateValue(tmp_sfragment, Record.skinFragments[slot], amount, OfPrice);
            _ = UnlockSkin(slot);
        }
    }

    async FrameTask UnlockSkin(int slot)
    {
        await Wait.Seconds(UnlockDelay);
        if (slot == _completedSlot)
            HandOverCompletedSkin();
    }

    void HandOverCompletedSkin()
    {
        if (_completedSlot is not { } slot)
            return;
        _completedSlot = null;
        GameEntry.UI.OpenUIForm(UIFormId.NewSkinUnlockForm, slot - 1);
    }
}
