/*
 * Turns the command line into an Options record and hands it to the play callback, whose result
 * becomes the exit code. Values are checked in two stages: the parser rejects unknown options and
 * platforms, then the action checks the window size and the data folder. Each refusal goes through
 * Refuse, which prints one line to standard error and returns 2.
 */
using System.CommandLine;

namespace PebbleDash.App;

/// <summary>What the command line asks for.</summary>
sealed record Options(PlatformKind Platform, string DataFolder, string? ConfigFile, WindowSize Size)
{
    const int BadUsage = 2;

    /// <summary>
    /// Answers --help and --version, refuses bad options, and otherwise calls <paramref name="play"/>.
    /// </summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        // These names must match members of PlatformKind apart from case, because Enum.Parse below
        // throws on a name it doesn't know.
        var platform = new Option<string>("--platform")
        {
            Description = "desktop and editor use keyboard and mouse; on android the mouse is a finger",
            DefaultValueFactory = _ => "desktop",
        }.AcceptOnlyFromAmong("desktop", "editor", "android");
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of save.json and preferences.json",
            HelpName = "DIR",
            DefaultValueFactory = _ => FileStorage.UsualFolder,
        };
        // Has no default, so leaving it out gives null, which Program takes to mean that no file
        // is to be read.
        var config = new Option<string>("--config")
        {
            Description = "The ad component's configuration",
            HelpName = "FILE",
        };
        var size = new Option<string>("--size")
        {
            Description = "The size of the window",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default.ToString(),
        };

        RootCommand command = new("Pebble Dash: race robots through obstacle courses.")
        {
            platform,
            dataFolder,
            config,
            size,
        };
        command.SetAction(given =>
            WindowSize.Parse(given.GetRequiredValue(size)) is not { } windowSize ? Refuse(WindowSize.Expected)
            : given.GetRequiredValue(dataFolder) is "" ? Refuse("Give --data-dir a folder.")
            : play(
                new Options(
                    Enum.Parse<PlatformKind>(given.GetRequiredValue(platform), ignoreCase: true),
                    given.GetRequiredValue(dataFolder),
                    given.GetValue(config),
                    windowSize
                )
            )
        );

        var result = command.Parse(args);
        // Only the first error is reported, and play isn't reached when there is one.
        return result.Errors is [var first, ..] ? Refuse(first.Message) : result.Invoke();
    }

    /// <summary>
    /// Line breaks and tabs are taken out so that the reason and the hint stay on one line.
    /// </summary>
    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason.ReplaceLineEndings("").Replace('\t', ' ')} See --help.");
        return BadUsage;
    }
}
