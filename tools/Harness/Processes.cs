using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>Starts programs with their output redirected, cut off from the user's screen and speakers.</summary>
public static class Processes
{
    /// <param name="environment">Such as the X display to use.</param>
    public static Process StartGame(IEnumerable<string> args, params (string Name, string Value)[] environment) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "PebbleDash.dll"), .. args], environment);

    public static Process StartTool(params IEnumerable<string> args) =>
        Start("dotnet", [typeof(Processes).Assembly.Location, .. args]);

    public static Process Start(
        string program,
        IEnumerable<string> args,
        params (string Name, string Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Sends SIGTERM, which .NET itself cannot.</summary>
    public static void AskToEnd(this Process process)
    {
        using var signal = Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }
}
