namespace PebbleDash.Tools;

/// <summary>The time and memory that a frame takes without drawing.</summary>
static class RulesBench
{
    // Short enough for all twelve runners of a match to be in for most of it.
    const int FramesAtAStop = 420;
    const int Rounds = 3;
    const string LongestLevel = "NewExtremeParkour";
    const string ShortestLevel = "NewCandyParkour";

    public static void Run(Scorecard card)
    {
        using var game = new GameDriver().AsReturningPlayer().ReachMenu();
        // The first round only brings the compiler's work to an end.
        _ = Measure(game).Count();
        var scenes = Enumerable.Range(0, Rounds).SelectMany(_ => Measure(game)).ToLookup(frame => frame.Scene);
        double Milliseconds(string scene) => scenes[scene].Average(frame => frame.Milliseconds);

        foreach (var scene in scenes)
            card.Add($"Frame without drawing, {scene.Key}", Milliseconds(scene.Key), budget: 1, "ms");
        card.Add(
            "The longest level against the shortest",
            Milliseconds(LongestLevel) / Milliseconds(ShortestLevel),
            budget: 2,
            "times"
        );
        foreach (var scene in scenes)
            card.Add($"Allocation by that frame, {scene.Key}", scene.Average(frame => frame.Bytes), budget: 1024, "B");
    }

    static IEnumerable<(string Scene, double Milliseconds, long Bytes)> Measure(GameDriver game)
    {
        foreach (var (scene, playFrame) in new Tour(game).Stops(_ => true))
        {
            for (var frame = 0; frame < FramesAtAStop; frame++)
            {
                playFrame();
                yield return (scene, game.LastFrameCost.Time.TotalMilliseconds, game.LastFrameCost.Bytes);
            }
        }
    }
}
