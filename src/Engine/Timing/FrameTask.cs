using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace PebbleDash.Engine;

/// <summary>
/// The result of an async method that runs on the frame loop and never leaves its thread. It is safe to discard one:
/// an error that nobody awaits is logged, and a cancellation ends the task quietly.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public sealed class FrameTask : INotifyCompletion
{
    Action? _continuation;
    ExceptionDispatchInfo? _error;
    bool _observed;

    public bool IsCompleted { get; private set; }

    internal Action? MoveNext { get; set; }

    internal Exception? UnobservedError => _observed ? null : _error?.SourceException;

    public static async FrameTask WhenAll(IEnumerable<FrameTask> tasks)
    {
        foreach (var task in tasks.ToArray())
            await task;
    }

    public FrameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuation += continuation;

    public void GetResult()
    {
        _observed = true;
        _error?.Throw();
    }

    internal void Complete(Exception? error)
    {
        IsCompleted = true;
        _error = error == null ? null : ExceptionDispatchInfo.Capture(error);
        if (error is not (null or OperationCanceledException))
            TaskRunner.Current.NoteFailure(this);
        _continuation?.Invoke();
    }
}
