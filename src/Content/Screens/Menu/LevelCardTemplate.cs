namespace PebbleDash.Content;

/// <summary>A level's card: its cover above a strip with the progress. The menu fills in the pictures.</summary>
static class LevelCardTemplate
{
    public static Vector2 Size { get; } = new(560, 310);

    /// <summary>The progress bar's fill, along which the chests of the level stand.</summary>
    const float BarWidth = 300;
    const float Rim = 15;
    const float StripHeight = 92;
    const float StripMiddle = 53;
    const float Radius = 34;

    public static LevelOption AddParkour(UiRect list, int level, bool withChests = true)
    {
        var card = Add(list, level, GameMgr.sceneNames[level]);
        var chests = card.Owner.ChildRect("Box/Progress/ChestList");
        for (var chest = 0; withChests && chest < SaveData.ChestsPerLevel; chest++)
            chests.AddIcon($"Chest{chest}", Pictures.Chest(chest + 1), 50).At(0, 6);
        return card;
    }

    public static LevelOption AddChallenge(UiRect list, int level, string sceneName)
    {
        var card = Add(list, level, sceneName);
        var box = card.Owner.ChildRect("Box");
        box.Child("Progress").Active = false;
        box.AddLabel("Goal", size: 30, width: 410)
            .Keyed($"Menu.Goal.{sceneName}")
            .Aligned(Anchor.Left)
            .Pivoted(Anchor.Left)
            .At(Anchor.BottomLeft, 28, StripMiddle);
        return card;
    }

    /// <summary>A card without a face, which its child "Box" must give it.</summary>
    public static LevelOption AddBlank(UiRect list, string name, int level) =>
        list.AddRect(name, Size.X, Size.Y).With(new Button()).Attach(new LevelOption { levelId = level });

    static LevelOption Add(UiRect list, int level, string sceneName)
    {
        var card = AddBlank(list, $"Level{level}", level);
        var box = card.UiRect.AddPicture("Box", null, Size.X, Size.Y).Blocking().UiRect;
        box.AddPatch("Backg", Color.White, radius: Radius - Rim + 4).Outlined(5).Stretch(Rim, StripHeight, Rim, Rim);
        var play = box.AddPanel("Play", Palette.Green, 92, 92, RoundedImage.FullyRound).At(Anchor.BottomRight, -68, 72);
        play.UiRect.AddIcon("Icon", Pictures.Play, 56).At(3, 4);
        AddProgress(box);
        AddLock(box);
        box.AddLabel("Title", size: 48, width: 420)
            .Keyed($"Level.{sceneName}")
            .Aligned(Anchor.Left)
            .Pinned(Anchor.BottomLeft, 32, StripHeight + 2);
        AddBadges(box);
        return card;
    }

    static void AddProgress(UiRect box)
    {
        var track = box.AddBar("Progress", Palette.Gold, BarWidth, 22)
            .Frame()
            .At(Anchor.BottomLeft, 180, StripMiddle - 3);
        track.AddRect("ChestList").At(Anchor.Left, Kit.Outline, 0);
        track.AddLabel("Text (TMP)", "0%", 34, 92).At(Anchor.Right, 58, 1);
    }

    static void AddLock(UiRect box)
    {
        var cover = box.AddPatch("Lock", Palette.Ink.WithAlpha(0.36f), radius: Radius).Stretch(3).Hidden().UiRect;
        cover.AddIcon("Icon", Pictures.Lock, 112).At(0, 68);
    }

    static void AddBadges(UiRect box)
    {
        var online = box.AddPatch("Online", Palette.Ink.WithAlpha(0.75f), 250, 42)
            .Pinned(Anchor.Bottom, 125, 245)
            .UiRect;
        online.AddIcon("Icon", Pictures.Runners, 44).At(Anchor.Left, 28, 2);
        online.AddLabel("Num", size: 26).Stretch(54, 0, 14, 0);
        var most = box.AddTag("Most", Palette.Gold, 200).Keyed("Menu.Most").Stretch(48, 0, 14, 0).Frame();
        most.At(Anchor.TopLeft, 104, -30).Tilted(5).Hidden().AddIcon("Icon", Pictures.Flame, 64).At(Anchor.Left, 20, 8);
        box.AddTag("New", Palette.Red, 120).Keyed("Menu.New").Frame().At(Anchor.TopLeft, 64, -30).Tilted(8).Hidden();
        box.AddIcon("icon_Pass", Pictures.Crown, 84).At(Anchor.BottomRight, -62, 146).Tilted(-10);
    }
}
