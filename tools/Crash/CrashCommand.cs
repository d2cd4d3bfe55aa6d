/*
 * Sets up the crash command, which plays two parts: normally it runs the drill and judges the
 * result, and with the hidden option it is the process that the drill kills.
 */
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
            // This call loops until the process is killed, so a victim does not go on to start a
            // drill itself.
            if (given.GetValue(victim) is { } folder)
                CrashDrill.EarnCoinsForEver(folder);
            var age = CrashDrill.Run(given.GetValue(kills));
            var card = new Scorecard();
            card.Add("Every record was whole. Age of the oldest", age.TotalSeconds, budget: 1, "s");
            return card.HasMiss ? 1 : 0;
        });
        return command;
    }
}
