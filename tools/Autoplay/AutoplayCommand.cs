/*
 * Builds the autoplay command, whose action plays the chosen levels one after another with the
 * same seed, frame rate and checkpoints. Each level's result comes back from Report as a bool, and
 * the action counts the failures into its exit code. Report turns a HarnessException into a failed
 * level, so the levels after it are still played. One thrown by Choose leaves the action before
 * anything is played.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev autoplay: proves that the levels can be finished.</summary>
static class AutoplayCommand
{
    public static Command Create()
    {
        Argument<string?> name = new("LEVEL")
        {
            Description = "A level's number or scene name; all if none is named",
            Arity = ArgumentArity.ZeroOrOne,
        };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> fps = new("--fps") { DefaultValueFactory = _ => 60 };
        Option<int> from = new("--from") { Description = "Start from a game saved at this checkpoint" };
        Option<int?> to = new("--to") { Description = "Stop at this checkpoint" };
        Option<bool> rivals = new("--rivals")
        {
            Description = "Report the share of stages that the robots pass instead",
        };
        Option<bool> verbose = new("--verbose") { Description = "Print each stage and each failed attempt" };

        Command command = new("autoplay", "Play levels to their end through keys and mouse")
        {
            name,
            seed,
            fps,
            from,
            to,
            rivals,
            verbose,
        };
        command.SetAction(given =>
        {
            var failures = 0;
            foreach (var level in Choose(given.GetValue(name)))
            {
                PlayOptions options = new(level.Index, given.GetValue(seed), given.GetValue(fps), given.GetValue(from))
                {
                    To = given.GetValue(to),
                    Trace = given.GetValue(verbose) ? Console.WriteLine : null,
                };
                failures += Report(level, options, given.GetValue(rivals)) ? 0 : 1;
            }
            // The exit code says only whether something failed: three failed levels give 1, not 3.
            return Math.Sign(failures);
        });
        return command;
    }

    /// <summary>
    /// Numbers count from 1 while Index counts from 0, so "3" picks the level with Index 2. A name
    /// that matches nothing is an error, since an empty list would otherwise pass as success.
    /// </summary>
    static List<LevelDesign> Choose(string? name) =>
        ParkourLevels
            .All()
            .Where(level => name == null || name == level.SceneName || name == $"{level.Index + 1}")
            .ToList()
            is [_, ..] chosen
            ? chosen
            : throw new HarnessException($"There is no level \"{name}\".");

    static bool Report(LevelDesign level, PlayOptions options, bool rivals)
    {
        // Without a last checkpoint the count runs to the level's end. From 2 to 5 makes 3 stages.
        var stages = (options.To ?? level.StageCount) - options.From;
        try
        {
            if (rivals)
            {
                var missed = Rivals.Missed(options);
                // The cast keeps this from being integer division: 2 missed of 8 gives a share of
                // 0.75.
                var share = 1 - (float)missed.Count / stages;
                Console.WriteLine(
                    $"{level.SceneName}: robots pass {stages - missed.Count} of {stages} stages ({share:P0}); missed [{string.Join(' ', missed)}]"
                );
                return Rivals.AreEnough(level.Index, missed.Count, stages);
            }
            var (deaths, time) = Playthrough.Play(options);
            // Total minutes are printed, so a run of over an hour shows as 75:04 instead of
            // starting again at 0.
            Console.WriteLine(
                $"{level.SceneName}: {stages} stages, {deaths} deaths, {(int)time.TotalMinutes}:{time:ss}"
            );
            return true;
        }
        catch (HarnessException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
