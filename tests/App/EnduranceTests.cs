/*
 * Runs the monkey on three seeds, requiring UIGame's name in its result, and the crash drill with
 * three kills.
 */
namespace PebbleDash.Tests;

[Trait("Speed", "Slow")]
public sealed class EnduranceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_breaks_nothing(int seed) => Assert.Contains(nameof(UIGame), Monkey.Play(seed, minutes: 5));

    [Fact]
    public void The_record_survives_being_killed_while_saving() => CrashDrill.Run(kills: 3);
}
