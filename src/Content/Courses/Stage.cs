using System.Runtime.CompilerServices;

namespace PebbleDash.Content;

/// <summary>
/// A stage while it is being laid. Pieces are extension methods, and each begins where the one before ended: a
/// <c>gap</c> further on, a <c>rise</c> higher and a <c>side</c> to the right, in metres.
/// </summary>
public sealed class Stage
{
    const float DefaultArrivalGap = 1.5f;
    const float Overlap = 0.05f;

    Vector3 _end;

    internal Stage(SceneObject root, Route route, Theme theme, Workshop workshop, float yaw)
    {
        (Root, Route, Theme, Workshop, Yaw) = (root, route, theme, workshop, yaw);
        Chunk = new MeshBuilder { BaseAltitude = root.Position.Y };
        _end = route.Footing.EdgeFrom(route.Footing.Center, Heading.Turn(Vector3.Forward));
    }

    public Route Route { get; }

    public Theme Theme { get; }

    internal SceneObject Root { get; }

    internal Workshop Workshop { get; }

    /// <summary>All that stands still, in the space of <see cref="Root"/>.</summary>
    internal MeshBuilder Chunk { get; }

    internal float Yaw { get; private set; }

    /// <summary>The way from the last piece to the checkpoint's edge: side, rise and gap.</summary>
    internal Vector3 Arrival { get; private set; } = new(0, 0, DefaultArrivalGap);

    Quaternion Heading => Quaternion.FromYaw(Yaw);

    /// <summary>Begins a piece.</summary>
    public Site Open(float gap = 0, float rise = 0, float side = 0, [CallerMemberName] string piece = "")
    {
        Route.Piece = piece;
        var frame = Root.Add(piece);
        (frame.Position, frame.Rotation) = (Beyond(new Vector3(side, rise, gap)), Heading);
        return new Site(this, frame);
    }

    /// <summary>Turns on the last piece, which must stand still; to the right for positive degrees.</summary>
    public Stage Turn(float degrees)
    {
        var footing = Route.Footing;
        var pivot = footing.Nearest(_end, MathF.Min(footing.Half.X, footing.Half.Y));
        Yaw += degrees;
        return EndAt(footing.EdgeFrom(pivot, Heading.Turn(Vector3.Forward)));
    }

    /// <summary>The next piece's rise counts from this height above the start, not from the last piece.</summary>
    public Stage AtHeight(float height) => EndAt(_end with { Y = height });

    /// <summary>Places the checkpoint that ends the stage. Without this it is 1.5 m straight on.</summary>
    public void Arrive(float gap = DefaultArrivalGap, float rise = 0, float side = 0) => Arrival = new(side, rise, gap);

    /// <summary>
    /// Places the checkpoint's middle straight above or below a point of the world, for a course with a ground plan.
    /// </summary>
    public void ArriveAt(Vector3 point, float rise = 0)
    {
        var way = Quaternion.FromYaw(-Yaw).Turn(point - _end);
        if (way.Z < Theme.IslandRadius - Overlap)
            throw new CourseException($"Stage {Route.Number} is {Theme.IslandRadius - way.Z:0.0#} m too long.");
        Arrive(way.Z - Theme.IslandRadius, rise, way.X);
    }

    internal Vector3 Beyond(Vector3 offset) => _end + Heading.Turn(offset);

    internal Stage EndAt(Vector3 point)
    {
        _end = point;
        return this;
    }
}
