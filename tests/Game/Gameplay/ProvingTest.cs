namespace PebbleDash.Tests;

/// <summary>The base of tests that play the proving course through keys, mouse and fingers.</summary>
public abstract class ProvingTest(Func<Platform, Platform>? configure = null) : IDisposable
{
    Vector3 _stageStart;

    public static TheoryData<int> FrameRates => [15, 30, 60];

    protected GameDriver Game { get; } = new(configure);

    protected static Player Runner => Player.instance!;

    protected static Level Course => Level.instance!;

    protected static SceneObject Eye => Runner.playerCamera;

    /// <summary>The player's place, measured from the checkpoint that it started on.</summary>
    protected Vector3 Feet
    {
        get => Runner.Owner.Position - _stageStart;
        set => Runner.Owner.Position = _stageStart + value;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Part(ProvingStage stage, string path) =>
        Course.platformStartObjs[(int)stage].Parent!.Child(path);

    protected void Start(ProvingStage stage = default, int fps = 60, bool withRobots = false, int level = 0)
    {
        Game.StartProving(stage, withRobots, level);
        Game.FramesPerSecond = fps;
        _stageStart = Vector3.Forward * ProvingCourse.Spacing * (int)stage;
    }

    /// <summary>Holds W until the player is so far along, and keeps it held.</summary>
    protected void RunTo(float z)
    {
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Feet.Z >= z);
    }

    protected void Stop()
    {
        Game.Input.Release(Key.W);
        Game.Step(2);
    }

    /// <summary>Jumps, and returns the place of every frame until the landing.</summary>
    protected List<Vector3> JumpAndLand()
    {
        List<Vector3> flight = [Feet];
        Game.Input.Press(Key.Space);
        Game.Input.Release(Key.Space);
        do
        {
            Game.Step();
            flight.Add(Feet);
        } while (!Runner.characterController.IsStanding && !Runner.IsDown);
        return flight;
    }
}
