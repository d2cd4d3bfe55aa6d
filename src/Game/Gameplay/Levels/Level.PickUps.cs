namespace PebbleDash.Game;

// What lies on the checkpoints: coins, chests and skins.
public sealed partial class Level
{
    const float ChestHover = 0.5f;
    const float ChestBob = 0.2f;
    const float ChestScale = 0.6f;
    const float TowerChestScale = 0.35f;

    public Template? chestPrefab;

    /// <summary>Skin pick-ups, which are spread evenly over the checkpoints.</summary>
    public Template[]? skinsAd;

    /// <summary>
    /// Lays a coin on every checkpoint ahead of the saved progress but the goal and those with a chest.
    /// </summary>
    public void InitParkourScene()
    {
        foreach (var (index, platform) in platformStartObjs.Index())
        {
            var hasChest = platform.Parent!.AllBelow<ChestItem>().Any(chest => chest.Owner.IsLive);
            platform.Child("Coin").Active = index > SavedProgress && index < platformStartObjs.Count - 1 && !hasChest;
        }
    }

    /// <summary>Shows the pick-ups of the skins that are still locked.</summary>
    public void SetSkinState()
    {
        foreach (var platform in platformStartObjs)
            if (platform.FindBelow<UnLockSkin>() is { } pickUp)
                pickUp.Box.Active = !SaveData.Instance.skinUnlock[pickUp.skinNum];
    }

    public void SetSkinPos()
    {
        if (skinsAd is not { Length: > 0 })
            return;
        var step = (platformStartObjs.Count - 1) / skinsAd.Length;
        foreach (var (k, pickUp) in skinsAd.Index())
            pickUp.Create(platformStartObjs[step * (k + 1) - 1].Children[0].Children[0]);
    }

    /// <summary>The slots are matched in order, so a table that is not ascending ends at its first fault.</summary>
    void PlaceChests()
    {
        var (level, slot) = (GameMgr.curLevelIndex, 0);
        for (var index = 1; index < platformStartObjs.Count && slot < SaveData.ChestsPerLevel; index++)
        {
            if (GameMgr.levelChestConfig[level][slot] != index)
                continue;
            if (!SaveData.Instance.IsChestOpened(level, slot) && SavedProgress < index)
                PlaceChest(slot, platformStartObjs[index], platformStartObjs[index - 1]);
            slot++;
        }
    }

    void PlaceChest(int slot, SceneObject platform, SceneObject previous)
    {
        var chest = chestPrefab!.Build();
        chest.Name = "Chest";
        chest.Position = TopOf(platform) + Vector3.Up * ChestHover;
        chest.Rotation = Quaternion.LookAlong((previous.Position - platform.Position).Flat);
        chest.LocalScale = new Vector3(GameMgr.curLevelIndex == TowerLevel ? TowerChestScale : ChestScale);
        chest.Attach(new AutoRotateAndFloat { aixs = Vector3.Up, floatAmplitude = ChestBob });
        chest.GetOrAttach<ChestItem>().Id = slot;
        chest.SetParent(platform.Parent, keepWorldPlacement: true);
    }
}
