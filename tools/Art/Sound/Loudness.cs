namespace PebbleDash.Tools;

/// <summary>
/// How loud a sound seems, in decibels below full scale. Mixes are balanced by it instead of by raw gains.
/// </summary>
static class Loudness
{
    const double PhraseSeconds = 0.4;
    const double MomentSeconds = 0.12;
    const double RestBelowLoudest = 0.05;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The average over the time in which something plays: rests do not count.</summary>
    public static double WhilePlaying(params Waveform[] channels)
    {
        var powers = Powers(channels, PhraseSeconds);
        var rest = powers.Max() * RestBelowLoudest;
        return 10 * Math.Log10(powers.Where(power => power > rest).Average());
    }

    public static double AtLoudest(params Waveform[] channels) =>
        10 * Math.Log10(Powers(channels, MomentSeconds).Max());

    static double[] Powers(Waveform[] channels, double seconds)
    {
        var heard = channels.Select(AsHeard).ToArray();
        var window = Waveform.Frames(seconds);
        var hop = window / 4;
        var powers = new double[heard[0].Length / hop + 1];
        for (var n = 0; n < powers.Length; n++)
            foreach (var channel in heard)
                for (var i = n * hop; i < n * hop + window; i++)
                    powers[n] += channel[i] * channel[i] / window;
        return powers;
    }

    // The ear makes little of deep bass and much of the upper middle.
    static Waveform AsHeard(Waveform wave) => wave.HighPass(50) + wave.BandPass(_ => 4000, 0.4) * 0.6;
}
