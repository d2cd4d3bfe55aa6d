/*
 * Draws the special skins with their fill, padlock and light, and the progress of the whole
 * collection. OnOpen takes the slot from userData, runs Init to lay out the starting state and, if
 * a slot was given, starts UnlockNewSkin beside it. That one saves the unlock, plays the
 * celebration and then runs the progress again. The close button stays out of reach until
 * RevealClose, which Init calls in a plain view and the unlock calls otherwise.
 */
namespace PebbleDash.Game;

/// <summary>The collection of special skins. Opened with the index of one, from 0, it unlocks that one.</summary>
public sealed class UINewSkinUnlock : PrizeForm
{
    const int NoSlot = -1;
    const float UnlockDelay = 1;
    const float FillSeconds = 0.3f;
    const float BarSeconds = 0.5f;
    const float LockSeconds = 0.5f;
    const float SwellScale = 1.1f;
    const float CloseDelay = 0.5f;
    const float CloseSeconds = 0.5f;

    public required IReadOnlyList<SceneObject> skinList;

    /// <summary>For each skin: the padlock that falls away, the light of an owned one, and the card that swells.</summary>
    public required IReadOnlyList<Image> padlocks;
    public required IReadOnlyList<SceneObject> lights;
    public required IReadOnlyList<SceneObject> cards;

    /// <summary>The height a padlock drops to as it falls open.</summary>
    public required float lockDroppedY;

    /// <summary>How far the marker travels along the bar of the whole collection.</summary>
    public required float lineTravel;

    public required IReadOnlyList<Image> imagesFilled;

    /// <summary>Covers the part of the bar that has not been reached.</summary>
    public required Image img_skinMask;

    public required UiRect rt_line;
    public required Text tmp_progress;
    public required Button btn_close;
    public required IReadOnlyList<UiParticles> confetti;

    int newSkinindex = NoSlot;

    /// <summary>
    /// Counts points, not skins: one owned skin and 12 fragments towards another give 30 + 12 = 42.
    /// </summary>
    public static int CheckNewSkinNum() => SpecialSkins.TotalPoints;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btn_close.OnClick.Add(OnCloseClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Has to be set before Init, which reads it for the slots. Anything but an int, null
        // included, leaves the form a plain view.
        newSkinindex = userData as int? ?? NoSlot;
        _ = Init();
        if (newSkinindex != NoSlot)
            _ = UnlockNewSkin(newSkinindex);
    }

    void ShowOwned(int slot, bool isOwned) => (padlocks[slot].Owner.Active, lights[slot].Active) = (!isOwned, isOwned);

    void OnCloseClick()
    {
        SoundId.Close.Play();
        Close();
    }

    async FrameTask Init()
    {
        (btn_close.Owner.LocalScale, btn_close.Interactable) = (Vector3.Zero, false);
        for (var slot = 0; slot < skinList.Count; slot++)
            InitSlot(slot);
        img_skinMask.FillAmount = 1;
        rt_line.AnchoredPosition = rt_line.AnchoredPosition with { X = 0 };
        await ShowProgress();
        if (newSkinindex == NoSlot)
            RevealClose();
    }

    void InitSlot(int slot)
    {
        var (fill, isOwned) = (imagesFilled[slot], SpecialSkins.IsOwned(slot));
        // A skin with 12 of 30 fragments starts at 0.4; the one being unlocked starts empty, for
        // Celebrate to fill.
        fill.FillAmount = slot == newSkinindex ? 0 : (float)SpecialSkins.Points(slot) / SpecialSkins.Price;
        // During an unlock the other owned skins fill up from empty too; in a plain view they are
        // full at once.
        if (isOwned && newSkinindex != NoSlot && slot != newSkinindex)
        {
            fill.FillAmount = 0;
            fill.FillTo(1, FillSeconds);
        }
        ShowOwned(slot, isOwned);
    }

    async FrameTask UnlockNewSkin(int slot)
    {
        if (slot < 0 || slot >= skinList.Count)
        {
            Log.Error($"Invalid skin index: {slot}");
            // Without this the player couldn't close the form by its button, as Init leaves the
            // reveal to the unlock.
            RevealClose();
            return;
        }
        await Wait.Seconds(UnlockDelay);
        // Saved before the animations, because MaskAnimate reads the progress from the record.
        SaveData.Instance.UnlockSkin(SaveData.FirstSpecialSkin + slot);
        Celebrate(slot);

        var padlock = padlocks[slot];
        _ = padlock.UiRect.AnchorYTo(lockDroppedY, LockSeconds);
        // Drop and fade last equally long, so waiting for the fade covers both.
        await padlock.ColorTo(Color.White.WithAlpha(0), LockSeconds);
        ShowOwned(slot, true);
        MaskAnimate();
    }

    void Celebrate(int slot)
    {
        SoundId.Unlock.Play();
        var card = cards[slot];
        card.ScaleTo(new Vector3(SwellScale, SwellScale, 1), FillSeconds).Then(() => card.ScaleTo(1, FillSeconds));
        imagesFilled[slot].FillTo(1, FillSeconds);
        foreach (var cannon in confetti)
            cannon.Play();
    }

    void MaskAnimate()
    {
        SoundId.ProgressFills.Play();
        _ = ShowProgress();
        RevealClose();
    }

    /// <summary>Ends when the percentage has been counted up.</summary>
    FrameTask ShowProgress()
    {
        // At half the points the mask shrinks to 0.5 and the marker stops at half of lineTravel.
        var progress = (float)CheckNewSkinNum() / SpecialSkins.AllPoints;
        img_skinMask.FillTo(1 - progress, BarSeconds);
        rt_line.AnchorXTo(progress * lineTravel, BarSeconds);
        return tmp_progress.AsyncValueTween(0, SpecialSkins.Percent, BarSeconds, "%");
    }

    /// <summary>
    /// The button grows after the delay and takes presses at full size, 0.5 + 0.5 = 1 second after
    /// the call.
    /// </summary>
    void RevealClose() =>
        btn_close.Owner.ScaleTo(1, CloseSeconds).Delay(CloseDelay).Then(() => btn_close.Interactable = true);
}
