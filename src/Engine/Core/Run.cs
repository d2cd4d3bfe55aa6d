using System.Globalization;

namespace PebbleDash.Engine;

/// <summary>
/// One run of the application, from start to quit. It owns the frame loop and all state that is reached through a
/// static (see <see cref="RunLocal{T}"/>), so runs can follow one another in a process, or share it thread by thread.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? t_current;

    readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;
    readonly Stack<IDisposable> _owned = new();
    object?[] _slots = new object?[64];
    bool _ended;

    public Run(Platform platform)
    {
        Platform = platform;
        MakeCurrent();
        Input.Start();
        HostMessages.Start();
    }

    public static Run Current => t_current ?? throw new InvalidOperationException("No run is live on this thread.");

    public Platform Platform { get; }

    public FrameLoop Loop { get; } = new();

    /// <summary>Set when the game asks to end; whoever steps the run should stop and dispose it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Advances the game by one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Loop.RunFrame();
    }

    /// <summary>Destroys every scene, then disposes the run's services, the youngest first.</summary>
    public void Dispose()
    {
        if (_ended)
            return;
        _ended = true;
        MakeCurrent();
        Scenes.DestroyAll();
        while (_owned.TryPop(out var service))
            service.Dispose();
        t_current = null;
        CultureInfo.CurrentCulture = _outerCulture;
    }

    internal object? Slot(int index) => index < _slots.Length ? _slots[index] : null;

    internal void Fill(int index, object box, IDisposable? owned)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        _slots[index] = box;
        if (owned != null)
            _owned.Push(owned);
    }

    /// <summary>Makes this the run that statics reach on this thread, as stepping it does.</summary>
    public void MakeCurrent()
    {
        t_current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
