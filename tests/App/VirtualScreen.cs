using System.Diagnostics;

namespace PebbleDash.Tests;

/// <summary>
/// An X server that nobody sees, exactly the size of the game's window, with a real mouse and keyboard.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    const int NoticeableDifference = 48;

    readonly TemporaryFolder _folder = new();
    readonly Process _server;

    public VirtualScreen()
    {
        _server = Processes.Start(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-nolisten",
                "tcp",
                "-noreset",
                "-fbdir",
                _folder.Path,
                "-screen",
                "0",
                $"{WindowSize.Default}x24",
            ]
        );
        Display = ("DISPLAY", $":{_server.StandardOutput.ReadLine()}");
    }

    public (string Name, string Value) Display { get; }

    public byte[] Picture() => File.ReadAllBytes(_folder["Xvfb_screen0"]);

    /// <summary>The share of the screen's bytes that differ plainly from an earlier picture's.</summary>
    public float ChangeSince(byte[] picture) =>
        (float)Picture().Zip(picture).Count(pair => Math.Abs(pair.First - pair.Second) > NoticeableDifference)
        / picture.Length;

    public void Click(Vector2 screenPoint) => Do($"{MoveTo(screenPoint)} click 1");

    public void Drag(Vector2 from, Vector2 to, int seconds) =>
        Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)} sleep {seconds} mouseup 1");

    public void Hold(string key, int seconds) => Do($"keydown {key} sleep {seconds} keyup {key}");

    public void Dispose()
    {
        _server.AskToEnd();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    static string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {WindowSize.Default.Height - (int)point.Y}";

    void Do(string commands)
    {
        using var tool = Processes.Start("xdotool", commands.Split(' '), Display);
        tool.WaitForExit();
    }
}
