using System.Diagnostics;

namespace PebbleDash.Tests;

/// <summary>The compatibility layer that runs Windows programs, in a prefix of its own that goes with it.</summary>
sealed class Wine : IDisposable
{
    // Debian keeps the 64-bit loader out of the PATH when the 32-bit half is not installed.
    const string DebianFolder = "/usr/lib/wine";

    readonly TemporaryFolder _prefix = new();

    public Wine(params (string Name, string Value)[] environment)
    {
        Environment = [("WINEPREFIX", _prefix.Path), ("WINEDEBUG", "-all"), .. environment];
        // Without the layer's own .NET and browser, which nothing here needs, the prefix is ready in half the time.
        Run(["wineboot", "--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));
        // A program that crashes ends, rather than wait behind a dialog for someone to close it.
        Run(["reg", "add", @"HKCU\Software\Wine\WineDbg", "/v", "ShowCrashDialog", "/t", "REG_DWORD", "/d", "0", "/f"]);
    }

    public (string Name, string Value)[] Environment { get; }

    /// <summary>The folder that Windows calls %LOCALAPPDATA%, for the one user of the prefix.</summary>
    public string LocalApplicationData =>
        Directory
            .GetDirectories(Path.Combine(_prefix.Path, "drive_c", "users"))
            .Select(user => Path.Combine(user, "AppData", "Local"))
            .Single(Directory.Exists);

    public Process Start(string program, params IEnumerable<string> args) =>
        Processes.Start(Tool("wine64", "wine"), [program, .. args], Environment);

    /// <summary>
    /// Starts a program whose streams are a terminal, as a console window or the desktop gives them, rather than pipes
    /// that somebody reads.
    /// </summary>
    public Process StartAtTerminal(string program, params IEnumerable<string> args) =>
        Processes.Start(
            "script",
            [
                "--quiet",
                "--return",
                "--command",
                string.Join(' ', [Tool("wine64", "wine"), program, .. args]),
                "/dev/null",
            ],
            Environment
        );

    void Run(string[] args, params (string Name, string Value)[] environment)
    {
        using var tool = Processes.Start(Tool("wine64", "wine"), args, [.. Environment, .. environment]);
        Assert.True(tool.WaitForExit(TimeSpan.FromMinutes(2)), $"wine {args[0]} did not finish.");
        tool.WaitForExit();
    }

    /// <summary>Ends every program of the prefix, and its server.</summary>
    public void Dispose()
    {
        using (var server = Processes.Start(Tool("wineserver", "wineserver"), ["--kill"], Environment))
            server.WaitForExit();
        _prefix.Dispose();
    }

    static string Tool(string debian, string usual) =>
        File.Exists(Path.Combine(DebianFolder, debian)) ? Path.Combine(DebianFolder, debian) : usual;
}
