/*
 * Books a chest's rewards in the record and then plays them out card by card. PayChest does the
 * booking and notes a completed skin; AutoFropCards then starts one FlopCard task per card, and
 * these overlap. Since the record already holds the new totals, each flight counts its label up
 * from the total less the card's amount. The tasks share openedCount, which decides when the tap
 * prompt appears, and _completedSlot, which leads to the unlock form.
 */
namespace PebbleDash.Game;

// Paying a chest and turning its cards. The whole chest is saved at once, in the frame that opens it, so that no
// moment of the show that follows can lose a reward; the cards only show what has been paid.
public sealed partial class UIChestForm
{
    const float CardInterval = 0.2f;
    const float FlightDelay = 0.6f;
    const float TapDelay = 0.5f;
    const float UnlockDelay = 1;
    const int PlainSlot = 0;
    const int OpenedState = 1;

    /// <summary>
    /// Cards turned so far in this chest; back to 0 once the tap prompt is due.
    /// </summary>
    int openedCount;

    /// <summary>The fragment slot that a card has filled, until the unlock form takes it over.</summary>
    int? _completedSlot;

    static void Pay(IEnumerable<CardData> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward.itemID)
            {
                case CardData.Coins:
                    Record.AddCoins(reward.itemNum);
                    break;
                case CardData.Fragments:
                    Record.AddFragments(PlainSlot, reward.itemNum);
                    break;
                case CardData.SpecialFragments:
                    Record.AddFragments(reward.sfragmentindex, reward.itemNum);
                    break;
                // Trails land here, and so would a new kind of reward without a case of its own.
                default:
                    Record.UnlockTrail();
                    break;
            }
        }
    }

    static void ShowTrail()
    {
        Player.instance?.fx_Trail.Active = true;
        showLvUpEff = true;
    }

    /// <summary>Pays what the form itself must pay, and notes a skin that the chest has completed.</summary>
    void PayChest()
    {
        // PayDailyChest has already booked a paid card, and booking it again would double it.
        if (m_chestData.paidCard == null)
            Pay(cardDatas);
        // Needed for prepaid chests too, and only after paying, because it compares the record's
        // new total with the price.
        NoteCompletedSkin();
    }

    void NoteCompletedSkin()
    {
        foreach (var reward in cardDatas)
            if (
                reward.itemID == CardData.SpecialFragments
                && Record.skinFragments[reward.sfragmentindex] >= SpecialSkins.Price
            )
                _completedSlot = reward.sfragmentindex;
    }

    async FrameTask AutoFropCards(CancellationToken reopened)
    {
        foreach (var (index, reward) in cardDatas.Index())
        {
            reopened.ThrowIfCancellationRequested();
            // Not awaited, so the next card turns 0.2 seconds later while this one's reward is
            // still on its way.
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
                ShowTrail();
                break;
        }
        // The wait above may outlast the token. Without this test a late card would mark the chest
        // and reset the count after the cancellation.
        reopened.ThrowIfCancellationRequested();
        // FillChest sets chestId only for a chest picked up in a level, so a daily one has no
        // state to mark.
        if (!m_chestData.isDaily)
            UIGame.instance?.SetChestState(chestId, OpenedState);
        // Cards are counted when they turn, not when their payout ends. With three cards, turned
        // at about 0, 0.2 and 0.4 seconds, the coins' task gets here at 0.6 and finds 3. The reset
        // to 0 then makes the later tasks return, so the prompt appears once.
        if (openedCount < cardDatas.Count)
            return;
        openedCount = 0;
        Appear(rt_tap, TapDelay);
    }

    async FrameTask PayCoins(Card card, int amount)
    {
        await Wait.Seconds(FlightDelay);
        ItemTween(img_coin, amount, () => UpdateValue(tmp_coin, Record.coin, amount), card.UiRect);
    }

    async FrameTask PayFragments(Card card, int amount)
    {
        await Wait.Seconds(FlightDelay);
        Record.MarkFragmentCardSeen();
        await Wait.Seconds(FlightDelay);
        ItemTween(img_fragment, amount, Arrive, card.UiRect);

        void Arrive() => UpdateValue(tmp_fragment, Record.skinFragments[PlainSlot], amount);
    }

    async FrameTask PaySpecialFragments(Card card, int amount, int slot)
    {
        ShowSFragmentLabel(slot, amount);
        Record.MarkFragmentCardSeen();
        await Wait.Seconds(FlightDelay);
        ItemTween(img_sfragment, amount, Arrive, card.UiRect);

        void Arrive()
        {
            UpdateValue(tmp_sfragment, Record.skinFragments[slot], amount, OfPrice);
            _ = UnlockSkin(slot);
        }
    }

    async FrameTask UnlockSkin(int slot)
    {
        await Wait.Seconds(UnlockDelay);
        // A null _completedSlot equals no slot, so a card that completes nothing ends here.
        if (slot == _completedSlot)
            HandOverCompletedSkin();
    }

    void HandOverCompletedSkin()
    {
        if (_completedSlot is not { } slot)
            return;
        // Cleared before the form opens, so that a second call stops at the test above.
        _completedSlot = null;
        // Special slots count from 1 and the form is given an index from 0: slot 3 becomes 2.
        GameEntry.UI.OpenUIForm(UIFormId.NewSkinUnlockForm, slot - 1);
    }
}
