namespace PebbleDash.Content;

/// <summary>Props strewn around the course. A pair is written <c>(least, most)</c>.</summary>
public sealed record Scatter(params Prop[] Props)
{
    /// <summary>The numbers of the first and the last stage.</summary>
    public (int First, int Last) Stages { get; init; } = (1, int.MaxValue);

    public float PerStage { get; init; } = 1;

    /// <summary>Metres on the level from the course.</summary>
    public Spread Distance { get; init; } = (12, 30);

    /// <summary>Metres above the course nearby, or above the sea with <see cref="OnSea"/>.</summary>
    public Spread Height { get; init; }

    public bool OnSea { get; init; }

    /// <summary>The height of the ground at a place, or NaN where nothing may stand. When it is set, <see cref="Height"/> counts from there.</summary>
    public Func<Vector3, float>? Ground { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>For clouds and the like, which may run into other scenery.</summary>
    public bool MayOverlap { get; init; }
}
