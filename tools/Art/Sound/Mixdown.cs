namespace PebbleDash.Tools;

/// <summary>Sound in stereo, and the steps that finish it.</summary>
sealed record Mixdown(Waveform Left, Waveform Right)
{
    const double LimiterKnee = 0.55;
    const double LimiterCeiling = 0.8;
    const double Inaudible = 0.002;
    const int EchoRepeats = 4;
    const double EchoFeedback = 0.45;

    public int Length => Math.Max(Left.Length, Right.Length);
    public double Peak => Math.Max(Left.Peak, Right.Peak);

    /// <summary>Places a sound between left (-1) and right (1) without changing its power.</summary>
    public static Mixdown Panned(Waveform wave, double pan) =>
        new(wave * Math.Sqrt((1 - pan) / 2), wave * Math.Sqrt((1 + pan) / 2));

    public static Mixdown operator +(Mixdown a, Mixdown b) => new(a.Left + b.Left, a.Right + b.Right);

    public static Mixdown operator *(Mixdown mix, double gain) => mix.Each(channel => channel * gain);

    /// <summary>Darkened repeats of a sound that bounce from side to side.</summary>
    public static Mixdown Echoes(Waveform wave, double seconds)
    {
        var dark = wave.LowPass(2800);
        return Enumerable
            .Range(0, EchoRepeats)
            .Select(n => Panned(dark.At(seconds * (n + 1)) * Math.Pow(EchoFeedback, n), n % 2 == 0 ? -0.8 : 0.8))
            .Aggregate((a, b) => a + b);
    }

    public Mixdown Each(Func<Waveform, Waveform> step) => new(step(Left), step(Right));

    /// <summary>Bends the highest peaks under a ceiling that leaves room for an encoder's overshoot.</summary>
    public Mixdown Limited() => Each(channel => Waveform.Of(channel.Length, i => Limit(channel[i])));

    /// <summary>Drops the part of the tail that nobody would hear.</summary>
    public Mixdown Trimmed()
    {
        var length = Length;
        while (length > 0 && Math.Abs(Left[length - 1]) + Math.Abs(Right[length - 1]) < Inaudible)
            length--;
        return Each(channel => Waveform.Of(length, i => channel[i]).Fade(0.0005, 0.02));
    }

    static double Limit(double sample)
    {
        const double room = LimiterCeiling - LimiterKnee;
        var over = Math.Abs(sample) - LimiterKnee;
        return over <= 0 ? sample : Math.CopySign(LimiterKnee + room * Math.Tanh(over / room), sample);
    }
}
