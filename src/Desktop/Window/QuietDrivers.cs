using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PebbleDash.Desktop;

/// <summary>
/// While a device is being opened, keeps Linux's sound and graphics libraries from answering the player themselves: they
/// print pages about what they did not find, and Xlib ends the process. The caller reports a failure in one line instead.
/// </summary>
readonly unsafe partial struct QuietDrivers : IDisposable
{
    const int StandardError = 2;
    const string Xlib = "libX11.so.6";

    readonly int _standardError = -1;
    readonly nint? _xErrorHandler;

    /// <param name="onX11">The device is a window on an X server, so Xlib is loaded.</param>
    public QuietDrivers(bool onX11)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The console takes its own copy of the stream when it is first used, and that must be the real one.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        if ((_standardError = dup(StandardError)) >= 0)
            _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
        if (onX11)
            _xErrorHandler = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&IgnoreXError);
    }

    public void Dispose()
    {
        if (_xErrorHandler is { } handler)
            XSetErrorHandler(handler);
        if (_standardError < 0)
            return;
        _ = dup2(_standardError, StandardError);
        _ = close(_standardError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int IgnoreXError(nint display, nint error) => 0;

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int target);

    [LibraryImport("libc")]
    private static partial int close(int file);

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(nint handler);
}
