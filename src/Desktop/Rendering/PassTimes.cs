using System.Diagnostics;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>
/// Where the time of drawn frames goes, pass by pass, summed until <see cref="Clear"/>. Each pass is waited for before
/// the next one starts, which takes away the overlap between them: the figures show causes, not a frame's cost.
/// </summary>
public sealed class PassTimes(GL gl)
{
    readonly Dictionary<string, double> _milliseconds = [];
    long _lapStart;

    public IReadOnlyDictionary<string, double> Milliseconds => _milliseconds;

    public void Clear() => _milliseconds.Clear();

    /// <summary>Waits for what has been drawn so far, which belongs to no pass, and starts the clock.</summary>
    public void Start()
    {
        gl.Finish();
        _lapStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for the pass that has just been sent to be drawn, counts it, and starts the clock again.</summary>
    public void Lap(string pass)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        _milliseconds[pass] =
            _milliseconds.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(_lapStart, now).TotalMilliseconds;
        _lapStart = now;
    }
}
