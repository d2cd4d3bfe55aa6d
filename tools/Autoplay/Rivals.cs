namespace PebbleDash.Tools;

/// <summary>
/// Measures how good the robots are: the player waits at the start of each stage for one of them to pass it.
/// </summary>
public static class Rivals
{
    const float Patience = 60;

    /// <summary>Robots must pass nine stages in ten where they have waypoints, and half of them elsewhere.</summary>
    public static bool AreEnough(int level, int missed, int stages) => missed * (level < 2 ? 10 : 2) <= stages;

    /// <summary>The numbers of the stages that no robot passed.</summary>
    public static List<int> Missed(PlayOptions options)
    {
        using var game = options.StartGame().EnterLevel(options.Level);
        var (level, robots) = (Level.instance!, RobotManager.instance!.robots);
        var checkpoints = level.platformStartObjs;
        List<int> missed = [];
        for (var stage = options.From + 1; stage <= (options.To ?? checkpoints.Count - 1); stage++)
        {
            Player.instance!.TeleportTo(checkpoints[stage - 1]);
            game.WaitUntil(() => level.curPlatformStartIndex == stage - 1 && !robots.Any(robot => robot.IsDown));
            foreach (var robot in robots)
                robot.Die(showEff: false);
            game.WaitUntil(() => !robots.Any(robot => robot.IsDown));

            bool IsPassed() => robots.Any(robot => robot.characterCollider.platformStartObj == checkpoints[stage]);
            var end = Clock.Time + Patience;
            game.WaitUntil(() => IsPassed() || Clock.Time > end, Patience + 1);
            options.Trace?.Invoke(
                $"stage {stage}: " + (IsPassed() ? $"{Clock.Time - end + Patience:0.0} s" : "missed")
            );
            if (!IsPassed())
                missed.Add(stage);
        }
        return missed;
    }
}
