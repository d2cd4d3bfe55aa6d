/*
 * Keeps the continuations of waiting tasks and runs each once its wait is over or its token is
 * cancelled. Entries come from WaitAwaiter, and two frame steps resume them, one for ordinary
 * waits and one for the end of the frame. Failed tasks are collected separately and logged in a
 * step of their own.
 */
namespace PebbleDash.Engine;

/// <summary>Resumes suspended tasks, and logs the failures that nobody awaited.</summary>
sealed class TaskRunner
{
    static readonly RunLocal<TaskRunner> s_current = new(() => new TaskRunner());

    readonly List<(Wait Wait, Action? Resume, CancellationToken Token)> _suspended = [];
    readonly List<FrameTask> _failed = [];

    TaskRunner()
    {
        FrameLoop.Join(FrameStep.Tasks, () => Resume(endOfFrame: false));
        FrameLoop.Join(FrameStep.EndOfFrameTasks, () => Resume(endOfFrame: true));
        FrameLoop.Join(FrameStep.TaskFailures, ReportFailures);
    }

    public static TaskRunner Current => s_current.Value;

    public int Count => _suspended.Count;

    public void Suspend(Wait wait, Action resume, CancellationToken token) => _suspended.Add((wait, resume, token));

    public void NoteFailure(FrameTask task) => _failed.Add(task);

    public override string ToString() => "a task";

    void Resume(bool endOfFrame)
    {
        for (int i = 0, count = _suspended.Count; i < count; i++)
            if (
                _suspended[i].Wait.AtEndOfFrame == endOfFrame
                && !Guard.Step(this, i, static (runner, i) => runner.ResumeIfDue(i))
            )
                _suspended[i] = default;
        _suspended.RemoveAll(static entry => entry.Resume == null);
    }

    void ResumeIfDue(int index)
    {
        var (wait, resume, token) = _suspended[index];
        if (!token.IsCancellationRequested && !wait.IsOver)
            return;
        // Emptied before resuming, because the continuation may suspend again as a new entry; the
        // blank slot keeps indexes steady until the pass removes it.
        _suspended[index] = default;
        resume!();
    }

    void ReportFailures()
    {
        // Judged here and not in NoteFailure, which runs before the awaiting code has had its
        // chance to observe the error.
        foreach (var task in _failed)
            if (task.UnobservedError is { } error)
                Log.Exception(error, this);
        _failed.Clear();
    }
}
