namespace PebbleDash.Tools;

/// <summary>Keeps a <see cref="Track"/> of everything that matters in the player's stage and in the next few.</summary>
sealed class Lookout(CourseMap map, int framesPerSecond) : Behaviour, IAfterFrame
{
    const int StagesInView = 3;

    readonly float _levelStart = Clock.Time;
    readonly Dictionary<Route, Dictionary<SceneObject, Track>> _inView = [];

    /// <summary>
    /// The tracks of a stage's carriers and hazards, or nothing while some have not shown a whole cycle.
    /// </summary>
    public IReadOnlyDictionary<SceneObject, Track>? Knows(Route route) =>
        _inView.TryGetValue(route, out var tracks) && tracks.Values.All(track => track.IsKnown) ? tracks : null;

    void IAfterFrame.OnAfterFrame()
    {
        var reached = Level.instance!.curPlatformStartIndex;
        foreach (var route in _inView.Keys)
            if (route.Number < reached)
                _inView.Remove(route);
        foreach (var route in map.Routes.Skip(reached).Take(StagesInView))
            if (!_inView.ContainsKey(route))
                _inView[route] = PartsOf(route)
                    .ToDictionary(part => part, part => new Track(part, framesPerSecond, _levelStart));
        foreach (var tracks in _inView.Values)
        foreach (var track in tracks.Values)
            track.Observe();
    }

    static IEnumerable<SceneObject> PartsOf(Route route) =>
        route
            .Steps.Select(step => step.Carrier)
            .OfType<SceneObject>()
            .Union(route.Hazards.Select(hazard => hazard.Owner));
}
