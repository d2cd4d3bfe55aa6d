/*
 * Builds the settings form: a pop-up whose rows are stacked by a vertical layout, with a test
 * panel hanging beside it. Build adds the header, three switch rows from AddSwitchRow, the back
 * button and the footer, in the order they appear from top to bottom. AddTestPanel attaches its
 * two toggles to the header, outside the stack. UISetting receives the controls and the travel of
 * the box.
 */
namespace PebbleDash.Content;

/// <summary>
/// The settings: a box of rows that grows by the back button in a level, and the test panel beside it.
/// </summary>
static class SettingsTemplate
{
    const float Width = 780;
    const float RowWidth = 660;

    /// <summary>
    /// With the stage at (-100, 90), the box starts at (800, -410) from the centre and comes to
    /// rest at (0, -10). Change the end point and the stage together.
    /// </summary>
    static readonly Travel BoxTravel = new(new(900, -500), new(100, -100));

    public static UiRect Build()
    {
        var form = Kit.NewForm("SetForm");
        form.AddDim();

        // The form slides the box to (100, -100) in its parent, which this makes the middle of the screen.
        var (box, title, close) = form.AddRect("Stage").At(-100, 90).AddPopUp("Box", Width, 0);
        // The pop-up is made with height 0 because this layout sets it. The rows and gaps come to
        // 90 + 3 * 136 + 128 + 76 + 5 * 20 = 802, or 654 when the back button and its gap of 20
        // drop out.
        box.Attach(new VerticalLayout { Spacing = 20, FitsContent = true });
        var header = box.AddRect("Header", Width, 90);
        // Title and close button move into the header, which has no layout. Left in the box, they
        // would be stacked as rows of their own.
        header.Add(title.Frame());
        header.Add(close.UiRect);

        var (sfx, sfxFaces) = AddSwitchRow(box, "Sound");
        var (music, musicFaces) = AddSwitchRow(box, "Music");
        var (vibra, vibraFaces) = AddSwitchRow(box, "Vibration");
        var back = box.AddButton("Back", Palette.Blue, RowWidth, 128).WithCaption("", Pictures.Home);
        var version = box.AddRect("Footer", Width, 76)
            .AddNote("Version", size: 34, width: 260)
            .Colored(Palette.Navy.WithAlpha(0.7f))
            .At(0, 20)
            .Blocking();
        // The header is the parent so that the panel adds no row and does not count towards the
        // height of the box.
        var (admin, unlockLevel, skinAd) = AddTestPanel(header);
        return form.With(
            new UISetting
            {
                _boxRect = box,
                boxTravel = BoxTravel,
                btnQuit = close,
                btnSFX = sfx,
                sfxFaces = sfxFaces,
                btnMusic = music,
                musicFaces = musicFaces,
                btnVibra = vibra,
                vibraFaces = vibraFaces,
                btnBack = back,
                textVersion = version,
                adminObj = admin,
                unlockLevelToggle = unlockLevel,
                skinAdToggle = skinAd,
            }
        );
    }

    /// <summary>
    /// The switch is a plain Button, so it holds no on or off state; its faces go to the form with
    /// it, to show the state.
    /// </summary>
    static (Button, SwitchFaces) AddSwitchRow(UiRect box, string name)
    {
        var row = box.AddWell(name, RowWidth, 136).UiRect;
        row.AddIcon("Icon", null, 96).Pinned(Anchor.Left, 26);
        row.AddNote("Text", size: 50, width: 280).Aligned(Anchor.Left).Pinned(Anchor.Left, 144);
        return (row.AddSwitch<Button>("Switch", out var faces).At(Anchor.Right, -128, 0), faces);
    }

    static (UiRect Admin, Toggle UnlockLevel, Toggle SkinAd) AddTestPanel(UiRect header)
    {
        // The panel is 460 wide and centred 270 left of the header's edge, so 270 - 230 = 40 stays
        // free between it and the box.
        var admin = header.AddRect("Admin").At(Anchor.TopLeft, -270, -330);
        var panel = admin.AddPanel("Backg", Palette.Purple, 460, 460, 44).Blocking().UiRect;
        panel.AddLabel("Title", size: 50, width: 400).At(0, 168);
        return (admin, AddToggle("UnlockLevel", 20), AddToggle("SkinAd", -146));

        // The label sits 78 above its switch, so one y moves both: for 20 the label is at 98, for
        // -146 at -68.
        Toggle AddToggle(string name, float y)
        {
            panel.AddLabel($"{name}Text", size: 34, width: 410).At(0, y + 78);
            return panel.AddSwitch<Toggle>(name).At(0, y);
        }
    }
}
