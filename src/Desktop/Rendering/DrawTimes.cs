using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>What the draw calls of one mesh with one program cost, summed over the frames that were timed.</summary>
/// <param name="Processor">
/// Milliseconds of processor time over all of the process's threads, less what the same wait costs with nothing drawn.
/// </param>
/// <param name="Pixels">Those that passed the depth test.</param>
/// <param name="Reached">Those that the program was run for, hidden ones too, or 0 where the driver does not count them.</param>
public readonly record struct DrawCost(double Processor, double Pixels, double Reached, double Triangles, double Calls)
    : System.Numerics.IAdditionOperators<DrawCost, DrawCost, DrawCost>,
        System.Numerics.IDivisionOperators<DrawCost, int, DrawCost>
{
    public static DrawCost operator +(DrawCost a, DrawCost b) =>
        new(
            a.Processor + b.Processor,
            a.Pixels + b.Pixels,
            a.Reached + b.Reached,
            a.Triangles + b.Triangles,
            a.Calls + b.Calls
        );

    /// <summary>A share of the cost, as of one frame of several.</summary>
    public static DrawCost operator /(DrawCost cost, int by) =>
        new(cost.Processor / by, cost.Pixels / by, cost.Reached / by, cost.Triangles / by, cost.Calls / by);
}

/// <summary>
/// Where the solid and blended meshes of a picture spend the processor, call by call, summed until <see cref="Clear"/>:
/// each call is waited for on its own, between two readings of the processor time of all threads. A software
/// renderer's threads cost something at every wait, whatever they draw, so each call is paired with a wait that draws
/// nothing, and the mean of those waits is taken off. A call that covers few squares of pixels keeps few threads busy,
/// so its own wait says little of what it costs a frame; its processor time does, give or take the spread of the waits.
/// </summary>
public sealed class DrawTimes(GL gl) : IFrameTimes<DrawCost>
{
    readonly Dictionary<string, DrawCost> _costs = [];
    readonly PixelCount _count = new(gl);
    TimeSpan _waits;
    int _waitCount;
    TimeSpan _start;

    /// <summary>The calls by their meshes and programs.</summary>
    public IReadOnlyDictionary<string, DrawCost> Costs
    {
        get
        {
            var wait = _waitCount == 0 ? 0 : _waits.TotalMilliseconds / _waitCount;
            return _costs.ToDictionary(
                call => call.Key,
                call => call.Value with { Processor = call.Value.Processor - wait * call.Value.Calls }
            );
        }
    }

    public void Clear()
    {
        _costs.Clear();
        (_waits, _waitCount) = (TimeSpan.Zero, 0);
    }

    /// <summary>Waits for what has been queued, times a wait with nothing in it, and begins to count a call.</summary>
    public void Begin()
    {
        gl.Finish();
        var before = Environment.CpuUsage.TotalTime;
        Wait();
        (_waits, _waitCount) = (_waits + Environment.CpuUsage.TotalTime - before, _waitCount + 1);
        _count.Begin();
        _start = Environment.CpuUsage.TotalTime;
    }

    /// <summary>Waits for the call that has just been sent, and counts it under its name.</summary>
    public void End(string call, long triangles)
    {
        Wait(begun: true);
        var processor = Environment.CpuUsage.TotalTime - _start;
        var (pixels, reached) = _count.Read();
        _costs[call] =
            _costs.GetValueOrDefault(call) + new DrawCost(processor.TotalMilliseconds, pixels, reached, triangles, 1);
    }

    public void Dispose() => _count.Dispose();

    /// <summary>What a timed call waits for besides the call itself: the counting of its pixels, and the renderer.</summary>
    void Wait(bool begun = false)
    {
        if (!begun)
            _count.Begin();
        _count.End();
        gl.Finish();
    }
}
