namespace PebbleDash.Content;

/// <summary>How props are strewn. See <see cref="Zone.Scatter"/>.</summary>
sealed record Scatter(
    Zone Zone,
    Prop[] Props,
    float PerStage,
    Spread Distance,
    Spread Scale,
    Spread Height,
    bool MayOverlap
);

/// <summary>
/// Finds places for props where they touch neither the course, nor the camera's room around it, nor each other.
/// </summary>
sealed class Strewer(SceneObject root, CourseMap map)
{
    // The camera's reach around and above a runner, and the depth of the course's own undersides.
    const float CameraReach = 7.5f;
    const float CameraHeight = 9;
    const float Underside = 4;

    // A bend in the course may come somewhat nearer to a prop than the stage that it was strewn from.
    const float NearestShare = 0.75f;
    const int Tries = 24;

    readonly Random _random = new(map.Routes.Count);
    readonly Clearing[] _course = [.. map.Clearings];
    readonly List<(Vector3 Center, float Radius)> _taken = [];

    public IReadOnlyList<(Vector3 Center, float Radius)> Taken => _taken;

    /// <summary>Keeps what is strewn from now on out of a thing's mesh.</summary>
    public void Claim(SceneObject thing)
    {
        if (thing.TryGet<MeshRenderer>() is { } look)
            _taken.Add(Room(look.Mesh.Bounds.Transformed(thing.WorldMatrix)));
    }

    public void Strew(Scatter scatter)
    {
        var routes = map.Routes[(scatter.Zone.First - 1)..scatter.Zone.Last];
        var count = (int)(routes.Count * scatter.PerStage);
        for (var i = 0; i < count; i++)
        {
            var (route, prop) = (routes[i * routes.Count / count], scatter.Props[i % scatter.Props.Length]);
            for (var tries = 0; tries < Tries && !TryPlace(scatter, prop, route); tries++) { }
        }
    }

    bool TryPlace(Scatter scatter, Prop prop, Route route)
    {
        var near = route.Clearings[_random.Next(route.Clearings.Count)].Center;
        var at = near + Circle.At(_random.NextSingle() * 360, scatter.Distance.Draw(_random));
        at.Y = (scatter.Zone.Ground?.Invoke(at) ?? near.Y) + scatter.Height.Draw(_random);
        if (float.IsNaN(at.Y))
            return false;
        var (yaw, scale) = (_random.NextSingle() * 360, scatter.Scale.Draw(_random));
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(yaw));
        var bounds = prop.Mesh.Bounds.Transformed(placement * Matrix4x4.CreateTranslation(at));
        if (IsInTheWay(bounds, scatter.Distance.Least) || (!scatter.MayOverlap && IsTaken(bounds)))
            return false;

        var copy = prop.Build(at, yaw, scale);
        if (!scatter.MayOverlap)
            Claim(copy);
        root.Add(copy);
        return true;
    }

    bool IsInTheWay(Bounds bounds, float leastDistance)
    {
        var (center, radius) = Room(bounds);
        foreach (var clearing in _course)
        {
            var isLevel =
                bounds.Max.Y > clearing.Center.Y - Underside && bounds.Min.Y < clearing.Center.Y + CameraHeight;
            var distance = clearing.DistanceTo(center);
            if (
                distance + clearing.Radius < leastDistance * NearestShare
                || (isLevel && distance < radius + CameraReach)
            )
                return true;
        }
        return false;
    }

    bool IsTaken(Bounds bounds)
    {
        var (center, radius) = Room(bounds);
        return _taken.Exists(other => Vector3.Distance(other.Center, center) < other.Radius + radius);
    }

    static (Vector3 Center, float Radius) Room(Bounds bounds) =>
        (bounds.Center, MathF.Max(bounds.Extents.X, bounds.Extents.Z));
}
