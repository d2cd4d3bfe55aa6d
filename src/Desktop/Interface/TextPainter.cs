using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Paints each text as one image, which is lettered once and kept while the text stays as it is.</summary>
sealed class TextPainter : IDisposable
{
    const int FramesKept = 120;

    readonly Fonts _fonts = new();
    readonly ImagePainter _imagePainter;
    readonly FrameCache<TextLook, Lettering?> _lettered;

    public TextPainter(ImagePainter imagePainter)
    {
        _imagePainter = imagePainter;
        _lettered = new(FramesKept, look => Lettering.Make(look, _fonts));
    }

    public void Paint(SKCanvas canvas, Text text, in Placement at)
    {
        if (string.IsNullOrEmpty(text.Value) || _lettered[TextLook.Of(text, at)] is not { } lettering)
            return;
        var corner = new Vector2(at.Rect.X, -at.Rect.Max.Y) + lettering.Offset / at.Density;
        var toPixels = Matrix3x2.CreateScale(1 / at.Density) with { Translation = corner } * at.ToPixels;
        // At its own size, lettering is sharp only on whole pixels.
        if (Vector2.Distance(toPixels.X, Vector2.UnitX) + Vector2.Distance(toPixels.Y, Vector2.UnitY) < 1e-3f)
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        canvas.SetMatrix(toPixels.AsSkia());
        var (pixels, tint) = (lettering.Pixels, at.Shade.WithAlpha(at.Shade.A * text.Color.A));
        _imagePainter.Paint(canvas, pixels, SKRect.Create(pixels.Width, pixels.Height), tint);
    }

    public void EndFrame() => _lettered.EndFrame();

    public void Dispose()
    {
        _lettered.Dispose();
        _fonts.Dispose();
    }
}
