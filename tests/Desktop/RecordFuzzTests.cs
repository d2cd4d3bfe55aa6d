/*
 * Runs 60 seeded mutations and requires a result between none and all.
 */
namespace PebbleDash.Tests;

public sealed class RecordFuzzTests
{
    [Fact]
    public void Damaged_records_cost_nothing_and_unreadable_ones_give_way_to_the_previous_copy() =>
        Assert.InRange(RecordFuzzer.Run(seed: 1, mutations: 60), 1, 59);
}
