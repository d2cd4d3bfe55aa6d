/*
 * Moves the runner ahead to a later checkpoint once a video has been watched. InitSkips wires
 * three buttons: the HUD button leads to Skip, the pop-up's two buttons to SkinAd and CloseSkip.
 * Both rewards go through ForThisRun, so one that arrives after the form has closed or reopened
 * does nothing.
 */
namespace PebbleDash.Game;

// Skipping to the next checkpoint for a video: by the button, or by the pop-up that repeated deaths bring up.
public sealed partial class UIGame
{
    public required Button skipBtn;
    public required UiRect skipAdObj;
    public required UiRect skipAdBoxObj;
    public required Button skipAdBtn;
    public required Button skipAdCloseBtn;

    /// <summary>The player can go on running behind this pop-up.</summary>
    public void OpenSkipAd() => ShowPopUp(skipAdObj, skipAdBoxObj);

    static SceneObject TeleportAhead(int checkpoints)
    {
        var (all, reached) = (Level.instance!.platformStartObjs, Level.instance.curPlatformStartIndex);
        // The clamp keeps the target inside the list: with 10 checkpoints and 9 reached, one ahead
        // gives 10, which becomes 9, the last. The list must not be empty, since Clamp throws when
        // its maximum is below its minimum.
        var checkpoint = all[Math.Clamp(reached + checkpoints, 0, all.Count - 1)];
        Player.instance!.TeleportTo(checkpoint);
        return checkpoint;
    }

    void InitSkips()
    {
        skipBtn.OnClick.NewAddListener(() => Skip(1));
        skipAdBtn.OnClick.NewAddListener(SkinAd);
        skipAdCloseBtn.OnClick.NewAddListener(() => CloseSkip(byUser: true));
    }

    void Skip(int checkpoints)
    {
        skipBtn.Owner.Punch();
        if (Level.instance is { } level && level.curPlatformStartIndex < level.platformStartObjs.Count)
            RewardGate.Request(ForThisRun(() => level.curPlatformStartObj = TeleportAhead(checkpoints)));
    }

    void SkinAd()
    {
        if (!GameMgr.skipAd)
            KvGameAnalytics.EventWithName("qavo_用户点击了跳过复活点弹窗的广告");
        RewardGate.Request(ForThisRun(Grant), Refuse);

        void Grant()
        {
            TeleportAhead(1);
            KvGameAnalytics.EventWithName("qavo_用户跳过复活点成功");
            CloseSkip(byUser: false);
        }

        static void Refuse()
        {
            KvGameAnalytics.EventWithName("qavo_用户跳过复活点失败");
            RewardGate.ShowFailure();
        }
    }

    void CloseSkip(bool byUser)
    {
        // Both ways out close the pop-up here, but only a tap on the close button is reported as a
        // dismissal.
        ClosePopUp(skipAdObj, skipAdBoxObj);
        if (byUser)
            KvGameAnalytics.EventWithName("qavo_用户关闭了跳过复活点弹窗的广告");
    }
}
