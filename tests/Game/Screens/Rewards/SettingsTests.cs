/*
 * Plays through the settings window from the menu and from inside a level. MenuTest's Return leads
 * to the menu, Tap works the controls, and the assertions read shown texts, sounds, saved data and
 * the calls recorded by the host. Where a choice must last, Game.Restart comes between the change
 * and the check, so the value has to come back from the save. Static game state such as GameMgr is
 * read directly.
 */
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

public sealed class SettingsTests : MenuTest
{
    /// <summary>
    /// Sound comes first, and the click count in the first test depends on that order.
    /// </summary>
    static readonly string[] Switches = ["Sound", "Music", "Vibration"];

    [Fact]
    public void The_switches_act_at_once_and_outlive_a_restart()
    {
        Return();
        Tap("MenuForm/Settings");
        Assert.False(Game.IsShown("Box/Back"));
        Assert.Equal($"v{Application.Version}", Game.TextOf("Version"));
        Assert.All(Switches, name => Assert.True(Game.IsShown($"{name}/Switch/On")));

        foreach (var name in Switches)
            Tap($"{name}/Switch");
        // The loop is muted, not stopped: Single throws unless exactly one looping sound is still
        // playing.
        Assert.Equal(0, Game.Audio.Playing.Single(sound => sound.Loop).Voice.Volume);
        Tap("Header/Close");
        Assert.Null(Game.Form<UISetting>());
        // Five taps have been made by now, yet only two clicks are expected, because Sound is
        // switched off early on.
        Assert.Equal((2, 0), (Game.Audio.Count("Click"), Game.Audio.Count("Close")));

        Game.Restart();
        Game.ReachMenu().ClickWhenReady("MenuForm/Settings");
        // Only Music is turned on again, so Off reads true, false, true, and the loop must be
        // audible although Sound stays off.
        Game.ClickWhenReady("Music/Switch");
        Assert.Equal([true, false, true], Switches.Select(name => Game.IsShown($"{name}/Switch/Off")));
        Assert.True(Game.Audio.Playing.Single(sound => sound.Loop).Voice.Volume > 0);
    }

    [Fact]
    public void Holding_the_version_for_five_seconds_in_all_brings_up_the_test_panel()
    {
        Return();
        Tap("MenuForm/Settings");
        Game.Hold("Version", 3);
        // Three seconds on another control must not count. If they did, 3 + 3 would already pass
        // five and the panel would show; the last hold brings the version's own total to 5.1.
        Game.Hold("SetForm/Dim", 3);
        Assert.False(Game.IsShown("Admin"));
        Game.Hold("Version", 2.1f);

        for (var click = 0; click < 3; click++)
            Tap("Backg/UnlockLevel");
        Tap("Backg/SkinAd");
        Assert.True(GameMgr.skipAd);
        Tap("Header/Close");
        Assert.Equal("2000", Game.TextOf("Coins/Num"));

        // The fragments and the unlocked levels are read after a restart, so they must have
        // reached the save.
        Game.Restart();
        Game.ReachMenu();
        Assert.Equal([400, 100, 100, 100, 100, 100, 100], SaveData.Instance.skinFragments);
        Assert.All(SaveData.Instance.levelUnlock, Assert.True);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_asks_for_an_interstitial_only_if_configured(bool configured)
    {
        Game.UseConfig(new JsonObject { ["qavo_set_showAd"] = configured, ["first_show_ad_time"] = 0 }.ToJsonString());
        Return();
        // Drops the calls made on the way to the menu, so that only those caused by opening the
        // settings are judged.
        Game.Host.Calls.Clear();
        Tap("MenuForm/Settings");

        // The banner is expected in both cases; only the interstitial follows the configuration.
        Assert.Contains(Game.Host.Calls, call => call.Contains("Banner"));
        Assert.Equal(configured, Game.Host.Calls.Any(call => call.Contains("Inters")));
    }

    [Fact]
    public void The_way_back_from_a_level_reports_a_fail_and_the_first_time_offers_the_sign_in()
    {
        Game.StartProving(levelIndex: 2);
        Game.ClickWhenReady("Pause");
        Game.WaitForForm<UISetting>();
        // The level keeps running behind the window: the game is still on, input is not paused and
        // the pause button stays.
        Assert.True(GameMgr.isGame && !UIGame.puaseInput && Game.IsShown("Pause"));

        Game.ClickWhenReady("Box/Back");
        Game.WaitForForm<UISignin>();
        Assert.IsType<ProcedureGameMenu>(Game.Procedure);
        Assert.Equal((0, 1), (GameMgr.showSkin, Scenes.Count));
        Assert.True(Game.Form<UISetting>() == null && Game.Form<UIGame>() == null);
        // The report counts levels from one, so index 2 appears as 3.
        Assert.Contains("""eventLevel(3, "fail")""", Game.Host.Calls);
    }
}
