/*
 * Plays one chest from its entrance to its closing. OnOpen takes the ChestData, resets the stage
 * and fills the chest; the open button then calls PayChest and only afterwards raises the row of
 * cards, fans it out and turns the cards. A tap on rt_tap, which starts at scale zero, runs the
 * closing routine. The form is reused, so OnOpen must undo what the last opening left, and
 * _reopened stops card steps still running from it.
 */
namespace PebbleDash.Game;

/// <summary>Opens a chest and pays out its cards.</summary>
public sealed partial class UIChestForm : PrizeForm, IShowCustomAd
{
    const float ChestDelay = 0.5f;
    const float ButtonDelay = 0.7f;
    const float CoinLabelSeconds = 0.3f;
    const float FragmentLabelSeconds = 0.4f;
    const float LidSeconds = 0.8f;
    const float RiseSeconds = 0.3f;
    const float HopSeconds = 0.2f;
    const float FanSeconds = 0.4f;
    const float RowRaisedScale = 1.2f;
    const float CloseDelay = 0.5f;
    const float CloseSeconds = 0.3f;

    static readonly RunLocal<bool> s_showLvUpEff = new();

    /// <summary>The flights of icons are measured in it.</summary>
    public required UiRect rt_box;

    public required Button btn_open;
    public required UiRect rt_open;
    public required UiRect rt_cardList;
    public required HorizontalLayout horizontalLayout;
    public required UiRect rt_cardOpen;
    public required IReadOnlyList<Card> cards;
    public required ChestSkeleton skg_chestSkeleton;
    public required UiRect rt_skg;

    /// <summary>Covers the form once every card has turned, and closes it.</summary>
    public required UiRect rt_tap;

    public required SceneObject go_mask;

    ChestData m_chestData = null!;
    int chestId;
    /// <summary>
    /// Set by the first tap and cleared only in OnOpen, so further taps cannot start a second
    /// closing routine.
    /// </summary>
    bool _isClosing;

    // Cards go on paying after an early close. Only the next opening, which needs the row, ends that.
    CancellationTokenSource _reopened = new();

    /// <summary>A trail has been won, which is celebrated in the level when the form closes.</summary>
    static ref bool showLvUpEff => ref s_showLvUpEff.Value;

    static SaveData Record => SaveData.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btn_open.OnClick.NewAddListener(() => _ = OnOpenClick());
        rt_tap.Get<Button>().OnClick.Add(OnTap);
        tmp_sfragment.Value = $"0{OfPrice}";
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Cancels the token that an earlier opening still holds, so its card steps stop before the
        // row is reset below. The new source then gives this opening a live token.
        _reopened.Cancel();
        (m_chestData, openedCount, _isClosing, _reopened) = ((ChestData)userData!, 0, false, new());
        ResetStage();
        ParkLabels();
        Appear(rt_skg, ChestDelay);
        Appear(rt_open, ButtonDelay);
        FillChest();
        if (m_chestData.paidCard != null)
            NoteCompletedSkin();
        skg_chestSkeleton.Play(ChestSkeleton.Idle);
        horizontalLayout.Spacing = rowSpacings[0];
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        if (Input.WasPressed(Key.K))
            Close();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Left to its flight, the unlock form would come up seconds into the run.
        HandOverCompletedSkin();
    }

    static void Appear(UiRect part, float delay) => part.PopIn().Ease(Ease.OutBack).Delay(delay);

    void ResetStage()
    {
        go_mask.Active = false;
        foreach (var part in (UiRect[])[rt_tap, rt_cardList])
        {
            // A tween left running would go on writing over the zeros set here.
            part.KillTweens();
            (part.LocalScale, part.LocalEuler) = (Vector3.Zero, Vector3.Zero);
        }
        Card.ResetFront(rt_cardOpen);
        btn_open.Owner.Active = true;
    }

    async FrameTask OnOpenClick()
    {
        // Read before the first await: later on, _reopened may already belong to the next opening,
        // and these steps would miss their own cancellation.
        var reopened = _reopened.Token;
        if (!m_chestData.isDaily)
            Record.MarkChestOpened(GameMgr.curLevelIndex, chestId);
        // Called before the first await, so it does not depend on the animation, which a new
        // opening may cut short.
        PayChest();
        SoundId.ChestOpen.Play();
        // Hidden so that a second press cannot call PayChest again; ResetStage brings the button
        // back.
        btn_open.Owner.Active = false;
        _ = SlideIn(rt_label_coin, coinLabelTravel, CoinLabelSeconds).Then(() => Player.instance?.coinEff.Play());
        _ = SlideIn(rt_label_fragment, fragmentLabelTravel, FragmentLabelSeconds);
        skg_chestSkeleton.Play(ChestSkeleton.Open);

        await Wait.For(RaiseCards()).Unless(reopened);
        await horizontalLayout.DoSpacingAsync(horizontalSpacing, FanSeconds);
        await AutoFropCards(reopened);
    }

    /// <summary>
    /// Append starts a step after the previous one and Join runs beside it. The row waits 0.8 s for
    /// the lid, grows to 1.2 in 0.3 s while the chest shrinks away, and settles to 1 in 0.2 s, so
    /// the fan begins after 1.3 s.
    /// </summary>
    Sequence RaiseCards() =>
        new Sequence(rt_cardList)
            .Pause(LidSeconds)
            .Append(rt_cardList.ScaleTo(RowRaisedScale, RiseSeconds))
            .Join(rt_skg.ScaleTo(0, RiseSeconds))
            .Join(rt_cardList.AnchorYTo(rowHop.To.Y, HopSeconds))
            .Append(rt_cardList.ScaleTo(1, HopSeconds))
            .Join(rt_cardList.AnchorYTo(rowHop.From.Y, HopSeconds));

    void OnTap()
    {
        if (_isClosing)
            return;
        _isClosing = true;
        SoundId.Close.Play();
        StartRoutine(Close(CloseDelay, CloseSeconds));
    }

    IEnumerator<Wait> Close(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        foreach (var card in cards.Take(cardDatas.Count))
            card.rt_cardOpen.ScaleTo(0, duration);
        SlideLabelsOut(duration);
        yield return Wait.Seconds(duration);
        // The rest runs in the same step of the routine. A yield placed after this call might not
        // be resumed, since the form has closed.
        Close();
        if (!showLvUpEff)
            yield break;
        Player.instance?.fx_LevelUp.Play();
        SoundId.LevelUp.Play();
        showLvUpEff = false;
    }
}
