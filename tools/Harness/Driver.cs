using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace PebbleDash.Tools;

/// <summary>
/// The real frame loop without a window, on a manual clock with manual input. It starts empty; see
/// <c>GameDriver</c> for the whole game. Any exception that the run logs is thrown from the step that logged it.
/// </summary>
public class Driver : IDisposable
{
    readonly Func<Platform, Platform> _configure;

    /// <param name="configure">Changes the platform, as in <c>p => p with { Kind = PlatformKind.Android }</c>.</param>
    public Driver(Func<Platform, Platform>? configure = null)
    {
        _configure = configure ?? (platform => platform);
        Run = NewRun();
    }

    public Run Run { get; private set; }

    public RecordingLog Log { get; } = new();

    public MemoryStorage Storage { get; } = new();

    /// <summary>Moves with the frames; advance it by hand to let days pass.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public InputQueue Input => Run.Platform.Input;

    /// <summary>What this run has played.</summary>
    public RecordingAudio Audio => (RecordingAudio)Run.Platform.Audio;

    /// <summary>This run's host application, which the game calls only on Android.</summary>
    public StandInHost Host => (StandInHost)Run.Platform.Host;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>What the game itself spent in the last frame, without whoever drives it.</summary>
    public (TimeSpan Time, long Bytes) LastFrameCost { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(1f / FramesPerSecond);
    }

    public void StepBy(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Run.Step(seconds);
        LastFrameCost = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Log.ThrowIfFaulted();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds, and returns the seconds of game time that took.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float timeout = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Clock.Time;
        while (!condition())
        {
            if (Clock.Time - start > timeout)
                throw new HarnessException($"Not within {timeout} s: {what}");
            Step();
        }
        return Clock.Time - start;
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Step(2);
    }

    /// <summary>Holds a key for a time.</summary>
    public void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Wait(seconds);
        Input.Release(key);
    }

    /// <summary>
    /// Turns the view as the right button does, by a motion in the units of <see cref="Engine.Input.MouseDelta"/>.
    /// </summary>
    public void DragView(Vector2 by)
    {
        Input.Press(Key.MouseRight);
        Step();
        Input.MoveMouseBy(by);
        Step();
        Input.Release(Key.MouseRight);
        Step();
    }

    /// <summary>Quits, and starts again on the same storage and calendar.</summary>
    public virtual void Restart()
    {
        End();
        Run = NewRun();
    }

    public void Dispose()
    {
        End();
        GC.SuppressFinalize(this);
    }

    void End()
    {
        Run.Dispose();
        Log.ThrowIfFaulted();
    }

    Run NewRun() =>
        new(
            _configure(
                new Platform
                {
                    Log = Log,
                    Storage = Storage,
                    Calendar = Calendar,
                    Host = new StandInHost(),
                    Audio = new RecordingAudio(),
                }
            )
        );
}
