namespace PebbleDash.Content;

/// <summary>Dresses a finished course. Scenery has no colliders, and is the same in every game.</summary>
public sealed class Scenery(SceneObject root, CourseMap map, float? seaLevel)
{
    // The camera's reach around and above a runner, and the depth of the course's own undersides.
    const float CameraReach = 7.5f;
    const float CameraHeight = 9;
    const float Underside = 4;

    // A bend in the course may come somewhat nearer to a prop than the stage that it was strewn from.
    const float NearestShare = 0.75f;

    const int Tries = 24;
    const float SeaMargin = 300;
    const float SeaTile = 60;

    readonly Random _random = new(map.Routes.Count);
    readonly Clearing[] _course = [.. map.Clearings];
    readonly List<(Vector3 Center, float Radius)> _taken = [];

    public CourseMap Map => map;

    /// <summary>The room of everything that has been put or strewn so far, except what may overlap.</summary>
    public IReadOnlyList<(Vector3 Center, float Radius)> Taken => _taken;

    /// <summary>The middle of a checkpoint's top; z runs along the stage that leaves it.</summary>
    public Spot At(int checkpoint) =>
        new(this, map.Checkpoints[checkpoint].Position, map.Checkpoints[checkpoint].Rotation.Yaw);

    /// <summary>A share of the straight way through a stage, whose numbers begin at 1; z runs along it.</summary>
    public Spot Along(int stage, float share = 0.5f)
    {
        var (from, to) = (map.Checkpoints[stage - 1].Position, map.Checkpoints[stage].Position);
        return new(this, Vector3.Lerp(from, to, share), Quaternion.LookAlong((to - from).Flat).Yaw);
    }

    /// <summary>Adds anything, as it is placed in the world. What is scattered later keeps out of its meshes.</summary>
    public SceneObject Add(SceneObject thing)
    {
        if (thing.TryGet<MeshRenderer>() is { } look)
            _taken.Add(Room(look.Mesh.Bounds.Transformed(thing.WorldMatrix)));
        return root.Add(thing);
    }

    /// <summary>Adds land or walls whose mesh is in the world's space. They take no room from what is scattered.</summary>
    public void Backdrop(MeshRenderer look) => root.Add("Backdrop").Attach(look);

    /// <summary>Adds something that keeps its distance from the camera, and so is never in the way.</summary>
    public void Sky(SceneObject backdrop) => root.Parent!.Add(backdrop);

    /// <summary>Strews props where they touch neither the course, nor the camera's room around it, nor each other.</summary>
    public void Scatter(Scatter scatter)
    {
        var routes = map
            .Routes.Where(r => r.Number >= scatter.Stages.First && r.Number <= scatter.Stages.Last)
            .ToList();
        var count = (int)(routes.Count * scatter.PerStage);
        for (var i = 0; i < count; i++)
        {
            var (route, prop) = (routes[i * routes.Count / count], scatter.Props[i % scatter.Props.Length]);
            for (var tries = 0; tries < Tries && !TryPlace(scatter, prop, route); tries++) { }
        }
    }

    /// <summary>A plain at the level's sea level that reaches into the fog. Its pattern drifts by <paramref name="flow"/>.</summary>
    public void Sea(Paint paint, Vector2 flow = default)
    {
        var extent = map.Extent.Grown(SeaMargin);
        var mesh = MeshBuilder.Make(m =>
        {
            for (var x = extent.Min.X; x < extent.Max.X; x += SeaTile)
            for (var z = extent.Min.Z; z < extent.Max.Z; z += SeaTile)
                m.Quad(paint, SeaTile, SeaTile).At(x, 0, z).Seamless();
        });
        root.Add("Sea", Vector3.Up * SeaHeight)
            .With(
                new MeshRenderer(mesh)
                {
                    CastsShadow = false,
                    Motion = new() { Flow = flow },
                }
            );
    }

    internal float SeaHeight => seaLevel ?? throw new CourseException("The level has no sea level.");

    bool TryPlace(Scatter scatter, Prop prop, Route route)
    {
        var near = route.Clearings[_random.Next(route.Clearings.Count)].Center;
        var at =
            near
            + Quaternion.FromYaw(_random.NextSingle() * 360).Turn(Vector3.Forward) * scatter.Distance.Draw(_random);
        at.Y = (scatter.Ground?.Invoke(at) ?? (scatter.OnSea ? SeaHeight : near.Y)) + scatter.Height.Draw(_random);
        if (float.IsNaN(at.Y))
            return false;
        var (yaw, scale) = (_random.NextSingle() * 360, scatter.Scale.Draw(_random));

        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(yaw));
        var bounds = prop.Mesh.Bounds.Transformed(placement * Matrix4x4.CreateTranslation(at));
        if (IsInTheWay(bounds, scatter.Distance.Least) || (!scatter.MayOverlap && IsTaken(bounds)))
            return false;
        var copy = prop.Build(at, yaw, scale);
        _ = scatter.MayOverlap ? root.Add(copy) : Add(copy);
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
