namespace PebbleDash.Content;

/// <summary>A rectangle or circle to stand on.</summary>
/// <param name="Frame">The middle of its top in the world, at the moment when it is used.</param>
/// <param name="Half">Half its width and half its length.</param>
public readonly record struct Footing(Matrix4x4 Frame, Vector2 Half, bool IsRound = false)
{
    const float EdgeStep = 0.01f;

    /// <summary>The object that moves or vanishes with it, and whose origin is the middle of its top.</summary>
    public SceneObject? Carrier { get; init; }

    public Vector3 Center => Frame.Translation;

    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(Frame, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Its nearest point that keeps a distance from the edge, as far as its size allows.</summary>
    public Vector3 Nearest(Vector3 point, float inset = 0)
    {
        var local = ToLocal(point).Flat;
        var room = Vector2.Max(Half - new Vector2(inset), default);
        var corner = new Vector3(room.X, 0, room.Y);
        var inside = IsRound ? Vector3.Zero.MovedTowards(local, room.X) : Vector3.Clamp(local, -corner, corner);
        return Vector3.Transform(inside, Frame);
    }

    /// <summary>Where a level line from a point on it leaves it.</summary>
    public Vector3 EdgeFrom(Vector3 point, Vector3 direction)
    {
        while (Vector3.Distance(Nearest(point), point) < EdgeStep / 2)
            point += direction * EdgeStep;
        return point - direction * EdgeStep;
    }
}
