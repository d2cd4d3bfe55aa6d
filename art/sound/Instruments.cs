/*
 * Turns a pitch in hertz and a written length in seconds into the Waveform of one note. Struck and
 * plucked voices mostly discard the length and decay in their own time, while held voices render a
 * little more than the length and fade out over the end. Damped joins the two kinds by cutting a
 * ringing note to the written length. The methods are passed by name to the tunes and effects, so
 * they must keep the same two parameters even where one is unused.
 */
using static PebbleDash.Tools.Synth;

namespace PebbleDash.Tools;

/// <summary>The band. Each member is an <see cref="Instrument"/>; the struck ones ring as long as they like.</summary>
static class Instruments
{
    public static Waveform Marimba(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.2), (4, 0.28, 0.045), (9.2, 0.06, 0.015));

    public static Waveform Xylophone(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.13), (3, 0.4, 0.05), (6.1, 0.12, 0.018));

    public static Waveform Bell(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.3), (2, 0.22, 0.16), (3, 0.1, 0.09), (5.4, 0.07, 0.03));

    public static Waveform Chime(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.09), (2, 0.2, 0.05), (4.1, 0.06, 0.02));

    /// <summary>
    /// The partial at 1.003 sits just beside the fundamental and beats slowly against it: at 880 Hz
    /// they are about 2.6 Hz apart.
    /// </summary>
    public static Waveform MusicBox(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.32), (1.003, 0.3, 0.4), (2, 0.3, 0.14), (4, 0.12, 0.07), (6.27, 0.1, 0.02));

    /// <summary>
    /// The partial at 0.5 sounds an octave below the written note and has the longest decay, so the
    /// low hum outlasts the strike.
    /// </summary>
    public static Waveform TowerBell(double hertz, double _) =>
        Ring(hertz, (0.5, 0.4, 1.1), (1, 1, 0.9), (1.004, 0.4, 0.8), (2, 0.6, 0.6), (3, 0.3, 0.4), (4.2, 0.15, 0.2));

    /// <summary>
    /// The near-octave partial is a Ring of its own because it needs its own Fade: it swells in
    /// over 0.025 s instead of starting with the strike.
    /// </summary>
    public static Waveform SteelPan(double hertz, double _) =>
        Ring(hertz, (1, 1, 0.24), (3.005, 0.25, 0.1), (4.02, 0.1, 0.06), (5.3, 0.04, 0.02))
        + Ring(hertz, (2.003, 0.75, 0.17)).Fade(0.025, 0.1);

    public static Waveform Ukulele(double hertz, double seconds) => Damped(Pluck(hertz, 0.35, 2.5), seconds);

    public static Waveform Pizzicato(double hertz, double _) => Pluck(hertz, 0.11, 1.6);

    /// <summary>
    /// The modulation starts at 2 and settles towards 0.5, so the attack is bright and the rest
    /// mellow; at 0.15 s it is about 1.05.
    /// </summary>
    public static Waveform Keys(double hertz, double seconds) =>
        Damped(Modulated(3, hertz, 1, t => 0.5 + 1.5 * Math.Exp(-t / 0.15)).Decay(0.7), seconds);

    public static Waveform Flute(double hertz, double seconds) =>
        (
            Tone(seconds + 0.06, Vibrato(hertz), 1, 0.3, 0.12, 0.03)
            + Noise(seconds + 0.06).BandPass(_ => hertz * 2, 5).Decay(0.08) * 0.5
        )
            .Shape(t => 0.75 + 0.25 * Math.Exp(-t / 0.15))
            .Fade(0.025, 0.08);

    /// <summary>
    /// The first, third and fifth levels dominate, which gives the hollow sound of a reed pipe.
    /// </summary>
    public static Waveform Clarinet(double hertz, double seconds) =>
        Tone(seconds + 0.05, Vibrato(hertz, 0.004), 1, 0.05, 0.5, 0.06, 0.22, 0.03, 0.08).Fade(0.025, 0.07);

    /// <summary>
    /// The 0 keeps the fifth place, so that 0.12 belongs to the sixth level. Shape swings the gain
    /// between 0.85 and 1.15, 6.3 times a second.
    /// </summary>
    public static Waveform Organ(double hertz, double seconds) =>
        Tone(seconds + 0.02, _ => hertz, 1, 0.7, 0.45, 0.25, 0, 0.12)
            .Shape(t => 1 + 0.15 * Math.Sin(Math.Tau * 6.3 * t))
            .Fade(0.006, 0.04);

    /// <summary>
    /// The cutoff opens from hertz, overshoots and settles near hertz + 1300, which makes the bite
    /// of the attack. At 0.05 s it is about hertz + 2800.
    /// </summary>
    public static Waveform Brass(double hertz, double seconds) =>
        Section(hertz, seconds + 0.06, 0.002)
            .LowPass(t => hertz + (1300 + 2400 * Math.Exp(-t / 0.16)) * (1 - Math.Exp(-t / 0.02)))
            .Fade(0.012, 0.08);

    /// <summary>
    /// The note runs 0.45 s past its written length, so successive chords overlap and hide the slow
    /// 0.2 s attack.
    /// </summary>
    public static Waveform Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.45, 0.005).LowPass(1700).Fade(0.2, 0.5);

    public static Waveform StarLead(double hertz, double seconds) =>
        (Section(hertz, seconds + 0.1, 0.003) * 0.6 + Sine(seconds + 0.1, Vibrato(hertz / 2)) * 0.3)
            .LowPass(Glide(hertz * 6, hertz * 2.5, 0.2), 1)
            .Fade(0.012, 0.14);

    public static Waveform Pulse(double hertz, double _) =>
        Saw(0.4, _ => hertz).LowPass(Glide(4200, hertz * 1.3, 0.06), 1.6).Decay(0.09);

    /// <summary>A muted horn that says "wah" on every note.</summary>
    public static Waveform Wah(double hertz, double seconds) =>
        Saw(seconds + 0.04, Vibrato(hertz, 0.01))
            .LowPass(t => hertz + 1500 * Math.Min(t / 0.07, 1) * Math.Exp(-t / 0.3), 2.6)
            .Fade(0.01, 0.06);

    public static Waveform Droplet(double hertz, double _) => Sine(0.25, Glide(hertz * 0.55, hertz, 0.012)).Decay(0.04);

    // The basses carry overtones so that small speakers still tell their notes.
    public static Waveform RoundBass(double hertz, double seconds) =>
        Damped(Ring(hertz, (1, 1, 0.6), (2, 0.6, 0.35), (3, 0.3, 0.18), (4, 0.15, 0.1), (6, 0.05, 0.04)), seconds);

    public static Waveform Tuba(double hertz, double seconds) =>
        Tone(seconds + 0.04, Glide(hertz * 0.97, hertz, 0.015), 1, 0.8, 0.5, 0.25, 0.1, 0.04).Fade(0.018, 0.09);

    public static Waveform SynthBass(double hertz, double seconds) => SweptBass(hertz, seconds, 1100, 1);

    public static Waveform SlimeBass(double hertz, double seconds) => SweptBass(hertz, seconds, 1700, 3);

    /// <summary>
    /// The filter closes from opening to three times the pitch within the note. The sine has the
    /// same pitch as the saw, so its minus sign decides how it combines with the saw's fundamental.
    /// </summary>
    static Waveform SweptBass(double hertz, double seconds, double opening, double resonance) =>
        (
            Saw(seconds + 0.02, _ => hertz).LowPass(Glide(opening, hertz * 3, 0.09), resonance)
            + Sine(seconds + 0.02, _ => hertz) * -0.4
        ).Fade(0.004, 0.04);

    /// <summary>Three players, never quite in tune with each other.</summary>
    static Waveform Section(double hertz, double seconds, double spread) =>
        Saw(seconds, Vibrato(hertz, 0.004))
        + Saw(seconds, _ => hertz * (1 + spread)) * 0.45
        + Saw(seconds, _ => hertz * (1 - spread * 1.3)) * 0.35;

    /// <summary>
    /// Copies the note frame by frame for the written length plus 0.05 s, then fades it, so that
    /// the cut does not click.
    /// </summary>
    static Waveform Damped(Waveform note, double seconds) =>
        Waveform.Of(Waveform.Frames(seconds + 0.05), i => note[i]).Fade(0.003, 0.07);
}
