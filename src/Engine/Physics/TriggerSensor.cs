namespace PebbleDash.Engine;

/// <summary>
/// Follows a controller along the legs of a move, so that even a thin trigger crossed at speed is entered.
/// </summary>
sealed class TriggerSensor
{
    readonly List<Collider> _inside = [];
    readonly List<Collider> _entered = [];

    public List<Collider> Nearby { get; } = [];

    public void Begin() => _entered.Clear();

    public void Pass(in Probe from, Vector3 leg)
    {
        foreach (var trigger in Nearby)
            if (trigger.Shape.Sweep(from, leg, out _, out _))
                Touch(trigger);
    }

    /// <summary>The triggers that were entered since <see cref="Begin"/>.</summary>
    public List<Collider> EndAt(in Probe end)
    {
        for (var i = Nearby.Count - 1; i >= 0; i--)
            if (Nearby[i].Shape.GapTo(end).Distance <= Convex.Tolerance)
                Touch(Nearby[i]);
            else
                Nearby.RemoveAt(i);
        _inside.Clear();
        _inside.AddRange(Nearby);
        return _entered;
    }

    void Touch(Collider trigger)
    {
        if (!_inside.Contains(trigger) && !_entered.Contains(trigger))
            _entered.Add(trigger);
    }
}
