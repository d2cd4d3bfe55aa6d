using System.CommandLine;
using PebbleDash.Tools;

RootCommand root = new("Developer tools of Pebble Dash.");
root.Add(ShotsCommand.Create());
root.Add(AutoplayCommand.Create());
root.Add(ArtCommand.Create());
return root.Parse(args).Invoke();
