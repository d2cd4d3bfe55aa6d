/*
 * Builds the main menu and wires it to UINewMenuForm. Build lays down the scenery and runner
 * first, then the side buttons, the mode panel with its tabs and lists, the skin box, and last the
 * banner and the first-game guide, which lie over the rest. Other templates create the larger
 * pieces, while the small helpers here make buttons, counters and card lists. Positions between
 * which the form moves its pieces are collected in Layout, so they must agree with the sizes used
 * in Build.
 */
namespace PebbleDash.Content;

/// <summary>
/// The main menu: side buttons at the left, the runner in the middle, level cards or skins at the right.
/// </summary>
static class MenuTemplate
{
    const float SideMargin = 30;

    /// <summary>
    /// The pairs give a piece's place off the screen and its place in view. A side button is its
    /// size plus a margin of 30 wide: Settings takes 160 and so is gone at -200, while Skins and
    /// Daily take 190 and are gone at -220. ModesAsideX equals the mode panel's width of 660.
    /// Enlarging a piece without changing its number here would leave a part of it visible.
    /// </summary>
    static readonly MenuLayout Layout = new(
        Currency: new(new(0, 100), Vector2.Zero),
        Settings: new(new(-200, 285), new(0, 285)),
        Skins: new(new(-220, 105), new(0, 105)),
        Daily: new(new(-220, -110), new(0, -110)),
        ModesAsideX: 660,
        SkinBoxAsideX: 723,
        BannerParkedY: 800,
        SelectedTabX: 50,
        OtherTabX: 60
    );

    /// <summary>On the front of the runner's island, above the strip of a banner.</summary>
    const float SkinActionsY = MenuStageTemplate.GroundY - 96;

    public static SceneObject Build()
    {
        var form = Kit.NewForm("MenuForm");
        var character = MenuStageTemplate.Add(form);
        form.AddPicture("Logo", Pictures.Logo, 360, 196)
            .Pinned(Anchor.TopRight, -736, -16)
            .Owner.Attach(new UiIdleMotion { Sway = 1.5f, Period = 4 });
        // The column holds two counters of 250, at 50 and 350, so the second ends at 600 of its
        // 620.
        var currency = form.AddRect("Currency", 620, 100).Pinned(Anchor.TopLeft);
        var settings = AddSideButton(form, "Settings", Palette.Blue, Pictures.Settings, 130);
        var skins = AddSideButton(form, "Skins", Palette.Purple, Pictures.Skins, 160, "Menu.Skins");
        var daily = AddSideButton(form, "Daily", Palette.Green, Pictures.Calendar, 160, "Menu.Daily");

        // Both tabs join this one group. Parkour is the mode that starts selected, so its list is
        // left visible and the challenge list is hidden below; the isOn values and the lists'
        // visibility must agree.
        var (modes, tabs) = (MenuModesTemplate.AddPanel(form), new ToggleGroup());
        var parkour = MenuModesTemplate.AddList(modes, "ParkourList");
        var challenges = MenuModesTemplate.AddList(modes, "ChallengeList").Hidden();
        challenges.Scrollbar!.Hidden();
        // This tab is made before the initializer because two fields need it, the toggle itself
        // and the icon found under it.
        var challengeTab = MenuModesTemplate.AddTab(modes, tabs, "Challenge", Pictures.Challenge, -20, isOn: false);
        var (skinBox, skinCards, closeSkins) = SkinBoxTemplate.AddBox(form);
        var slider = form.AddRect("Slider").Attach(new Slider());
        var actions = SkinBoxTemplate.AddActions(form);

        // The assignments run from top to bottom and several create widgets. The challenge cards
        // are added before the special skins card, which therefore stands below them in the same
        // list. The banner and the guide come last so that they lie on top. The red dots go on the
        // child "Face", which AddSideButton creates, and so move along with the button.
        return form.With(
            new UINewMenuForm
            {
                m_slider = slider,
                rt_Character = character,
                rt_currencyColumn = currency,
                tmp_coin = AddCounter(currency, "Coins", Pictures.Coin, 50),
                tmp_fragment = AddCounter(currency, "Fragments", Pictures.Fragment(0), 350),
                rt_btnSetting = settings,
                rt_btnSkin = skins,
                rt_btnDaily = daily,
                skin_redDot = skins.ChildRect("Face").AddRedDot(),
                signIn_redDot = daily.ChildRect("Face").AddRedDot(),
                rt_Modes = modes,
                tog_Parkour = MenuModesTemplate.AddTab(modes, tabs, "Parkour", Pictures.Parkour, 180, isOn: true),
                tog_Challenge = challengeTab,
                rt_pvpIcon = challengeTab.Owner.ChildRect("Icon"),
                scrollRect_Parkour = parkour,
                scrollRect_Challenge = challenges,
                mapContent = parkour.Content,
                challengeMapContent = challenges.Content,
                levelOptions = AddParkourCards(parkour.Content),
                challengeLevelOptions = AddChallengeCards(challenges.Content),
                characherIconManager = SpecialSkinsTemplate.AddCard(challenges.Content),
                rt_skinBox = skinBox,
                layout = Layout,
                rt_content = skinCards,
                btn_SkinClose = closeSkins,
                rt_btnGroup = actions.Group.At(MenuStageTemplate.CenterX, SkinActionsY),
                m_btnEquip = actions.Equip,
                m_btnEquipped = actions.Equipped,
                m_skinOffers = actions.Offers,
                rt_ChallengeBtnGuideBtn = AddChallengeBanner(form),
                tutorialMask = AddFirstGameGuide(form),
            }
        );
    }

