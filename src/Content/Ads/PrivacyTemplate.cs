/*
 * Builds the whole privacy dialog as one tree with three stages: a question, a second question and
 * a scrolling agreement. The first stage starts visible, the other two start hidden, and the
 * agreement hides further parts inside itself. Build makes all three before HandledBy runs,
 * because that call binds the one PrivacyPanel only to buttons that exist by then. AddBox,
 * AddTitle and AddAnswers give the stages a common look.
 */
namespace PebbleDash.Content;

/// <summary>The privacy panel: the question, the second question after a refusal, and the agreement to read.</summary>
static class PrivacyTemplate
{
    // As wide as a box may be that must fit an upright screen at the panel's own scale.
    const float BoxWidth = 820;

    static readonly Color LinkColor = Color.Hex(0x1474d6);

    public static UiRect Build()
    {
        // Two steps above the ads' canvas order, so that the panel also lies in front of the
        // interstitial, which is raised by one.
        var root = Kit.NewForm("PrivacyPanel").Raised(2);
        root.AddDim();
        AddQuestion(root);
        AddSecondQuestion(root);
        AddAgreement(root);
        return root.HandledBy(new PrivacyPanel());
    }

    static void AddQuestion(UiRect root)
    {
        var box = AddBox(root, "MainPanel", "Your privacy", Pictures.RibbonBlue, 800);
        box.AddIcon("Lock", Pictures.Lock, 170).At(0, 210);
        box.AddNote("Words", "Before you play, please read what the game keeps and what it sends.", 48, 720, 2)
            .At(0, 40);
        var link = box.AddNote(PrivacyPanel.Read, "Read the privacy agreement", 46, 680).Colored(LinkColor);
        link.Blocking().At(0, -100).Owner.Attach(new Button());
        // The line's 570 is set by hand and not measured from the text, so other words or another
        // size need another width.
        link.UiRect.AddPatch("Underline", LinkColor, 570, 5).At(Anchor.Bottom, 0, 2);
        AddAnswers(box, "Decline");
    }

    static void AddSecondQuestion(UiRect root)
    {
        var box = AddBox(root, "CheckPanel", "Are you sure?", Pictures.RibbonRed, 660).Hidden();
        box.AddIcon("Question", Pictures.Question, 170).Colored(Palette.Gold).At(0, 140);
        box.AddNote("Words", "The game cannot be played without your agreement.", 48, 720, 2).At(0, -30);
        // Only the caption differs: the button is again PrivacyPanel.Refuse, so its name does not
        // tell which question was refused.
        AddAnswers(box, "Leave");
    }

    static void AddAgreement(UiRect root)
    {
        var panel = root.AddRect("ContentPanel").With(new ScreenFit()).Hidden();
        panel.AddPanel("Sheet", Color.White, radius: 56).Outlined(8).Stretch(50, 40, 50, 90);
        var list = panel.AddScrollList("ContentScoView").Stretch(70, 62, 70, 170);
        list.Content.Attach(new VerticalLayout { Alignment = Anchor.Top });
        list.Content.AddRect("lastObjBu", BoxWidth, 400).Hidden().AddPicture("Logo", Pictures.Logo, 520, 300);

        var company = panel.AddRect("SubjectView", BoxWidth, 250).Hidden();
        company.AddNote("subject", "", 40, 900).At(0, 20);
        company.AddNote("email", "", 40, 900).At(0, -44);
        AddAnswers(panel.AddRect("BtnView", BoxWidth, 200).Hidden(), "Decline");

        // The spinner is a child of the text, so hiding LoadingText takes both away.
        var loading = panel.AddNote("LoadingText", "Loading the agreement...", 48, 900).At(0, -90).UiRect;
        loading.AddIcon("Spinner", Pictures.Spinner, 130).At(0, 130).Owner.Attach(new UiIdleMotion { Spin = -240 });
        AddTitle(panel, "Privacy agreement", Pictures.RibbonBlue).At(Anchor.Top, 0, -96);
        panel.AddCloseButton(PrivacyPanel.StopReading).At(Anchor.TopRight, -76, -112);
    }

    static UiRect AddBox(UiRect root, string name, string title, Picture ribbon, float height)
    {
        var box = root.AddPanel(name, Palette.Paper, BoxWidth, height, 56).Outlined(8).UiRect;
        AddTitle(box, title, ribbon).At(Anchor.Top, 0, -12);
        return box;
    }

    static UiRect AddTitle(UiRect parent, string title, Picture ribbon)
    {
        var text = parent.AddRibbon("Title", ribbon, 680);
        text.Value = title;
        // The frame is returned instead of the text, so that the caller places ribbon and words
        // together.
        return text.Frame();
    }

    static void AddAnswers(UiRect parent, string refusal)
    {
        // Centres 370 apart and widths of 330 leave a gap of 40, and the pair spans 700 of the
        // box's 820.
        parent.AddButton(PrivacyPanel.Refuse, Palette.Red, 330, 130).WithCaption(refusal).At(Anchor.Bottom, -185, 120);
        parent.AddButton(PrivacyPanel.Accept, Palette.Green, 330, 130).WithCaption("Agree").At(Anchor.Bottom, 185, 120);
    }
}
