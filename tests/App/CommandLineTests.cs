/*
 * Starts the real game with bad options or an unusable display, and requires one line of advice on
 * standard error and a nonzero exit code.
 */
namespace PebbleDash.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The endless /dev/zero shows that reading a configuration stops at a limit.
    /// </summary>
    [Theory]
    [InlineData("--platform toaster", "--help")]
    [InlineData("--size 12", "WxH")]
    [InlineData("--fast", "--help")]
    [InlineData("--config no-such-file.json", "no-such-file.json")]
    [InlineData("--config /dev/zero", "at most 1 MB")]
    public void A_bad_option_is_refused_in_one_line(string args, string advice) =>
        AssertRefused(args.Split(' '), advice);

    [LinuxFact]
    public void Without_a_display_the_game_says_so() => AssertRefused([], "no display");

    [LinuxFact]
    [Trait("Speed", "Slow")]
    public void With_too_old_a_graphics_driver_the_game_says_so()
    {
        // The display itself works; Mesa is told to report OpenGL 2.1, below the 3.3 that the
        // advice names.
        using var screen = new VirtualScreen();
        AssertRefused([], "OpenGL 3.3", screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    static void AssertRefused(string[] args, string advice, params (string, string)[] environment)
    {
        using var game = Processes.StartGame(args, environment);
        // Reads to the end before waiting, so the game cannot block on a full pipe.
        var lines = game.StandardError.ReadToEnd().Trim().Split('\n');
        game.WaitForExit();

        Assert.Contains(advice, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }
}
