/*
 * Builds the sign-in form from the prizes in SignInWeek.Days. Build lays out all days but the last
 * in rows of three, and AddLastCell makes the last one larger at the right. Both go through
 * AddCell, which stacks the layers of a day and attaches a SignInCell to it. The cells reach
 * UISignin in day order, together with the two claim buttons and the note for a finished week.
 */
namespace PebbleDash.Content;

/// <summary>The sign-in week: two rows of three days, and the seventh as tall as both.</summary>
static class SignInTemplate
{
    const float CellWidth = 270;
    const float CellHeight = 250;
    const float Gap = 24;
    const float LastWidth = 350;
    const float GridY = 64;

    // The buttons stay clear of a banner at the foot of the screen.
    const float BoxY = -14;
    /// <summary>
    /// The cells end at 64 - 262 = -198 and the buttons, 120 high, begin at -224, which leaves 26
    /// between them.
    /// </summary>
    const float ButtonsY = -284;
    const float Radius = 36;

    /// <summary>
    /// Any prize other than the two chests is blue, so a new kind of prize needs no case here to
    /// work.
    /// </summary>
    static Color ColorOf(SignInPrize prize) =>
        prize switch
        {
            SignInPrize.Chest => Palette.Purple,
            SignInPrize.SkinChest => Palette.Gold,
            _ => Palette.Blue,
        };

    public static UiRect Build()
    {
        var form = Kit.NewForm("SignInForm");
        form.AddDim();
        var (box, _, close) = form.AddPopUp("BG", 1370, 880, Pictures.RibbonGreen);
        box.At(0, BoxY);

        // Half the width of the whole grid, negated, so that it is centred: -(3 * 294 + 350) / 2 =
        // -616. The last cell is measured from the opposite edge, 616.
        const float left = -(3 * (CellWidth + Gap) + LastWidth) / 2;
        List<SignInCell> cells = [];
        foreach (var (index, (prize, value)) in SignInWeek.Days.SkipLast(1).Index())
        {
            // Index 4, the fifth day, gives column 1 and row 1, so its centre is (-187, -73). The
            // layout counts on six days here: a seventh would start a third row at -347, over the
            // buttons.
            var (column, row) = (index % 3, index / 3);
            var cell = AddCell(box, index + 1, value, ColorOf(prize), new Vector2(CellWidth, CellHeight));
            // The icon is a child of the number, so it stays beside it wherever the number is put.
            if (prize == SignInPrize.Chest)
                cell.tmp_num.UiRect.AddIcon("Kind", Pictures.Fragment(1), 56).At(52, 2);
            cells.Add(
                cell.At(left + CellWidth / 2 + column * (CellWidth + Gap), GridY + (0.5f - row) * (CellHeight + Gap))
            );
        }
        cells.Add(AddLastCell(box).At(-left - LastWidth / 2, GridY));

        return form.With(
            new UISignin
            {
                bg = box,
                signInCells = cells,
                btn_close = close,
                btn_receive = box.AddButton("Receive", Palette.Green, 420, 120).WithCaption().At(-236, ButtonsY),
                btn_doubleClaim = box.AddButton("Double", Palette.Orange, 420, 120)
                    .WithCaption("", Pictures.Video)
                    .At(236, ButtonsY),
                weekOverNote = box.AddNote("WeekOver", size: 50, width: 1100).At(0, ButtonsY).Owner,
            }
        );
    }

    static UiRect AddTodayMark(UiRect cell)
    {
        // Each ring grows its radius by as much as it reaches out, 26 for the halo and 10 for the
        // rim, so that the corners stay parallel to those of the cell.
        var mark = cell.AddLayer("Select");
        mark.AddPatch("Halo", Palette.Orange, radius: Radius + 26).Stretch(-26).FalloffDistance = 24;
        mark.AddPanel("Rim", Color.White, radius: Radius + 10).Stretch(-10).Lip = 0;
        mark.AddPatch("Face", Palette.Gold.Lighter(0.3f), radius: Radius - 4).Stretch(4).GradientTo = Palette.Orange;
        mark.AddRays("Rays", cell.Size.X - 10, Color.White);
        return mark.With(new UiIdleMotion { Breathe = 0.015f, Period = 1.2f });
    }

    static SignInCell AddLastCell(UiRect box)
    {
        // Two cells and the gap between them, 2 * 250 + 24 = 524, so its top and bottom line up
        // with the two rows.
        var size = new Vector2(LastWidth, 2 * CellHeight + Gap);
        var (prize, value) = SignInWeek.Days[^1];
        // The day number comes from the save data and the prize from the list, so the list must be
        // SignInDays long for the numbering to run on.
        var cell = AddCell(box, SaveData.SignInDays, value, ColorOf(prize), size);
        // Finds the icon by the name AddCell gives it, so the two names must stay equal.
        var picture = cell.Owner.ChildRect("Icon").Sized(300, 300).At(0, 10);
        picture.AddSparkles("Sparkles", 280, 320);
        cell.tmp_num.UiRect.At(Anchor.Bottom, 0, 76);
        return cell;
    }

    static SignInCell AddCell(UiRect box, int day, int value, Color color, Vector2 size)
    {
        var cell = box.AddRect($"Day{day}", size.X, size.Y);
        var face = cell.AddPanel("Face", color.Lighter(0.45f), radius: Radius).Stretch();
        face.GradientTo = color;
        // The mark goes above the face and below the rest: it covers the usual colour on the
        // current day while picture, day and number stay readable.
        var select = AddTodayMark(cell);
        cell.AddIcon("Glow", Pictures.Glow, size.X - 20).Colored(Color.White.WithAlpha(0.8f));
        cell.AddIcon("Icon", null, 134).At(0, 0);
        var dayName = cell.AddLabel("Day", size: 42, width: size.X - 40).At(Anchor.Top, 0, -40);
        var number = cell.AddLabel("num", size: 48, width: size.X - 40).At(Anchor.Bottom, 0, 46);
        // The initializer runs from top to bottom, so the mask is added over the finished cell and
        // the tick over the mask, where it is not faded.
        return cell.Attach(
            new SignInCell
            {
                rewardValue = value,
                dayName = dayName,
                tmp_num = number,
                img_Select = select,
                img_Mask = cell.AddPatch("Mask", Palette.Paper.WithAlpha(0.6f), radius: Radius).Stretch().Owner,
                img_Signed = cell.AddPatch("Signed", Palette.Green, 104, 104)
                    .Outlined()
                    .UiRect.AddIcon("Tick", Pictures.Tick, 70)
                    .Frame(),
            }
        );
    }
}
