namespace PebbleDash.Tests;

/// <summary>The base of tests that play in an arena.</summary>
public abstract class MatchTest(Func<Platform, Platform>? configure = null) : IDisposable
{
    protected const int Colors = GameDriver.ColorArena;
    protected const int Fruits = GameDriver.FruitArena;

    public static TheoryData<int> Arenas => [Colors, Fruits];

    protected GameDriver Game { get; } = new GameDriver(configure) { FramesPerSecond = 30 }.AsReturningPlayer();

    protected static BlockSurvivalManager Match => MatchPilot.Match;

    protected static List<Block> Floor => Match.blocks!;

    protected static Player Runner => Player.instance!;

    protected static List<Robot> Robots => RobotManager.instance!.robots;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves runners in the air beside the floor.</summary>
    protected static void PushOff(IEnumerable<Character> runners, float height = 0)
    {
        foreach (var runner in runners)
            runner.Owner.Position = new Vector3(runner is Player ? -15 : 15, height, 0);
    }

    /// <summary>Stops in the frame in which the countdown has started the match.</summary>
    protected MatchPilot Start(int arena)
    {
        Game.EnterLevel(arena).WaitUntil(() => GameMgr.bs_GameStart);
        return new MatchPilot(Game);
    }

    protected void Choose(string button)
    {
        Game.WaitForForm<NewGameOverUIPanel>();
        Game.Wait(1);
        Game.Click(button);
    }
}
