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

/// <summary>Sums what parts of drawn frames cost, by name, until it is cleared.</summary>
public interface IFrameTimes<TCost> : IDisposable
{
    IReadOnlyDictionary<string, TCost> Costs { get; }

    void Clear();
}

/// <summary>
/// Where the time of drawn frames goes, pass by pass, summed until <see cref="Clear"/>, with the pixels that each pass
/// filled in and reached. Each pass is waited for before the next one starts, which takes away the overlap between them: the
/// figures show causes, not a frame's cost.
/// </summary>
public sealed class PassTimes(GL gl) : IFrameTimes<PassCost>
{
    /// <summary>GL_FRAGMENT_SHADER_INVOCATIONS, of pipeline statistics.</summary>
    internal const QueryTarget ProgramRuns = (QueryTarget)0x82F4;

    readonly Dictionary<string, PassCost> _costs = [];
    readonly uint _query = gl.GenQuery();
    readonly uint _reachedQuery = gl.GenQuery();
    readonly bool _countsReached = gl.IsExtensionPresent("ARB_pipeline_statistics_query");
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
        var (pixels, reached) = CountAgain();
        Add(pass, pixels, reached);
    }

    /// <summary>Counts a step of this thread's own, which sends nothing to be drawn and so has nothing to wait for.</summary>
    public void LapWithoutWaiting(string step) => Add(step, pixels: 0, reached: 0);

    /// <summary>Stops counting pixels until the next <see cref="Start"/>, as when the passes are no longer timed.</summary>
    public void Stop()
    {
        if (_isCounting)
            EndQueries();
        _isCounting = false;
    }

    public void Dispose()
    {
        Stop();
        gl.DeleteQuery(_query);
        gl.DeleteQuery(_reachedQuery);
    }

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
        long pixels = 0,
            reached = 0;
        if (_isCounting)
        {
            EndQueries();
            gl.GetQueryObject(_query, QueryObjectParameterName.Result, out pixels);
            if (_countsReached)
                gl.GetQueryObject(_reachedQuery, QueryObjectParameterName.Result, out reached);
        }
        gl.BeginQuery(QueryTarget.SamplesPassed, _query);
        if (_countsReached)
            gl.BeginQuery(ProgramRuns, _reachedQuery);
        _isCounting = true;
        return (pixels, reached);
    }

    void EndQueries()
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        if (_countsReached)
            gl.EndQuery(ProgramRuns);
    }
}
