namespace PebbleDash.Content;

/// <summary>A run of stages, by their numbers, to strew props around.</summary>
public sealed record Zone(Scenery Scenery, int First, int Last)
{
    /// <summary>
    /// The height of the ground at a place, or NaN where nothing may stand. Without it, heights count from the course.
    /// </summary>
    public Func<Vector3, float>? Ground { get; init; }

    /// <summary>The same stages, with heights that count from the sea.</summary>
    public Zone OnSea => this with { Ground = _ => Scenery.SeaHeight };

    /// <summary>
    /// Strews props in turn, clear of the course and the camera. A range is written <c>(least, most)</c>.
    /// </summary>
    /// <param name="distance">Metres on the level from the course.</param>
    /// <param name="mayOverlap">For clouds and the like, which may run into other scenery.</param>
    public void Scatter(
        Prop[] props,
        float perStage,
        Spread distance,
        Spread? scale = null,
        Spread height = default,
        bool mayOverlap = false
    ) => Scenery.Strewer.Strew(new(this, props, perStage, distance, scale ?? 1, height, mayOverlap));
}
