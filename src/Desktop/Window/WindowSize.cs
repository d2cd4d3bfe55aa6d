/*
 * Turns text into a size within fixed bounds, or null when it does not fit, and writes a size back
 * in the same form.
 */
namespace PebbleDash.Desktop;

/// <summary>A size as it is given on a command line, such as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const string Expected = "Give the size as WxH, from 320x240 to 8192x8192.";

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 240);

    /// <summary>
    /// "1280x720" passes; "240x320" gives null because 240 is below the smallest width, and "1x2x3"
    /// because it splits into three parts.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && width >= Smallest.Width
        && height >= Smallest.Height
        && Math.Max(width, height) <= 8192
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
