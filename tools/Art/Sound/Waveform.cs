namespace PebbleDash.Tools;

/// <summary>A value that changes over a sound's time, given in seconds.</summary>
delegate double Contour(double time);

/// <summary>One channel of sound. Every operation gives a new waveform, so they chain and can be shared.</summary>
sealed class Waveform(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => samples.Max(Math.Abs);

    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, so <paramref name="sample"/> may keep state.</summary>
    public static Waveform Of(int length, Func<int, double> sample)
    {
        var result = new double[length];
        for (var i = 0; i < length; i++)
            result[i] = sample(i);
        return new(result);
    }

    public static Waveform Sum(IEnumerable<Waveform> layers) => layers.Aggregate((a, b) => a + b);

    public static Waveform operator +(Waveform a, Waveform b) => Of(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Waveform operator *(Waveform wave, double gain) => Of(wave.Length, i => wave[i] * gain);

    /// <summary>The same sound, starting later.</summary>
    public Waveform At(double seconds)
    {
        var offset = Frames(seconds);
        return Of(Length + offset, i => this[i - offset]);
    }

    public Waveform Shape(Contour gain) => Of(Length, i => samples[i] * gain((double)i / Rate));

    /// <summary>Rises from silence and returns to it at the end, so that neither edge clicks.</summary>
    public Waveform Fade(double attack, double release) =>
        Shape(t => Smooth(t / attack) * Smooth((Seconds - t) / release));

    /// <summary>Struck: starts at once and falls to a third in every <paramref name="decay"/> seconds.</summary>
    public Waveform Decay(double decay, double attack = 0.002) =>
        Shape(t => Math.Exp(-t / decay)).Fade(attack, Seconds / 4);

    /// <summary>Rounds the peaks off, which adds warm overtones.</summary>
    public Waveform Drive(double amount) => Of(Length, i => Math.Tanh(samples[i] * amount) / Math.Tanh(amount));

    public Waveform LowPass(double hertz) => LowPass(_ => hertz);

    public Waveform LowPass(Contour hertz, double resonance = 0.7) => Filter(hertz, resonance, low: 1);

    public Waveform HighPass(double hertz) => Filter(_ => hertz, 0.7, high: 1);

    public Waveform BandPass(Contour hertz, double resonance) => Filter(hertz, resonance, band: 1 / resonance);

    /// <summary>
    /// Lays whatever sounds past <paramref name="length"/> over the start, as a repeat would hear it.
    /// </summary>
    public Waveform Wrap(int length)
    {
        var result = new double[length];
        for (var i = 0; i < Length; i++)
            result[i % length] += samples[i];
        return new(result);
    }

    // Two integrators in a loop, solved by the trapezoid rule: stable however fast the cut-off moves.
    Waveform Filter(Contour hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        double first = 0;
        double second = 0;
        return Of(
            Length,
            i =>
            {
                var step = Math.Tan(Math.PI * Math.Min(hertz((double)i / Rate) / Rate, 0.45));
                var feedback = 1 / resonance + step;
                var highs = (samples[i] - feedback * first - second) / (1 + feedback * step);
                var mids = first + step * highs;
                var lows = second + step * mids;
                first = mids + step * highs;
                second = lows + step * mids;
                return low * lows + band * mids + high * highs;
            }
        );
    }

    static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
