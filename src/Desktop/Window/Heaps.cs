using System.Runtime.InteropServices;

namespace PebbleDash.Desktop;

/// <summary>The managed heap, and the C library's, from which a software renderer takes all that it needs.</summary>
static unsafe class Heaps
{
    const int KeptFreeOption = -1;
    const int OwnPagesOption = -3;
    const int KeptFree = 4 << 20;
    const int OwnPagesWhileCompiling = 32000;
    const int OwnPagesOtherwise = 1 << 20;

    // Only the GNU C library has these.
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>
    /// The shader compiler keeps dozens of 32 KB blocks for each program, and hardly writes to them. On pages of their
    /// own they cost next to nothing, but a frame that is drawn that way takes twice as long.
    /// </summary>
    public static void ExpectCompiling(bool compiling)
    {
        if (SetOption == null)
            return;
        _ = SetOption(OwnPagesOption, compiling ? OwnPagesWhileCompiling : OwnPagesOtherwise);
        _ = SetOption(KeptFreeOption, compiling ? 0 : KeptFree);
    }

    /// <summary>Gives what is no longer used back to the system. It takes longer than a frame.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Trim != null)
            _ = Trim(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
