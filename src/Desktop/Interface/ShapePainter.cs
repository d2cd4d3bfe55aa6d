/*
 * Draws rounded boxes with an optional lip, picture, gradient, border or soft edge, and a mask
 * with a rounded hole. A box is first cut to its filled part, then painted either as one blurred
 * shape or as lip, face and border, in that order. The two paints and two round rectangles are
 * shared by all calls, so a filter or shader set on the fill paint must be cleared after use.
 * Shaders and blurs come from caches, which EndFrame has to tell about each frame.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Paints rounded boxes and the tutorial mask, covering each pixel about once.</summary>
sealed class ShapePainter(TextureImages images, ImagePainter imagePainter) : IDisposable
{
    const int FramesKept = 60;
    const float LipDarkening = 0.24f;
    const float SpotlightRim = 6;

    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    readonly SKRoundRect _outer = new();
    readonly SKRoundRect _inner = new();
    readonly FrameCache<(SKRect Face, SKColor Top, SKColor Bottom), SKShader> _gradients = new(
        FramesKept,
        key =>
            SKShader.CreateLinearGradient(
                new(0, key.Face.Top),
                new(0, key.Face.Bottom),
                [key.Top, key.Bottom],
                SKShaderTileMode.Clamp
            )
    );
    /// <summary>
    /// A shader is laid out in the box's own coordinates, so the face belongs to the key along with
    /// the picture.
    /// </summary>
    readonly FrameCache<(SKImage Pixels, SKRect Face), SKShader> _covers = new(
        FramesKept,
        key => Cover(key.Pixels, key.Face)
    );
    readonly FrameCache<float, SKMaskFilter> _blurs = new(
        FramesKept,
        falloff => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, falloff / 4)
    );

    public void Paint(SKCanvas canvas, RoundedImage box, in Placement at)
    {
        var rect = FilledBox(box, at.Rect).Flipped();
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // A radius above half the shorter side is cut down: 20 becomes 15 in a box of 100 by 30.
        var radius = MathF.Min(box.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        using var sector = box.Fill == FillMethod.Radial ? FillClip.Begin(canvas, box, at.Rect) : default;
        // A soft box is nothing but its blur: no picture, gradient, lip or border. A falloff of 20
        // insets the shape by 10 and blurs it with a sigma of 5, so the fade is centred on the
        // inset edge and has nearly died out at the box's own edge.
        if (box.FalloffDistance > 1)
        {
            _fill.MaskFilter = _blurs[box.FalloffDistance];
            Fill(canvas, Inset(rect, box.FalloffDistance / 2), radius, box.Color * at.Shade);
            _fill.MaskFilter = null;
            return;
        }

        // The face reaches a pixel under the border, or the background would show through the seam.
        var inset = MathF.Max(0, box.BorderWidth - 1 / at.Density);
        // A gradient may start from a fully transparent colour, so alpha 0 alone does not rule out
        // a face.
        if (box.Color.A > 0 || box.GradientTo != null)
            PaintInside(canvas, box, Inset(rect, inset), MathF.Max(0, radius - inset), at);
        if (box.BorderWidth > 0)
            Outline(canvas, rect, radius, box.BorderWidth, box.BorderColor * at.Shade);
    }

    public void Paint(SKCanvas canvas, TutorialMask mask, in Placement at)
    {
        var spotlight = mask.Spotlight.Flipped();
        // The hole must lie within the outer shape, so the outer one grows to hold a spotlight
        // that reaches past the mask's rectangle.
        _outer.SetRect(SKRect.Union(at.Rect.Flipped(), Inset(spotlight, -1)));
        _inner.SetRect(spotlight, mask.Radius, mask.Radius);
        _fill.Color = (mask.Color * at.Shade).AsSkia();
        canvas.DrawRoundRectDifference(_outer, _inner, _fill);
        // The rim runs from 1 unit outside the hole to 5 inside it and so covers the seam with the
        // mask.
        Outline(canvas, Inset(spotlight, -1), mask.Radius + 1, SpotlightRim, at.Shade);
    }

    public void EndFrame()
    {
        _gradients.EndFrame();
        _covers.EndFrame();
        _blurs.EndFrame();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_fill, _stroke, _outer, _inner, _gradients, _covers, _blurs])
            owned.Dispose();
    }

    /// <summary>A bar that is shorter than its round ends also gets thinner, or it would stick out of its track.</summary>
    static Rect FilledBox(RoundedImage box, Rect whole)
    {
        var part = box.FilledPart(whole);
        var ends = MathF.Min(2 * box.Radius, MathF.Min(whole.Width, whole.Height));
        // For a track of 100 by 20 with radius 10, a part 8 wide loses 12 of its height and
        // becomes a centred circle of 8 by 8. An empty part shrinks to nothing, and Paint skips
        // it.
        var thinning = Vector2.Max(Vector2.Zero, new Vector2(ends - part.Height, ends - part.Width));
        return new Rect(part.Min + thinning / 2, part.Size - thinning);
    }

    static SKRect Inset(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    static SKShader Cover(SKImage pixels, SKRect face)
    {
        // The larger ratio decides, so the picture covers the face and its overhang is cut off:
        // 100 by 100 on a face of 200 by 50 is doubled and loses 75 at the top and at the bottom.
        var zoom = MathF.Max(face.Width / pixels.Width, face.Height / pixels.Height);
        var place = SKMatrix.CreateScaleTranslation(
            zoom,
            zoom,
            face.MidX - pixels.Width * zoom / 2,
            face.MidY - pixels.Height * zoom / 2
        );
        return pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, ImagePainter.Smooth, place);
    }

    void PaintInside(SKCanvas canvas, RoundedImage box, SKRect inside, float radius, in Placement at)
    {
        var face = inside with { Bottom = inside.Bottom - box.Lip };
        var color = box.Color * at.Shade;
        if (box.Lip > 0)
        {
            // The lip starts two radii above the face's lower edge, which hides its upper corners
            // behind the face. With an inside from 0 to 60, a lip of 6 and a radius of 10, the
            // face ends at 54 and the lip spans 34 to 60.
            var lip = inside with { Top = MathF.Max(inside.Top, face.Bottom - 2 * radius) };
            canvas.Save();
            // The lip lies partly under the face, where it would show through while the box fades.
            if (color.A < 1)
            {
                _inner.SetRect(face, radius, radius);
                canvas.ClipRoundRect(_inner, SKClipOperation.Difference, antialias: true);
            }
            Fill(canvas, lip, radius, (box.LipColor ?? (box.GradientTo ?? box.Color).Darker(LipDarkening)) * at.Shade);
            canvas.Restore();
        }

        // A picture wins over a gradient. The shader is set only now, after the lip has been
        // filled with its plain colour. While a shader is set, Skia takes just the alpha from the
        // paint's colour, so Fill may overwrite the colour that Tinted chose.
        if (images.Get(box.Sprite, new Vector2(face.Width, face.Height) * at.Density) is { } pixels)
            imagePainter.Tinted(_fill, color).Shader = _covers[(pixels, face)];
        else if (box.GradientTo is { } bottom)
        {
            // The shade's alpha stays out of the gradient, so a fade does not ask for a new shader
            // in each frame. Fill then gets the shade alone, because the box's own alpha is
            // already in the gradient.
            var tint = at.Shade.WithAlpha(1);
            _fill.Shader = _gradients[(face, (box.Color * tint).AsSkia(), (bottom * tint).AsSkia())];
            color = at.Shade;
        }
        Fill(canvas, face, radius, color);
        (_fill.Shader, _fill.ColorFilter) = (null, null);
    }

    void Fill(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        _fill.Color = color.AsSkia();
        canvas.DrawRoundRect(rect, radius, radius, _fill);
    }

    void Outline(SKCanvas canvas, SKRect rect, float radius, float width, Color color)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (color.AsSkia(), width);
        // A stroke is centred on its path, so the path moves inwards by half the width, and its
        // radius shrinks as much, to keep the border inside the rectangle.
        var midRadius = MathF.Max(0, radius - width / 2);
        canvas.DrawRoundRect(Inset(rect, width / 2), midRadius, midRadius, _stroke);
    }
}
