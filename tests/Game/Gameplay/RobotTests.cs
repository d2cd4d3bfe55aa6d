/*
 * Checks that the robots find their own way through the course while the player stands still.
 * Start is called with robots, and the tests then read each robot's target, place and state from
 * RobotManager as the frames pass.
 */
namespace PebbleDash.Tests;

public sealed class RobotTests : ProvingTest
{
    static List<Robot> Robots => RobotManager.instance!.robots;

    public static TheoryData<ProvingStage, int> Stages
    {
        get
        {
            ProvingStage[] stages =
            [
                ProvingStage.Gap,
                ProvingStage.Hurdle,
                ProvingStage.Laser,
                ProvingStage.Ladder,
                ProvingStage.Detour,
            ];
            // Pairs each of the five stages with a slow and a fast frame rate, which makes ten
            // cases.
            var cases = new TheoryData<ProvingStage, int>();
            foreach (var stage in stages)
            foreach (var fps in new[] { 15, 60 })
                cases.Add(stage, fps);
            return cases;
        }
    }

    [Theory, MemberData(nameof(Stages))]
    public void Robots_jump_climb_and_follow_waypoints_to_the_next_checkpoint(ProvingStage stage, int fps)
    {
        Start(stage, fps, withRobots: true);
        var (next, arrived) = (Course.platformStartObjs[(int)stage + 1], new HashSet<Robot>());

        Game.WaitUntil(
            () =>
            {
                // Arrivals are collected over time, because a robot runs on after touching the
                // checkpoint and all of them need not stand there at once.
                arrived.UnionWith(Robots.Where(robot => robot.characterCollider.platformStartObj == next));
                return arrived.Count == Robots.Count;
            },
            timeout: 15
        );

        // The player has not been moved or pushed by the robots passing.
        Near.Equal(Vector3.Zero, Feet);
    }

    [Fact]
    public void A_robot_that_outruns_the_player_comes_back_and_heads_for_the_very_next_checkpoint()
    {
        Start((ProvingStage)12, withRobots: true, level: 3);
        var robot = Robots[0];

        Game.WaitUntil(() => robot.isPlatformStart);
        // Measured as soon as the robot gives up its lead, before it is put back near the player.
        Assert.Equal(63.25f, Vector3.Distance(robot.Owner.Position, Runner.Owner.Position), 0.1f);
        Game.WaitUntil(() => !robot.isPlatformStart);

        Near.Equal(Runner.Owner.Position, robot.Owner.Position, 2.9f);
        // The player is at checkpoint 12, so the robot must aim for 13 and not for the one it was
        // heading to when it was far ahead.
        Assert.Equal(Course.platformStartObjs[13], robot.target);
    }

    [Fact]
    public void Robots_come_to_rest_on_the_goal()
    {
        Start((ProvingStage)49, withRobots: true);

        Game.Wait(10);

        foreach (var robot in Robots)
        {
            // The last checkpoint stays the target, and a blend of 0 shows that the robot has
            // stopped running.
            Assert.Equal((Course.platformStartObjs[^1], 0), (robot.target, robot.blendTarget));
            Near.Equal(Level.TopOf(robot.target!), robot.Owner.Position, 1);
        }
    }
}
