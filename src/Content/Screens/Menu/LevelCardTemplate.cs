/*
 * Builds the cards of the menu's level lists. AddParkour and AddChallenge both go through Add,
 * which lays out the full card and stores its changeable parts in a LevelCardFace; AddChallenge
 * then swaps the progress bar for a goal text. AddBlank makes just the frame and button, for a
 * card that draws its own face. The card's states, such as locked, new, most played or passed, are
 * all built in advance, and the menu shows or hides them.
 */
namespace PebbleDash.Content;

/// <summary>A level's card: its cover above a strip with the progress. The menu fills in the pictures.</summary>
static class LevelCardTemplate
{
    public static Vector2 Size { get; } = new(560, 310);

    /// <summary>The progress bar's fill, along which the chests of the level stand.</summary>
    const float BarWidth = 300;
    /// <summary>
    /// The cover keeps this distance from the card's left, right and top edges.
    /// </summary>
    const float Rim = 15;
    const float StripHeight = 92;
    /// <summary>
    /// Height of the strip's middle line above the card's bottom edge, on which the goal text is
    /// centred.
    /// </summary>
    const float StripMiddle = 53;
    const float Radius = 34;

    // The count of players stands by the title on an open card, and low in the middle of a locked one.
    static readonly Vector2 OnlineWhenOpen = new(125, 245);
    static readonly Vector2 OnlineWhenLocked = new(0, 20);

    public static LevelOption AddParkour(UiRect list, int level, bool withChests = true) =>
        Add(list, level, GameMgr.sceneNames[level], withChests ? SaveData.ChestsPerLevel : 0);

    /// <summary>
    /// The level is the id stored on the card and the scene name picks its texts, so the two must
    /// belong to the same challenge.
    /// </summary>
    public static LevelOption AddChallenge(UiRect list, int level, string sceneName)
    {
        var card = Add(list, level, sceneName, chests: 0);
        // Add always sets a face, so the null-forgiving mark holds here. It would not for a card
        // from AddBlank.
        var face = card.face!;
        // This is the bar's track, so the fill and the percentage under it are switched off too
        // and make room for the goal.
        face.progress.Active = false;
        face.background.UiRect.AddLabel("Goal", size: 30, width: 410)
            .Keyed($"Menu.Goal.{sceneName}")
            .Aligned(Anchor.Left)
            .Pivoted(Anchor.Left)
            .At(Anchor.BottomLeft, 28, StripMiddle);
        return card;
    }

    /// <summary>A card without a face, which its child "Box" must give it.</summary>
    public static LevelOption AddBlank(UiRect list, string name, int level) =>
        AddCard(list, name).Attach(new LevelOption { levelId = level, face = null });

    /// <summary>
    /// The button sits on the outer card and the pictures on its child "Box", so the box can be
    /// replaced, as a blank card requires, without losing the button.
    /// </summary>
    static UiRect AddCard(UiRect list, string name) => list.AddRect(name, Size.X, Size.Y).With(new Button());

