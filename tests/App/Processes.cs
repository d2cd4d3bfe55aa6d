using System.Diagnostics;

namespace PebbleDash.Tests;

/// <summary>Starts programs, the game among them, on a chosen X display or on none.</summary>
static class Processes
{
    public static Process StartGame(string? display, params string[] args) =>
        Start(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "PebbleDash.dll"), .. args]);

    public static Process Start(string? display, string program, params string[] args) =>
        Process.Start(
            new ProcessStartInfo(program, args)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Path.GetTempPath(),
                Environment =
                {
                    ["DISPLAY"] = display,
                    ["WAYLAND_DISPLAY"] = "none",
                    ["SDL_VIDEO_DRIVER"] = null,
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            }
        )!;
}

/// <summary>A test that needs X, or needs to take it away.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
