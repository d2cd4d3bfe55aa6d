/*
 * Measures two waits on the wall clock and puts each on the scorecard beside its budget. The first
 * comes from starting the game as a separate process several times, the second from driving a game
 * inside this process until its level exists. The two share no state.
 */
using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>How long the player waits: for the real program's first frame, and for the longest level to be built.</summary>
static class StartBench
{
    const int Starts = 5;

    public static void Run(Scorecard card)
    {
        // With five starts the median is the third fastest, so up to two slow ones do not move it.
        var starts = Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame()).ToList();
        card.Add("From process start to the first frame (median)", Scorecard.Median(starts), budget: 1.5, "s");
        card.Add("Loading the longest level, from its card", SecondsToBuild(GameMgr.LevelCount - 1), budget: 2, "s");
    }

    static double SecondsToFirstFrame()
    {
        using var folder = new TemporaryFolder();
        // Started before the process is, so that creating the process counts as well.
        var watch = Stopwatch.StartNew();
        using var game = Processes.StartGame(["--data-dir", folder.Path], ("SDL_VIDEO_DRIVER", "offscreen"));
        // A null line means that the output ended before the first frame came, so the game's error
        // text becomes the exception.
        while (game.StandardOutput.ReadLine() is var line && line != WindowLoop.FirstFrameLine)
            if (line == null)
                throw new HarnessException(game.StandardError.ReadToEnd());
        var seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return seconds;
    }

    /// <summary>The build shares its frames with the loading screen, and no frame is shorter than the target.</summary>
    static double SecondsToBuild(int level)
    {
        using var game = new GameDriver().AsReturningPlayer();
        using var viewfinder = new Viewfinder(WindowSize.Default);
        game.ReachMenu().Wait(2);
        viewfinder.Display.Draw();
        ((ProcedureGameMenu)game.Procedure!).ChangeScene(GameMgr.sceneNames[level], level);

        // The first step has no measured frame before it, so it takes the target length.
        var (seconds, frame) = (0.0, 1.0 / game.FramesPerSecond);
        while (Level.instance == null)
        {
            var watch = Stopwatch.StartNew();
            viewfinder.Display.Draw();
            viewfinder.Window.Gl.Finish();
            game.StepBy((float)frame);
            // Each frame's length is both added to the sum and handed to the next step as its
            // time. At 60 frames a second, one that took 5 ms counts as 16.7 ms, and one that took
            // 40 ms counts as 40.
            seconds += frame = Math.Max(1.0 / game.FramesPerSecond, watch.Elapsed.TotalSeconds);
        }
        return seconds;
    }
}
