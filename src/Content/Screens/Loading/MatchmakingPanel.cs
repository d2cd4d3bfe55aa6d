/*
 * Builds the matchmaking screen that lies hidden over the loading form: a backdrop, a box with a
 * grid for the players, readouts for time and count, and the rules below. The grid starts empty.
 * AddTo gives MatchUI a template in place of finished cells, and BuildCell makes one cell whenever
 * the template is used. A cell holds both its searching look, a cover with a spinner, and its
 * found look, the avatar and name, for MatchCell to switch between.
 */
namespace PebbleDash.Content;

/// <summary>Twelve places on a board in the spotlight. It covers the rest of the loading form.</summary>
static class MatchmakingPanel
{
    const float FaceSize = 176;

    static readonly Vector2 CellSize = new(190, 246);
    static readonly int[] Backings = [0x36a9ff, 0xff8ac2, 0x54dc6b, 0xff9f38, 0xa574ff];

    public static MatchUI AddTo(UiRect form)
    {
        // It blocks the pointer so that nothing beneath can be pressed, and starts hidden because
        // not every load needs matchmaking.
        var backdrop = form.AddPatch("MatchUI", Color.Hex(0x7a48e8), radius: 0).Stretch().Blocking().Hidden();
        backdrop.GradientTo = Color.Hex(0x2c2270);
        var panel = backdrop.UiRect;
        panel.AddRays("Rays", 2600, Color.White.WithAlpha(0.22f));
        panel.AddSparkles("Sparkles", 1900, 1000);

        var (box, title, close) = panel.AddPopUp("Box", 1350, 760, Pictures.RibbonPurple);
        // The shared pop-up comes with a close button, which is hidden here so that the search
        // cannot be dismissed with it.
        close.Hidden();
        box.At(0, 10);
        title.Keyed("Match.Title");
        // Half the headcount per row gives two rows. Twelve players make six columns, 6 * 190 + 5
        // * 20 = 1240 wide and 2 * 246 + 14 = 506 high, which fits the box of 1350 by 760.
        var grid = new GridLayout
        {
            CellSize = CellSize,
            Columns = MatchUI.HEADCOUNT / 2,
            Spacing = new Vector2(20, 14),
        };
        var places = box.AddRect("MatchCellList").At(0, 22).With(grid);
        var time = AddReadout(box, "tmp_time", Pictures.Clock, x: -170);
        var count = AddReadout(box, "tmp_Count", Pictures.Runners, x: 190);
        panel.AddLabel("Rules", size: 42, width: 1350).Keyed("Match.Rules").At(0, -440);

        // The colour is chosen when a cell is built, from the number of cells already in the grid.
        // With five colours, counts 0 to 4 take them in turn and count 5 starts again at the
        // first. Neighbours in a row thus differ.
        var cell = new Template("MatchCell", () => BuildCell(Backings[places.Children.Count % Backings.Length]));
        return panel.Attach(
            new MatchUI
            {
                m_matchCellPrefab = cell,
                m_matchCellParent = places,
                tmp_Time = time,
                tmp_Count = count,
            }
        );
    }

    // Each text is laid over its pill, in a larger type than the pill's own.
    static Text AddReadout(UiRect box, string name, Picture icon, float x)
    {
        // Hidden applies to the pill's own text and not to its frame, so the pill and icon remain
        // visible. The label goes 28 to the right of the pill's middle to leave room for the icon.
        var number = box.AddCounter($"{name}_Pill", icon, 270, 76);
        number.Hidden().Frame().At(Anchor.Bottom, x, 88);
        return box.AddLabel(name, size: 48, width: 170).At(Anchor.Bottom, x + 28, 88);
    }

    static UiRect BuildCell(int backing)
    {
        var cell = new UiRect("MatchCell");
        // (246 - 176) / 2 - 8 = 27 above the cell's middle. That leaves 8 over the face and the
        // rest below it for the name plate.
        var faceY = (CellSize.Y - FaceSize) / 2 - 8;
        // The halo reaches 7 past the cell at the sides and 5 above and below, which is less than
        // half the grid's spacing, so neighbouring halos do not touch. It is added first so that
        // only its rim shows around the face.
        var halo = cell.AddPatch("PlayerBorder", Palette.Gold, CellSize.X + 14, CellSize.Y + 10, 46).Outlined();
        halo.GradientTo = Palette.Orange;
        var color = Color.Hex(backing);
        cell.AddPatch("Backing", color.Lighter(0.5f), FaceSize, FaceSize, 36).At(0, faceY).GradientTo = color;
        var avatar = cell.AddPatch("Avatar", Color.White, FaceSize, FaceSize, 36).Outlined().At(0, faceY);
        cell.AddPatch("NamePlate", Palette.Navy, FaceSize, 44).Outlined(4).At(Anchor.Bottom, 0, 32);
        var name = cell.AddLabel("tmp_Name", size: 27, width: FaceSize - 18).At(Anchor.Bottom, 0, 33);

        // The cover has the avatar's size and place and is added after it, so it hides the face
        // completely. The spinner is its child and disappears with it.
        var cover = cell.AddPatch("MatchBg", Palette.Navy.Lighter(0.15f), FaceSize, FaceSize, 36).Outlined();
        cover.GradientTo = Palette.Navy;
        var spinner = cover.At(0, faceY).UiRect.AddIcon("IconRefresh", Pictures.Spinner, 96);
        return cell.Attach(
            new MatchCell
            {
                m_playerBolder = halo.Owner,
                m_matchBg = cover.Owner,
                m_IconRefresh = spinner.Owner,
                m_avatar = avatar,
                tmp_Name = name,
            }
        ).UiRect;
    }
}
