namespace PebbleDash.Tools;

public sealed partial class GameDriver
{
    /// <summary>Lays the <see cref="ProvingCourse"/> over a level, for this run.</summary>
    public GameDriver UseProvingCourse(int levelIndex = 0, bool withRobots = false)
    {
        ProvingCourse.Register(levelIndex, withRobots);
        return this;
    }

    /// <summary>Starts a returning player at a stage of the proving course, and stops once it stands there.</summary>
    public Player StartProving(ProvingStage stage = default, bool withRobots = false, int levelIndex = 0)
    {
        AsReturningPlayer().Seed((SaveKeys.LevelProgress(levelIndex), (int)stage));
        UseProvingCourse(levelIndex, withRobots).EnterLevel(levelIndex);
        WaitUntil(() => Player.instance is { isGround: true });
        return Player.instance!;
    }
}
