using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev bench: measures the game against its budgets. Run it on an idle machine.</summary>
static class BenchCommand
{
    static readonly Dictionary<string, Action<Scorecard>> Benches = new()
    {
        // Drawing comes first, so that the process's peak of memory is that of a single game.
        ["drawing"] = DrawingBench.Run,
        ["rules"] = RulesBench.Run,
        ["start"] = StartBench.Run,
    };

    /// <summary>Named, but left out when none is: what they print has no budget.</summary>
    static readonly Dictionary<string, Action<Scorecard>> Studies = new() { ["passes"] = DrawingBench.RunPasses };

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = "All with budgets if none is named; passes: the time of each pass of the picture",
        }.AcceptOnlyFromAmong([.. Benches.Keys, .. Studies.Keys]);
        Command command = new("bench", "Print each figure beside its budget, and fail on a miss") { names };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            foreach (var name in given.GetValue(names) is [_, ..] chosen ? chosen : [.. Benches.Keys])
                (Benches.GetValueOrDefault(name) ?? Studies[name])(card);
            return card.HasMiss ? 1 : 0;
        });
        return command;
    }
}
