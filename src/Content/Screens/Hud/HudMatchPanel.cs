/*
 * Builds the block-survival part of the HUD: a bar at the top with the called colour, fruit, name
 * and seconds, a side panel with the runner count and the lines of those who are out, and a ribbon
 * for the count-in. The methods create the widgets under the given panel and set their resting
 * places, but keep nothing. HudTemplate.Build calls them and passes the returned parts to UIGame,
 * so a part that must change during a match has to be in the returned tuple. The fuse and the
 * clock are the exception: CallAlarm on the bar holds them.
 */
namespace PebbleDash.Content;

/// <summary>What the HUD shows of a block-survival match.</summary>
static class HudMatchPanel
{
    const float WindowSize = 112;
    const float SideWidth = 290;
    const float RowHeight = 56;
    const int OutRows = 3;

    /// <summary>The side panel is placed from a corner, which is therefore put below the pause button.</summary>
    const float BelowPause = -128;

    public static (UiRect Bar, Image Swatch, Image Fruit, SlotMachine Reel, Text Name, Text Seconds) AddCall(
        UiRect panel
    )
    {
        var bar = panel.AddPanel("Call", Palette.Navy, 660, 124, 50).At(Anchor.Top, 0, 0).UiRect;
        var window = bar.AddPanel("Window", Color.White, 150, 150, 44).At(Anchor.Left, 62, -2).Tilted(4).UiRect;
        var swatch = window.AddPatch("Swatch", Color.White, WindowSize + 8, WindowSize, 28).Outlined(4).At(0, 4);
        var fruit = window.AddIcon("Fruit", null, WindowSize + 8).At(0, 4);
        // The icon starts without a picture, so it stays disabled until one has been set.
        fruit.Enabled = false;
        var name = bar.AddLabel("Name", size: 62, width: 300).At(-22, 16);
        var fuse = bar.AddBar("Fuse", Palette.Green, 276, 12);
        fuse.Frame().At(-22, -32);

        var clock = bar.AddPatch("Clock", Palette.Ink, 168, 88, 34).At(Anchor.Right, -102, 4);
        var seconds = clock.UiRect.AddLabel("Seconds", size: 64, width: 150);
        bar.Attach(new CallAlarm { Fuse = fuse, Clock = clock });
        return (bar, swatch, fruit, AddReel(window), name, seconds);
    }

    public static (UiRect Panel, Text Count, List<Text> OutList, List<SceneObject> Rows, List<Image> Faces) AddField(
        UiRect panel
    )
    {
        // The corner is a point 128 below the screen's top right. The side panel hangs from it, so
        // positions given to the panel later are measured from there and keep clear of the pause
        // button.
        var corner = panel.AddRect("Corner").At(Anchor.TopRight, 0, BelowPause);
        var side = corner.AddRect("Field", SideWidth, 300).Pinned(Anchor.TopRight);
        var count = side.AddCounter("Runners", Pictures.Runners, 190, 76);
        count.Frame().Pinned(Anchor.TopRight, 0, -6);
        // ToList is needed because AddOutRow creates widgets. The three lists below each walk the
        // rows again, and a lazy query would build a new set of rows each time. Index i means the
        // same row in all three lists.
        var rows = Enumerable.Range(0, OutRows).Select(row => AddOutRow(side, row)).ToList();
        return (
            side,
            count,
            [.. rows.Select(row => row.Name)],
            [.. rows.Select(row => row.Row)],
            [.. rows.Select(row => row.Face)]
        );
    }

    /// <summary>Returns the line. Its frame is the whole panel.</summary>
    public static Text AddCountIn(UiRect panel)
    {
        var line = panel.AddRibbon("CountIn", Pictures.RibbonBlue, 860);
        line.Frame().At(Anchor.Top, 0, -150);
        return line;
    }

    static (Text Name, SceneObject Row, Image Face) AddOutRow(UiRect side, int index)
    {
        // The step is the row height plus a gap of 10, so the rows hang at -104, -170 and -236.
        // With three rows of 56 the last ends at 292, just within the panel's height of 300; a
        // fourth would not fit.
        var row = side.AddPatch($"Out{index}", Palette.Ink.WithAlpha(0.88f), SideWidth, RowHeight)
            .Pinned(Anchor.Top, 0, -104 - index * (RowHeight + 10))
            .UiRect;
        row.AddIcon("Mark", Pictures.Out, 40).At(Anchor.Right, -28, 0);
        var name = row.AddLabel("Name", size: 28).Aligned(Anchor.Left).Stretch(66, 0, 52, 0);
        // The face is a child of the name, whose left edge is 66 into the row, so -38 puts it 28
        // from the row's edge. Moving the name moves the face too.
        var face = name.UiRect.AddIcon("img_avatar", null, RowHeight + 6).At(Anchor.Left, -38, 2);
        return (name, row, face);
    }

    static SlotMachine AddReel(UiRect window)
    {
        var reel = window.AddRect("Reel", WindowSize, WindowSize).At(0, 4).With(new RectClip()).Hidden();
        var strip = reel.AddRect("Strip");
        var fruits = GameResources.Instance.gameConfig.blockFruitDatas;
        // The first fruit is repeated at the end so that the strip can run past the last picture
        // and start over without a visible jump. Five fruits give six pictures, while itemCount
        // stays five. The config must hold at least one fruit, or fruits[0] throws.
        List<SceneObject> pictures =
        [
            .. fruits.Append(fruits[0]).Select(fruit => strip.AddIcon(fruit.name, fruit.sprite, WindowSize).Owner),
        ];
        return reel.Attach(
            new SlotMachine
            {
                slot = strip.Attach(new Slot { pictures = pictures }),
                gridLayoutGroup = strip.Attach(new GridLayout { CellSize = new Vector2(WindowSize), Columns = 1 }),
                itemCount = fruits.Length,
            }
        );
    }
}
