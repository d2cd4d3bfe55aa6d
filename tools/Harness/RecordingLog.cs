namespace PebbleDash.Tools;

/// <summary>Keeps what is logged, for tests and tools to look through.</summary>
public sealed class RecordingLog : ILogSink
{
    readonly List<(LogLevel Level, string Message)> _lines = [];
    readonly Queue<string> _exceptions = new();

    public IReadOnlyList<string> Lines => At(level: null);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public IReadOnlyList<string> At(LogLevel? level)
    {
        lock (_lines)
            return [.. _lines.Where(line => level == null || line.Level == level).Select(line => line.Message)];
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Add((level, message));
            if (level == LogLevel.Exception)
                _exceptions.Enqueue(message);
        }
    }

    /// <summary>Throws once for each exception that was logged.</summary>
    public void ThrowIfFaulted()
    {
        lock (_lines)
            if (_exceptions.TryDequeue(out var message))
                throw new HarnessException(message);
    }
}

/// <summary>The game logged an exception, or did not do what it was driven to.</summary>
public sealed class HarnessException(string message) : Exception(message);
