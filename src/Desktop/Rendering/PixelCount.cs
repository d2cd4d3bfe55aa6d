using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>
/// Counts the pixels that pass the depth test, and those that programs are run for, hidden ones too, where the driver
/// keeps pipeline statistics. OpenGL runs only one count of each kind at a time.
/// </summary>
sealed class PixelCount(GL gl) : IDisposable
{
    /// <summary>GL_FRAGMENT_SHADER_INVOCATIONS, of pipeline statistics.</summary>
    const QueryTarget ProgramRuns = (QueryTarget)0x82F4;

    readonly uint _filled = gl.GenQuery();
    readonly uint _reached = gl.GenQuery();
    readonly bool _countsReached = gl.IsExtensionPresent("ARB_pipeline_statistics_query");

    public bool IsCounting { get; private set; }

    public void Begin()
    {
        gl.BeginQuery(QueryTarget.SamplesPassed, _filled);
        if (_countsReached)
            gl.BeginQuery(ProgramRuns, _reached);
        IsCounting = true;
    }

    public void End()
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        if (_countsReached)
            gl.EndQuery(ProgramRuns);
        IsCounting = false;
    }

    /// <summary>What the last count came to, once what it counted has been drawn; reached is 0 where not counted.</summary>
    public (long Pixels, long Reached) Read()
    {
        gl.GetQueryObject(_filled, QueryObjectParameterName.Result, out long pixels);
        long reached = 0;
        if (_countsReached)
            gl.GetQueryObject(_reached, QueryObjectParameterName.Result, out reached);
        return (pixels, reached);
    }

    public void Dispose()
    {
        if (IsCounting)
            End();
        gl.DeleteQuery(_filled);
        gl.DeleteQuery(_reached);
    }
}
