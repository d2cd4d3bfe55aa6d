/*
 * Renders a text into an image just large enough for its ink. Make fits the text into lines,
 * traces them into one path and stamps that path from back to front: the drop, the outline, then
 * the face. The offset places the image relative to the box and is negative where ink sticks out
 * to the left or above.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>The finished pixels of a text, and their offset from the top left corner of its box.</summary>
sealed record Lettering(SKImage Pixels, Vector2 Offset) : IDisposable
{
    const float LargestSide = 4096;

    /// <summary>None for a text that leaves no ink.</summary>
    public static Lettering? Make(TextLook look, Fonts fonts)
    {
        var block = TextBlock.Fit(look, line => fonts.Measure(look.Font, line));
        // A text set at 40 but fitted at 38 keeps 0.95 of its outline and drop.
        var shrunk = block.Size / look.Size;
        var (outline, drop) = (look.Outline * shrunk, look.Drop * shrunk);
        using var letters = Trace(look, block, fonts);
        var ink = letters.Bounds with { Bottom = letters.Bounds.Bottom + drop };
        // The extra pixel on each side leaves room for smoothed edges.
        var area = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 1, outline + 1), outwards: true);
        if (letters.IsEmpty || area.Width > LargestSide || area.Height > LargestSide)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888));
        // A stroke lies half inside the letter's edge, so it takes twice the width to show the
        // full outline outside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * outline,
        };
        (paint.Color, paint.Style) = (look.OutlineColor, SKPaintStyle.StrokeAndFill);
        if (drop != 0)
            Stamp(drop);
        if (outline > 0)
            Stamp(0);
        (paint.Color, paint.Style) = (look.Color, SKPaintStyle.Fill);
        Stamp(0);
        return new Lettering(surface.Snapshot(), new Vector2(area.Left, area.Top));

        void Stamp(float lower)
        {
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, lower - area.Top));
            surface.Canvas.DrawPath(letters, paint);
        }
    }

    public void Dispose() => Pixels.Dispose();

    static SKPath Trace(TextLook look, TextBlock block, Fonts fonts)
    {
        using var letters = new SKPathBuilder();
        // Alignment.Y counts from the bottom: in a box of 100, a block 40 high starts at 60 for 0,
        // at 30 for 0.5 and at 0 for 1.
        var top = (look.Box.Y - block.Height) * (1 - look.Alignment.Y);
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var slack = look.Box.X - 2 * look.Outline - fonts.Measure(look.Font, block.Lines[i]) * block.Size;
            var start = new SKPoint(look.Outline + slack * look.Alignment.X, MathF.Round(top + block.Baseline(i)));
            fonts.Trace(look.Font, block.Lines[i], block.Size, start, letters);
        }
        return letters.Detach();
    }
}
