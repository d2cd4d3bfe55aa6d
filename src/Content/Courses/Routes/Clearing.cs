namespace PebbleDash.Content;

/// <summary>A level circle that runners use, with the air above it. Other stages and scenery keep out of it.</summary>
public readonly record struct Clearing(Vector3 Center, float Radius)
{
    /// <summary>The level distance from its rim to a point.</summary>
    public float DistanceTo(Vector3 point) => (point - Center).Flat.Length() - Radius;
}
