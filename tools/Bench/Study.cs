namespace PebbleDash.Tools;

/// <summary>Times parts of the frames that the tour measures.</summary>
interface IStudy : IDisposable
{
    void Attach(Display display);

    void Detach(Display display);

    /// <summary>Forgets what the last frame cost: it settles the scene, and is not measured.</summary>
    void Skip();

    /// <summary>Adds what the last frame cost to its scene's sum.</summary>
    void Count(string scene, bool isReference);
}

/// <summary>Costs by name, summed over some frames.</summary>
sealed class Sum<TCost>
    where TCost : System.Numerics.IAdditionOperators<TCost, TCost, TCost>,
        System.Numerics.IDivisionOperators<TCost, int, TCost>
{
    public Dictionary<string, TCost> Costs { get; } = [];

    public int Frames { get; set; }

    public TCost PerFrame(string name) => Costs.GetValueOrDefault(name)! / Math.Max(Frames, 1);
}

/// <param name="attach">Has the display time its frames with the timer, or with nothing when given null.</param>
sealed class Study<TTimer, TCost>(
    TTimer timer,
    Action<Display, TTimer?> attach,
    Dictionary<(string Scene, bool IsReference), Sum<TCost>> sums
) : IStudy
    where TTimer : class, IFrameTimes<TCost>
    where TCost : System.Numerics.IAdditionOperators<TCost, TCost, TCost>,
        System.Numerics.IDivisionOperators<TCost, int, TCost>
{
    public void Attach(Display display) => attach(display, timer);

    public void Detach(Display display) => attach(display, null);

    public void Skip() => timer.Clear();

    public void Count(string scene, bool isReference)
    {
        var sum = sums.TryGetValue((scene, isReference), out var found) ? found : sums[(scene, isReference)] = new();
        foreach (var (name, cost) in timer.Costs)
            sum.Costs[name] = sum.Costs.TryGetValue(name, out var before) ? before + cost : cost;
        sum.Frames++;
        timer.Clear();
    }

    public void Dispose() => timer.Dispose();
}
