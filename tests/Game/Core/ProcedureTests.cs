/*
 * Follows the game's procedures from launch to menu, into a level and back, and checks the scene,
 * music, forms and saved flags at each stop. Tests prepare the record or the proving course first
 * and then let the driver run to the procedure they need. Requests such as ChangeScene and
 * LevelExit.ToMenu are followed by at least one frame before their effect is read.
 */
namespace PebbleDash.Tests;

public sealed class ProcedureTests : IDisposable
{
    readonly GameDriver _game = new();

    /// <summary>
    /// The query runs again at each use, so the same property shows the level's tune first and the
    /// menu's later.
    /// </summary>
    IEnumerable<string> Tunes => _game.Audio.Playing.Where(sound => sound.Loop).Select(sound => sound.Name);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "MusicPrison")]
    [InlineData(6, "MusicMeadow")]
    public void A_level_starts_with_its_tune_and_leaving_it_restores_the_menu(int level, string tune)
    {
        _game.UseProvingCourse(level);
        _game.AsReturningPlayer().EnterLevelByCard(level);
        Assert.Equal(GameMgr.sceneNames[level], Scenes.Active.Name);
        Assert.Equal([tune], Tunes);
        Assert.IsType<UIGame>(Assert.Single(GameEntry.UI.OpenForms));

        LevelExit.ToMenu();
        _game.Step(2);

        // A scene count of 1 shows that the level's scene was unloaded and not merely left
        // inactive.
        Assert.Equal((LaunchScene.Name, 1, false), (Scenes.Active.Name, Scenes.Count, GameMgr.isGame));
        Assert.Equal(["MusicMeadow"], Tunes);
        Assert.IsType<UINewMenuForm>(Assert.Single(GameEntry.UI.OpenForms));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_first_request_of_a_frame_counts_and_is_a_match_only_after_the_seventh_level(int level, bool isMatch)
    {
        _game.AsReturningPlayer().ReachMenu();
        var menu = (ProcedureGameMenu)_game.Procedure!;
        menu.ChangeScene("First", level);
        // This later request in the same frame must change neither the scene name nor the level
        // index.
        menu.ChangeScene("Second", 0);
        _game.Step();

        // Levels count from 0, so index 6 is the seventh level and index 7 is the first match.
        Assert.Equal(isMatch, Assert.IsType<ProcedureChangeScene>(_game.Procedure).isMatch);
        Assert.Equal(("First", level), (GameMgr.sceneName, GameMgr.curLevelIndex));
    }

    [Fact]
    public void The_first_game_shows_six_seconds_of_intro_and_then_the_choice_but_no_hud()
    {
        _game.UseProvingCourse(0);
        _game.EnterLevelByCard(0);

        var seconds = _game.WaitUntil(() => GameEntry.UI.HasUIForm(UIFormId.SelectCharacterForm));

        Assert.Equal(6, seconds, 0.2f);
        Assert.True((bool)_game.Saved[SaveKeys.CameraAnimation]!);
        Assert.False(GameMgr.isGame || GameEntry.UI.HasUIForm(UIFormId.GameForm));
    }

    /// <summary>
    /// The form opens at 0 returns, but not at -1 or 1. In the third case the return fits, but
    /// seven days signed in leave nothing due.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 6, true)]
    [InlineData(0, 7, false)]
    [InlineData(1, 0, false)]
    public void The_sign_in_opens_by_itself_only_after_the_first_return_and_when_due(int returns, int days, bool opens)
    {
        GameMgr.showSkin = returns;
        _game.AsReturningPlayer().Seed((SaveKeys.SignedInDays, days));
        _game.WaitUntil(() => _game.Procedure is ProcedureGameMenu);

        // The wait ends on reaching the menu procedure, when the form has been requested but is
        // still loading.
        Assert.Equal(opens, GameEntry.UI.IsLoadingUIForm(AssetUtility.GetUIFormAsset("SignInForm")));
    }

    [Fact]
    public void Trips_into_a_level_and_back_leave_no_machines_subscriptions_or_sounds_behind()
    {
        _game.UseProvingCourse(0);
        _game.AsReturningPlayer();

        // The second trip is compared with the first and not with zero, so that objects created
        // once and kept are allowed, while anything that grows with each trip fails.
        Assert.Equal(Trip(), Trip());

        (int, int, int) Trip()
        {
            _game.EnterLevel(0).Wait(0.5f);
            LevelExit.ToMenu();
            _game.Wait(1);
            return (GameEntry.Fsm.Count, GameEntry.Event.SubscriptionCount, _game.Audio.LiveVoices);
        }
    }
}
