/*
 * Takes the views whose names begin as asked, or all of them. Take goes through ShotList.Groups
 * and gives each group its own Studio, which first decides whether the group is wanted at all and
 * then, at each Snap, whether that view is.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev shots: pictures of the real game, reached quickly on a manual clock.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        // Only the names are read here; no group is staged.
        var groups = string.Join(", ", ShotList.Groups().Select(entry => entry.Group));
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("NAME") { Description = $"The start of a view's name. Groups: {groups}" };
        var size = new Option<string>("--size")
        {
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default.ToString(),
        };

        Command command = new("shots", "Write a PNG of each named view, or of all") { folder, names, size };
        command.SetAction(given =>
            Take(
                given.GetRequiredValue(folder),
                WindowSize.Parse(given.GetRequiredValue(size)) ?? throw new HarnessException(WindowSize.Expected),
                given.GetValue(names) ?? []
            )
        );
        return command;
    }

    static void Take(string folder, WindowSize size, string[] names)
    {
        var found = false;
        foreach (var (group, take) in ShotList.Groups())
        {
            // Disposed at the end of each round, so one group's run is over before the next
            // begins.
            using var studio = new Studio(group, folder, size, names);
            // For the group "menu" this compares with "menu-", so "me", "menu" and "menu-skins"
            // all let it through.
            if (!studio.Wants())
                continue;
            found = true;
            take(studio);
        }
        if (!found)
            throw new HarnessException("There is no such view. See ./dev shots --help.");
    }
}
