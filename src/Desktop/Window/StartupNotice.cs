using System.Text;
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Says why the game could not start, where the player will see it.</summary>
public static unsafe class StartupNotice
{
    const string Title = "Pebble Dash";

    /// <summary>
    /// Writes the reason to the error stream, and on Windows, where the game has no console of its own and a player
    /// who started it from the desktop would see nothing, also shows it in a box, unless the stream goes to a file or
    /// a pipe that somebody reads.
    /// </summary>
    public static void Show(string reason)
    {
        Console.Error.WriteLine(reason);
        if (!OperatingSystem.IsWindows() || Console.IsErrorRedirected)
            return;
        fixed (byte* title = Terminated(Title))
        fixed (byte* message = Terminated(reason))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }

    static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
