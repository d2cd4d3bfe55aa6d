namespace PebbleDash.Content;

/// <summary>
/// The cross-section of a stretch of the sewer: upright walls and an oval arch. Heights count from the sludge.
/// </summary>
sealed record Vault(float HalfWidth, float Spring, float Rise)
{
    const int ArchFacets = 14;

    public static Vault Tunnel { get; } = new(12, 7.5f, 9);

    public static Vault Gallery { get; } = new(17, 10, 11);

    public static Vault Cistern { get; } = new(28, 14, 10) { Colonnade = 13 };

    /// <summary>How far from the middle its two rows of columns stand, if it has any.</summary>
    public float? Colonnade { get; init; }

    /// <summary>What is fixed to its walls is so much larger than in a tunnel.</summary>
    public float Scale => MathF.Sqrt(HalfWidth / Tunnel.HalfWidth);

    public float HeightAt(float x) => Spring + Rise * MathF.Sqrt(1 - x * x / (HalfWidth * HalfWidth));

    /// <summary>From the foot of the left wall over the crown to the foot of the right one.</summary>
    public Vector2[] Outline(float inset = 0) =>
        [
            new(inset - HalfWidth, -0.5f),
            new(inset - HalfWidth, Spring / 2),
            .. Enumerable
                .Range(0, ArchFacets + 1)
                .Select(i => float.SinCosPi((float)i / ArchFacets))
                .Select(t => new Vector2(t.CosPi * (inset - HalfWidth), Spring + t.SinPi * (Rise - inset))),
            new(HalfWidth - inset, Spring / 2),
            new(HalfWidth - inset, -0.5f),
        ];
}