    /// <summary>
    /// A button that rests against the screen's left edge, with its child "Face" a margin away from it.
    /// </summary>
    public static UiRect AddSideButton(
        UiRect form,
        string name,
        Color color,
        Picture icon,
        float size,
        string? captionKey = null,
        float margin = SideMargin
    )
    {
        // The rect is wider than the face by the margin, and the face is pinned to its right end.
        // At size 130 the rect is 160 wide and the face covers 30 to 160. At x 0 the button thus
        // looks inset although it touches the edge.
        var button = form.AddRect(name, size + margin, size).Pinned(Anchor.Left);
        var face = button.AddFace("Face", color, size, size).Pinned(Anchor.Right);
        // The icon is two thirds of the face. With a caption it moves up from 4 to 18 to make room
        // for the text at the bottom.
        face.UiRect.AddIcon("Icon", icon, size * 0.66f).At(0, captionKey == null ? 4 : 18);
        if (captionKey != null)
            face.UiRect.AddLabel("Text", size: 34, width: size - 20).Keyed(captionKey).At(Anchor.Bottom, 0, 34);
        // The rect itself draws nothing, so the button is told to use the face as its graphic.
        return button.With(new Button { TargetGraphic = face });
    }

    /// <summary>
    /// A card's position in the list is its level id, from 0 to LevelCount - 1. The id also picks
    /// the scene name, so GameMgr.sceneNames needs an entry for each of them.
    /// </summary>
    static List<LevelOption> AddParkourCards(UiRect list) =>
        [.. Enumerable.Range(0, GameMgr.LevelCount).Select(level => LevelCardTemplate.AddParkour(list, level))];

    /// <summary>
    /// Challenge ids carry on where the parkour levels end. If LevelCount were 10, the first two
    /// challenges would get 10 and 11. Reordering the configured challenges, or adding a parkour
    /// level, therefore changes their ids.
    /// </summary>
    static List<LevelOption> AddChallengeCards(UiRect list) =>
        [
            .. GameResources.Instance.gameConfig.challengeLevels.Select(
                (level, i) => LevelCardTemplate.AddChallenge(list, GameMgr.LevelCount + i, level.sceneName)
            ),
        ];

    static Text AddCounter(UiRect column, string name, Picture icon, float x)
    {
        var count = column.AddCounter(name, icon, 250, 62);
        count.Frame().Pinned(Anchor.BottomLeft, x, 8);
        return count;
    }

    static UiRect AddChallengeBanner(UiRect form)
    {
        // The lane fixes the horizontal centre over the runner, so the banner inside it can be
        // moved up and down with x left at 0. It starts hidden.
        var lane = form.AddRect("ChallengeLane").At(MenuStageTemplate.CenterX, 0);
        var banner = lane.AddPanel("ChallengeGuide", Palette.Purple, 840, 220, 56).Outlined(8).Hidden().UiRect;
        banner.AddRays("Rays", 250).At(Anchor.Left, 116, 4);
        banner.AddIcon("Icon", Pictures.Challenge, 140).At(Anchor.Left, 116, 4).Tilted(8);
        banner.AddLabel("Title", size: 56, width: 590).Keyed("Menu.ChallengeGuide").At(94, 40);
        banner
            .AddLabel("Note", size: 34, width: 590)
            .Keyed("Menu.ChallengeGuideNote")
            .Colored(Palette.Gold.Lighter(0.4f))
            .At(94, -34);
        return banner;
    }

    static TutorialMask AddFirstGameGuide(UiRect form)
    {
        var guide = form.AddLayer("FirstGameGuide").Hidden();
        // It takes the place of the logo.
        var bubble = guide.AddPanel("Bubble", Palette.Paper, 560, 214, 56).Pinned(Anchor.TopRight, -724, -12).UiRect;
        bubble.AddNote("Text", size: 58, width: 440, lines: 2).Keyed("Menu.FirstGame").At(-20, 5);
        bubble.AddIcon("Arrow", Pictures.Next, 130).Colored(Palette.Gold).At(Anchor.Right, 0, 5);
        // The hand is created after the bubble and so lies above it. HandSpot is a fraction of the
        // screen, right of the middle and towards the level cards.
        return guide.Attach(
            new TutorialMask
            {
                Hand = guide.AddHand().UiRect,
                HandSpot = new Vector2(0.68f, 0.6f),
                Color = Palette.Dim.WithAlpha(0.55f),
            }
        );
    }
}
