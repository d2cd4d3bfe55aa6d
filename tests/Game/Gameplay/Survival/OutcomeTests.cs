/*
 * Plays arena matches to their end and checks who has won, what a revive or a replay restores, and
 * what no longer happens once the result is settled. A test starts a match through the base class,
 * pushes runners off the floor or kills them outright, then waits on the character count or the
 * result panel. Reading IsWin runs the game until that panel is there, so it must come after the
 * falls. The counts rest on twelve runners, the player and eleven robots.
 */
namespace PebbleDash.Tests;

public sealed class OutcomeTests : MatchTest
{
    /// <summary>
    /// Robots that start this low are out before a player who is pushed off at height 0 in the same
    /// frame.
    /// </summary>
    const float NearlyInThePool = -4.2f;

    bool IsWin => Game.WaitForForm<NewGameOverUIPanel>().isWin;

    /// <summary>
    /// Keeps the player and the first runners - 1 robots: for 3, the robots from index 2 on are
    /// pushed off.
    /// </summary>
    void LeaveIn(int runners)
    {
        PushOff(Robots.Skip(runners - 1));
        Game.WaitUntil(() => Match.characterCount == runners);
    }

    [Fact]
    public void The_match_is_won_half_a_second_after_the_last_runner_but_two_has_fallen()
    {
        Start(Colors);
        LeaveIn(3);
        // Twice the delay of a won match, so three remaining runners are shown not to end it.
        Game.Wait(1);
        Assert.True(GameMgr.isGame);
        Assert.Equal("3", Game.TextOf("Field/Runners"));

        PushOff([Robots[0]]);
        Game.WaitUntil(() => Match.characterCount == 2);
        Assert.Equal(Robots[0].data!.Name, Game.TextOf("Out2"));
        // The wait returns the seconds it took. At 30 frames per second the tolerance of 0.05 is
        // one and a half frames.
        Assert.InRange(Game.WaitUntil(() => !GameMgr.isGame), 0.45f, 0.55f);
        Assert.True(IsWin);
        Assert.Null(Game.Form<UIGame>());
        Assert.Equal(50, (int)Game.Saved[SaveKeys.Coin]!);
    }

    [Fact]
    public void A_player_who_falls_just_after_all_the_robots_has_lost_and_wins_by_reviving()
    {
        Start(Colors);
        PushOff(Robots, NearlyInThePool);
        PushOff([Runner]);
        Assert.False(IsWin);
        Assert.Equal((0, 0), (Match.characterCount, SaveData.Instance.coin));

        Choose("btn_Revive");
        Assert.True(IsWin);
        Game.Wait(4);
        // The single "Go" is that of the first start: a revive into a win starts no new countdown,
        // and the 50 coins are paid once.
        Assert.Equal((false, 1, 50), (GameMgr.bs_GameStart, Game.Audio.Count("Go"), SaveData.Instance.coin));
    }

    [Fact]
    public void A_revive_takes_the_player_off_the_out_list_whoever_was_listed_last()
    {
        Start(Colors);
        var fallen = Robots[0];
        // The player dies first, so a revive that merely dropped the last entry would take the
        // robot off the list instead.
        Runner.Die(showEff: true);
        fallen.Die(showEff: true);
        Choose("btn_Revive");
        Assert.Equal([fallen.data!], Match.outCharacherNameList);
        Assert.Equal(11, Match.characterCount);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_revive_puts_the_player_on_a_whole_floor_for_the_same_round(int arena)
    {
        var pilot = Start(arena);
        pilot.PlayUntil(() => Match.roundIndex == 1);
        pilot.WantsToWin = false;
        Assert.False(pilot.PlayOut().isWin);
        Choose("btn_Revive");

        Game.WaitUntil(() => GameMgr.bs_GameStart);
        Assert.Equal(1, Match.roundIndex);
        Assert.All(Floor, block => Assert.True(block.IsShown));
        Assert.True(Runner is { isDie: false, isGround: true });
        Assert.Equal($"{Level.instance!.Runners.Count(runner => !runner.isDie)}", Game.TextOf("Field/Runners"));
    }

    [Fact]
    public void A_runner_placed_for_a_replay_has_left_its_fall_behind()
    {
        Start(Colors);
        // High enough to die of the fall itself, at a speed that would carry it through the floor.
        PushOff([Runner, .. Robots], height: 40);
        Choose("btn_Replay");
        Assert.All(Level.instance!.Runners, runner => Assert.InRange(runner.GravityDir.Y, -10, 0));
        Game.WaitUntil(() => GameMgr.bs_GameStart);
        Assert.Equal((12, 0), (Match.characterCount, Match.outCharacherNameList.Count));
    }

    [Fact]
    public void Running_off_the_floor_during_the_countdown_is_a_loss()
    {
        Game.EnterLevel(Colors).Step(2);
        Robots.ForEach(robot => robot.characterController.Enabled = false);
        Game.Hold(Key.S, 2.8f);
        Assert.False(IsWin);
        // "Go" sounds when the countdown ends, so none means that the loss came before the match
        // began.
        Assert.Equal(0, Game.Audio.Count("Go"));
    }

    [Fact]
    public void A_jump_over_the_pool_does_not_go_on_behind_the_result()
    {
        Start(Colors);
        LeaveIn(2);
        // Stays inside the half second before the win is settled, so the player is in the air over
        // the pool when the result comes.
        Game.Wait(0.3f);
        Game.Tap(Key.Space);
        PushOff([Runner], height: 1);
        Assert.True(IsWin);
        Game.Wait(3);
        Assert.False(Runner.isDie);
    }

    [Fact]
    public void An_end_test_that_is_waiting_when_the_arena_is_left_does_nothing()
    {
        Start(Colors);
        PushOff([Runner]);
        Game.WaitUntil(() => Match.characterCount == 11);
        LevelExit.ToMenu();
        Game.Wait(2);
        Assert.Null(Game.Form<NewGameOverUIPanel>());
    }
}
