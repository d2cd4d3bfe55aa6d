namespace PebbleDash.Content;

/// <summary>The paints of a character's limbs, from the shoulder down and from the hip down.</summary>
sealed record Outfit(Paint Sleeve, Paint Hand, Paint Trousers, Paint Shoe)
{
    /// <summary>The sleeve's, unless it is set.</summary>
    public Paint? Forearm { get; init; }

    public Paint? Cuff { get; init; }

    /// <summary>The trousers', unless it is set.</summary>
    public Paint? Shin { get; init; }

    /// <summary>The top of a boot or a sock.</summary>
    public Paint? Ankle { get; init; }

    /// <summary>Without one the foot is a round paw.</summary>
    public Paint? Sole { get; init; }

    /// <summary>A factor on the thickness of limbs, hands and feet.</summary>
    public float Girth { get; init; } = 1;
}
