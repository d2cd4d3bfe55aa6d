/*
 * Shows the week as cells and lets the player claim the next day, plainly or doubled for a video.
 * OnOpen fixes the day that the buttons act on; both buttons pass through AcceptPress and end in
 * OnSignInCellClick, which checks the day again, pays through TryPay and then counts the day in
 * the save record. ShowDays works out the cells' states from that record, on opening and after a
 * claim.
 */
namespace PebbleDash.Game;

/// <summary>Pays one reward a day for seven days: plainly, or doubled for a video.</summary>
public sealed class UISignin : UGuiForm
{
    const int PlainFragmentSlot = 0;

    public required IReadOnlyList<SignInCell> signInCells;
    public required Button btn_close;
    public required Button btn_receive;
    public required Button btn_doubleClaim;

    /// <summary>Takes the place of the two buttons once the week is over.</summary>
    public required SceneObject weekOverNote;

    /// <summary>The box, which pops in and out.</summary>
    public required SceneObject bg;

    /// <summary>The day that the buttons act on, from 1.</summary>
    int daysSigned;

    static SaveData Record => SaveData.Instance;

    static TextConfig Texts => GameResources.Instance.textConfig;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var (index, cell) in signInCells.Index())
        {
            // Init writes the day's name from the id, so the id must be set first.
            cell.id = index + 1;
            cell.Init();
        }
        btn_close.OnClick.Add(OnCloseClick);
        btn_receive.OnClick.Add(OnReceiveButtonClick);
        btn_doubleClaim.OnClick.Add(OnDoubleClaimButtonClick);
        SetLocalization();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // With two days signed and the third due this is 3; with none due it is 2, which
        // IsClaimable refuses. It isn't moved on after a claim, so a second press is refused as
        // well.
        daysSigned = Record.signedInDays + (Record.IsSignInDue ? 1 : 0);
        ShowDays();
        weekOverNote.Active = Record.signedInDays >= SaveData.SignInDays;
        btn_receive.Owner.Active = btn_doubleClaim.Owner.Active = !weekOverNote.Active;
        bg.PopIn().Ease(Ease.OutBack);
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (GameEntry.UI.GetUIForm(UIFormId.MenuForm) is not UINewMenuForm menu)
            return;
        if (Record.isFirstOpenNewSkin)
            _ = menu.ShowPVPBtnGuide();
        var hasNewLevel = GameMgr.newLevelIndex != LevelOption.NoLevel;
        _ = menu.UnlockParkourCardAnimation(hasNewLevel ? GameMgr.newLevelIndex : GameMgr.curLevelIndex, !hasNewLevel);
    }

    static bool IsClaimable(int day) => Record.IsSignInDue && day == Record.signedInDays + 1;

    static void Refuse()
    {
        SoundId.Refuse.Play();
        Hints.Line(Texts.strSignedInfo);
    }

    /// <summary>Every reward reaches the record in the frame that counts its day, so that both are saved as one.</summary>
    /// <returns>False when a late video finds the chest form busy with another chest.</returns>
    static bool TryPay(SignInCell day, int times)
    {
        // The week's table gives the kind of prize, but the amount comes from the cell: a
        // rewardValue of 100 coins pays 200 for a video, while a skin chest ignores the factor.
        var prize = SignInWeek.PrizeOf(day.id);
        var amount = day.rewardValue * (prize == SignInPrize.SkinChest ? 1 : times);
        switch (prize)
        {
            case SignInPrize.Coins:
                Record.AddCoins(amount);
                Hints.Line(string.Format(Texts.strRewardInfo_Coin, amount));
                return true;
            case SignInPrize.Fragments:
                Record.AddFragments(PlainFragmentSlot, amount);
                Hints.Line(string.Format(Texts.strRewardInfo_Fragment, amount));
                return true;
            default:
                // Both kinds of chest end here. The check comes before PayDailyChest, so that a
                // busy form leaves the day unpaid and open to another claim.
                if (!GameEntry.UI.CanOpenUIForm(UIFormId.ChestForm))
                    return false;
                GameEntry.UI.OpenUIForm(UIFormId.ChestForm, UIChestForm.PayDailyChest(amount));
                return true;
        }
    }

    void SetLocalization()
    {
        Owner.Dress(GameResources.Instance.imageConfig.signInInfo);
        Owner.Dress(Texts.signInInfo);
    }

    void ShowDays()
    {
        foreach (var cell in signInCells)
        {
            cell.state =
                cell.id <= Record.signedInDays ? SignState.Signed
                : IsClaimable(cell.id) ? SignState.SignIn
                : SignState.None;
            cell.UpdateState();
        }
    }

    void OnCloseClick()
    {
        SoundId.Close.Play();
        bg.PopOut().Then(Close);
    }

    void OnReceiveButtonClick()
    {
        if (AcceptPress())
            OnSignInCellClick(daysSigned, isDouble: false);
    }

    void OnDoubleClaimButtonClick()
    {
        // Copied, because the field may have changed by the time the video ends, if the form was
        // opened again meanwhile.
        var day = daysSigned;
        if (AcceptPress())
            RewardGate.Request(() => OnSignInCellClick(day, isDouble: true), () => Hints.Line(Texts.strADFailTips));
    }

    bool AcceptPress()
    {
        var isClaimable = IsClaimable(daysSigned);
        if (isClaimable)
            SoundId.Reward.PlayEvenIfSwitchedOff();
        else
            Refuse();
        return isClaimable;
    }

    void OnSignInCellClick(int day, bool isDouble)
    {
        // The day may have been claimed plainly while its video was pending.
        if (!IsClaimable(day))
        {
            Refuse();
            return;
        }
        var cell = signInCells[day - 1];
        if (!TryPay(cell, isDouble ? 2 : 1))
            return;
        // Counted once it is paid. ShowDays must follow, since it reads the record, and it also
        // activates the signed mark that then pops in.
        Record.SignIn();
        ShowDays();
        cell.img_Signed.PopIn().Ease(Ease.OutBack);
    }
}
