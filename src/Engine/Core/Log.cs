namespace PebbleDash.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that ended a step. Always a defect: tests and tools fail on it.</summary>
    Exception,
}

/// <summary>Where log lines go. May be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error, object? where) => Write(LogLevel.Exception, $"In {where}: {error}");

    static void Write(LogLevel level, string message) => Run.Current.Platform.Log.Write(level, message);
}

public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.Out.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
