using System.Runtime.CompilerServices;

namespace PebbleDash.Engine;

/// <summary>What the compiler calls to drive an async method that returns a <see cref="FrameTask"/>.</summary>
public readonly struct FrameTaskBuilder(FrameTask task)
{
    public FrameTask Task => task;

    public static FrameTaskBuilder Create() => new(new FrameTask());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        IAsyncStateMachine boxed = machine;
        task.MoveNext = boxed.MoveNext;
        boxed.MoveNext();
    }

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => task.Complete(null);

    public void SetException(Exception error) => task.Complete(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(task.MoveNext!);

    /// <summary>Reached only by .NET's own awaiters, which would resume on another thread.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A frame task can only await a Wait or another frame task.");
}
