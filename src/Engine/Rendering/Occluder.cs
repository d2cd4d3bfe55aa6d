namespace PebbleDash.Engine;

/// <summary>Something opaque and large that keeps whatever is wholly behind it from being drawn.</summary>
public abstract class Occluder : Component
{
    public static LiveSet<Occluder> All { get; } = new();

    /// <param name="subject">What the camera follows, or the eye itself if it follows nothing.</param>
    public static bool AnyHides(Bounds bounds, Vector3 eye, Vector3 subject)
    {
        foreach (var occluder in All.Items)
            if (occluder.Hides(bounds, eye, subject))
                return true;
        return false;
    }

    protected abstract bool Hides(Bounds bounds, Vector3 eye, Vector3 subject);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
