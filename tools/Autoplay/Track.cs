namespace PebbleDash.Tools;

/// <summary>Where a part of a course is in one frame, and whether it is there at all.</summary>
readonly record struct Sighting(Vector3 Position, Quaternion Rotation, bool IsThere)
{
    public float DifferenceTo(in Sighting other) =>
        Vector3.Distance(Position, other.Position)
        + Vector3.Distance(Rotation.Turn(Vector3.One), other.Rotation.Turn(Vector3.One))
        + (IsThere == other.IsThere ? 0 : 1);
}

/// <summary>
/// Watches one part of a course as a player would: after a whole cycle it expects the next to be the same. So the pilot
/// needs no knowledge of how any piece moves.
/// </summary>
sealed class Track(SceneObject part, int framesPerSecond, float levelStart)
{
    // Stops and waits end on whole frames, so a cycle is a little longer than its nominal period.
    const float MostStretch = 0.3f;
    const float LongestOverlap = 4;

    // From the first touch of a fading platform.
    const float FadedAfter = 1.5f;
    const float BackAfter = 2.55f;

    readonly Collider _collider = part.FindBelow<Collider>()!;
    readonly Cycle? _cycle = part.FindAbove<Cycle>();
    readonly PlatformFade? _fade = part.TryGet<PlatformFade>();
    readonly List<Sighting> _seen = [];
    int _period;
    int _fadingFrames;

    public Collider Collider => _collider;

    public bool Repeats => _cycle != null;

    public bool Fades => _fade != null;

    /// <summary>All the room that it has been seen in.</summary>
    public Bounds Range { get; private set; } = Bounds.Empty;

    public bool IsKnown => _seen.Count > 0 && (_cycle == null || _period > 0);

    public void Observe()
    {
        _fadingFrames = _fade is { IsFading: true } ? _fadingFrames + 1 : 0;
        if (_cycle == null ? _seen.Count > 0 : Clock.Time - levelStart < _cycle.Lead)
            return;
        _seen.Add(new(part.Position, part.Rotation, _cycle == null || _collider.IsLive));
        Range = Range.Including(_collider.Bounds);
        if (_period == 0 && _cycle is { Period: var period })
            if (_seen.Count > Frames(period + MostStretch + MathF.Min(period, LongestOverlap)))
                _period = BestPeriod(Frames(period));
    }

    /// <summary>So many frames from now, or ago.</summary>
    public Sighting After(int frames)
    {
        if (_cycle == null)
            return _seen[0] with { IsThere = !IsFadedAfter(frames) };
        var back = frames <= 0 ? -frames : (_period - frames % _period) % _period;
        return _seen[^(back + 1)];
    }

    bool IsFadedAfter(int frames) =>
        _fadingFrames > 0 && (float)(_fadingFrames + frames) / framesPerSecond is >= FadedAfter and <= BackAfter;

    int BestPeriod(int nominal)
    {
        var longest = nominal + Frames(MostStretch);
        return Enumerable
            .Range(nominal - 1, longest - nominal + 2)
            .MinBy(lag =>
                Enumerable.Range(longest, _seen.Count - longest).Sum(i => _seen[i].DifferenceTo(_seen[i - lag]))
            );
    }

    int Frames(float seconds) => (int)MathF.Round(seconds * framesPerSecond);
}
