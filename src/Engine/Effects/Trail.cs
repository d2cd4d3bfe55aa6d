using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>
/// A ribbon that its object leaves behind, narrowing and fading with age. Switching it off removes it.
/// </summary>
/// <param name="colors">Evenly spaced from the head to the tail.</param>
public sealed class Trail(float width, float life, params Color[] colors) : Component
{
    const float Spacing = 0.15f;

    /// <summary>A longer step within one frame is a jump to another place, which leaves no trace.</summary>
    const float LongestStep = 6;

    readonly List<(Vector3 Position, float Time)> _points = [];

    public static LiveSet<Trail> All { get; } = new();

    public float Width => width;

    /// <summary>Seconds until a point has faded.</summary>
    public float Life => life;

    /// <summary>The oldest first. The last one is where the object is now.</summary>
    public ReadOnlySpan<(Vector3 Position, float Time)> Points => CollectionsMarshal.AsSpan(_points);

    /// <param name="share">From 0 at the head to 1 at the tail.</param>
    public Color ColorAt(float share)
    {
        var (from, to, between) = Keys.Around(colors, share);
        return Color.Lerp(from, to, between);
    }

    protected override void OnEnable()
    {
        EffectSteps.EnsureRunning();
        All.Add(this);
    }

    protected override void OnDisable()
    {
        _points.Clear();
        All.Remove(this);
    }

    internal void Step()
    {
        var (position, now) = (Owner.Position, Clock.Time);
        if (_points.Count > 0 && Vector3.Distance(_points[^1].Position, position) > LongestStep)
            _points.Clear();
        while (_points.Count > 1 && now - _points[1].Time >= life)
            _points.RemoveAt(0);
        if (_points.Count > 1 && Vector3.Distance(_points[^2].Position, _points[^1].Position) < Spacing)
            _points[^1] = (position, now);
        else
            _points.Add((position, now));
    }
}
