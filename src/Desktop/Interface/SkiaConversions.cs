using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>The engine's values as Skia wants them.</summary>
static class SkiaConversions
{
    public static SKColor AsSkia(this Color color) =>
        (Color32)color is var bytes ? new SKColor(bytes.R, bytes.G, bytes.B, bytes.A) : default;

    public static SKMatrix AsSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect AsSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The same place with y pointing down.</summary>
    public static SKRect Flipped(this Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);
}
