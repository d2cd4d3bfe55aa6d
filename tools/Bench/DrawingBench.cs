using System.Diagnostics;
using Silk.NET.OpenGL;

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
        var frames = Tour(counter, visits);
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
        var costs = Studied<PassTimes, PassCost>(visits, gl => new(gl), (display, times) => display.Times = times);
        foreach (var scene in costs.Keys.Where(key => !key.IsReference).Select(key => key.Scene))
        {
            var (drawn, beside) = (costs[(scene, false)], costs[(scene, true)]);
            Console.WriteLine(
                $"{scene, -40}{"ms", 9}{"reference", 11}{"pixels", 10}{"reference", 11}{"reached", 10}{"reference", 11}"
            );
            foreach (var pass in drawn.Costs.Keys.Union(beside.Costs.Keys))
            {
                var (cost, besideCost) = (drawn.PerFrame(pass), beside.PerFrame(pass));
                Console.WriteLine(
                    $"  {pass, -38}{cost.Milliseconds, 9:0.00}{besideCost.Milliseconds, 11:0.00}"
                        + $"{cost.Pixels / 1000.0, 9:0}k{besideCost.Pixels / 1000.0, 10:0}k"
                        + $"{cost.Reached / 1000.0, 9:0}k{besideCost.Reached / 1000.0, 10:0}k"
                );
            }
        }
    }

    /// <summary>
    /// The same tour, with every draw call of solid and blended meshes waited for on its own: for each scene and the
    /// reference frame, the calls that cost the most processor time, with the pixels that they fill and reach and the
    /// triangles that they draw, a frame. Calls that share a mesh and a program are summed. Run it on an idle machine.
    /// </summary>
    public static void RunDraws(Scorecard card, Predicate<string> visits)
    {
        const int Shown = 20;
        var costs = Studied<DrawTimes, DrawCost>(visits, gl => new(gl), (display, times) => display.Draws = times);
        foreach (
            var (scene, isReference) in costs
                .Keys.Where(key => !key.IsReference)
                .SelectMany(key => ((string, bool)[])[(key.Scene, false), (key.Scene, true)])
        )
        {
            var sum = costs[(scene, isReference)];
            var calls = sum.Costs.Keys.Select(call => (Call: call, Cost: sum.PerFrame(call))).ToList();
            var whole = calls.Aggregate(default(DrawCost), (total, call) => total + call.Cost);
            Console.WriteLine(isReference ? $"{scene}, its reference frame" : scene);
            Console.WriteLine($"{"processor ms", 14}{"pixels", 10}{"reached", 10}{"triangles", 11}{"calls", 7}");
            foreach (
                var (call, cost) in calls
                    .OrderByDescending(call => call.Cost.Processor)
                    .Take(Shown)
                    .Append(("All", whole))
            )
                Console.WriteLine(
                    $"{cost.Processor, 14:0.00}{cost.Pixels / 1000.0, 9:0}k{cost.Reached / 1000.0, 9:0}k"
                        + $"{cost.Triangles, 11:0}{cost.Calls, 7:0.#}  {call}"
                );
        }
    }

    /// <summary>Takes the tour with a timer attached to the frames that it measures, and sums what they cost.</summary>
    static Dictionary<(string Scene, bool IsReference), Sum<TCost>> Studied<TTimer, TCost>(
        Predicate<string> visits,
        Func<GL, TTimer> timer,
        Action<Display, TTimer?> attach
    )
        where TTimer : class, IFrameTimes<TCost>
        where TCost : System.Numerics.IAdditionOperators<TCost, TCost, TCost>,
            System.Numerics.IDivisionOperators<TCost, int, TCost>
    {
        var sums = new Dictionary<(string Scene, bool IsReference), Sum<TCost>>();
        Tour(new DrawCallCounter(), visits, gl => new Study<TTimer, TCost>(timer(gl), attach, sums));
        return sums;
    }

    /// <summary>Draws the menu and every stop of the tour that it visits, in turns with the reference frame.</summary>
    /// <param name="study">When given, times parts of each frame that is measured, and sums them for its scene.</param>
    static List<Frame> Tour(DrawCallCounter counter, Predicate<string> visits, Func<GL, IStudy>? study = null)
    {
        using var game = new GameDriver().AsReturningPlayer();
        using var viewfinder = new Viewfinder(WindowSize.Default, counter.Intercept);
        using var reference = new ReferenceFrame(viewfinder.Window.PixelSize);
        var screen = new SceneChanges(viewfinder.Display);
        using var timing = study?.Invoke(viewfinder.Window.Gl);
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
            for (var frame = 0; frame < FramesToSettle; frame++)
                DrawScene();
            timing?.Attach(viewfinder.Display);
            // In turns, so that both see the machine as busy as it is.
            for (var turn = 0; turn < Turns; turn++)
            {
                for (var frame = -FramesToSettleAgain; frame < FramesInATurn; frame++)
                {
                    timing?.Skip();
                    var milliseconds = reference.DrawFrame(viewfinder.Display);
                    referenceStats = viewfinder.Display.Renderer.Stats;
                    if (frame < 0)
                        continue;
                    frames.Add(new(scene, milliseconds, 0, IsReference: true));
                    timing?.Count(scene, isReference: true);
                }
                for (var frame = -FramesToSettleAgain; frame < FramesInATurn; frame++)
                {
                    timing?.Skip();
                    var drawn = DrawScene();
                    if (frame < 0)
                        continue;
                    frames.Add(drawn);
                    timing?.Count(scene, isReference: false);
                }
            }
            timing?.Detach(viewfinder.Display);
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
