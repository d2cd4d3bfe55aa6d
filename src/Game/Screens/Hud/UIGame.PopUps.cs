namespace PebbleDash.Game;

// The pop-ups that hold the player's input: a level is unlocked, and a skin is on offer.
public sealed partial class UIGame
{
    public required UiRect unlockLevelRT;
    public required UiRect unlockLevelBoxRT;

    /// <summary>Where the unlocked level's box stands each time it is shown.</summary>
    public required Vector2 unlockBoxPlace;
    public required RoundedImage mapImgs;
    public required Button btn_unlockClose;
    public required SceneObject unlockSkinObj;
    public required SceneObject unlockSkinBoxObj;
    public required Image skinTypeImg;
    public required Button unLockBtn;
    public required Button unLockCloseBtn;

    UnLockSkin _unLockSkin = null!;

    /// <summary>Announces the level after the one with this index.</summary>
    public void OpenUnlock(int levelIndex)
    {
        ShowPopUp(unlockLevelRT, unlockLevelBoxRT);
        unlockLevelBoxRT.AnchoredPosition = unlockBoxPlace;
        HoldInput();
        GameMgr.unlockedIndex = GameMgr.newLevelIndex = levelIndex + 1;
        mapImgs.Sprite = Images.frontCoverImages[levelIndex + 1];
        (mapImgs.BorderWidth, mapImgs.FalloffDistance) = (0, 0);
    }

    public void ShowUnlockSkin(UnLockSkin pickUp)
    {
        if (unlockSkinObj.Active)
            return;
        HoldInput();
        ShowPopUp(unlockSkinObj, unlockSkinBoxObj);
        skinTypeImg.Sprite = Images.characherImages[pickUp.skinNum];
        _unLockSkin = pickUp;
        KvGameAnalytics.EventWithName($"qavo_触发场景皮肤_皮肤{pickUp.skinNum + 1}");
    }

    static void ShowPopUp(SceneObject panel, SceneObject box)
    {
        panel.Active = true;
        box.PopIn();
    }

    static void ClosePopUp(SceneObject panel, SceneObject box) => box.PopOut().Then(() => panel.Active = false);

    void InitPopUps()
    {
        unLockBtn.OnClick.NewAddListener(UnlockSkin);
        unLockCloseBtn.OnClick.NewAddListener(CloseUnlockSkin);
        btn_unlockClose.OnClick.Add(CloseUnlock);
        mapImgs.EnsureRoundedShader();
    }

    /// <summary>The form is reused, and a pop-up left open would greet the player in the next level.</summary>
    void HidePopUps() => unlockLevelRT.Active = unlockSkinObj.Active = skipAdObj.Active = false;

    void HoldInput()
    {
        puaseInput = true;
        StopMove();
    }

    void CloseUnlock()
    {
        SoundId.Close.Play();
        puaseInput = false;
        ClosePopUp(unlockLevelRT, unlockLevelBoxRT);
        unlockLevelBoxRT.AnchorTo(unlockLevelRT.ToLocal(pauseBtn.Owner.Position).XY, ScreenMotion.PopSeconds);
    }

    // The skin is the player's even if the level has been left by the end of the video.
    void UnlockSkin()
    {
        var (skin, box) = (_unLockSkin.skinNum, _unLockSkin.Box);
        var close = ForThisRun(CloseUnlockSkin);
        RewardGate.Request(() =>
        {
            box.Active = false;
            Record.EquipSkin(skin);
            Record.UnlockSkin(skin);
            Player.instance?.SetSkin(skin);
            close();
            KvGameAnalytics.EventWithName($"qavo_解锁场景皮肤_皮肤{skin + 1}");
        });
    }

    void CloseUnlockSkin()
    {
        Level.instance?.curDieNum = 0;
        ClosePopUp(unlockSkinObj, unlockSkinBoxObj);
        puaseInput = false;
    }
}
