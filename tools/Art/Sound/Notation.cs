namespace PebbleDash.Tools;

/// <summary>Something written in a score, with its start and length in bars.</summary>
readonly record struct ScoreStep(string Text, double Start, double Length);

/// <summary>
/// Reads a line of music. Bars are parted by "|", and the words in a bar share its time equally:
/// "." is a rest, "-" holds what came before, and anything else starts a step.
/// </summary>
static class Notation
{
    /// <summary>Repeats the line until it has filled <paramref name="bars"/>, which it must do exactly.</summary>
    public static List<ScoreStep> Read(string line, Range bars)
    {
        var written = Bars(line);
        var first = bars.Start.Value;
        if ((bars.End.Value - first) % written.Length != 0)
            throw new FormatException($"{written.Length} bars do not fit into {bars}: {line}");

        List<ScoreStep> steps = [];
        for (var bar = first; bar < bars.End.Value; bar++)
        {
            var words = written[(bar - first) % written.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (!BitOperations.IsPow2(words.Length))
                throw new FormatException($"A bar cannot be parted in {words.Length}: {string.Join(' ', words)}");

            var length = 1.0 / words.Length;
            for (var i = 0; i < words.Length; i++)
                if (words[i] == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new(words[i], bar + i * length, length));
        }
        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }

    public static string[] Bars(string line) =>
        line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
