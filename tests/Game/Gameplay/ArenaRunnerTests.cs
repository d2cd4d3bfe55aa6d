/*
 * Checks the runners of the colour arena, both the player and the robots. The constructor enters
 * the arena and waits until the match has started, so each test begins with live runners. One test
 * ends the match by dropping runners from a height and then sets it up again in the same level.
 */
namespace PebbleDash.Tests;

public sealed class ArenaRunnerTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().AsReturningPlayer().EnterLevel(GameDriver.ColorArena);

    public ArenaRunnerTests() => _game.WaitUntil(() => GameMgr.bs_GameStart);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_finish_key_does_nothing_in_a_match()
    {
        _game.Tap(Key.K);
        _game.Wait(0.2f);

        Assert.Null(_game.Form<UIGameWin>());
        Assert.NotNull(_game.Form<UIGame>());
    }

    [Fact]
    public void Runners_placed_for_a_replay_leave_their_falls_behind()
    {
        var (level, robot) = (Level.instance!, RobotManager.instance!.robots[0]);
        // Beside the arena and high up, so that it is the length of the fall that puts them out.
        robot.Owner.Position = new Vector3(200, 50, 0);
        _game.WaitUntil(() => robot.isDie);
        // The player's fall ends the match, which is what the next wait looks for.
        level.player.Owner.Position = new Vector3(200, 50, 0);
        _game.WaitUntil(() => !GameMgr.bs_GameStart);

        level.InitBlockSurvival();
        // Fall speed left over from before would put the runners out again soon after being
        // placed, so it must be zero at once, before a frame has passed.
        Assert.All(level.Runners, runner => Assert.Equal(Vector3.Zero, runner.GravityDir));
        _game.Wait(1);

        Assert.All(level.Runners, runner => Assert.True(runner is { isDie: false, isGround: true }));
    }

    [Fact]
    public void A_robot_answers_only_so_many_calls()
    {
        var robot = RobotManager.instance!.robots[0];

        var answers = Enumerable
            .Range(0, 10)
            .Count(_ =>
            {
                // Each call asks the robot to head for the target. Some of the ten must be
                // followed, but no more than six.
                robot.ResetTargetPos(useTarget: true);
                return robot.moveState == SurvivalMoveState.TargetMove;
            });

        Assert.InRange(answers, 1, 6);
    }
}
