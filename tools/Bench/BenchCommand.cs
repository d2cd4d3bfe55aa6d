using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev bench: measures the game against its budgets. Run it on an idle machine.</summary>
static class BenchCommand
{
    /// <summary>Each is given which of the drawing benches' scenes to visit.</summary>
    static readonly Dictionary<string, Action<Scorecard, Predicate<string>>> Benches = new()
    {
        // Drawing comes first, so that the process's peak of memory is that of a single game.
        ["drawing"] = DrawingBench.Run,
        ["rules"] = (card, _) => RulesBench.Run(card),
        ["start"] = (card, _) => StartBench.Run(card),
    };

    /// <summary>Named, but left out when none is: what they print has no budget.</summary>
    static readonly Dictionary<string, Action<Scorecard, Predicate<string>>> Studies = new()
    {
        ["passes"] = DrawingBench.RunPasses,
        ["draws"] = DrawingBench.RunDraws,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description =
                "All with budgets if none is named; passes: the time of each pass of the picture; draws: the processor "
                + "time of each draw call of meshes",
        }.AcceptOnlyFromAmong([.. Benches.Keys, .. Studies.Keys]);
        Option<string[]> scenes = new("--scene")
        {
            Description =
                "Draw only these of the menu and the scenes, as the figures name them, such as NewSwearParkour",
            AllowMultipleArgumentsPerToken = true,
        };
        Command command = new("bench", "Print each figure beside its budget, and fail on a miss") { names, scenes };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            var only = given.GetValue(scenes) is [_, ..] named ? named.ToHashSet() : null;
            var offered = new HashSet<string>();
            bool Visits(string scene)
            {
                offered.Add(scene);
                return only?.Contains(scene) != false;
            }
            foreach (var name in given.GetValue(names) is [_, ..] chosen ? chosen : [.. Benches.Keys])
                (Benches.GetValueOrDefault(name) ?? Studies[name])(card, Visits);
            if (offered.Count > 0 && only?.Except(offered).ToList() is [_, ..] unknown)
            {
                Console.Error.WriteLine($"No scene is called {string.Join(" or ", unknown)}.");
                return 1;
            }
            return card.HasMiss ? 1 : 0;
        });
        return command;
    }
}