    static LevelOption Add(UiRect list, int level, string sceneName, int chests)
    {
        var card = AddCard(list, $"Level{level}");
        var background = card.AddPicture("Box", null, Size.X, Size.Y).Blocking();
        var box = background.UiRect;
        // The inner corner is rounded less than the outer one, 34 - 15 + 4 = 23, so that the two
        // curves run roughly side by side.
        var cover = box.AddPatch("Backg", Color.White, radius: Radius - Rim + 4).Outlined(5);
        // The bottom inset is the strip's height, the others are the rim. On a card of 560 by 310
        // this leaves a cover of 530 by 203.
        cover.Stretch(Rim, StripHeight, Rim, Rim);
        var play = box.AddPanel("Play", Palette.Green, 92, 92, RoundedImage.FullyRound).At(Anchor.BottomRight, -68, 72);
        play.UiRect.AddIcon("Icon", Pictures.Play, 56).At(3, 4);
        var progress = AddProgress(box, chests);
        // The lock comes after the cover, play mark and progress, so it shades them. The title,
        // player count and tags are added later and stay bright on a locked card.
        var lockCover = AddLock(box);
        box.AddLabel("Title", size: 48, width: 420)
            .Keyed($"Level.{sceneName}")
            .Aligned(Anchor.Left)
            .Pinned(Anchor.BottomLeft, 32, StripHeight + 2);
        var (online, count) = AddOnline(box);
        // Frame returns the tag's body instead of its text. Tilting and hiding must apply to the
        // body, and the flame is attached to it as well.
        var most = box.AddTag("Most", Palette.Gold, 200).Keyed("Menu.Most").Stretch(48, 0, 14, 0).Frame();
        most.At(Anchor.TopLeft, 104, -30).Tilted(5).Hidden().AddIcon("Icon", Pictures.Flame, 64).At(Anchor.Left, 20, 8);
        var fresh = box.AddTag("New", Palette.Red, 120).Keyed("Menu.New").Frame();
        fresh.At(Anchor.TopLeft, 64, -30).Tilted(8).Hidden();
        var pass = box.AddIcon("icon_Pass", Pictures.Crown, 84).At(Anchor.BottomRight, -62, 146).Tilted(-10);
        return card.Attach(
            new LevelOption
            {
                levelId = level,
                face = new LevelCardFace
                {
                    background = background,
                    cover = cover,
                    online = online,
                    onlineCount = count,
                    onlineWhenOpen = OnlineWhenOpen,
                    onlineWhenLocked = OnlineWhenLocked,
                    lockCover = lockCover,
                    mostTag = most,
                    newTag = fresh,
                    passMark = pass.Owner,
                    playMark = play.Owner,
                    progress = progress.Track,
                    progressFill = progress.Fill,
                    progressText = progress.Text,
                    chests = progress.Chests,
                },
            }
        );
    }

    static (UiRect Track, Image Fill, Text Text, List<Image> Chests) AddProgress(UiRect box, int chests)
    {
        var fill = box.AddBar("Progress", Palette.Gold, BarWidth, 22);
        var track = fill.Frame().At(Anchor.BottomLeft, 180, StripMiddle - 3);
        // The list begins one outline's width in, where the fill begins, so a chest's x can be
        // counted from the start of the fill.
        var list = track.AddRect("ChestList").At(Anchor.Left, Kit.Outline, 0);
        var text = track.AddLabel("Text (TMP)", "0%", 34, 92).At(Anchor.Right, 58, 1);
        // All markers start at x 0 and are spread later by the menu. Here the index counts from 0
        // while pictures count from 1, so marker 0 shows Chest(1). With chests at 0 the range is
        // empty and the list has no entries.
        List<Image> markers =
        [
            .. Enumerable
                .Range(0, chests)
                .Select(chest => list.AddIcon($"Chest{chest}", Pictures.Chest(chest + 1), 50).At(0, 6)),
        ];
        return (track, fill, text, markers);
    }

    static UiRect AddLock(UiRect box)
    {
        var cover = box.AddPatch("Lock", Palette.Ink.WithAlpha(0.36f), radius: Radius).Stretch(3).Hidden().UiRect;
        cover.AddIcon("Icon", Pictures.Lock, 112).At(0, 68);
        return cover;
    }

    /// <summary>
    /// The pill starts at its place for an open card. The face also carries the place for a locked
    /// one, so the menu can move it when the state changes.
    /// </summary>
    static (UiRect Online, Text Count) AddOnline(UiRect box)
    {
        var online = box.AddPatch("Online", Palette.Ink.WithAlpha(0.75f), 250, 42)
            .Pinned(Anchor.Bottom, OnlineWhenOpen.X, OnlineWhenOpen.Y)
            .UiRect;
        online.AddIcon("Icon", Pictures.Runners, 44).At(Anchor.Left, 28, 2);
        return (online, online.AddLabel("Num", size: 26).Stretch(54, 0, 14, 0));
    }
}
