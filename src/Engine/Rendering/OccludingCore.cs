namespace PebbleDash.Engine;

/// <summary>An upright cylinder, from its object downwards, that lies wholly within something opaque.</summary>
public sealed class OccludingCore(float radius) : Occluder
{
    protected override bool Hides(Bounds bounds, Vector3 eye, Vector3 subject)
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
