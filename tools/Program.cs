using System.CommandLine;

RootCommand root = new("Developer tools of Pebble Dash.");
return root.Parse(args).Invoke();
