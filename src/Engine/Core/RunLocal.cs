using System.Runtime.CompilerServices;

namespace PebbleDash.Engine;

/// <summary>
/// A variable that every <see cref="Run"/> has its own copy of: the only way to keep mutable state behind a static.
/// A value made by <paramref name="create"/> is made on first use and, if disposable, disposed when the run ends.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int _slot = RunSlots.Reserve();

    public ref T Value => ref (Unsafe.As<StrongBox<T>?>(Run.Current.Slot(_slot)) ?? Create()).Value!;

    StrongBox<T> Create()
    {
        var box = new StrongBox<T>(create == null ? default! : create());
        Run.Current.Fill(_slot, box, box.Value as IDisposable);
        return box;
    }
}

file static class RunSlots
{
    static int s_count;

    public static int Reserve() => Interlocked.Increment(ref s_count);
}
