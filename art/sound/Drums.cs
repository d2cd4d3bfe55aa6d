/*
 * Builds percussion strokes by filtering, shaping and summing noise, sines and ringing partials.
 * Each stroke is a static field, computed once when the type is initialised, and the tunes and
 * effects then share that same Waveform. Metal and Skin hold what related strokes have in common,
 * so a change to either alters several drums at once.
 */
using static PebbleDash.Tools.Synth;

namespace PebbleDash.Tools;

/// <summary>The drum kit: one stroke of each.</summary>
static class Drums
{
    public static readonly Waveform Kick =
        Sine(0.3, Glide(190, 54, 0.022)).Decay(0.075).Drive(1.6) + Noise(0.02).LowPass(2500).Decay(0.004) * 0.3;

    public static readonly Waveform Snare =
        Sine(0.2, Glide(260, 185, 0.015)).Decay(0.035) * 0.6
        + Noise(0.3, 2).BandPass(_ => 2800, 0.6).LowPass(8000).Decay(0.05);

    public static readonly Waveform Brush = Noise(0.3, 3)
        .BandPass(_ => 3200, 0.8)
        .LowPass(7000)
        .Decay(0.06, attack: 0.012);

    /// <summary>
    /// Three noise bursts stand for three hands. The index hand serves as both seed and delay, so
    /// the bursts differ and start at 0, 9 and 18 ms; the last has the long decay and forms the
    /// tail.
    /// </summary>
    public static readonly Waveform Clap = Waveform.Sum(
        new[] { 0.005, 0.005, 0.045 }.Select(
            (decay, hand) =>
                Noise(0.25, hand).BandPass(_ => 1400, 1.3).LowPass(7000).Decay(decay, 0.001).At(hand * 0.009)
        )
    );

    public static readonly Waveform Hat = Metal(0.018);
    public static readonly Waveform OpenHat = Metal(0.075);
    public static readonly Waveform Ride =
        Metal(0.13) + Ring(3140, (1, 0.03, 0.15), (1.47, 0.03, 0.12), (2.09, 0.02, 0.1));
    public static readonly Waveform Cymbal = Noise(2.2, 5)
        .BandPass(Glide(7000, 4500, 0.8), 0.9)
        .LowPass(10000)
        .Decay(0.45);
    public static readonly Waveform Shaker = Noise(0.12, 6)
        .BandPass(_ => 6200, 2)
        .LowPass(10000)
        .Decay(0.022, attack: 0.014);

    public static readonly Waveform WoodBlock = Ring(1050, (1, 1, 0.022), (1.6, 0.4, 0.012), (2.7, 0.2, 0.006));
    public static readonly Waveform Pipe = Ring(
        440,
        (1, 1, 0.07),
        (2.76, 0.8, 0.09),
        (5.4, 0.4, 0.04),
        (8.9, 0.15, 0.02)
    );
    public static readonly Waveform HighConga = Skin(349, 0.05);
    public static readonly Waveform LowConga = Skin(233, 0.08);
    public static readonly Waveform Tom = Skin(125, 0.11);

    /// <summary>
    /// The noise lasts six times the decay, for example 0.108 s for Hat, so a longer decay also
    /// gets a longer source to fade.
    /// </summary>
    static Waveform Metal(double decay) => Noise(decay * 6, 4).HighPass(6500).LowPass(11000).Decay(decay, 0.001);

    /// <summary>
    /// The pitch starts 35% high and drops to hertz, as a struck skin does: Tom falls from 168.75
    /// to 125 Hz.
    /// </summary>
    static Waveform Skin(double hertz, double decay) =>
        Sine(decay * 6, Glide(hertz * 1.35, hertz, 0.015)).Decay(decay)
        + Ring(hertz, (1.59, 0.3, decay / 2), (2.3, 0.15, decay / 3))
        + Noise(0.03).BandPass(_ => 1800, 1).Decay(0.005) * 0.4;
}
