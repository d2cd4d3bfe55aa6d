namespace PebbleDash.Engine;

/// <summary>Everything outside the game, as one run sees it. The defaults need no window and touch no disk.</summary>
public sealed record Platform
{
    public PlatformKind Kind { get; init; }

    public ILogSink Log { get; init; } = new ConsoleLog();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The folder that holds "Assets".</summary>
    public string AssetRoot { get; init; } = AppContext.BaseDirectory;

    /// <summary>Reads a setting from the environment.</summary>
    public Func<string, string?> Environment { get; init; } = _ => null;

    public Action Vibrate { get; init; } = () => { };

    public IAudioDevice Audio { get; init; } = new SilentAudio();

    public InputQueue Input { get; init; } = new();

    public IStorage Storage { get; init; } = new MemoryStorage();

    public IWeb Web { get; init; } = new NoWeb();

    public IHost Host { get; init; } = new NoHost();
}

public enum PlatformKind
{
    /// <summary>A shipped game with keyboard and mouse.</summary>
    Desktop,

    /// <summary>As <see cref="Desktop"/>, for development: talkative, and it reports nothing.</summary>
    Editor,

    /// <summary>A phone: touch input, inside a host application.</summary>
    Android,
}
