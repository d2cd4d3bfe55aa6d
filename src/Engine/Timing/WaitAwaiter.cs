/*
 * Parks the awaiting task in the TaskRunner, and throws on resumption if the token is cancelled.
 */
using System.Runtime.CompilerServices;

namespace PebbleDash.Engine;

/// <summary>Lets a task await a <see cref="Wait"/>.</summary>
public readonly struct WaitAwaiter(Wait wait, CancellationToken token) : INotifyCompletion
{
    /// <summary>
    /// Without cancellation even a wait that is already over suspends.
    /// </summary>
    public bool IsCompleted => token.IsCancellationRequested;

    public WaitAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => TaskRunner.Current.Suspend(wait, continuation, token);

    public void GetResult() => token.ThrowIfCancellationRequested();
}
