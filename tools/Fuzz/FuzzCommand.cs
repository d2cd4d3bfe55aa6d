/*
 * Sets up the fuzz command, which hands its seed and count to the fuzzer and prints how many
 * records were set aside.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev fuzz: starts the game on damaged records.</summary>
static class FuzzCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        Option<int> mutations = new("--mutations") { DefaultValueFactory = _ => 500 };
        Command command = new(
            "fuzz",
            "Start the game on damaged records, and stop at the first one that costs anything"
        )
        {
            seed,
            mutations,
        };
        command.SetAction(given =>
        {
            var (number, count) = (given.GetValue(seed), given.GetValue(mutations));
            // Throws at the first record that fails, so the line below is printed only when all
            // have passed.
            var setAside = RecordFuzzer.Run(number, count);
            Console.WriteLine($"Seed {number} passed: {count} records, {setAside} of them set aside as unreadable.");
        });
        return command;
    }
}
