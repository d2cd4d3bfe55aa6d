/*
 * Exercises the main menu: its level cards and tabs, the guides, automatic scrolling, the red dots
 * and the special skin widget. Most tests seed the save record through Return, which also waits
 * until the menu is at rest; those about the first game or the opening animation call ReachMenu
 * themselves and act earlier. Static GameMgr fields and the remote config are set before the menu
 * is reached, because it is their effect on opening that is checked.
 */
namespace PebbleDash.Tests;

public sealed class MenuTests : MenuTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("Tabs/Challenge")]
    [InlineData("MenuForm/Skins")]
    public void The_first_game_leads_to_the_first_card_whatever_was_tapped_before_the_guide(string? quickTap)
    {
        // After 0.55 seconds the guide does not block taps yet, so the quick tap can still open
        // another tab or the skins. The guide must undo that and lead back to the first card.
        Game.UseProvingCourse().ReachMenu().Wait(0.55f);
        if (quickTap != null)
            Game.Click(quickTap);
        Game.Wait(2);
        Assert.False(Game.CanClick("Level1") || Game.CanClick("MenuForm/Settings"));
        // Position 1 is the top of the list, so the scroll must have had no effect while the guide
        // is on.
        Game.Scroll("Level0", -3);
        Game.Wait(0.5f);
        Assert.Equal(1, Menu.scrollRect_Parkour.NormalizedPosition, 0.001f);

        Game.Click("Level0");
        Game.WaitUntil(() => Game.Procedure is ProcedureGamePlay);
        Assert.True(Saved<bool>(SaveKeys.IsSave) && Game.HasReported("qavo_游戏引导开始"));
        Assert.Null(Game.Form<UINewMenuForm>());
    }

    [Fact]
    public void Cards_show_the_record()
    {
        // Level 0 has 50 checkpoints, so 25 show as 50%. Chest state 1 is the second chest, whose
        // picture is numbered 2.
        Return(
            (SaveKeys.LevelProgress(0), 25),
            (SaveKeys.LevelUnlock(1), true),
            (SaveKeys.LevelPassed(1), true),
            (SaveKeys.ChestState(0, 1), true)
        );
        Assert.Equal(["Most", "Progress"], Marks(0));
        Assert.Equal(["New", "Progress", "icon_Pass"], Marks(1));
        Assert.Equal(["Lock"], Marks(2));
        Assert.Equal("50%", Game.TextOf("Level0/Box/Progress"));
        Assert.Matches(@"^[12]\d{3} online$", Game.TextOf("Level2/Box/Online"));
        var chest = Game.Ui("Level0/Box/Progress/ChestList/Chest1");
        Assert.Equal((120f, Pictures.Chest(2, "open")), (chest.AnchoredPosition.X, chest.Get<Image>().Sprite));

        // Where keeps the order of this array, so the expected lists above must name their marks
        // in the same order.
        IEnumerable<string> Marks(int level) =>
            new[] { "Lock", "Most", "New", "Progress", "icon_Pass" }.Where(mark =>
                Game.IsShown($"Level{level}/Box/{mark}")
            );
    }

    /// <summary>
    /// Five of 50 checkpoints are the 10% that level 1 asks for, so its card looks open. The click
    /// is still refused, because no unlock is saved for that level.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void A_card_that_is_not_unlocked_explains_itself_even_if_it_looks_open(int progressBefore, bool looksOpen)
    {
        Return((SaveKeys.LevelProgress(0), progressBefore));
        Assert.Equal(looksOpen, Menu.levelOptions[1].isUnlock);
        Game.Click("Level1");
        // The refused tap tilts the card of level 0, where the missing progress has to be earned.
        // The later checks make sure that tilt and text colour return to normal.
        Game.WaitUntil(() => Game.Ui("Level0").LocalEuler.Z < -4, timeout: 0.3f);
        Assert.Equal("Reach 10% of Easy Parkour to unlock", Game.Hint);
        Assert.Equal(1, Game.Audio.Count("Locked"));
        Assert.True(Game.HasReported("QAVO_首页_未解锁卡片点击_2"));

        Game.Wait(1.2f);
        Assert.IsType<ProcedureGameMenu>(Game.Procedure);
        Assert.Equal(0, Game.Ui("Level0").LocalEuler.Z);
        Assert.Equal(Color.White, Game.Ui("Level0/Box/Progress/Text (TMP)").Get<Text>().Color);
    }

    [Fact]
    public void The_remote_switch_opens_every_level()
    {
        // The config has to be in place before Return loads the menu. No unlock beyond the first
        // level is saved, so the switch alone opens the rest.
        Game.UseConfig("""{"levelAllUnlock":true}""");
        Return();
        Assert.All(Menu.levelOptions, card => Assert.True(card.isUnlock));
        Game.Click("Level2");
        Assert.Equal(("NewCandyParkour", 2), (GameMgr.sceneName, GameMgr.curLevelIndex));
    }

    [Fact]
    public void A_challenge_card_starts_a_match_and_ends_the_guide_for_good()
    {
        Return((SaveKeys.IsFirstOpenNewSkin, true));
        Tap("Tabs/Challenge");
        Assert.False(Game.IsShown("Level0"));
        Game.Click("Level8");
        Assert.Equal(
            ("FruitSurvival", 8, GameMode.BlockSurvival),
            (GameMgr.sceneName, GameMgr.curLevelIndex, GameMgr.curMode)
        );
        Assert.True(Game.HasReported("用户点击_切换到PVP") && Game.HasReported("QAVO_首页_新模式卡片点击_2"));
        Assert.False(Saved<bool>(SaveKeys.IsFirstOpenNewSkin));
    }

    [Fact]
    public void The_menu_opens_on_the_tab_of_the_last_mode()
    {
        // The mode is static and is set before the menu opens, as the menu picks its first tab
        // from it.
        GameMgr.curMode = GameMode.BlockSurvival;
        Return();
        Assert.True(Game.CanClick("Level7") && !Game.IsShown("Level0"));
        Tap("Tabs/Parkour");
        Assert.True(Game.CanClick("Level0") && !Game.IsShown("Level7"));
    }

    /// <summary>
    /// The expected positions fall from 1 at the top to 0 at the bottom, so level 6 brings the list
    /// to its very end.
    /// </summary>
    [Theory]
    [InlineData(1, 0.83f)]
    [InlineData(2, 0.49f)]
    [InlineData(4, 0.15f)]
    [InlineData(6, 0f)]
    public void A_new_level_is_scrolled_wholly_into_view_and_pulsed(int level, float scroll)
    {
        // This index asks the menu for one scroll and pulse. It must be -1 again afterwards, or
        // the next visit would repeat them.
        GameMgr.newLevelIndex = level;
        Game.AsReturningPlayer().ReachMenu().Wait(1.6f);
        var card = Game.Ui($"Level{level}");
        Game.WaitUntil(() => card.LocalScale.X > 1.04f, timeout: 2);
        Game.Wait(1);
        Assert.Equal(scroll, Menu.scrollRect_Parkour.NormalizedPosition, 0.001f);
        // Both corners are checked, since a card cut off at one edge would still have the other on
        // screen.
        Assert.True(UiScreen.Bounds.Contains(card.WorldRect.Min) && UiScreen.Bounds.Contains(card.WorldRect.Max));
        Assert.Equal((-1, Vector3.One), (GameMgr.newLevelIndex, card.LocalScale));
    }

    [Fact]
    public void Scrolling_by_hand_stops_the_scroll_to_a_card()
    {
        Return();
        // The animation is not awaited, so that the drag falls into the middle of it. Left alone
        // it would end at 0 for level 6; a value from 0.8 to 0.99 shows that the list moved and
        // then stayed with the hand.
        _ = Menu.UnlockParkourCardAnimation(6, igonreCardAni: false);
        Game.Drag("ParkourList", new Vector2(0, 100));
        Game.Wait(2);
        Assert.InRange(Menu.scrollRect_Parkour.NormalizedPosition, 0.8f, 0.99f);
    }

    [Fact]
    public void A_list_scrolled_while_the_cards_drop_in_is_not_pulled_back()
    {
        // Only 0.8 seconds, unlike the 2.5 in Return, so the cards are still dropping in when the
        // list is dragged.
        Game.AsReturningPlayer().ReachMenu().Wait(0.8f);
        Game.Drag("ParkourList", new Vector2(0, 300));
        Game.Wait(3);
        Assert.True(Menu.scrollRect_Parkour.NormalizedPosition < 0.9f);
    }

    [Fact]
    public void A_scrollbar_held_from_before_the_guide_cannot_take_the_first_card_away()
    {
        Game.ReachMenu().Wait(0.55f);
        // The scrollbar is grabbed before the guide starts and moved only once it is on, a drag
        // that blocking new presses would not stop.
        Game.PointerDown("ParkourList/Scrollbar");
        Game.Wait(2);
        Game.PointerMove(Vector2.Zero);
        Game.PointerUp();
        Game.Wait(1);
        Assert.True(Game.CanClick("Level0"));
    }

    [Fact]
    public void The_challenge_guide_crosses_the_screen_and_then_pulses_the_tab()
    {
        Return((SaveKeys.IsFirstOpenNewSkin, true));
        // Not awaited, so its stages can be timed: the guide is at the middle height after 1
        // second and the tab icon swells about 1.1 seconds later.
        _ = Menu.ShowPVPBtnGuide();
        Game.Wait(1);
        Assert.Equal(0, Game.Ui("ChallengeGuide").AnchoredPosition.Y);
        Assert.Equal(1.1f, Game.WaitUntil(() => Menu.rt_pvpIcon.LocalScale.X > 1.15f), 0.06f);
        Assert.False(Game.IsShown("ChallengeGuide") || Saved<bool>(SaveKeys.IsFirstOpenNewSkin));
    }

    /// <summary>
    /// Either 280 coins or 35 fragments are enough; one short of both shows nothing. A showSkin of
    /// 0 keeps the dot off even with plenty of both.
    /// </summary>
    [Theory]
    [InlineData(279, 34, -1, false)]
    [InlineData(280, 0, -1, true)]
    [InlineData(0, 35, 1, true)]
    [InlineData(999, 99, 0, false)]
    public void The_skin_dot_shows_when_a_skin_is_affordable(int coins, int fragments, int returns, bool due)
    {
        GameMgr.showSkin = returns;
        Return((SaveKeys.Coin, coins), (SaveKeys.Fragments(0), fragments));
        Assert.Equal(due, Menu.skin_redDot.Active);
    }

    [Fact]
    public void Counts_and_dots_are_refreshed_when_a_form_over_the_menu_closes()
    {
        // Today's sign-in is seeded so that its dot starts dark. Moving the calendar on by a day
        // makes a new one due, and 300 coins pass the 280 needed for a skin.
        Return((SaveKeys.LastSignInDay, Clock.LocalNow.ToString("yyyy-MM-dd")));
        var cover = Game.Open<UISkin>(UIFormId.SkinForm);
        SaveData.Instance.AddCoins(300);
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Game.Step();
        // The values stay old while the other form covers the menu; closing it is what refreshes
        // them.
        Assert.Equal(("0", false, false), Shown());
        cover.Close();
        Assert.Equal(("300", true, true), Shown());

        Game.Open<UISignin>(UIFormId.SignInForm);
        Game.ClickWhenReady("BG/Receive");
        Game.Wait(3);
        Game.ClickWhenReady("BG/Close");
        Game.Wait(1);
        Assert.False(Menu.signIn_redDot.Active);

        (string, bool, bool) Shown() => (Menu.tmp_coin.Value, Menu.signIn_redDot.Active, Menu.skin_redDot.Active);
    }

    [Fact]
    public void Only_a_drag_over_the_runner_may_turn_it()
    {
        Return();
        Assert.True(MayTurn(Menu.rt_Character));
        Assert.False(MayTurn(Menu.rt_currencyColumn));

        // Reads the drag flag before the pointer is released, and releases it so that the next
        // call starts with a fresh press.
        bool MayTurn(UiRect over)
        {
            var point = over.LocalToScreen(over.Rect.Center);
            Game.PointerDown(point);
            Game.PointerMove(point + new Vector2(20, 0));
            var mayTurn = RenderCharacher.Shown!.isDragging;
            Game.PointerUp();
            return mayTurn;
        }
    }

    [Fact]
    public void The_fragment_card_counts_capped_points_and_pulses_what_is_missing()
    {
        // Each of six skins needs 30 points. Skin 10 is owned and counts 30, the 55 fragments are
        // capped at 30, and 11 count as they are: 71 of 180 is 39%. The masks show what is
        // missing, so the third is 30 - 11 = 19.
        Return((SaveKeys.Skin(10), true), (SaveKeys.Fragments(2), 55), (SaveKeys.Fragments(3), 11));
        Tap("Tabs/Challenge");
        var widget = Menu.characherIconManager;
        Assert.Equal("39%", widget.tmp_progress.Value);
        Assert.Equal([0, 0, 19, 30, 30, 30], widget.maskList.Select(mask => MathF.Round(mask.FillAmount * 30)));

        Game.Click("SpecialSkins");
        Game.Wait(0.1f);
        // The second click lands during the pulse and must not disturb it: all items end hidden
        // and at their normal size.
        Game.Click("SpecialSkins");
        Assert.Equal([false, true, true, true, true, true], widget.itemList.Select(item => item.Active));
        Assert.Equal(Texts.strMapSoom, Game.Hint);
        Game.Wait(2);
        Assert.All(widget.itemList, item => Assert.Equal((false, Vector3.One), (item.Active, item.LocalScale)));

        Array.Fill(SaveData.Instance.skinUnlock, true);
        // Clears the reports of the earlier clicks, which would otherwise satisfy the search for
        // the one that must be absent.
        Game.Host.Calls.Clear();
        Tap("SpecialSkins");
        Assert.Equal("You have every special skin!", Game.Hint);
        Assert.False(Game.HasReported("QAVO_首页_碎片解锁卡片点击"));
    }
}
