/*
 * Draws rectangles on a Skia canvas, filled with one colour or with a picture multiplied by a
 * tint. The overloads for interface elements work out pixels, rectangle and colour, then end in
 * PaintPlain or in the overload that takes an SKImage. Those two share one paint, so each sets the
 * colour and filter it needs before it draws.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Paints pictures, textures, plain rectangles and particles.</summary>
sealed class ImagePainter(TextureImages images) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _paint = new();
    readonly FrameCache<SKColor, SKColorFilter> _tints = new(
        framesKept: 60,
        color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)
    );

    public void Paint(SKCanvas canvas, Image image, in Placement at)
    {
        var color = image.Color * at.Shade;
        var natural = image.Sprite == null ? null : images.SizeOf(image.Sprite);
        var whole = image.PreserveAspect && natural is { } size ? Fitted(at.Rect, size) : at.Rect;
        using var fill = FillClip.Begin(canvas, image, whole);
        if (image.Sprite == null)
            PaintPlain(canvas, whole.Flipped(), color, isUpright: at.ToPixels.M12 == 0);
        else
            Paint(canvas, images.Get(image.Sprite, whole.Size * at.Density), whole.Flipped(), color);
    }

    public void Paint(SKCanvas canvas, RawImage raw, in Placement at) =>
        Paint(canvas, images.Get(raw.Texture, at.Rect.Size * at.Density), at.Rect.Flipped(), raw.Color * at.Shade);

    public void Paint(SKCanvas canvas, UiParticles system, in Placement at)
    {
        var sprite = images.Get(system.Style.Sprite, system.Style.Size * at.Density);
        foreach (ref readonly var particle in system.Particles)
        {
            // The particle turns about its own centre, then moves to its place, with y negated to
            // point down, and only then goes to the window. SetMatrix replaces the canvas matrix,
            // so the turns do not add up.
            var turn = Matrix3x2.CreateRotation(particle.Degrees * Maths.DegreesToRadians);
            turn.Translation = particle.Position * new Vector2(1, -1);
            canvas.SetMatrix((turn * at.ToPixels).AsSkia());
            var rect = new Rect(-particle.Size / 2, particle.Size).AsSkia();
            var color = particle.Color * system.Color * at.Shade;
            if (sprite == null)
                PaintPlain(canvas, rect, color, isUpright: false);
            else
                Paint(canvas, sprite, rect, color);
        }
    }

    public void Paint(SKCanvas canvas, SKImage? pixels, SKRect rect, Color tint)
    {
        if (pixels != null)
            canvas.DrawImage(pixels, rect, Smooth, Tinted(_paint, tint));
    }

    /// <summary>Sets a paint up to multiply the picture that is drawn with it.</summary>
    public SKPaint Tinted(SKPaint paint, Color tint)
    {
        // Alpha goes into the paint and the rest into the filter, so a fading picture keeps using
        // one filter: half-transparent red becomes an opaque red filter and white at alpha 0.5.
        var opaque = tint.WithAlpha(1).AsSkia();
        paint.Color = Color.White.WithAlpha(tint.A).AsSkia();
        paint.ColorFilter = opaque == SKColors.White ? null : _tints[opaque];
        return paint;
    }

    public void EndFrame() => _tints.EndFrame();

    public void Dispose()
    {
        _paint.Dispose();
        _tints.Dispose();
    }

    /// <summary>
    /// The smaller ratio decides: a 50 by 50 picture in a 200 by 100 frame is doubled to 100 by 100
    /// and centred.
    /// </summary>
    static Rect Fitted(Rect frame, Vector2 natural)
    {
        var size = natural * MathF.Min(frame.Width / natural.X, frame.Height / natural.Y);
        return new Rect(frame.Center - size / 2, size);
    }

    /// <summary>
    /// Edges that may be slanted are smoothed. The flag goes off again afterwards because pictures
    /// are drawn with the same paint.
    /// </summary>
    void PaintPlain(SKCanvas canvas, SKRect rect, Color color, bool isUpright)
    {
        (_paint.Color, _paint.ColorFilter, _paint.IsAntialias) = (color.AsSkia(), null, !isUpright);
        canvas.DrawRect(rect, _paint);
        _paint.IsAntialias = false;
    }
}
