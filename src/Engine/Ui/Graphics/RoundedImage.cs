namespace PebbleDash.Engine;

/// <summary>
/// A rounded box. Its face has the colour, or the picture cropped to cover it. A horizontal or vertical fill shortens
/// the box, so a bar keeps its round ends.
/// </summary>
public sealed class RoundedImage : Image
{
    public const string ShaderName = "UI/Procedural UI Image";

    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float FullyRound = 10000;

    public static Shader Shader { get; } = new(ShaderName);

    public float Radius { get; set; } = 24;

    /// <summary>A line inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>
    /// Over how many units the edge fades out; up to 1 is crisp. A soft box is a plain glow or shadow.
    /// </summary>
    public float FalloffDistance { get; set; }

    /// <summary>The face's colour at the bottom; <see cref="Graphic.Color"/> is then its colour at the top.</summary>
    public Color? GradientTo { get; set; }

    /// <summary>The height of a darker edge below the face, inside the border.</summary>
    public float Lip { get; set; }

    /// <summary>A darker shade of the face unless it is set.</summary>
    public Color? LipColor { get; set; }
}
