/*
 * Passes a seed and a span of game time to Monkey.Play and prints what the run returns; the
 * success line is reached only when the run throws nothing.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev monkey: tries to break the game by playing it at random.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        Option<float> minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
        Command command = new("monkey", "Play at random without a window, and stop at the first fault")
        {
            seed,
            minutes,
        };
        command.SetAction(given =>
        {
            // Read once, so that the number printed is the number played.
            var number = given.GetValue(seed);
            var seen = Monkey.Play(number, given.GetValue(minutes));
            Console.WriteLine($"Seed {number} passed. Seen: {string.Join(' ', seen)}");
        });
        return command;
    }
}
