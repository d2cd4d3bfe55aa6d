using System.Diagnostics;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>What one pass of a picture cost.</summary>
/// <param name="Pixels">
/// Those that passed the depth test: each is shaded, and some are covered again later. A full-screen pass fills them all.
/// </param>
public readonly record struct PassCost(double Milliseconds, long Pixels)
{
    public static PassCost operator +(PassCost a, PassCost b) =>
        new(a.Milliseconds + b.Milliseconds, a.Pixels + b.Pixels);
}

/// <summary>
/// Where the time of drawn frames goes, pass by pass, summed until <see cref="Clear"/>, with the pixels that each pass
/// filled in. Each pass is waited for before the next one starts, which takes away the overlap between them: the
/// figures show causes, not a frame's cost.
/// </summary>
public sealed class PassTimes(GL gl) : IDisposable
{
    readonly Dictionary<string, PassCost> _costs = [];
    readonly uint _query = gl.GenQuery();
    bool _isCounting;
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
        Add(pass, CountAgain());
    }

    /// <summary>Counts a step of this thread's own, which sends nothing to be drawn and so has nothing to wait for.</summary>
    public void LapWithoutWaiting(string step) => Add(step, pixels: 0);

    /// <summary>Stops counting pixels until the next <see cref="Start"/>, as when the passes are no longer timed.</summary>
    public void Stop()
    {
        if (_isCounting)
            gl.EndQuery(QueryTarget.SamplesPassed);
        _isCounting = false;
    }

    public void Dispose()
    {
        Stop();
        gl.DeleteQuery(_query);
    }

    void Add(string pass, long pixels)
    {
        var now = Stopwatch.GetTimestamp();
        _costs[pass] =
            _costs.GetValueOrDefault(pass)
            + new PassCost(Stopwatch.GetElapsedTime(_lapStart, now).TotalMilliseconds, pixels);
        _lapStart = now;
    }

    /// <summary>Gives the pixels filled since the count last began, and begins it again.</summary>
    long CountAgain()
    {
        long pixels = 0;
        if (_isCounting)
        {
            gl.EndQuery(QueryTarget.SamplesPassed);
            gl.GetQueryObject(_query, QueryObjectParameterName.Result, out pixels);
        }
        gl.BeginQuery(QueryTarget.SamplesPassed, _query);
        _isCounting = true;
        return pixels;
    }
}
