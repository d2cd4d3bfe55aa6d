namespace PebbleDash.Tools;

/// <summary>The raw sources that instruments and effects are made of. None of them has soft edges yet.</summary>
static class Synth
{
    const double HighestOvertone = 14000;

    /// <summary>
    /// Starts at one frequency and settles on another, most of the way within <paramref name="time"/>.
    /// </summary>
    public static Contour Glide(double from, double to, double time) =>
        t => to * Math.Pow(from / to, Math.Exp(-t / time));

    /// <summary>Passes from one frequency to another at an even musical pace.</summary>
    public static Contour Sweep(double from, double to, double seconds) => t => from * Math.Pow(to / from, t / seconds);

    /// <summary>A steady note that begins to waver as it is held.</summary>
    public static Contour Vibrato(double hertz, double depth = 0.006) =>
        t => hertz * (1 + depth * Math.Clamp((t - 0.12) * 4, 0, 1) * Math.Sin(Math.Tau * 5.4 * t));

    public static Waveform Sine(double seconds, Contour hertz) => Tone(seconds, hertz, 1);

    /// <summary>A held tone, given by the strengths of its harmonics.</summary>
    public static Waveform Tone(double seconds, Contour hertz, params double[] harmonics) =>
        Oscillate(
            seconds,
            hertz,
            (turns, _) =>
            {
                double sum = 0;
                for (var n = 0; n < harmonics.Length; n++)
                    sum += harmonics[n] * Math.Sin(Math.Tau * turns * (n + 1));
                return sum;
            }
        );

    /// <summary>A sawtooth whose drop is spread over two samples, which keeps false low tones out of it.</summary>
    public static Waveform Saw(double seconds, Contour hertz) =>
        Oscillate(
            seconds,
            hertz,
            (turns, time) =>
            {
                var step = hertz(time) / Waveform.Rate;
                var phase = turns % 1;
                var after = Math.Max(0, 1 - phase / step);
                var before = Math.Max(0, 1 - (1 - phase) / step);
                return 2 * phase - 1 + after * after - before * before;
            }
        );

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: the deeper, the brighter.</summary>
    public static Waveform Modulated(double seconds, double hertz, double ratio, Contour depth) =>
        Oscillate(
            seconds,
            _ => hertz,
            (turns, time) => Math.Sin(Math.Tau * turns + depth(time) * Math.Sin(Math.Tau * turns * ratio))
        );

    /// <summary>A struck body: overtones that each die away at their own pace.</summary>
    public static Waveform Ring(double hertz, params (double Ratio, double Gain, double Decay)[] overtones) =>
        Waveform.Sum(
            from overtone in overtones
            where hertz * overtone.Ratio < HighestOvertone
            select Sine(overtone.Decay * 6, _ => hertz * overtone.Ratio).Decay(overtone.Decay) * overtone.Gain
        );

    /// <summary>
    /// A string plucked near its end. With a low <paramref name="brightness"/> the overtones die first.
    /// </summary>
    public static Waveform Pluck(double hertz, double decay, double brightness) =>
        Ring(
            hertz,
            [
                .. Enumerable
                    .Range(1, 10)
                    .Select(n => ((double)n, Math.Sin(n * 0.6) / Math.Pow(n, 1.5), decay / (1 + (n - 1) / brightness))),
            ]
        );

    public static Waveform Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Waveform.Of(Waveform.Frames(seconds), _ => random.NextDouble() * 2 - 1);
    }

    static Waveform Oscillate(double seconds, Contour hertz, Func<double, double, double> shape)
    {
        double turns = 0;
        return Waveform.Of(
            Waveform.Frames(seconds),
            i =>
            {
                var time = (double)i / Waveform.Rate;
                turns += hertz(time) / Waveform.Rate;
                return shape(turns, time);
            }
        );
    }
}
