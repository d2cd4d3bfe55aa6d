using System.Runtime.InteropServices;

namespace PebbleDash.Tools;

/// <summary>Counts draw calls where they enter the driver, which is the only place that sees Skia's too.</summary>
sealed class DrawCallCounter
{
    static readonly string[] DrawFunctions = ["glDrawArrays", "glDrawElements", "glDrawRangeElements", "glMultiDraw"];

    // The driver's callers hold only addresses, so the relays must be kept from the collector.
    readonly List<DrawFunction> _relays = [];

    // Every draw function takes at most seven integers, and one that takes fewer never looks at the rest.
    delegate void DrawFunction(nint a, nint b, nint c, nint d, nint e, nint f, nint g);

    public int Count { get; private set; }

    public nint Intercept(string name, nint function)
    {
        if (function == 0 || !DrawFunctions.Any(start => name.StartsWith(start, StringComparison.Ordinal)))
            return function;
        var draw = Marshal.GetDelegateForFunctionPointer<DrawFunction>(function);
        _relays.Add(
            (a, b, c, d, e, f, g) =>
            {
                Count++;
                draw(a, b, c, d, e, f, g);
            }
        );
        return Marshal.GetFunctionPointerForDelegate(_relays[^1]);
    }
}
