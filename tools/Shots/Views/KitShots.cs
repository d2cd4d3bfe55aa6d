/*
 * Builds one canvas by hand, with no game behind it, and photographs it. A column of controls goes
 * to one side and a sample pop-up to the other, both over the sky; the finished sheet is then
 * handed to the scenes and given a moment before the picture.
 */
namespace PebbleDash.Tools;

/// <summary>A sheet of the interface kit's pieces.</summary>
static class KitShots
{
    public static void Take(Studio studio)
    {
        var driver = studio.StartEmpty();
        var sheet = new UiRect("Sheet").With(new Canvas());
        sheet.AddSky();
        AddControls(sheet.AddRect("Controls").With(new VerticalLayout { Spacing = 34 }).At(-520, 0));
        AddPopUp(sheet);
        Scenes.Keep(sheet);
        driver.Wait(1);
        studio.Snap("sheet");
    }

    static void AddControls(UiRect column)
    {
        // The counter, bar and badge get literal values, since no game is running to feed them.
        column.AddCounter("Coins", Pictures.Coin).Value = "60/250";
        column.AddBar("Bar", Palette.Green, 690).FillAmount = 0.4f;
        column.AddLabel("Label", "Checkpoint 12(24%)");
        column.AddButton("Video", Palette.Orange).WithCaption("Skip", Pictures.Skip).UiRect.AddVideoMark();
        var row = column.AddRow("Row", 36).Sized(0, 200);
        row.AddIconButton("Pause", Palette.Blue, Pictures.Pause).UiRect.AddRedDot();
        row.AddIconButton("Prop", Palette.Purple, Pictures.JumpShoes, 150).UiRect.AddBadge("Count").Value = "2";
        row.AddIconButton("Jump", Palette.Green, Pictures.Jump, 200).Round();
        column.AddSwitch<Toggle>("On").IsOn = true;
        column.AddSwitch<Toggle>("Off");
    }

    static void AddPopUp(UiRect sheet)
    {
        // This calls the kit's method of the same name on the sheet, not this method again. The
        // third part of its result isn't needed here.
        var (box, title, _) = sheet.AddPopUp("Box", 820, 760);
        title.Value = "A Pop-up";
        // The well, rays and sparkles share the point (0, 90) and the chest sits 10 away from it,
        // so they have to be moved together.
        box.At(430, -30).AddWell("Well", 700, 380).At(0, 90);
        box.AddRays("Rays", 420, Palette.Gold).At(0, 90);
        box.AddIcon("Prize", Pictures.Chest(3), 300).At(0, 100);
        box.AddSparkles("Sparkles", 500, 300).At(0, 90);
        box.AddNote("Note", "A note in dark lettering").At(0, -150);
        box.AddButton("Go", Palette.Green).WithCaption("Open").Pinned(Anchor.Bottom, 0, 50);
        box.AddHand().At(140, -270);
    }
}
