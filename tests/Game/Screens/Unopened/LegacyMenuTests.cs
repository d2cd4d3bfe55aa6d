/*
 * Tests the older menu, opened through Game.OpenLegacyMenu, and the skin form reached from it.
 * Each test first prepares a save or the proving course, then calls Open and works the menu by
 * taps. Results are read from the hints, from GameMgr and the current procedure, and from saved
 * values.
 */
namespace PebbleDash.Tests;

public sealed class LegacyMenuTests : MenuTest
{
    [Fact]
    public void Its_cards_explain_their_locks_and_start_their_levels()
    {
        Return((SaveKeys.LevelUnlock(6), true), (SaveKeys.Coin, 220), (SaveKeys.Skin(2), true));
        var menu = Open();
        Assert.True(menu.skin_redDot.Active);
        Assert.Equal("Reach 20% of Island Hop to unlock", Game.TextOf("Level5/Box/Lock"));
        Tap("Level5");
        // The hint must repeat the card's own lock text, and the Locked sound must stay silent.
        Assert.Equal((Game.TextOf("Level5/Box/Lock"), 0), (Game.Hint, Game.Audio.Count("Locked")));
        Tap("SpecialSkins");
        Assert.Equal(Texts.strMapSoom, Game.Hint);
        Game.Click("Level6");
        Assert.Equal(("NewExtremeParkour", 6), (GameMgr.sceneName, GameMgr.curLevelIndex));
    }

    [Fact]
    public void Its_guide_offers_a_copy_of_the_first_card()
    {
        Game.UseProvingCourse().ReachMenu();
        Open();
        Game.Tap(Key.L);
        // While the guide is up, the real card is covered and only its copy under FirstMask takes
        // the tap.
        Assert.False(Game.CanClick("Cards/Level0"));
        Tap("FirstMask/Level0");
        Assert.IsType<ProcedureChangeScene>(Game.Procedure);
        Assert.True(Saved<bool>(SaveKeys.IsSave));
    }

    [Fact]
    public void Its_skin_form_sells_at_its_own_prices_and_refreshes_the_widget()
    {
        Return((SaveKeys.Coin, 200), (SaveKeys.Fragments(1), 34));
        var menu = Open();
        Tap("LegacyMenuForm/Skins");
        Assert.Equal(("Equipped", false), (Game.TextOf("Equi"), Game.Ui("Equi").Get<Button>().Interactable));

        Act(3, "SignIn");
        Assert.Equal(Texts.strSkinSignInTips, Game.Hint);
        Act(2, "Buy_coin");
        Act(6, "Buy_coin");
        // Skin 2 takes 180 of the 200 coins. The 20 left are too few for skin 6, so the hint
        // appears and skin 2 stays the current one.
        Assert.Equal((Texts.strSkinNeetCoin, "20", 2), (Game.Hint, Game.TextOf("Coins"), Saved<int>(SaveKeys.CurSkin)));
        Act(1, "Ad");
        Act(10, "SpecialFragment");
        Act(1, "Equi");
        // Of the 34 fragments 4 remain, so 30 were spent on skin 10; skin 1, gained by the video,
        // is now worn.
        Assert.Equal((1, 4), (Saved<int>(SaveKeys.CurSkin), Saved<int>(SaveKeys.Fragments(1))));

        Tap("Box/Close");
        Assert.Null(Game.Form<UISkin>());
        Assert.False(menu.characherIconManager.maskList[0].Owner.Active);

        // Selects the skin first, because the buttons act on the selected one.
        void Act(int skin, string button)
        {
            Tap($"Skin{skin}/Mask");
            Tap(button);
        }
    }

    /// <summary>
    /// Lets two seconds of game time pass before handing the menu over, so tests start with it
    /// settled.
    /// </summary>
    UIMenu Open()
    {
        var menu = Game.OpenLegacyMenu();
        Game.Wait(2);
        return menu;
    }
}
