using System.Diagnostics;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Holds the loop to a frame rate, in step with the screen when its refresh rate allows.</summary>
sealed class FramePacer(GlWindow window)
{
    // A frame this close to the target counts as exact, so that timer noise never shows as judder.
    const double Tolerance = 0.1;

    long _frameStart = Stopwatch.GetTimestamp();
    int _swapInterval = -1;

    double Elapsed => Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds that it lasts.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var target = 1.0 / framesPerSecond;
        // A driver may ignore the swap interval, so a synchronised loop is held as well, to just under the target.
        var due = Synchronise(framesPerSecond) && Elapsed > target * (1 - Tolerance) ? 0 : target;
        if (due - Elapsed is var rest and > 0)
            SDL_DelayPrecise((ulong)(rest * 1e9));

        var seconds = Elapsed;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)(
            Math.Abs(seconds - target) < target * Tolerance ? target : Math.Min(seconds, Clock.LongestFrame)
        );
    }

    bool Synchronise(int framesPerSecond)
    {
        var refreshes = window.RefreshRate / framesPerSecond;
        var interval = Math.Abs(refreshes - MathF.Round(refreshes)) < 0.02 ? (int)MathF.Round(refreshes) : 0;
        if (interval != _swapInterval)
            SDL_GL_SetSwapInterval(_swapInterval = interval);
        return interval > 0;
    }
}
