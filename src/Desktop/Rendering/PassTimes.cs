using System.Diagnostics;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>What one pass of a picture cost.</summary>
/// <param name="Pixels">
/// Those that passed the depth test: each is shaded, and some are covered again later. A full-screen pass fills them all.
/// </param>
/// <param name="Reached">
/// Those that the pass's programs were run for, hidden ones too, or 0 where the driver does not count them. A software
/// renderer runs a program for whole squares of 4 by 4 pixels that a triangle touches, and tests the depth within it.
/// </param>
public readonly record struct PassCost(double Milliseconds, long Pixels, long Reached = 0)
    : System.Numerics.IAdditionOperators<PassCost, PassCost, PassCost>,
        System.Numerics.IDivisionOperators<PassCost, int, PassCost>
{
    public static PassCost operator +(PassCost a, PassCost b) =>
        new(a.Milliseconds + b.Milliseconds, a.Pixels + b.Pixels, a.Reached + b.Reached);

    /// <summary>A share of the cost, as of one frame of several.</summary>
    public static PassCost operator /(PassCost cost, int by) =>
        new(cost.Milliseconds / by, cost.Pixels / by, cost.Reached / by);
}

/// <summary>
/// Where the time of drawn frames goes, pass by pass, summed until <see cref="Clear"/>, with the pixels that each pass
/// filled in and reached. Each pass is waited for before the next one starts, which takes away the overlap between them: the
/// figures show causes, not a frame's cost.
/// </summary>
public sealed class PassTimes(GL gl) : IFrameTimes<PassCost>
{
    readonly Dictionary<string, PassCost> _costs = [];
    readonly PixelCount _count = new(gl);
    long _lapStart;

    public IReadOnlyDictionary<string, PassCost> Costs => _costs;

    public void Clear() => _costs.Clear();

    /// <summary>Waits for what has been drawn so far, which belongs to no pass, and starts the clock.</summary>
    public void Start()
    {
        gl.Finish();
        CountAgain();
        _lapStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for the pass that has just been sent to be drawn, counts it, and starts the clock again.</summary>
    public void Lap(string pass)
    {
        gl.Finish();
        var (pixels, reached) = CountAgain();
        Add(pass, pixels, reached);
    }

    /// <summary>Counts a step of this thread's own, which sends nothing to be drawn and so has nothing to wait for.</summary>
    public void LapWithoutWaiting(string step) => Add(step, pixels: 0, reached: 0);

    /// <summary>Stops counting pixels until the next <see cref="Start"/>, as when the passes are no longer timed.</summary>
    public void Stop()
    {
        if (_count.IsCounting)
            _count.End();
    }

    public void Dispose() => _count.Dispose();

    void Add(string pass, long pixels, long reached)
    {
        var now = Stopwatch.GetTimestamp();
        _costs[pass] =
            _costs.GetValueOrDefault(pass)
            + new PassCost(Stopwatch.GetElapsedTime(_lapStart, now).TotalMilliseconds, pixels, reached);
        _lapStart = now;
    }

    /// <summary>Gives the pixels filled and reached since the count last began, and begins it again.</summary>
    (long Pixels, long Reached) CountAgain()
    {
        var counted = (0L, 0L);
        if (_count.IsCounting)
        {
            _count.End();
            counted = _count.Read();
        }
        _count.Begin();
        return counted;
    }
}
