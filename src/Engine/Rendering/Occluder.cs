namespace PebbleDash.Engine;

/// <summary>
/// An upright cylinder, from its object downwards, that lies wholly within something opaque. What is entirely behind it
/// is not drawn.
/// </summary>
public sealed class Occluder(float radius) : Component
{
    public static LiveSet<Occluder> All { get; } = new();

    public static bool AnyHides(Bounds bounds, Vector3 eye)
    {
        foreach (var occluder in All.Items)
            if (occluder.Hides(bounds, eye))
                return true;
        return false;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    bool Hides(Bounds bounds, Vector3 eye)
    {
        var top = Owner.Position;
        if (MathF.Max(eye.Y, bounds.Max.Y) > top.Y)
            return false;
        var (toAxis, toThing) = ((top - eye).Flat, (bounds.Center - eye).Flat);
        var (distance, size) = (toAxis.Length(), bounds.Extents.Flat.Length());
        if (distance <= radius)
            return false;

        // Seen from above, it must lie beyond the axis and between the two tangents from the eye.
        var along = Vector3.Dot(toThing, toAxis) / distance;
        var aside = MathF.Abs(Vector3.Cross(toThing, toAxis).Y) / distance;
        var sine = radius / distance;
        return along - size > distance && along * sine - aside * MathF.Sqrt(1 - sine * sine) > size;
    }
}
