/*
 * Limits painting to the filled part of an image by a clip that lasts from Begin to Dispose. Begin
 * saves the canvas only when it clips; otherwise it returns a default value with no canvas, whose
 * Dispose does nothing.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Keeps painting inside the filled part of an image until it is disposed.</summary>
readonly struct FillClip(SKCanvas? canvas) : IDisposable
{
    public static FillClip Begin(SKCanvas canvas, Image image, Rect whole)
    {
        if (image.Fill == FillMethod.None || image.FillAmount >= 1)
            return default;
        canvas.Save();
        if (image.Fill == FillMethod.Radial)
            ClipToSector(canvas, whole, image.FillAmount * (image.FillReversed ? -360 : 360));
        else
            canvas.ClipRect(image.FilledPart(whole).Flipped());
        return new FillClip(canvas);
    }

    public void Dispose() => canvas?.Restore();

    static void ClipToSector(SKCanvas canvas, Rect whole, float degrees)
    {
        // Half the diagonal as radius makes the circle reach the corners. The arc starts at the
        // top, and a fill of 0.25 sweeps 90 degrees clockwise, or counterclockwise if reversed.
        var reach = new Vector2(whole.Size.Length() / 2);
        var circle = new Rect(whole.Center - reach, 2 * reach).Flipped();
        using var outline = new SKPathBuilder();
        outline.MoveTo(circle.MidX, circle.MidY);
        outline.ArcTo(circle, -90, degrees, false);
        outline.Close();
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
