/*
 * Builds the archives asked for on the command line, one system after another, through
 * Packager.Make, and prints the path and size of each. An exception for one system ends the run,
 * and the archives finished before it stay in the output folder.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev package: a build to download for each system, with its own runtime.</summary>
static class PackageCommand
{
    public static Command Create()
    {
        Argument<string[]> rids = new("RID")
        {
            Description = "The systems to build for; all of them if none is named",
            Arity = ArgumentArity.ZeroOrMore,
        };
        // Other names are refused while parsing, so TargetSystem, which would take any text, gets
        // only known ones here.
        rids.AcceptOnlyFromAmong(TargetSystem.Rids);
        Option<string> output = new("--output")
        {
            Description = "Where the archives go",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(WorkingCopy.Folder, "artifacts", "packages"),
        };

        Command command = new("package", "Build the game for Windows, macOS and Linux, each in one archive")
        {
            rids,
            output,
        };
        command.SetAction(given =>
        {
            var folder = Directory.CreateDirectory(given.GetRequiredValue(output)).FullName;
            // Naming a system twice builds it once, and naming none builds them all.
            foreach (var rid in given.GetValue(rids) is [_, ..] named ? named.Distinct() : TargetSystem.Rids)
            {
                var archive = Packager.Make(new TargetSystem(rid), folder);
                // Decimal megabytes: 52,400,000 bytes count as 52.4.
                var megabytes = new FileInfo(archive).Length / 1e6;
                Console.WriteLine($"{Path.GetRelativePath(Environment.CurrentDirectory, archive)}  {megabytes:0.0} MB");
            }
        });
        return command;
    }
}
