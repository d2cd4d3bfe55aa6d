/*
 * Photographs the menus in three separate games: a new player's, one with progress halfway, and a
 * returning player's. The halfway game passes through Cards, SkinBox and Legacy in that order, and
 * each starts from the screen the one before has left, so they can't be reordered freely. The last
 * game scrolls the level list from top to bottom.
 */
namespace PebbleDash.Tools;

/// <summary>The main menu in each of its states, and the legacy menu and skin form.</summary>
static class MenuShots
{
    public static void Take(Studio studio)
    {
        var game = studio.StartGame().ReachMenu();
        game.Wait(0.55f);
        studio.Snap("entry");
        game.Wait(1.5f);
        studio.Snap("first-game");

        game = StartHalfway(studio);
        Cards(studio, game);
        SkinBox(studio, game);
        Legacy(studio, game);

        game = studio.StartGame().AsReturningPlayer().ReachMenu();
        game.Wait(2.5f);
        // A normalized position of 1 is the top of the list and 0 the bottom. One step after each
        // change lets the list move before the picture.
        foreach (var (position, view) in new[] { (1, "top"), (0.5f, "middle"), (0, "bottom") })
        {
            game.Form<UINewMenuForm>()!.scrollRect_Parkour.NormalizedPosition = position;
            game.Step();
            studio.Snap($"unlocked-{view}");
        }
    }

    static GameDriver StartHalfway(Studio studio)
    {
        var game = studio.StartGame().AsReturningPlayer(unlockedLevels: 2);
        // The save is filled before the menu is reached, so the menu opens on this state. Later
        // pictures depend on it: skin 3, for one, is marked as owned here and photographed as
        // "owned" in SkinBox.
        game.Seed(
            (SaveKeys.Coin, 345),
            (SaveKeys.Fragments(0), 20),
            (SaveKeys.Fragments(1), 12),
            (SaveKeys.Fragments(4), 25),
            (SaveKeys.Skin(3), true),
            (SaveKeys.Skin(11), true),
            (SaveKeys.LevelProgress(0), 31),
            (SaveKeys.LevelProgress(1), 1),
            (SaveKeys.LevelPassed(0), true),
            (SaveKeys.ChestState(0, 0), true)
        );
        game.ReachMenu().Wait(2.5f);
        return game;
    }

    static void Cards(Studio studio, GameDriver game)
    {
        studio.Snap("parkour");
        game.Click("Level2");
        game.Wait(0.85f);
        studio.Snap("locked-card");
        game.Wait(1);
        // Shows the guide by a direct call and drops the result. The waits on both sides of the
        // picture let it appear, and give it time before the tab is clicked.
        _ = game.Form<UINewMenuForm>()!.ShowPVPBtnGuide();
        game.Wait(1);
        studio.Snap("challenge-guide");
        game.Wait(2);
        game.Click("Tabs/Challenge");
        game.Wait(1);
        studio.Snap("challenge");
        game.Click("Content/SpecialSkins");
        game.Wait(0.3f);
        studio.Snap("special-skins");
        game.Wait(2);
    }

    static void SkinBox(Studio studio, GameDriver game)
    {
        game.Click("MenuForm/Skins");
        game.Wait(1);
        studio.Snap("skins-equipped");
        // Each skin is clicked in the same open box and stands for one way of getting or holding a
        // skin; the view's name has to match the state that the seeded save gives it.
        foreach (
            var (skin, view) in new[] { (2, "coins"), (3, "owned"), (4, "fragments"), (7, "video"), (13, "special") }
        )
        {
            game.Click($"Skin{skin}/Mask");
            game.Wait(0.6f);
            studio.Snap($"skins-{view}");
        }
    }

    static void Legacy(Studio studio, GameDriver game)
    {
        game.OpenLegacyMenu();
        game.Wait(2);
        studio.Snap("legacy");
        game.Click("LegacyMenuForm/Skins");
        game.Wait(0.6f);
        studio.Snap("legacy-skins");
        // The skin box is closed, and given time to go, before the key for the guide is pressed.
        game.Click("Box/Close");
        game.Wait(0.5f);
        game.Tap(Key.L);
        studio.Snap("legacy-guide");
    }
}
