/*
 * Follows the way through the levels: loading, choosing a runner, reaching the goal, then
 * restarting, going home or going on to the next level. The tests drive the real forms by clicks
 * and compare screen texts with saved values. Finish brings a run to its settled result box for
 * the tests that begin at the goal.
 */
namespace PebbleDash.Tests;

public sealed class LevelRoadTests : HudTest
{
    [Fact]
    public void The_first_game_loads_and_starts_with_the_chosen_runner()
    {
        using var game = new GameDriver().UseProvingCourse().ReachMenu();
        ((ProcedureGameMenu)game.Procedure!).ChangeScene(GameMgr.sceneNames[0], 0);
        // The form is kept in a variable because its progress is read after it has closed.
        // WaitUntil returns the seconds waited, which here checks the loading time.
        var loading = game.WaitForForm<UISceneLoadForm>();
        Assert.Equal(2, game.WaitUntil(() => !loading.IsOpen), 0.05f);
        Assert.Equal(1, loading.progress.FillAmount);

        game.WaitUntil(() => game.IsShown("Light1"));
        Assert.Equal(2, game.WaitUntil(() => game.IsShown("Light2")), 0.05f);
        Assert.False(GameMgr.isGame || game.IsShown("GameForm"));
        // Nothing runs until a character is clicked. Character2 is saved as skin 1, since skins
        // count from zero.
        game.Click("Character2");

        game.WaitUntil(() => Player.instance is { isGround: true });
        Assert.Equal((1, true), ((int)game.Saved[SaveKeys.CurSkin]!, (bool)game.Saved[SaveKeys.Skin(1)]!));
        Assert.True((bool)game.Saved[SaveKeys.SelectCharacter]!);
        game.RunAheadUntil(() => game.TextOf("Progress/Text") == "Checkpoint 1(2%)");
    }

    [Fact]
    public void The_goal_shows_the_runs_coins_and_a_restart_begins_an_empty_run()
    {
        // The last stretch adds 5 coins to the 32 seeded, hence 37 on the result. The saved count
        // is back at 0 by then, so the same stretch after a restart shows 5, not 42.
        using var game = new GameDriver().Seed((SaveKeys.LevelCoin(0), 32));
        var player = Finish(game, level: 0);
        Assert.Equal("37", game.TextOf("Box/Coins"));
        Assert.Equal((0, 0), ((int)game.Saved[SaveKeys.LevelCoin(0)]!, (int)game.Saved[SaveKeys.LevelProgress(0)]!));

        game.Click("Choices/Restart");
        game.Wait(3);

        Near.Equal(Vector3.Zero, player.Owner.Position, 0.2f);
        Assert.Equal(("0/250", "Checkpoint 0(0%)"), (game.TextOf("Coins/Num"), game.TextOf("Progress/Text")));
        game.RunAheadUntil(() => game.TextOf("Coins/Num") == "5/250");
    }

    [Fact]
    public void The_last_level_offers_no_next_but_the_form_does_again_after_another()
    {
        using var game = new GameDriver().Seed((SaveKeys.LevelProgress(1), 17)).UseProvingCourse(1).UseProvingCourse(2);
        Finish(game, level: GameMgr.LevelCount - 1);
        Assert.Equal((false, true), (game.IsShown("Choices/Next"), game.CanClick("Choices/Restart")));
        game.Click("Choices/Home");
        game.Wait(0.5f);
        Assert.Null(Level.instance);

        // The same form was just shown without Next, so this second goal proves that the button is
        // brought back.
        game.EnterLevel(1).RunAheadUntil(() => game.Form<UIGameWin>() != null);
        game.ClickWhenReady("Choices/Next");
        game.WaitUntil(() => Player.instance is { isGround: true });

        Assert.Equal((2, GameMgr.sceneNames[2]), (GameMgr.curLevelIndex, Scenes.Active.Name));
        Assert.Equal("0/60", game.TextOf("Parkour/Coins"));
    }

    /// <summary>
    /// Starts one checkpoint short of the level's maximum, such as 49 of 50 for level 0. The extra
    /// 0.6 seconds let the result box finish its rise before anything is read or clicked.
    /// </summary>
    static Player Finish(GameDriver game, int level)
    {
        var player = game.StartProving((ProvingStage)(GameMgr.levelProgressMax[level] - 1), levelIndex: level);
        game.RunAheadUntil(() => game.Form<UIGameWin>() != null);
        game.Wait(0.6f);
        return player;
    }
}
