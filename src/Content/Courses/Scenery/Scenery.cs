namespace PebbleDash.Content;

/// <summary>Dresses a finished course. Scenery has no colliders, and is the same in every game.</summary>
public sealed class Scenery(SceneObject root, CourseMap map, float? seaLevel)
{
    const float SeaMargin = 300;
    const float SeaTile = 60;

    public CourseMap Map => map;

    /// <summary>The room of everything that has been put or strewn so far, except what may overlap.</summary>
    public IReadOnlyList<(Vector3 Center, float Radius)> Taken => Strewer.Taken;

    /// <summary>All of the stages.</summary>
    public Zone Everywhere => Stages(1, map.Routes.Count);

    internal Strewer Strewer { get; } = new(root, map);

    internal float SeaHeight => seaLevel ?? throw new CourseException("The level has no sea level.");

    public Zone Stages(int first, int last) => new(this, first, last);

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
        Strewer.Claim(thing);
        return root.Add(thing);
    }

    /// <summary>
    /// Adds land or walls whose mesh is in the world's space. They take no room from what is scattered.
    /// </summary>
    public void Backdrop(MeshRenderer look) => root.Add("Backdrop").Attach(look);

    /// <summary>Adds something that keeps its distance from the camera, and so is never in the way.</summary>
    public void Sky(SceneObject backdrop) => root.Parent!.Add(backdrop);

    /// <summary>
    /// A plain at the level's sea level that reaches into the fog. Its pattern drifts by <paramref name="flow"/>.
    /// </summary>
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
                    HidesBelow = true,
                }
            );
    }
}
