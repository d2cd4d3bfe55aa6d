namespace PebbleDash.Desktop;

/// <summary>A text broken into lines at the size at which it fits its box.</summary>
sealed record TextBlock(List<string> Lines, float Size, float Width)
{
    const float LinePitch = 1.2f;
    const float CapHeight = 0.72f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.3f;
    const char FirstIdeograph = '\u2e80';

    /// <summary>From the top of the first line's capitals to the last baseline, which is what the eye centres.</summary>
    public float Height => Baseline(Lines.Count - 1);

    public float Baseline(int line) => (CapHeight + line * LinePitch) * Size;

    /// <param name="measure">The width of a line at size 1.</param>
    public static TextBlock Fit(TextLook look, Func<string, float> measure)
    {
        var room = look.Box - new Vector2(2 * look.Outline, 0);
        for (var size = look.Size; ; size *= ShrinkStep)
        {
            var limit = look.Wrap ? room.X / size : float.PositiveInfinity;
            List<string> lines = [.. look.Value.Split('\n').SelectMany(paragraph => Break(paragraph, limit, measure))];
            var block = new TextBlock(lines, size, lines.Max(measure) * size);
            if (size < look.Size * SmallestShare || (block.Width <= room.X && block.Height <= room.Y))
                return block;
        }
    }

    static IEnumerable<string> Break(string paragraph, float limit, Func<string, float> measure)
    {
        var (start, lastFit) = (0, 0);
        for (var end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !MayBreakBefore(paragraph, end))
                continue;
            if (lastFit > start && measure(paragraph[start..end].TrimEnd()) > limit)
            {
                yield return paragraph[start..lastFit].TrimEnd();
                start = lastFit;
            }
            lastFit = end;
        }
        yield return paragraph[start..].TrimEnd();
    }

    static bool MayBreakBefore(string text, int index) =>
        text[index - 1] == ' ' || (text[index] >= FirstIdeograph && char.IsLetter(text[index]));
}
