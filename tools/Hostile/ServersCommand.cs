/*
 * Offers ServerDrill.Run as a console command, so a HarnessException from the drill leaves the
 * action before the line that reports success is printed.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev servers: starts the ad component against misbehaving analytics services.</summary>
static class ServersCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        Option<int> rounds = new("--rounds") { DefaultValueFactory = _ => 100 };
        Option<int> reports = new("--reports") { Description = "In each round", DefaultValueFactory = _ => 1_100 };
        Command command = new("servers", "Meet misbehaving analytics services, and stop at the first fault")
        {
            seed,
            rounds,
            reports,
        };
        command.SetAction(given =>
        {
            var number = given.GetValue(seed);
            // A null deadline makes each round use HttpWeb.UsualDeadline. The result is the
            // highest count of any round, and stays 0 off Linux, where the drill counts no
            // sockets.
            var sockets = ServerDrill.Run(number, given.GetValue(rounds), given.GetValue(reports), deadline: null);
            Console.WriteLine($"Seed {number} passed. At most {sockets} sockets were left open after a round.");
        });
        return command;
    }
}
