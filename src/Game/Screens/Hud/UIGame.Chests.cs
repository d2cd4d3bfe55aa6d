namespace PebbleDash.Game;

// The three chest markers on the progress bar.
public sealed partial class UIGame
{
    public const float BarWidth = 690;

    const float BarInset = 6;
    const int PulseWithinCheckpoints = 2;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.5f;

    /// <summary>Holds one image for each chest. The first child of each is its "opened" mark.</summary>
    public required UiRect chestParent;

    Image[] chestImages = [];

    /// <param name="state">1 shows the "opened" mark.</param>
    public void SetChestState(int chestId, int state)
    {
        if (chestId < 0 || chestId >= chestImages.Length)
            Log.Error($"Chest ID {chestId} is out of bounds.");
        else
            ShowChest(chestId, isMarked: state == 1);
    }

    static bool IsOpened(int chest) => Record.IsChestOpened(GameMgr.curLevelIndex, chest);

    static bool IsJustAhead(int chest) =>
        GameMgr.levelChestConfig[GameMgr.curLevelIndex][chest] - Record.levelProgress[GameMgr.curLevelIndex]
            is > 0
                and <= PulseWithinCheckpoints;

    void InitChests()
    {
        chestImages = [.. chestParent.Children.Select(marker => marker.Get<Image>())];
        PlaceChests();
    }

    void PlaceChests()
    {
        foreach (var (chest, image) in chestImages.Index())
        {
            var x = GameMgr.GetChestImgPosX(chest) * BarWidth + BarInset;
            image.UiRect.AnchoredPosition = image.UiRect.AnchoredPosition with { X = x };
        }
    }

    void RefreshChests()
    {
        SceneObject? next = null;
        foreach (var (chest, image) in chestImages.Index())
        {
            ShowChest(chest, IsOpened(chest));
            if (!IsOpened(chest) && IsJustAhead(chest))
                next ??= image.Owner;
        }
        next?.ScaleTo(PulseScale, PulseSeconds).Ease(Ease.InOutSine).Loop(LoopKind.Yoyo);
    }

    void ShowChest(int chest, bool isMarked)
    {
        var marker = chestImages[chest].Owner;
        marker.KillTweens();
        marker.LocalScale = Vector3.One;
        marker.Children[0].Active = isMarked;
        chestImages[chest].Sprite = Images.GetChestImg(chest, IsOpened(chest) ? 1 : 0);
    }
}
