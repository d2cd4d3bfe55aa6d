/*
 * Builds the sounds of a match from joining to winning or losing, out of instrument phrases,
 * noises and strokes from Drums. Parts without At start together; the others are timed by hand to
 * follow the phrase before them. If a Run changes its step or its number of notes, the At values
 * after it must change too. Each effect is summed first and mixed down last by Once.
 */
using static PebbleDash.Tools.Foley;
using static PebbleDash.Tools.Instruments;
using static PebbleDash.Tools.Synth;

namespace PebbleDash.Tools;

/// <summary>The game show: matchmaking, the rounds and the result.</summary>
static class MatchFoley
{
    public static Mixdown RunnerJoins() => (Pop(300, 659, 0.035) + Strum(Droplet, 0.1, "C6").At(0.05) * 0.5).Once(0.12);

    /// <summary>
    /// Three notes 0.09 s apart end at 0.27 s, which is when the chord and the bell enter.
    /// </summary>
    public static Mixdown MatchFound() =>
        (
            Run(Keys, 0.09, "C5 G4 C5")
            + Strum(Keys, 0.45, "C4 G4 E5 G5").At(0.27) * 0.6
            + Strum(Bell, 0.4, "C6").At(0.27) * 0.5
        ).Once(0.25);

    public static Mixdown Tick() =>
        (Strum(Xylophone, 0.1, "G5") + Strum(Marimba, 0.1, "G4") * 0.5 + Drums.WoodBlock * 0.4).Once(0.1);

    public static Mixdown Go() =>
        (
            Strum(Brass, 0.4, "C4 G4 C5 E5") * 0.4
            + Strum(Bell, 0.4, "C6 G6") * 0.5
            + Drums.Kick * 0.7
            + Drums.Cymbal * 0.4
        ).Once(0.2);

    public static Mixdown TargetCalled() =>
        (Strum(Bell, 0.2, "D5 A5") * 0.8 + Strum(Bell, 0.4, "G5 D6").At(0.13)).Once(0.25);

    /// <summary>
    /// The pop rises to 880 Hz, which is A5, the note that the steel pan starts on.
    /// </summary>
    public static Mixdown FruitFlash() =>
        (Run(SteelPan, 0.05, "A5 C6") + Pop(400, 880, 0.02) + Whoosh(0.2, 2500, 5000)).Once(0.2);

    public static Mixdown BlocksVanish() =>
        (Drums.Tom + Whoosh(0.5, 2800, 250) * 2.5 + Run(Droplet, 0.05, "G5 E5 C5 G4 E4 C4") * 0.5).Once(0.2);

    /// <summary>
    /// Four notes 0.11 s apart lead to the chord at 0.44 s, and the next two follow at steps of
    /// 0.24 s. The last chord, kick and cymbal share one At, so they stay together if the ending
    /// moves.
    /// </summary>
    public static Mixdown Win() =>
        (
            Run(Brass, 0.11, "E4 G4 A4 C5") * 0.8
            + Strum(Brass, 0.18, "F4 A4 D5").At(0.44) * 0.5
            + Strum(Brass, 0.18, "G4 B4 D5").At(0.68) * 0.5
            + (Strum(Brass, 0.8, "C3 G4 C5 E5") * 0.5 + Drums.Kick + Drums.Cymbal * 0.7).At(0.92)
            + Scatter(10, 0.8, 8, MenuFoley.Twinkle).At(0.95) * 0.3
        ).Once(0.3);

    /// <summary>
    /// The melody takes 4 × 0.2 s, so both closing chords wait until 0.8 s.
    /// </summary>
    public static Mixdown Lose() =>
        (
            Run(Clarinet, 0.2, "G4 Eb4 F4 D4")
            + Strum(Clarinet, 0.6, "C4").At(0.8)
            + Strum(Keys, 0.7, "C3 G3 Eb4").At(0.8) * 0.4
        ).Once(0.25);

    public static Mixdown Confetti() =>
        (
            Pop(520, 150, 0.025)
            + Drums.Clap * 2
            + Scatter(22, 0.5, 9, size => Noise(0.03).BandPass(_ => 2500 + 4000 * size, 4).Decay(0.006)).At(0.05) * 1.3
        ).Once(0.2);
}
