/*
 * Builds the legacy menu and hands its parts to UIMenu. Build adds the two background halves
 * first, then the side buttons, the grid of cards, the logo and, on top, the hidden mask of the
 * first-time guide. The grid holds a card from AddCard for each level and one for the special
 * skins, moved in among them. The guide's copy of the first card is not built here: UIMenu gets
 * AddGuideCard as a delegate to call when it needs it.
 */
namespace PebbleDash.Content;

/// <summary>The legacy menu: every card at once, in front of two halves that close like a curtain.</summary>
public static class LegacyMenuTemplate
{
    /// <summary>
    /// Counted from 0, so in three columns the card is the last of the second row.
    /// </summary>
    const int SpecialSkinsPlace = 5;
    const float CardScale = 0.92f;

    /// <summary>
    /// The resting places go with the margins passed to AddSideButton: 60 - 30 for the settings and
    /// 45 - 15 for the other two both leave 30. Change them in pairs.
    /// </summary>
    static readonly LegacyMenuLayout Layout = new(
        ButtonParkedX: -300,
        ButtonOvershootX: 20,
        SettingsRestX: -30,
        SkinsRestX: -15,
        DailyRestX: -15,
        CardOvershootY: 30
    );

    /// <summary>No row of the "UIForm" table names it.</summary>
    public static string AssetPath => AssetUtility.GetUIFormAsset("LegacyMenuForm");

    public static SceneObject Build()
    {
        var form = Kit.NewForm("LegacyMenuForm");
        var (left, right) = (AddHalf(form, "Back1", Anchor.Left), AddHalf(form, "Back2", Anchor.Right));
        var skins = AddSideButton(form, "Skins", Palette.Purple, Pictures.Skins, 0, margin: 45);
        var daily = AddSideButton(form, "Daily", Palette.Green, Pictures.Calendar, -190, margin: 45);
        var settings = AddSideButton(form, "Settings", Palette.Blue, Pictures.Settings, 190, margin: 60);

        var grid = form.AddRect("Cards").At(95, 0);
        // Scales the grid as a whole, so cells and gaps are still given at full size; a gap of 26
        // shows as about 24.
        grid.LocalScale = new Vector3(CardScale);
        grid.Attach(
            new GridLayout
            {
                CellSize = LevelCardTemplate.Size,
                Columns = 3,
                Spacing = new Vector2(26),
            }
        );
        var cards = Enumerable.Range(0, GameMgr.LevelCount).Select(level => AddCard(grid, level)).ToList();
        var specialSkins = SpecialSkinsTemplate.AddCard(grid);
        // It is added last and then moved, which pushes the later level cards back by one. From
        // here on, a place in the grid is not always a level number.
        specialSkins.Owner.SiblingIndex = SpecialSkinsPlace;
        form.AddPicture("Logo", Pictures.Logo, 480, 260).At(635, -310);

        var firstMask = form.AddDim("FirstMask").Hidden().UiRect;
        firstMask.AddPanel("Bubble", Palette.Paper, 800, 150, 56).At(270, 305);
        firstMask.AddNote("Text", size: 56, width: 720).At(270, 310);
        // levelOptions is in level order, but cardBoxes is read from the grid after the move and
        // is in the order on screen, with the special card at index 5. Every card in the grid
        // needs a child named "Box", and both side buttons one named "Face" for the red dot.
        return form.With(
            new UIMenu
            {
                back1Obj = left,
                back2Obj = right,
                setBtn = settings,
                skinBtn = skins,
                dailyBtn = daily,
                skin_redDot = skins.Owner.ChildRect("Face").AddRedDot(),
                signIn_redDot = daily.Owner.ChildRect("Face").AddRedDot(),
                mapContent = grid,
                levelOptions = cards,
                characherIconManager = specialSkins,
                firstMask = firstMask,
                copyFirstCard = AddGuideCard,
                fragmentCard = specialSkins.Owner.Get<Button>(),
                cardBoxes = [.. grid.Children.Select(card => card.ChildRect("Box"))],
                layout = Layout,
            }
        );
    }

    static UiRect AddHalf(UiRect form, string name, Vector2 side)
    {
        var half = form.AddPatch(name, Palette.Blue, radius: 0).Blocking().Pinned(side);
        half.GradientTo = Palette.Purple;
        return half.UiRect;
    }

    /// <summary>
    /// The name is also the end of the caption's key, so renaming a button changes which text it
    /// looks up.
    /// </summary>
    static Button AddSideButton(UiRect form, string name, Color color, Picture icon, float y, float margin) =>
        MenuTemplate
            .AddSideButton(form, name, color, icon, 160, $"Menu.{name}", margin)
            .Pinned(Anchor.Left, 0, y)
            .Get<Button>();

    static LevelOption AddCard(UiRect parent, int level)
    {
        var card = LevelCardTemplate.AddParkour(parent, level, withChests: false);
        // A card from AddParkour is expected to have a face; without one the next line would
        // throw. The caption is a child of the lock cover and so shows and hides with it.
        var face = card.face!;
        face.lockCaption = face.lockCover.AddLabel("Text (TMP)", size: 30, width: 510).At(Anchor.Bottom, 0, 50);
        return card;
    }

    /// <summary>
    /// Builds a second card for level 0 on the mask rather than moving the real one, so the grid
    /// keeps its order. Outside the grid, it does not inherit CardScale.
    /// </summary>
    static LevelOption AddGuideCard(UiRect mask)
    {
        var card = AddCard(mask, 0);
        card.UiRect.AddHand().At(90, -20).Owner.Attach(new UiIdleMotion { Bob = 16, Period = 0.8f });
        return card;
    }
}
