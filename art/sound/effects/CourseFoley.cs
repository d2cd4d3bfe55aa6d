/*
 * Layers short waveforms into the sounds of running, collecting, breaking and flying. A typical
 * effect sums its parts, places the later ones with At, scales each with a factor and turns the
 * sum into a Mixdown with Once. The thrust ends in Looped instead, because it is a continuous
 * sound. Note and Glass also take a number, which SoundList supplies to make families of files.
 */
using static PebbleDash.Tools.Foley;
using static PebbleDash.Tools.Instruments;
using static PebbleDash.Tools.Synth;

namespace PebbleDash.Tools;

/// <summary>What a runner hears on a course.</summary>
static class CourseFoley
{
    /// <summary>
    /// Indexed by Note, so its length must cover the count of notes in SoundList.
    /// </summary>
    static readonly string[] Scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"];

    /// <summary>A puff and a wobbling slide down: a mishap, since it is heard often.</summary>
    public static Mixdown Death() =>
        (
            Pop(420, 110, 0.05)
            + Noise(0.3).LowPass(Glide(3500, 400, 0.08)).Decay(0.07)
            + Tone(0.5, t => Sweep(700, 170, 0.5)(t) * (1 + 0.05 * Math.Sin(Math.Tau * 15 * t)), 1, 0.25, 0.15)
                .Fade(0.02, 0.3)
                .At(0.04) * 0.5
        ).Once();

    public static Mixdown Footstep() =>
        (Pop(280, 140, 0.018) + Noise(0.09).BandPass(_ => 1100, 0.9).LowPass(3500).Decay(0.018, 0.004) * 0.9).Once(
            0.02
        );

    public static Mixdown Jump() =>
        (Tone(0.22, Glide(220, 700, 0.07), 1, 0.3, 0.1).Decay(0.08, 0.006) + Whoosh(0.16, 700, 2200) * 0.4).Once(0.06);

    /// <summary>
    /// Three notes 0.07 s apart fill 0.21 s, so the bell chord lands exactly where a fourth note
    /// would.
    /// </summary>
    public static Mixdown Checkpoint() =>
        (Run(Marimba, 0.07, "G4 C5 E5") + Strum(Bell, 0.4, "G5 C6 E6", 0.03).At(0.21) * 0.6).Once(0.3);

    public static Mixdown Coin() =>
        (Run(Chime, 0.04, "E6 G6") * 0.7 + Run(Chime, 0.01, "C7 C6").At(0.08) * 0.7).Once(0.2);

    public static Mixdown Note(int degree) =>
        (Strum(Marimba, 0.3, Scale[degree]) + Strum(MusicBox, 0.3, Scale[degree]) * 0.45).Once(0.25);

    /// <summary>A crack and falling splinters. Each <paramref name="pane"/> has its own pitch and scatter.</summary>
    public static Mixdown Glass(int pane) =>
        (
            Noise(0.25, pane).BandPass(Glide(5200, 2600 + 400 * pane, 0.05), 1).LowPass(9000).Decay(0.04, 0.001) * 1.6
            + Pop(520 + 70 * pane, 260, 0.014) * 0.5
            + Scatter(14 + 2 * pane, 0.45, pane, size => Splinter(1700 + 200 * pane + 2400 * size)) * 0.35
        ).Once(0.2);

    public static Mixdown Dash() =>
        (Whoosh(0.36, 500, 3600) * 3 + Tone(0.25, Sweep(160, 520, 0.25), 1, 0.4).Decay(0.1, 0.015) * 0.4).Once(0.1);

    public static Mixdown ChestFound() =>
        (
            Pop(200, 392, 0.05)
            + Run(Ukulele, 0.055, "C5 E5 G5 A5").At(0.03)
            + Strum(MusicBox, 0.4, "C6 G6", 0.07).At(0.25) * 0.5
        ).Once(0.3);

    /// <summary>
    /// Flame also uses seed + 2, so seeds 1 and 2 draw on four different noises and the two sides
    /// do not match.
    /// </summary>
    public static Mixdown Thrust() => (Mixdown.Panned(Flame(1), -0.5) + Mixdown.Panned(Flame(2), 0.5)).Looped();

    static Waveform Splinter(double hertz) => Ring(hertz, (1, 1, 0.03), (1.53, 0.5, 0.02), (2.32, 0.3, 0.012));

    /// <summary>
    /// The flicker rate depends on the seed: 23 Hz on one side and 27 Hz on the other, with the
    /// gain between 0.8 and 1.2.
    /// </summary>
    static Waveform Flame(int seed) =>
        (
            Noise(2.25, seed).LowPass(380).HighPass(60) * 3
            + Noise(2.25, seed + 2).BandPass(_ => 1300, 1.1).LowPass(4000) * 0.6
        ).Shape(t => 1 + 0.2 * Math.Sin(Math.Tau * (19 + 4 * seed) * t));
}
