using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;

namespace PebbleDash.Tests;

/// <summary>
/// An X server that nobody sees, exactly the size of the game's window, with a real mouse and keyboard.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    const int NoticeableDifference = 48;

    // A hand's glide: a step of a few pixels at a time, at about the rate that a mouse reports.
    const int GlideSteps = 16;
    const string StepSeconds = "0.008";

    // A hand rests a moment between pressing a button and moving.
    const string PressSeconds = "0.1";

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

    /// <summary>The same, within areas of the screen in its own pixels, from the top left.</summary>
    public float ChangeSince(byte[] picture, params Rectangle[] areas)
    {
        var now = Picture();
        var (changed, all) = (0, 0);
        foreach (var pixel in PixelsIn(picture, areas))
            for (var i = pixel; i < pixel + 4; i++)
                (changed, all) = (changed + (Math.Abs(now[i] - picture[i]) > NoticeableDifference ? 1 : 0), all + 1);
        return (float)changed / all;
    }

    /// <summary>The share of the pixels within areas of the screen that are plainly green.</summary>
    public float GreenIn(params Rectangle[] areas)
    {
        var now = Picture();
        var (green, all) = (0, 0);
        foreach (var pixel in PixelsIn(now, areas))
        {
            // Blue comes first, as the server writes it on these machines.
            var (blue, value, red) = (now[pixel], now[pixel + 1], now[pixel + 2]);
            var isGreen = value > red + NoticeableDifference && value > blue + NoticeableDifference;
            (green, all) = (green + (isGreen ? 1 : 0), all + 1);
        }
        return (float)green / all;
    }

    public void Click(Vector2 screenPoint) => Do($"{MoveTo(screenPoint)} click 1");

    public void Drag(Vector2 from, Vector2 to, int seconds) =>
        Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)} sleep {seconds} mouseup 1");

    public void Hold(string key, int seconds) => Do($"keydown {key} sleep {seconds} keyup {key}");

    /// <summary>Moves the pointer in small steps, as a hand does.</summary>
    public void Glide(Vector2 from, Vector2 to) =>
        Do(
            string.Join(
                ' ',
                Enumerable
                    .Range(1, GlideSteps)
                    .Select(step => $"{MoveTo(Vector2.Lerp(from, to, (float)step / GlideSteps))} sleep {StepSeconds}")
            )
        );

    /// <summary>Drags with the right button, in steps of motion as a mouse reports them, by pixels to the right.</summary>
    public void DragRight(int pixels)
    {
        var steps = Enumerable
            .Range(1, GlideSteps)
            .Select(step => pixels * step / GlideSteps - pixels * (step - 1) / GlideSteps)
            .Select(by => $"mousemove_relative -- {by} 0 sleep {StepSeconds}");
        Do($"mousedown 3 sleep {PressSeconds} {string.Join(' ', steps)} mouseup 3");
    }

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

    // The file is the server's frame buffer: a header, a colour table, then rows of four bytes to a pixel.
    static IEnumerable<int> PixelsIn(byte[] picture, Rectangle[] areas)
    {
        var header = (int field) => BinaryPrimitives.ReadInt32BigEndian(picture.AsSpan(field * 4));
        var (start, rowBytes) = (header(0) + header(19) * 12, header(12));
        foreach (var area in areas)
            for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                yield return start + y * rowBytes + x * 4;
    }
}
