namespace PebbleDash.Engine;

/// <summary>Stretches any texture over its rectangle. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
}
