/*
 * Turns lines of text into widths and outlines by adding up single glyphs, with no kerning between
 * neighbours. Measure and Trace both go through GlyphOf, so a traced line advances by the width
 * that was measured. GlyphOf loads a font file or a glyph at its first use, and both are kept
 * until Dispose.
 */
using System.Text;
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Measures and outlines lines of text. A character that its font lacks comes from a system font.</summary>
sealed class Fonts : IDisposable
{
    const float ReferenceSize = 100;

    readonly Dictionary<FontAsset, SKFont> _files = [];
    readonly Dictionary<(FontAsset, Rune), Glyph> _glyphs = [];

    /// <summary>The width of a line at size 1.</summary>
    public float Measure(FontAsset font, string line)
    {
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
            width += GlyphOf(font, character).Advance;
        return width / ReferenceSize;
    }

    /// <summary>
    /// Start is the left end of the baseline. Glyphs are kept at size 100, so at size 40 an advance
    /// of 60 moves the pen by 24.
    /// </summary>
    public void Trace(FontAsset font, string line, float size, SKPoint start, SKPathBuilder into)
    {
        var zoom = size / ReferenceSize;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = GlyphOf(font, character);
            into.AddPath(glyph.Outline, SKMatrix.CreateScaleTranslation(zoom, zoom, start.X, start.Y));
            start.X += glyph.Advance * zoom;
        }
    }

    public void Dispose()
    {
        foreach (var glyph in _glyphs.Values)
            glyph.Outline.Dispose();
        foreach (var font in _files.Values)
            font.Dispose();
    }

    static SKFont Unhinted(SKTypeface? typeface) =>
        new(typeface ?? SKTypeface.Default, ReferenceSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    Glyph GlyphOf(FontAsset asset, Rune character)
    {
        if (_glyphs.TryGetValue((asset, character), out var known))
            return known;
        if (!_files.TryGetValue(asset, out var own))
            _files[asset] = own = Unhinted(SKTypeface.FromFile(Assets.Locate(asset.Path)));
        // The system font is disposed once it has given this glyph, which is kept under the font
        // that was asked for, so the search is not repeated. Without a match, the default typeface
        // draws the character.
        using var fallback = own.ContainsGlyph(character.Value)
            ? null
            : Unhinted(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value));
        var (font, text) = (fallback ?? own, character.ToString());
        return _glyphs[(asset, character)] = new Glyph(font.GetTextPath(text), font.MeasureText(text));
    }

    readonly record struct Glyph(SKPath Outline, float Advance);
}
