/*
 * Gathers what a text's image depends on into one value, compared field by field, by which
 * TextPainter finds an image it has already made.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Everything that decides the pixels of a text. Lengths are pixels.</summary>
readonly record struct TextLook(
    string Value,
    FontAsset Font,
    float Size,
    Vector2 Box,
    Vector2 Alignment,
    bool Wrap,
    SKColor Color,
    SKColor OutlineColor,
    float Outline,
    float Drop
)
{
    /// <summary>
    /// Shade and the text's alpha are left out, since TextPainter applies them when drawing: a
    /// fading text keeps its image.
    /// </summary>
    public static TextLook Of(Text text, in Placement at) =>
        new(
            text.Value,
            text.Font,
            text.FontSize * at.Density,
            Vector2.Round(at.Rect.Size * at.Density),
            text.Alignment,
            text.Wrap,
            text.Color.WithAlpha(1).AsSkia(),
            text.OutlineColor.AsSkia(),
            text.OutlineWidth * at.Density,
            text.ShadowDrop * at.Density
        );
}
