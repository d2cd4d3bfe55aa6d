/*
 * Gathers the tools as subcommands and runs the one that the arguments name. A HarnessException or
 * StartupException becomes a message and exit code 1; other exceptions pass through.
 */
using System.CommandLine;
using PebbleDash.Tools;

RootCommand root = new("Developer tools of Pebble Dash.");
root.Add(ShotsCommand.Create());
root.Add(AutoplayCommand.Create());
root.Add(ArtCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(CrashCommand.Create());
root.Add(ServersCommand.Create());
root.Add(FuzzCommand.Create());
root.Add(BenchCommand.Create());
root.Add(PackageCommand.Create());
try
{
    // With the library's own handler on, exceptions would not reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception failure) when (failure is HarnessException or StartupException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
