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

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "All if none is named" }.AcceptOnlyFromAmong([
            .. Benches.Keys,
        ]);
        Command command = new("bench", "Print each figure beside its budget, and fail on a miss") { names };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            foreach (var name in given.GetValue(names) is [_, ..] chosen ? chosen : [.. Benches.Keys])
                Benches[name](card);
            return card.HasMiss ? 1 : 0;
        });
        return command;
    }
}
