using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>What a whole drawn frame costs, in the menu and in every scene.</summary>
static class DrawingBench
{
    const int FramesToSettle = 15;
    const int FramesAtAStop = 60;
    const int FramesBetweenGlances = 20;
    const double Megabyte = 1024 * 1024;

    public static void Run(Scorecard card)
    {
        var counter = new DrawCallCounter();
        using var game = new GameDriver().AsReturningPlayer();
        using var viewfinder = new Viewfinder(WindowSize.Default, counter.Intercept);
        var screen = new SceneChanges(viewfinder.Display);
        var isAtAStop = false;
        // The menu and the loading screen between the stops take memory too, so some of their frames are drawn.
        FrameLoop.Join(
            FrameStep.Scene,
            () =>
            {
                if (!isAtAStop && Clock.Frame % FramesBetweenGlances == 0)
                    screen.Draw();
            }
        );
        game.ReachMenu().Wait(3);

        List<(string Scene, double Milliseconds, int DrawCalls)> frames = [];
        foreach (var (scene, playFrame) in new Tour(game).Stops().Prepend(("Menu", () => game.Step())))
        {
            isAtAStop = true;
            for (var frame = -FramesToSettle; frame < FramesAtAStop; frame++)
            {
                playFrame();
                var (calls, start) = (counter.Count, Stopwatch.GetTimestamp());
                screen.Draw();
                viewfinder.Window.Gl.Finish();
                if (frame >= 0)
                    frames.Add(
                        (
                            scene,
                            (game.LastFrameCost.Time + Stopwatch.GetElapsedTime(start)).TotalMilliseconds,
                            counter.Count - calls
                        )
                    );
            }
            isAtAStop = false;
        }

        var scenes = frames.ToLookup(frame => frame.Scene);
        foreach (var scene in scenes)
            card.Add(
                $"Drawn frame (median), {scene.Key}",
                Scorecard.Median([.. scene.Select(frame => frame.Milliseconds)]),
                budget: 33,
                "ms"
            );
        foreach (var scene in scenes)
            card.Add(
                $"Draw calls (most, with the interface), {scene.Key}",
                scene.Max(frame => frame.DrawCalls),
                budget: 150,
                ""
            );
        using var process = Process.GetCurrentProcess();
        card.Add("Peak memory through all of these", process.PeakWorkingSet64 / Megabyte, budget: 400, "MB");
    }
}
