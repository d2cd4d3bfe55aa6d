namespace PebbleDash.Tools;

/// <summary>
/// Where a group of views is staged. It runs one driver at a time and writes the pictures that are wanted.
/// </summary>
public sealed class Studio(string group, string folder, WindowSize size, IReadOnlyList<string> wanted) : IDisposable
{
    Driver? _driver;
    Viewfinder? _viewfinder;

    public Viewfinder Viewfinder => _viewfinder ?? throw new HarnessException("No run has been started.");

    /// <summary>Whether any view is wanted whose name, after the group's, begins like this.</summary>
    public bool Wants(string view = "")
    {
        var name = $"{group}-{view}";
        return wanted.Count == 0 || wanted.Any(start => Begins(name, start) || Begins(start, name));
    }

    /// <summary>For a view that is only taken when it is asked for by more than its group's name.</summary>
    public bool IsAskedFor(string view) =>
        wanted.Any(start => start.Length > group.Length + 1 && Begins($"{group}-{view}", start));

    /// <summary>Ends the run before, and launches the whole game.</summary>
    public GameDriver StartGame(Func<Platform, Platform>? configure = null) => Start(() => new GameDriver(configure));

    /// <summary>Ends the run before, and starts an empty one.</summary>
    public Driver StartEmpty() => Start(() => new Driver());

    public T Start<T>(Func<T> create)
        where T : Driver
    {
        Dispose();
        var driver = create();
        _driver = driver;
        _viewfinder = new Viewfinder(size);
        return driver;
    }

    /// <summary>Writes the game as it stands to "group-view.png".</summary>
    public void Snap(string view)
    {
        if (!Wants(view))
            return;
        var path = Path.Combine(folder, $"{group}-{view}.png");
        _viewfinder!.Save(path);
        _driver!.Log.ThrowIfFaulted();
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _viewfinder?.Dispose();
        _driver?.Dispose();
        (_viewfinder, _driver) = (null, null);
    }

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
}
