/*
 * Shows which chests of the level are opened and pulses the nearest one that the player is about
 * to reach. InitChests places the markers once, and SetProgress calls RefreshChests, which redraws
 * them from the save record. ShowChest stops a marker's pulse first, so a refresh leaves at most
 * one marker pulsing.
 */
namespace PebbleDash.Game;

// The three chest markers on the progress bar.
public sealed partial class UIGame
{
    const int PulseWithinCheckpoints = 2;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.5f;

    /// <summary>A marker for each chest, in chest order, along the progress bar.</summary>
    public required IReadOnlyList<Image> chestImages;

    /// <summary>The "opened" mark of each marker.</summary>
    public required IReadOnlyList<SceneObject> chestOpenedMarks;

    /// <summary>Where the markers stand along the progress bar.</summary>
    public required BarSpan chestSpan;

    /// <param name="state">1 shows the "opened" mark.</param>
    public void SetChestState(int chestId, int state)
    {
        if (chestId < 0 || chestId >= chestImages.Count)
            Log.Error($"Chest ID {chestId} is out of bounds.");
        else
            ShowChest(chestId, isMarked: state == 1);
    }

    static bool IsOpened(int chest) => Record.IsChestOpened(GameMgr.curLevelIndex, chest);

    /// <summary>
    /// A chest at checkpoint 7 counts at progress 5 and 6 (2 and 1 to go), but not at 4 (3 to go)
    /// or at 7 (0 to go).
    /// </summary>
    static bool IsJustAhead(int chest) =>
        GameMgr.levelChestConfig[GameMgr.curLevelIndex][chest] - Record.levelProgress[GameMgr.curLevelIndex]
            is > 0
                and <= PulseWithinCheckpoints;

    void InitChests() => PlaceChests();

    void PlaceChests()
    {
        foreach (var (chest, image) in chestImages.Index())
        {
            var x = chestSpan.At(GameMgr.GetChestImgPosX(chest));
            image.UiRect.AnchoredPosition = image.UiRect.AnchoredPosition with { X = x };
        }
    }

    void RefreshChests()
    {
        SceneObject? next = null;
        foreach (var (chest, image) in chestImages.Index())
        {
            ShowChest(chest, IsOpened(chest));
            // The null-coalescing assignment keeps the first match in chest order, even if a later
            // chest is also in range.
            if (!IsOpened(chest) && IsJustAhead(chest))
                next ??= image.Owner;
        }
        next?.ScaleTo(PulseScale, PulseSeconds).Ease(Ease.InOutSine).Loop(LoopKind.Yoyo);
    }

    void ShowChest(int chest, bool isMarked)
    {
        var marker = chestImages[chest].Owner;
        marker.KillTweens();
        // A pulse killed midway would leave the marker somewhere between 1 and 1.2.
        marker.LocalScale = Vector3.One;
        // The mark follows the caller while the sprite below follows the save record, so
        // SetChestState alone changes only the mark.
        chestOpenedMarks[chest].Active = isMarked;
        chestImages[chest].Sprite = Images.GetChestImg(chest, IsOpened(chest) ? 1 : 0);
    }
}
