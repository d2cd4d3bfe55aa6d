namespace PebbleDash.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--platform toaster", "--help")]
    [InlineData("--size 12", "WxH")]
    [InlineData("--fast", "--help")]
    public void ABadOptionIsRefusedInOneLine(string args, string advice) => AssertRefused(args.Split(' '), advice);

    [LinuxFact]
    public void WithoutADisplayTheGameSaysSo() => AssertRefused([], "no display");

    static void AssertRefused(string[] args, string advice)
    {
        using var game = Processes.StartGame(display: null, args);
        var lines = game.StandardError.ReadToEnd().Trim().Split('\n');
        game.WaitForExit();

        Assert.Contains(advice, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }
}
