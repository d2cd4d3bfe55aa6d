namespace PebbleDash.Content;

/// <summary>What a built course knows about itself.</summary>
public sealed class CourseMap : Component
{
    /// <summary>One for each stage: entry i leads from checkpoint i to the next.</summary>
    public List<Route> Routes { get; } = [];

    /// <summary>The middle of each checkpoint's top, facing along the stage that leaves it.</summary>
    public List<SceneObject> Checkpoints { get; } = [];

    public IEnumerable<Clearing> Clearings => Routes.SelectMany(route => route.Clearings);

    public Bounds Extent => Clearings.Aggregate(Bounds.Empty, (all, clearing) => all.Including(clearing.Center));
}
