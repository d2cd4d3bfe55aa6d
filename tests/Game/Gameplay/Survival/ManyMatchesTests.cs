/*
 * Plays whole matches in both arenas with MatchPilot at the controls, one for each seed from 1 to
 * 50. Play runs a single match and checks its count of runners on the way, and the theory then
 * gathers the results and asks for enough wins.
 */
using Xunit.Abstractions;

namespace PebbleDash.Tests;

[Trait("Speed", "Slow")]
public sealed class ManyMatchesTests(ITestOutputHelper output)
{
    const int Seeds = 50;
    /// <summary>
    /// 35 of 50 is 70 percent, which leaves room for seeds that go badly.
    /// </summary>
    const int LeastWins = 35;

    [Theory]
    [InlineData(GameDriver.ColorArena)]
    [InlineData(GameDriver.FruitArena)]
    public void Every_match_ends_with_the_count_always_right_and_running_for_the_target_mostly_wins(int arena)
    {
        var matches = Enumerable.Range(1, Seeds).Select(seed => Play(arena, seed)).ToList();
        var wins = matches.Count(match => match.Won);
        output.WriteLine(
            $"{wins} of {Seeds} won, in {matches.Min(m => m.Seconds):F0} to {matches.Max(m => m.Seconds):F0} s"
        );
        Assert.InRange(wins, LeastWins, Seeds);
    }

    static (bool Won, float Seconds) Play(int arena, int seed)
    {
        using var game = new GameDriver(platform => platform with { Seed = seed });
        // Even seeds run at 60 frames a second and odd ones at 20, so both rates share the
        // matches.
        game.AsReturningPlayer().EnterLevel(arena).FramesPerSecond = seed % 2 == 0 ? 60 : 20;
        var (start, runners, match) = (Clock.Time, Level.instance!.Runners.ToList(), MatchPilot.Match);
        var inLastFrame = runners.Count;
        new MatchPilot(game).PlayUntil(() =>
        {
            // A fall is an event, which is counted in the frame after it.
            if (GameMgr.isGame)
                Assert.Equal(inLastFrame, match.characterCount);
            // Updated after the comparison above, so that each frame is checked against the one
            // before it.
            inLastFrame = runners.Count(runner => !runner.isDie);
            return game.Form<NewGameOverUIPanel>() != null;
        });
        var won = game.Form<NewGameOverUIPanel>()!.isWin;
        Assert.Equal(!Player.instance!.isDie, won);
        return (won, Clock.Time - start);
    }
}
