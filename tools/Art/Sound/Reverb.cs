namespace PebbleDash.Tools;

/// <summary>A room: delay lines of unrelated lengths that feed each other and lose their treble as they go.</summary>
static class Reverb
{
    const double Treble = 0.55;
    const double Smear = 0.6;
    static readonly int[] LineLengths = [1031, 1327, 1523, 1871, 2153, 2459, 2797, 3163];
    static readonly int[] SmearLengths = [131, 211, 353, 487];

    /// <summary>The room's answer alone, which has died away after <paramref name="seconds"/>.</summary>
    public static Mixdown Of(Waveform dry, double seconds)
    {
        var length = dry.Length + Waveform.Frames(seconds);
        var input = SmearLengths.Aggregate(Waveform.Of(length, i => dry[i]).HighPass(220), Smeared);
        var lines = LineLengths.Select(size => new double[size]).ToArray();
        var kept = LineLengths.Select(size => Loudness.Gain(-60.0 * size / Waveform.Frames(seconds))).ToArray();
        var outputs = new double[lines.Length];
        double[][] sides = [new double[length], new double[length]];
        for (var i = 0; i < length; i++)
        {
            double total = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                outputs[n] += Treble * (lines[n][i % lines[n].Length] * kept[n] - outputs[n]);
                sides[n % 2][i] += n % 4 < 2 ? outputs[n] : -outputs[n];
                total += outputs[n];
            }
            // Taking twice the mean from every line mixes them all and neither gains nor loses energy.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] / 3 + outputs[n] - 2 * total / lines.Length;
        }
        return new(new(sides[0]), new(sides[1]));
    }

    // An all-pass delay: it spreads an attack in time and leaves its colour alone.
    static Waveform Smeared(Waveform wave, int delay)
    {
        var line = new double[delay];
        return Waveform.Of(
            wave.Length,
            i =>
            {
                var old = line[i % delay];
                line[i % delay] = wave[i] + Smear * old;
                return old - Smear * line[i % delay];
            }
        );
    }
}
