namespace PebbleDash.Engine;

/// <summary>How an image shows a part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture multiplied by the colour, or the plain colour when there is no picture.</summary>
public class Image : Graphic
{
    public Picture? Sprite { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The part of a rectangle that a horizontal or vertical fill leaves showing.</summary>
    public Rect FilledPart(Rect whole)
    {
        var size = Fill switch
        {
            FillMethod.Horizontal => whole.Size * new Vector2(FillAmount, 1),
            FillMethod.Vertical => whole.Size * new Vector2(1, FillAmount),
            _ => whole.Size,
        };
        return new Rect(FillReversed ? whole.Max - size : whole.Min, size);
    }
}
