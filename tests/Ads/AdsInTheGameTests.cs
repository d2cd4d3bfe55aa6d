/*
 * Runs the whole game through GameDriver to show that ads, their server and their configuration
 * cannot keep a player from the menu or a level. A LoopbackService plays the server where one is
 * needed. The tests spoil an answer or a configuration value first, then play on and check how far
 * the game got and what was logged.
 */
namespace PebbleDash.Tests;

public sealed class AdsInTheGameTests
{
    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("fails")]
    [InlineData("sends rubbish")]
    [InlineData("sends wrong types")]
    public void The_game_reaches_its_menu_whatever_the_server_does(string server)
    {
        using var service = new LoopbackService();
        if (server == "refuses")
            service.Close();
        using var game = new GameDriver(service.Serve);
        // The login must be under way before the server reacts. For "hangs" nothing follows, so
        // the request stays open and the component is still not ready in the menu.
        game.WaitUntil(() => service.Requests > 0);

        if (server == "refuses")
            service.AwaitEnd();
        else if (server == "fails")
            service.Next().Answer("Try later.", 500);
        else if (server == "sends rubbish")
            service.Next().Answer([0xff, 0xfe, 0, (byte)'{', 0x80]);
        else if (server == "sends wrong types")
            service
                .Next()
                .Answer("""{"code":0,"data":[],"app_data":{"first_show_ad_time":"x","ad_location_configs":{}}}""");

        game.ReachMenu();
        Assert.Equal(server != "hangs", KvUtils.commonIsInit);
    }

    [Fact]
    public void A_plain_start_shows_no_ad_and_pays_for_videos()
    {
        using var game = new GameDriver();
        game.ReachMenu();
        var paid = false;

        KvGameAnalytics.GameFail(1, showAd: true);
        KvUtils.adManager!.showBannerAd(KvAdLocation.None);
        KvUtils.adManager.showIntersititialAd(KvAdLocation.None);
        // The reward comes within the call, with no ad on screen and no time passed.
        KvUtils.adManager.showReardVideoAd(new(() => paid = true));

        Assert.Null(Scenes.Find<TemplateAd>());
        Assert.True(paid);
    }

    [Fact]
    public void The_game_can_be_played_on_a_broken_configuration()
    {
        using var game = new GameDriver();
        AdConfiguration.UseResource("{");
        game.StartProving();
        Assert.Equal((false, true), (KvUtils.commonIsInit, GameMgr.isGame));
    }

    [Fact]
    public void Values_of_the_wrong_type_are_logged_from_the_launch_to_the_pause_and_stop_nothing()
    {
        string[] keys =
        [
            "levelAllUnlock",
            "max_move_speed_multiplier",
            "dash_distance",
            "OpenDash_SpeedUp",
            "qavo_set_showAd",
        ];
        using var game = new GameDriver();
        game.UseConfig($"{{{string.Join(',', keys.Select(key => $"\"{key}\": \"much\""))}}}");

        // A bad value is logged when it is read, so the test plays a level and opens the pause
        // form before it looks for an error about each key.
        game.StartProving(levelIndex: 3);
        game.ClickWhenReady("Pause");
        game.WaitForForm<UISetting>();

        Assert.True(game.IsShown("Dash"));
        Assert.All(keys, key => Assert.Contains(game.Log.Errors, line => line.Contains(key)));
    }
}
