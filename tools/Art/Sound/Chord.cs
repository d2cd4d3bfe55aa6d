namespace PebbleDash.Tools;

/// <summary>A chord symbol such as C, F#m or Bbmaj7, and the keys that an accompanist takes from it.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new(
            Pitch.Semitone(symbol[..split]),
            symbol[split..] switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "sus" => [0, 5, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                _ => throw new FormatException($"'{symbol}' is not a chord."),
            }
        );
    }

    /// <summary>
    /// The keys of one step of a figure. A number is that degree above the root. "x" is the whole chord, folded into
    /// the octave above <paramref name="lowest"/> so that its voices move little from chord to chord.
    /// </summary>
    public int[] Keys(string step, int lowest)
    {
        var root = Pitch.Above(lowest, Root);
        return step switch
        {
            "x" => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : 12)],
            "8" => [root + 12],
            "10" => [root + 12 + Intervals[1]],
            _ => throw new FormatException($"'{step}' is not a step of a figure."),
        };
    }
}
