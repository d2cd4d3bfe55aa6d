namespace PebbleDash.Tests;

/// <summary>Measures what steady work allocates.</summary>
static class Allocation
{
    const int Tries = 5;

    /// <summary>
    /// The least of several runs, since the runtime's own warming up may allocate during any one of them.
    /// </summary>
    public static long Of(Action work) =>
        Enumerable
            .Range(0, Tries)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                work();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
