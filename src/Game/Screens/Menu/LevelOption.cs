namespace PebbleDash.Game;

/// <summary>A level's card in a menu.</summary>
public sealed partial class LevelOption : Component
{
    public const int NoLevel = -1;

    const float BarWidth = 300;
    const int FewestOnline = 1000;
    const int MostOnline = 2999;
    const int OnlineFontEntry = 14;
    static readonly Vector2 OnlineWhenOpen = new(125, 245);
    static readonly Vector2 OnlineWhenLocked = new(0, 20);

    public required int levelId;

    UiRect rt_Online = null!;
    Text tmp_online = null!;
    SceneObject go_Lock = null!;
    SceneObject go_Most = null!;
    SceneObject go_New = null!;
    SceneObject go_pass = null!;
    SceneObject go_pregress = null!;
    Image img_Progressbar = null!;
    Text tmp_Progress = null!;
    List<Image> chestImgList = [];
    SceneObject _playMark = null!;
    bool isInit;

    public int index { get; private set; }

    /// <summary>The card shows as open. Whether a tap starts its level is the menu's own test.</summary>
    public bool isUnlock { get; private set; }

    /// <summary>The count of players is made up, anew at every refresh.</summary>
    static int OnlineCount => Rng.Range(FewestOnline, MostOnline + 1);

    bool IsReached =>
        GameMgr.levelAllUnlockConfig
        || SaveData.Instance.levelProgress[index - 1] >= GameMgr.levelUnlockedCondition[index]
        || SaveData.Instance.levelUnlock[index];

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        Fold(Owner);
        if (levelId != NoLevel)
            Dress();
    }

    /// <summary>Refreshes a parkour card.</summary>
    public void SetMapState()
    {
        ShowParkourState(index == 0 ? SaveData.Instance.levelUnlock[0] : IsReached);
        ShowOnline();
        if (isUnlock)
            go_pass.Active = SaveData.Instance.levelPassed[index];
        foreach (var (chest, marker) in chestImgList.Index())
            marker.Sprite = GameResources.Instance.imageConfig.GetChestImg(
                chest,
                SaveData.Instance.IsChestOpened(levelId, chest) ? 1 : 0
            );
    }

    /// <summary>Refreshes a challenge card, which is always open.</summary>
    public void SetMapState2()
    {
        isUnlock = go_New.Active = true;
        go_Lock.Active = go_pass.Active = go_pregress.Active = false;
        ShowOnline();
    }

    /// <summary>Refreshes a card of the legacy menu, whose lock carries a caption.</summary>
    public void SetLegacyState(int position)
    {
        Dress();
        ShowParkourState(index == 0 || IsReached);
        rt_Online.Active = isUnlock;
        if (isUnlock)
            tmp_online.Value = $"{OnlineCount} {GameResources.Instance.textConfig.strOnline}";
        else
            go_Lock.Get<Text>("Text (TMP)").Value =
                position >= GameMgr.levelProgressMax.Length || GameMgr.levelProgressMax[position] == -1
                    ? "Coming Soon"
                    : LockTip();
    }

    [Kept]
    public void OnOptionClick() { }

    /// <summary>Says what it takes to unlock the level.</summary>
    public string LockTip() =>
        string.Format(GameResources.Instance.textConfig.strMapLockTips[index - 1], GameMgr.GetUnlockRate(index));

    void Dress()
    {
        index = levelId;
        FindParts();
        var resources = GameResources.Instance;
        var cover = Owner.Get<RoundedImage>("Box/Backg");
        Owner.Get<Image>("Box").Sprite = resources.imageConfig.levelBackgrounds[index];
        (cover.Sprite, cover.FalloffDistance) = (resources.imageConfig.frontCoverImages[index], 0);
        cover.EnsureRoundedShader();
        go_pass.Active = false;
        tmp_online.Font = resources.textConfig.fontAssets[
            resources.textConfig.menuInfo.childInfos[OnlineFontEntry].font
        ];
        if (levelId < resources.gameConfig.parkourLevels.Count)
            foreach (var (chest, marker) in chestImgList.Select(image => image.UiRect).Index())
                marker.AnchoredPosition = marker.AnchoredPosition with
                {
                    X = GameMgr.GetChestImgPosX(levelId, chest) * BarWidth,
                };
    }

    void FindParts()
    {
        var box = Owner.Child("Box");
        (rt_Online, tmp_online) = (box.ChildRect("Online"), box.Get<Text>("Online/Num"));
        (go_Lock, go_Most, go_New, go_pass) = (
            box.Child("Lock"),
            box.Child("Most"),
            box.Child("New"),
            box.Child("icon_Pass")
        );
        (go_pregress, _playMark) = (box.Child("Progress"), box.Child("Play"));
        (img_Progressbar, tmp_Progress) = (go_pregress.Get<Image>("Value"), go_pregress.Get<Text>("Text (TMP)"));
        chestImgList = [.. go_pregress.Child("ChestList").AllBelow<Image>()];
    }

    void ShowParkourState(bool open)
    {
        isUnlock = go_pregress.Active = _playMark.Active = open;
        (go_Lock.Active, go_Most.Active, go_New.Active) = (!open, index == 0, open && index != 0);
        if (!open)
            return;
        img_Progressbar.FillAmount = (float)SaveData.Instance.levelProgress[index] / GameMgr.levelProgressMax[index];
        tmp_Progress.Value = $"{img_Progressbar.FillAmount * 100:F0}%";
    }

    void ShowOnline()
    {
        rt_Online.AnchoredPosition = isUnlock ? OnlineWhenOpen : OnlineWhenLocked;
        tmp_online.Value = GameEntry.Localization.GetString("Menu.Online", OnlineCount);
    }
}
