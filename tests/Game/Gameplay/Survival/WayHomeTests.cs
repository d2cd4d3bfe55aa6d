namespace PebbleDash.Tests;

/// <summary>A lost match has no home button. The way out is a replay, the pause button and the settings.</summary>
public sealed class WayHomeTests : MatchTest
{
    [Theory]
    [InlineData(Colors, 0f)]
    [InlineData(Colors, 7f)]
    [InlineData(Fruits, 2.7f)]
    [InlineData(Fruits, 5f)]
    public void A_lost_match_is_left_at_any_moment_of_its_replay(int arena, float seconds)
    {
        Start(arena);
        PushOff([Runner]);
        Choose("btn_Replay");
        Game.Wait(seconds);

        GoHome();

        Start(arena);
        Assert.Equal((12, false), (Match.characterCount, Runner.isDie));
    }

    [Fact]
    public void Settings_and_pop_ups_that_are_open_at_the_loss_do_not_block_the_way()
    {
        Start(Colors);
        Game.Click("Pause");
        Game.WaitForForm<UISetting>();
        Game.Tap(Key.U);
        PushOff([Runner]);
        Choose("btn_Replay");
        Assert.False(UIGame.puaseInput || Game.IsShown("SetForm"));

        GoHome();
    }

    [Fact]
    public void Settings_that_open_in_the_last_frame_of_a_match_leave_no_result_over_the_menu()
    {
        Start(Colors);
        PushOff([Runner]);
        Game.WaitForForm<NewGameOverUIPanel>();
        // Where their first opening, which takes a frame, lands after a click in that frame.
        Game.Open<UISetting>(UIFormId.SetForm);

        Game.ClickWhenReady("Box/Back");
        Game.Wait(1);

        Assert.Null(Game.Form<NewGameOverUIPanel>());
    }

    void GoHome()
    {
        Game.Click("Pause");
        Game.WaitForForm<UISetting>();
        Game.ClickWhenReady("Box/Back");
        Game.WaitForForm<UINewMenuForm>();
        Game.Wait(4);
        Assert.Null(Level.instance);
        Assert.False(GameMgr.bs_GameStart || GameMgr.isGame || Game.IsShown("btn_Replay") || Game.IsShown("Pause"));
    }
}
