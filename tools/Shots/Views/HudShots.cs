/*
 * Photographs the play screens in three separate games: a first game from the menu into the first
 * level, a prepared level for the HUD's states and pop-ups, and a run on Android. Within each game
 * the pictures follow one another in a live session, so every click and wait relies on the state
 * left by the steps before it.
 */
namespace PebbleDash.Tools;

/// <summary>The screens of a parkour level: the way in, the HUD in each state, its pop-ups and the end.</summary>
static class HudShots
{
    public static void Take(Studio studio)
    {
        TakeFirstGame(studio);
        TakeStates(studio);
        TakeTouch(studio);
    }

    static void TakeFirstGame(Studio studio)
    {
        var game = studio.StartGame().ReachMenu();
        ((ProcedureGameMenu)game.Procedure!).ChangeScene(GameMgr.sceneNames[0], 0);
        game.Wait(0.9f);
        studio.Snap("loading");
        game.WaitForForm<UISelectCharacter>();
        game.Wait(1);
        studio.Snap("character-choice");
        game.Click("Character1");
        game.ClickWhenReady("Parkour/Skip");
        game.Wait(2);
        studio.Snap("first-level");
    }

    static void TakeStates(Studio studio)
    {
        var game = studio.StartGame();
        // The configured number less one serves as the level index. The same value keys the seeded
        // coins and chest and starts the level, so that the HUD finds them.
        var level = GameMgr.SkillConfig[0] - 1;
        game.Seed((SaveKeys.Jetpack, 2), (SaveKeys.LevelCoin(level), 60), (SaveKeys.ChestState(level, 0), true));
        game.StartProving((ProvingStage)13, levelIndex: level);
        game.Wait(1);
        studio.Snap("keys");

        game.Click("Swap");
        game.Wait(0.3f);
        game.Click("JumpShoes");
        game.Tap(Key.F);
        // Runs on until the hint is on screen, not for a fixed time, so the next key is pressed at
        // that point of the course.
        game.RunAheadUntil(() => game.IsShown("Parkour/Hint"));
        game.Tap(Key.LeftShift);
        game.Wait(0.4f);
        studio.Snap("cool-downs");

        game.Wait(5);
        game.Click("Swap");
        game.Tap(Key.R);
        game.Hold(Key.LeftControl, 1.2f);
        studio.Snap("jetpack");
        game.Wait(2);

        var hud = UIGame.instance!;
        SnapPopUp("level-unlocked", () => hud.OpenUnlock(0), "LevelUnlocked");
        SnapPopUp("skin-offer", () => hud.ShowUnlockSkin(Scenes.Find<UnLockSkin>()!), "SkinOffer");
        SnapPopUp("skip-offer", hud.OpenSkipAd, "SkipOffer");
        game.Tap(Key.K);
        game.Wait(1);
        studio.Snap("level-complete");

        // The view names the picture, while the panel is the start of the path to the close
        // button, as in "SkipOffer/Box/Close". The wait after closing gives the pop-up time to go
        // before the next step.
        void SnapPopUp(string view, Action open, string panel)
        {
            open();
            game.Wait(0.8f);
            studio.Snap(view);
            game.Click($"{panel}/Box/Close");
            game.Wait(0.4f);
        }
    }

    static void TakeTouch(Studio studio)
    {
        var game = studio.StartGame(platform => platform with { Kind = PlatformKind.Android });
        game.AsReturningPlayer().EnterLevel(0);
        game.Wait(1.3f);
        studio.Snap("touch");
    }
}
