using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev crash: proves that the record survives the death of the process.</summary>
static class CrashCommand
{
    public static Command Create()
    {
        Option<int> kills = new("--kills") { DefaultValueFactory = _ => 100 };
        Option<string> victim = new(CrashDrill.VictimOption) { Hidden = true };
        Command command = new("crash", "Kill the game again and again while it saves") { kills, victim };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } folder)
                CrashDrill.EarnCoinsForEver(folder);
            else
                Console.WriteLine(
                    $"Every record was whole, and at most {CrashDrill.Run(given.GetValue(kills)).TotalMilliseconds:0} ms old."
                );
        });
        return command;
    }
}
