namespace PebbleDash.Desktop;

/// <summary>Where and how strongly one graphic is painted in this frame.</summary>
/// <param name="ToPixels">From the graphic's space, turned y down as Skia has it, to the window.</param>
/// <param name="Shade">Multiplies all of the graphic's colours: its tint and its groups' alpha.</param>
/// <param name="Density">Pixels to a unit for what is rasterised. It holds still while an object pops or pulses.</param>
readonly record struct Placement(Rect Rect, Matrix3x2 ToPixels, Color Shade, float Density)
{
    const float FaintestAlpha = 0.004f;
    const float ThinnestArea = 1e-5f;
    const float Overhang = 60;
    const float ToleratedZoom = 1.25f;

    /// <summary>None for a graphic of which nothing would show.</summary>
    public static Placement? Of(Graphic graphic, float alpha, Rect clip, Matrix3x2 worldToPixels)
    {
        var shade = graphic.Tint * Color.White.WithAlpha(alpha);
        var hasMoreColors = graphic is RoundedImage { BorderWidth: > 0 } or RoundedImage { GradientTo: not null };
        var isEmpty = graphic is Image { Fill: not FillMethod.None, FillAmount: 0 };
        if (isEmpty || shade.A * (hasMoreColors ? 1 : graphic.Color.A) < FaintestAlpha)
            return null;

        var (rect, matrix) = (graphic.UiRect.Rect, graphic.UiRect.FlatMatrix);
        var inView = rect.Grown(Overhang).Transformed(matrix).Intersection(clip) is { Width: > 0, Height: > 0 };
        if (MathF.Abs(matrix.GetDeterminant()) < ThinnestArea || !(inView || graphic is UiParticles or Text))
            return null;

        var zoom = MathF.Max(matrix.X.Length(), matrix.Y.Length());
        var density = UiScreen.Scale * MathF.Ceiling(zoom / ToleratedZoom);
        return new Placement(rect, Matrix3x2.CreateScale(1, -1) * matrix * worldToPixels, shade, density);
    }
}
