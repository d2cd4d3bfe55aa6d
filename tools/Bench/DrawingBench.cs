using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>
/// What a whole drawn frame costs, in the menu and in every scene, beside the <see cref="ReferenceFrame"/> drawn in
/// turns with it. The machine's speed changes from minute to minute, and the ratio of the two changes much less.
/// </summary>
static class DrawingBench
{
    const int FramesToSettle = 15;

    /// <summary>After a change between the game and the reference, whose programs and meshes come back.</summary>
    const int FramesToSettleAgain = 6;

    const int Turns = 3;
    const int FramesInATurn = 20;
    const int FramesBetweenGlances = 20;
    const double Megabyte = 1024 * 1024;
    const string Menu = "Menu";

    public static void Run(Scorecard card, Predicate<string> visits)
    {
        var counter = new DrawCallCounter();
        var frames = Tour(counter, visits, times: null);
        var scenes = frames.ToLookup(frame => frame.Scene);
        foreach (var scene in scenes)
        {
            var drawn = scene.Where(frame => !frame.IsReference).Select(frame => frame.Milliseconds).ToList();
            var beside = scene.Where(frame => frame.IsReference).Select(frame => frame.Milliseconds).ToList();
            var median = Scorecard.Median(drawn);
            card.Add($"Drawn frame (median), {scene.Key}", median, budget: 16.7, "ms");
            card.Add($"Drawn frame (slowest tenth), {scene.Key}", Scorecard.Percentile(drawn, 0.9), budget: 25, "ms");
            card.Add(
                $"Against the reference frame ({Scorecard.Median(beside):0.0} ms), {scene.Key}",
                median / Scorecard.Median(beside),
                budget: 1.1,
                "times"
            );
        }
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

    /// <summary>
    /// The same tour, with every pass waited for and timed: each scene's passes beside the reference frame's, in
    /// milliseconds a frame, and the thousands of pixels that they fill and that they reach, hidden ones too. Waiting takes away the overlap between passes,
    /// so the sums are more than a frame costs, and a pass with little in it shows mostly the wait, the more so on a busy
    /// machine: run it on an idle one.
    /// </summary>
    public static void RunPasses(Scorecard card, Predicate<string> visits)
    {
        var costs =
            new Dictionary<(string Scene, bool IsReference), (Dictionary<string, PassCost> Passes, int Frames)>();
        Tour(
            new DrawCallCounter(),
            visits,
            (scene, isReference, passes) =>
            {
                var (sums, frames) = costs.GetValueOrDefault((scene, isReference), ([], 0));
                foreach (var (pass, cost) in passes)
                    sums[pass] = sums.GetValueOrDefault(pass) + cost;
                costs[(scene, isReference)] = (sums, frames + 1);
            }
        );
        foreach (var scene in costs.Keys.Where(key => !key.IsReference).Select(key => key.Scene))
        {
            var (drawn, frames) = costs[(scene, false)];
            var (beside, referenceFrames) = costs[(scene, true)];
            Console.WriteLine(
                $"{scene, -40}{"ms", 9}{"reference", 11}{"pixels", 10}{"reference", 11}{"reached", 10}{"reference", 11}"
            );
            foreach (var pass in drawn.Keys.Union(beside.Keys))
            {
                var (cost, besideCost) = (drawn.GetValueOrDefault(pass), beside.GetValueOrDefault(pass));
                Console.WriteLine(
                    $"  {pass, -38}{cost.Milliseconds / frames, 9:0.00}{besideCost.Milliseconds / referenceFrames, 11:0.00}"
                        + $"{cost.Pixels / 1000.0 / frames, 9:0}k{besideCost.Pixels / 1000.0 / referenceFrames, 10:0}k"
                        + $"{cost.Reached / 1000.0 / frames, 9:0}k{besideCost.Reached / 1000.0 / referenceFrames, 10:0}k"
                );
            }
        }
    }

    /// <summary>Draws the menu and every stop of the tour that it visits, in turns with the reference frame.</summary>
    /// <param name="times">When given, has each frame's passes timed, and is handed them with the frame's scene.</param>
    static List<Frame> Tour(
        DrawCallCounter counter,
        Predicate<string> visits,
        Action<string, bool, IReadOnlyDictionary<string, PassCost>>? times
    )
    {
        using var game = new GameDriver().AsReturningPlayer();
        using var viewfinder = new Viewfinder(WindowSize.Default, counter.Intercept);
        using var reference = new ReferenceFrame(viewfinder.Window.PixelSize);
        var screen = new SceneChanges(viewfinder.Display);
        using var passes = times == null ? null : new PassTimes(viewfinder.Window.Gl);
        // As a window does in showing a picture, each frame waits for one to be filled in.
        viewfinder.Display.Show = () => viewfinder.Window.Gl.Finish();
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

        List<Frame> frames = [];
        var referenceStats = default(RenderStats);
        IEnumerable<(string, Action)> stops = new Tour(game).Stops(visits);
        if (visits(Menu))
            stops = stops.Prepend((Menu, () => game.Step()));
        foreach (var (scene, playFrame) in stops)
        {
            isAtAStop = true;
            // As in the window's loop, a frame runs from one step of the rules to the next, and waits for the last
            // picture somewhere within.
            Frame DrawScene()
            {
                var (calls, start) = (counter.Count, Stopwatch.GetTimestamp());
                playFrame();
                screen.Draw();
                var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                return new(scene, milliseconds, counter.Count - calls, IsReference: false);
            }
            void Count(bool isReference)
            {
                if (passes != null)
                    times!(scene, isReference, passes.Costs);
                passes?.Clear();
            }
            viewfinder.Display.Times = null;
            for (var frame = 0; frame < FramesToSettle; frame++)
                DrawScene();
            viewfinder.Display.Times = passes;
            // In turns, so that both see the machine as busy as it is.
            for (var turn = 0; turn < Turns; turn++)
            {
                for (var frame = -FramesToSettleAgain; frame < FramesInATurn; frame++)
                {
                    passes?.Clear();
                    var milliseconds = reference.DrawFrame(viewfinder.Display);
                    referenceStats = viewfinder.Display.Renderer.Stats;
                    if (frame < 0)
                        continue;
                    frames.Add(new(scene, milliseconds, 0, IsReference: true));
                    Count(isReference: true);
                }
                for (var frame = -FramesToSettleAgain; frame < FramesInATurn; frame++)
                {
                    passes?.Clear();
                    var drawn = DrawScene();
                    if (frame < 0)
                        continue;
                    frames.Add(drawn);
                    Count(isReference: false);
                }
            }
            viewfinder.Display.Times = null;
            isAtAStop = false;
        }
        if (frames.Count > 0)
            Console.WriteLine(
                $"The reference frame draws {referenceStats.Triangles - referenceStats.ShadowTriangles} lit triangles, "
                    + $"and {referenceStats.ShadowTriangles} into the sun's shadow map."
            );
        return frames;
    }

    readonly record struct Frame(string Scene, double Milliseconds, int DrawCalls, bool IsReference);
}
