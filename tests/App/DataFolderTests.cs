/*
 * Starts several real games on one data folder to show that it admits one at a time and is free
 * again once its holder is killed.
 */
using System.Diagnostics;

namespace PebbleDash.Tests;

[Trait("Speed", "Slow")]
public sealed class DataFolderTests : IDisposable
{
    static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [LinuxFact]
    public void A_second_game_on_a_folder_in_use_says_so_and_the_first_plays_on_until_killed()
    {
        using var first = StartOnScreen();

        using var second = Processes.StartGame(["--data-dir", _folder.Path], Offscreen);
        var lines = second.StandardError.ReadToEnd().Trim().Split('\n');
        second.WaitForExit();
        Assert.Contains("already playing", Assert.Single(lines));
        Assert.NotEqual(0, second.ExitCode);
        Assert.False(first.HasExited);

        // A kill leaves the game no chance to clean up, so the third start proves that the claim
        // on the folder ends with the process.
        first.Kill();
        first.WaitForExit();
        using var third = StartOnScreen();
        third.AskToEnd();
        third.WaitForExit();
        Assert.Equal(0, third.ExitCode);
    }

    Process StartOnScreen()
    {
        var game = Processes.StartGame(["--data-dir", _folder.Path], Offscreen);
        // Blocks until the first frame is announced. A null line means that the output has closed,
        // which ends the wait if the game dies early.
        while (game.StandardOutput.ReadLine() is { } line && line != WindowLoop.FirstFrameLine) { }
        if (game.HasExited)
            Assert.Fail(game.StandardError.ReadToEnd());
        return game;
    }
}
