/*
 * Draws one level's card from the save data and the game's configuration. Init folds the card and,
 * if it stands for a level, dresses it with its pictures and chest positions. After that the menu
 * calls the refresh that suits the card: SetMapState, SetMapState2 or SetLegacyState. The
 * refreshes settle isUnlock first, because the player count and the pass mark depend on it.
 */
namespace PebbleDash.Game;

/// <summary>A level's card in a menu.</summary>
public sealed partial class LevelOption : Component
{
    public const int NoLevel = -1;

    const int FewestOnline = 1000;
    const int MostOnline = 2999;
    const int OnlineFontEntry = 14;

    public required int levelId;

    /// <summary>None on a card that is no level and draws its own face.</summary>
    public required LevelCardFace? face;

    bool isInit;

    /// <summary>
    /// Copied from levelId by Dress, and 0 until then.
    /// </summary>
    public int index { get; private set; }

    /// <summary>The card shows as open. Whether a tap starts its level is the menu's own test.</summary>
    public bool isUnlock { get; private set; }

    /// <summary>
    /// The properties below read the face through this, so refreshing a card that has none fails
    /// with the card's name instead of a bare null error.
    /// </summary>
    LevelCardFace Face => face ?? throw new InvalidOperationException($"{Owner} has no face of a level card.");

    UiRect rt_Online => Face.online;

    Text tmp_online => Face.onlineCount;

    SceneObject go_Lock => Face.lockCover;

    SceneObject go_Most => Face.mostTag;

    SceneObject go_New => Face.newTag;

    SceneObject go_pass => Face.passMark;

    SceneObject go_pregress => Face.progress;

    Image img_Progressbar => Face.progressFill;

    Text tmp_Progress => Face.progressText;

    IReadOnlyList<Image> chestImgList => Face.chests;

    /// <summary>The count of players is made up, anew at every refresh.</summary>
    static int OnlineCount => Rng.Range(FewestOnline, MostOnline + 1);

    /// <summary>
    /// Any one of three things opens a level: the global switch, enough progress on the level
    /// before it, or its own unlock flag. The index must be at least 1, as the level before is
    /// looked up; callers deal with level 0 themselves.
    /// </summary>
    bool IsReached =>
        GameMgr.levelAllUnlockConfig
        || SaveData.Instance.levelProgress[index - 1] >= GameMgr.levelUnlockedCondition[index]
        || SaveData.Instance.levelUnlock[index];

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        // A card without a level is folded too, so that it can drop in with the others.
        Fold(Owner);
        if (levelId != NoLevel)
            Dress();
    }

    /// <summary>Refreshes a parkour card.</summary>
    public void SetMapState()
    {
        // Level 0 has no level before it, so its own flag alone decides.
        ShowParkourState(index == 0 ? SaveData.Instance.levelUnlock[0] : IsReached);
        ShowOnline();
        // A locked card skips this and keeps the mark hidden, as Dress left it.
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
        // Dressing at each refresh means that this path does not depend on Init, and it also hides
        // the pass mark again.
        Dress();
        // Here level 0 is open whatever its flag says.
        ShowParkourState(index == 0 || IsReached);
        rt_Online.Active = isUnlock;
        // A locked card explains itself: "Coming Soon" if its position lies past the table of
        // maximum progress or holds -1 there, otherwise the unlock condition. The length is tested
        // first, so the table is not read out of range.
        if (isUnlock)
            tmp_online.Value = $"{OnlineCount} {GameResources.Instance.textConfig.strOnline}";
        else
            Face.lockCaption!.Value =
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
        var resources = GameResources.Instance;
        var cover = Face.cover;
        Face.background.Sprite = resources.imageConfig.levelBackgrounds[index];
        (cover.Sprite, cover.FalloffDistance) = (resources.imageConfig.frontCoverImages[index], 0);
        cover.EnsureRoundedShader();
        go_pass.Active = false;
        tmp_online.Font = resources.textConfig.fontAssets[
            resources.textConfig.menuInfo.childInfos[OnlineFontEntry].font
        ];
        // The chests stand along the bar's fill, so its width is the template's.
        var barWidth = img_Progressbar.UiRect.Size.X;
        // Only parkour levels have chest positions to look up. Each is a share of the bar's width,
        // so 0.5 on a bar 400 wide puts the marker at 200; its height is kept.
        if (levelId < resources.gameConfig.parkourLevels.Count)
            foreach (var (chest, marker) in chestImgList.Select(image => image.UiRect).Index())
                marker.AnchoredPosition = marker.AnchoredPosition with
                {
                    X = GameMgr.GetChestImgPosX(levelId, chest) * barWidth,
                };
    }

    void ShowParkourState(bool open)
    {
        // The first level carries the "most" tag, open or locked; the "new" tag goes to the other
        // levels once they are open.
        isUnlock = go_pregress.Active = Face.playMark.Active = open;
        (go_Lock.Active, go_Most.Active, go_New.Active) = (!open, index == 0, open && index != 0);
        // A locked card hides its progress, so the old fill and text can stay as they are.
        if (!open)
            return;
        // The cast comes before the division, which would otherwise drop the fraction: 1 of 4
        // gives 0.25, shown as 25%. The text is taken from the fill, so the two agree.
        img_Progressbar.FillAmount = (float)SaveData.Instance.levelProgress[index] / GameMgr.levelProgressMax[index];
        tmp_Progress.Value = $"{img_Progressbar.FillAmount * 100:F0}%";
    }

    void ShowOnline()
    {
        // Reads isUnlock, so it has to run after the state has been set.
        rt_Online.AnchoredPosition = isUnlock ? Face.onlineWhenOpen : Face.onlineWhenLocked;
        tmp_online.Value = GameEntry.Localization.GetString("Menu.Online", OnlineCount);
    }
}
