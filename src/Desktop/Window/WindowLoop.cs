/*
 * Each pass of Play paces the frame, drains the window's events, then steps the run once. Drawing
 * happens within that step, because the scene changes join the frame loop's Scene step, and
 * Present is handed to the display as its way to show a picture. While the window is minimised the
 * run is not stepped at all, so its frames stand still.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Steps a run in real time inside a window, until the game, the player or a signal ends it.</summary>
public sealed unsafe class WindowLoop(GlWindow window, Run run)
{
    public const string FirstFrameLine = "Pebble Dash is on screen.";

    const int BackgroundNapMilliseconds = 100;

    readonly IWindowInput _input =
        run.Platform.Kind == PlatformKind.Android
            ? new TouchScreen(window, run.Platform.Input)
            : new KeysAndMouse(window, run.Platform.Input);
    readonly FramePacer _pacer = new(window);
    /// <summary>
    /// Volatile because Close sets it from a signal-handling thread while Play's loop reads it.
    /// </summary>
    volatile bool _closing;
    bool _shown;

    public static int MemoryMegabytes => SDL_GetSystemRAM();

    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var display = new Display(window);
        display.Show = Present;
        FrameLoop.Join(FrameStep.Scene, new SceneChanges(display).Draw);

        while (!_closing && !run.QuitRequested)
        {
            var seconds = _pacer.AwaitFrame(Application.TargetFrameRate);
            HandleEvents(seconds);
            Screen.Size = window.PixelSize;
            // With null the event stays queued for the next HandleEvents, and its arrival ends the
            // nap early, so restoring the window is noticed promptly.
            if (Application.InBackground)
                SDL_WaitEventTimeout(null, BackgroundNapMilliseconds);
            else
                run.Step(seconds);
        }
    }

    void Present()
    {
        window.Present();
        if (!_shown)
            Log.Info(FirstFrameLine);
        _shown = true;
    }

    void HandleEvents(float frameSeconds)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _closing |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
            _input.Handle(e, frameSeconds);
        }
        _input.AfterEvents();
        Application.InBackground = SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
    }

    /// <summary>
    /// Cancel suppresses the signal's default termination, so Play can leave its loop and dispose
    /// the display.
    /// </summary>
    void Close(PosixSignalContext signal) => _closing = signal.Cancel = true;
}
