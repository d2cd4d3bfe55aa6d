/*
 * Checks that a record outlives a kill at any moment, and how much play is lost. One folder serves
 * the whole drill: a first start writes the record and its keys are noted, then each round lets a
 * victim process earn coins there, kills it, compares the keys and starts the game again to read
 * the coins. The victim prints each coin with its time, which tells how old the first lost one
 * was.
 */
using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>
/// Runs the game in another process, where it saves a new coin in every frame, and kills it at random.
/// </summary>
public static class CrashDrill
{
    internal const string VictimOption = "--victim";

    const int LongestLifeMilliseconds = 1500;

    /// <summary>Returns the most play that a kill has cost.</summary>
    /// <exception cref="HarnessException">A record was damaged or incomplete.</exception>
    public static TimeSpan Run(int kills)
    {
        using var folder = new TemporaryFolder();
        StartOn(folder.Path, _ => SaveData.Instance.MarkFirstLevelStarted());
        var keys = KeysIn(folder.Path);
        var worst = TimeSpan.Zero;
        for (var kill = 1; kill <= kills; kill++)
        {
            var (earnings, killedAt) = LetEarnAndKill(folder.Path);
            if (!KeysIn(folder.Path).SequenceEqual(keys))
                throw new HarnessException($"After kill {kill} the record is not whole.");

            var coins = 0;
            StartOn(folder.Path, _ => coins = SaveData.Instance.coin);
            // If the record holds 57 coins and the victim printed up to 59, the loss runs from the
            // line for 58 to the kill. With no coin lost, the default makes the age zero.
            var firstLost = earnings.Where(earning => earning.Coins > coins).Select(earning => earning.At);
            var age = Stopwatch.GetElapsedTime(firstLost.FirstOrDefault(killedAt), killedAt);
            worst = age > worst ? age : worst;
        }
        return worst;
    }

    internal static void EarnCoinsForEver(string folder) =>
        StartOn(
            folder,
            game =>
            {
                while (true)
                {
                    SaveData.Instance.AddCoins(1);
                    // Printed before the step, so a coin is on the list even if the kill comes
                    // before it is saved. Stopwatch timestamps of processes on one machine can be
                    // compared.
                    Console.WriteLine($"{SaveData.Instance.coin} {Stopwatch.GetTimestamp()}");
                    game.Step();
                }
            }
        );

    static (List<(int Coins, long At)> Earnings, long KilledAt) LetEarnAndKill(string folder)
    {
        using var victim = Processes.StartTool("crash", VictimOption, folder);
        // Waiting for the first coin keeps the victim's start-up out of its random lifetime.
        var first = victim.StandardOutput.ReadLine() ?? throw new HarnessException(victim.StandardError.ReadToEnd());
        // Read in the background, since a full pipe would block the victim while this side waits.
        var rest = victim.StandardOutput.ReadToEndAsync();
        victim.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds));
        var killedAt = Stopwatch.GetTimestamp();
        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break is empty or a line that the kill cut short, whose
        // number could parse wrongly, so it is dropped.
        var lines = rest.Result.Split('\n').SkipLast(1).Prepend(first).Select(line => line.Split(' '));
        return ([.. lines.Select(words => (int.Parse(words[0]), long.Parse(words[1])))], killedAt);
    }

    static void StartOn(string folder, Action<GameDriver> inTheMenu)
    {
        using var storage = new FileStorage(folder, new ConsoleLog());
        using var game = new GameDriver(platform => platform with { Storage = storage });
        inTheMenu(game.ReachMenu());
    }

    static List<string> KeysIn(string folder)
    {
        var log = new RecordingLog();
        using var storage = new FileStorage(folder, log);
        var record = storage.Read("save.json");
        // Anything logged while reading counts as damage. The keys are sorted, so their order in
        // the file does not matter.
        return log.Lines is [var complaint, ..]
            ? throw new HarnessException(complaint)
            : [.. record.Select(entry => entry.Key).Order()];
    }
}
