/*
 * Lets the player use jump shoes or a jetpack, paid for with a charge or, when none is left, with
 * a reward video. Record.showRocketProp decides which slot is visible, and the switch flips it.
 * The fill of each prop's mask also serves as state: above zero it blocks the switch. A jump boost
 * is a routine held in _addJumpTime, which is non-null just while the boost runs.
 */
namespace PebbleDash.Game;

// The two props, their badges, and the switch that shows one or the other.
public sealed partial class UIGame
{
    const float BoostSeconds = 5;
    const int JumpShoesPerVideo = 2;
    const float SwitchSeconds = 0.2f;
    static readonly Vector3 SwitchTurned = new(0, 0, -180);

    public required Button addJumpBtn;
    public required Image addJumpMask;
    public required Text jumpShoesCount;
    public required SceneObject ad;
    public required Button btn_Rocket;
    public required Image img_rocketMask;
    public required Text tmp_rocketNum;
    public required SceneObject img_RocketAd;
    public required Button btn_change;

    /// <summary>Each prop's slot, which the switch scales away, and the badge that holds its count.</summary>
    public required SceneObject jumpShoeSlot;
    public required SceneObject jumpShoesBadge;
    public required SceneObject jetpackSlot;
    public required SceneObject jetpackBadge;

    Routine? _addJumpTime;

    UiRect btn_changeRT => btn_change.UiRect;

    public void SetJumpShoes(int count) => ShowCharges(jumpShoesCount, jumpShoesBadge, ad, count);

    public void SetJetpack(int count) => ShowCharges(tmp_rocketNum, jetpackBadge, img_RocketAd, count);

    static void ShowCharges(Text number, SceneObject badge, SceneObject videoMark, int count)
    {
        // The badge and the video mark exclude each other: a count of 0 hides the badge and shows
        // that the next use costs a video.
        number.Value = $"{count}";
        badge.Active = count > 0;
        videoMark.Active = count <= 0;
    }

    void InitProps()
    {
        btn_Rocket.OnClick.NewAddListener(OnClickRocket);
        addJumpBtn.OnClick.NewAddListener(AddJumpHeight);
        btn_change.OnClick.NewAddListener(OnClickChange);
    }

    void OpenProps()
    {
        btn_change.Owner.Active = Record.levelUnlock[1];
        SetPropBtnState();
        SetJumpShoes(Record.jumpShoes);
        SetJetpack(Record.jetpack);
    }

    void SetPropBtnState()
    {
        // Past the first level, this selects the jetpack whenever it runs, whatever the player
        // last chose with the switch.
        if (GameMgr.curLevelIndex > 0)
            Record.SetShowRocketProp(true);
        var jetpack = Record.showRocketProp;
        // Sets at once the same end state that OnClickChange reaches by tweens, so the two must be
        // changed together.
        btn_changeRT.LocalEuler = jetpack ? SwitchTurned : Vector3.Zero;
        jumpShoeSlot.LocalScale = jetpack ? Vector3.Zero : Vector3.One;
        jetpackSlot.LocalScale = jetpack ? Vector3.One : Vector3.Zero;
    }

    void OnClickChange()
    {
        // A mask above zero means that a prop is still running, and switching would scale its
        // countdown out of sight.
        if (addJumpMask.FillAmount > 0 || img_rocketMask.FillAmount > 0)
            return;
        var jetpack = !Record.showRocketProp;
        Record.SetShowRocketProp(jetpack);
        btn_changeRT.SpinTo(jetpack ? SwitchTurned : Vector3.Zero, SwitchSeconds);
        jumpShoeSlot.ScaleTo(jetpack ? 0 : 1, SwitchSeconds);
        jetpackSlot.ScaleTo(jetpack ? 1 : 0, SwitchSeconds);
    }

    void OnClickRocket()
    {
        // The pattern also fails on null, so a press is ignored both without a player and while
        // the jetpack is on.
        if (Player.instance is not { useJetpack: false })
            return;
        btn_Rocket.Owner.Punch();
        if (Record.jetpack <= 0)
        {
            // The video pays for this one flight, so no charge is added or taken.
            RewardGate.Request(ForThisRun(StartJetpack));
            return;
        }
        // Taken before the start, because StartJetpack puts Record.jetpack on the badge.
        Record.AddJetpack(-1);
        StartJetpack();
    }

    /// <remarks>
    /// A press during a boost is refused: a second boost would spend a charge on a height already given, and the
    /// first would end it while the mask of the second still ran.
    /// </remarks>
    void AddJumpHeight()
    {
        addJumpBtn.Owner.Punch();
        if (_addJumpTime != null)
            return;
        // With charges left, one is spent. With none, the video gives two charges and a boost that
        // costs nothing, so the count goes from 0 to 2. Only the boost is bound to this run; the
        // charges are added regardless.
        if (Record.jumpShoes > 0)
        {
            AddJumpShoes(-1);
            StartBoost();
        }
        else
            RewardGate.Request((() => AddJumpShoes(JumpShoesPerVideo)) + ForThisRun(StartBoost));
    }

    void AddJumpShoes(int charges)
    {
        Record.AddJumpShoes(charges);
        SetJumpShoes(Record.jumpShoes);
    }

    void StartBoost()
    {
        _addJumpTime = StartRoutine(Boost());
        // Runs for the same time as the routine, so the mask empties as the boost ends.
        addJumpMask.RunDown(BoostSeconds);
    }

    IEnumerator<Wait> Boost()
    {
        Player.instance?.jumpHeight = JumpRules.ShoesHeight;
        yield return Wait.Seconds(BoostSeconds);
        EndBoost();
    }

    void EndBoost()
    {
        Player.instance?.jumpHeight = JumpRules.Height;
        // Lets AddJumpHeight accept the next press; both the normal end and CancelBoost pass
        // through here.
        _addJumpTime = null;
    }

    /// <summary>Closing stops the boost's routine, which would leave the jump high for good.</summary>
    void CancelBoost()
    {
        if (_addJumpTime != null)
            EndBoost();
        // Emptied even without a boost, since a leftover fill would keep OnClickChange refusing
        // the switch.
        addJumpMask.Empty();
    }
}
