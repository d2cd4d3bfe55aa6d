namespace PebbleDash.Tools;

/// <summary>
/// Puts sound effects together and finishes them all at one loudness. The "Sound" table balances them.
/// </summary>
static class Foley
{
    const double Decibels = -12;
    const double HighestPeak = 0.9;
    const double RoomSeconds = 0.9;
    const double SeamSeconds = 0.25;

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Waveform Run(Instrument instrument, double gap, string notes) => Strum(instrument, gap, notes, gap);

    /// <summary>Notes that are each held for <paramref name="seconds"/>, and so sound together.</summary>
    public static Waveform Strum(Instrument instrument, double seconds, string notes, double gap = 0.006) =>
        Waveform.Sum(notes.Split(' ').Select((note, i) => instrument(Pitch.Hertz(note), seconds).At(i * gap)));

    /// <summary>
    /// Grains strewn over some seconds, thinning out and fading. Each is made from a number from 0 to 1.
    /// </summary>
    public static Waveform Scatter(int count, double seconds, int seed, Func<double, Waveform> grain)
    {
        var random = new Random(seed);
        return Waveform.Sum(
            from n in Enumerable.Range(0, count)
            let late = (n + random.NextDouble()) / count
            select grain(random.NextDouble()).At(late * late * seconds) * (1 - 0.8 * late)
        );
    }

    /// <summary>Air rushing past: noise in a moving band that swells and fades.</summary>
    public static Waveform Whoosh(double seconds, double from, double to) =>
        Synth.Noise(seconds).BandPass(Synth.Sweep(from, to, seconds), 2).LowPass(6000).Fade(seconds / 4, seconds * 0.7);

    /// <summary>A bubble: a short round tone that slides to its pitch.</summary>
    public static Waveform Pop(double from, double to, double decay) =>
        Synth.Tone(decay * 6, Synth.Glide(from, to, decay / 2), 1, 0.15).Decay(decay);

    /// <summary>Finishes an effect that plays once, with a share of room around it.</summary>
    public static Mixdown Once(this Waveform sound, double room = 0.15)
    {
        var dry = sound.HighPass(45);
        return Levelled(Mixdown.Panned(dry, 0) + Reverb.Of(dry * room, RoomSeconds)).Trimmed();
    }

    /// <summary>Finishes a steady noise that repeats: its end is cross-faded into its start at even power.</summary>
    public static Mixdown Looped(this Mixdown sound) =>
        Levelled(
            sound.Each(channel =>
                channel
                    .Shape(t => Math.Sqrt(Math.Min(1, Math.Min(t, channel.Seconds - t) / SeamSeconds)))
                    .Wrap(channel.Length - Waveform.Frames(SeamSeconds))
            )
        );

    static Mixdown Levelled(Mixdown mix)
    {
        var gain = Loudness.Gain(Decibels - Loudness.AtLoudest(mix.Left, mix.Right));
        return (mix * Math.Min(gain, HighestPeak / mix.Peak)).Limited();
    }
}
