namespace PebbleDash.Engine;

/// <summary>Decides how many segments a shape gets: more for large ones, fewer for the coarse mesh.</summary>
readonly record struct Fineness()
{
    const int FewestSides = 4;
    const int MostSides = 40;

    // A prism with so few sides is meant to look like one, from afar too.
    const int MostPrismSides = 6;

    public float Detail { get; init; } = 1;

    /// <summary>Below 1 for the coarse mesh, above it for the close-up.</summary>
    public float Level { get; init; } = 1;

    /// <summary>How much the shape is enlarged by its placement.</summary>
    public float Scale { get; init; } = 1;

    public int? FixedSides { get; init; }

    /// <summary>Degrees of a round shape to keep.</summary>
    public float Sweep { get; init; } = 360;

    public float Amount => Detail * Level;

    public bool IsLow => Amount < 0.6f;

    public int Sides(float radius) =>
        FixedSides switch
        {
            null => NaturalSides(radius),
            <= MostPrismSides => FixedSides.Value,
            _ => Math.Max(MostPrismSides, (int)MathF.Round(FixedSides.Value * Level)),
        };

    public int NaturalSides(float radius)
    {
        var size = MathF.Min(5 + 11 * MathF.Sqrt(radius * Scale), 28);
        return Math.Clamp((int)MathF.Round(size * Amount), FewestSides, MostSides);
    }
}
