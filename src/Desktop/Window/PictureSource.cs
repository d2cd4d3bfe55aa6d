/*
 * Holds one read picture, a vector drawing or an encoded image, and renders it to a new image on
 * request. Each constructor sets one of the two sources and takes the size from it, and Rasterise
 * draws whichever is there. Decoded pixels are not kept, so each call on an encoded picture
 * decodes it again.
 */
using SkiaSharp;
using Svg.Skia;

namespace PebbleDash.Desktop;

/// <summary>A picture file that has been read, and can give its pixels at any size.</summary>
public sealed class PictureSource : IDisposable
{
    static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKSvg? _drawing;
    readonly SKImage? _encoded;

    internal PictureSource(SKSvg drawing) =>
        (_drawing, Size) = (drawing, new Vector2(drawing.Picture!.CullRect.Width, drawing.Picture.CullRect.Height));

    internal PictureSource(SKImage encoded) => (_encoded, Size) = (encoded, new Vector2(encoded.Width, encoded.Height));

    public Vector2 Size { get; }

    public float LongerSide => MathF.Max(Size.X, Size.Y);

    public bool IsVector => _drawing != null;

    public SKImage Rasterise(int longerSide)
    {
        // 400 by 100 at 256 gives 256 by 64. A thin 1000 by 1 would round to a height of 0, which
        // is raised to 1.
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * longerSide / LongerSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        // Rounding can alter the proportions, so each axis has its own factor and the picture
        // fills the surface.
        surface.Canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        if (_drawing != null)
            surface.Canvas.DrawPicture(_drawing.Picture);
        else
            Decode(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _drawing?.Dispose();
        _encoded?.Dispose();
    }

    // The full-size pixels are seldom wanted twice, and are too large to keep.
    void Decode(SKCanvas canvas)
    {
        using var pixels = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = pixels.PeekPixels();
        // On failure nothing is drawn, and Rasterise still returns an image.
        if (!_encoded!.ReadPixels(target, 0, 0, SKImageCachingHint.Disallow))
            return;
        using var image = SKImage.FromPixels(target);
        canvas.DrawImage(image, 0, 0, Reducing);
    }
}
