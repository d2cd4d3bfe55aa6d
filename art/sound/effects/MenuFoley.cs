/*
 * Makes the sounds of menus, chests and rewards from pops, latches, short phrases and scattered
 * chimes. Latch is the shared click of metal, used at different pitches for locks and lids.
 * Twinkle turns a number into a chime note and is handed to Scatter, here and in MatchFoley. As in
 * the other effects, At sets when a layer enters and Once turns the finished sum into a Mixdown.
 */
using static PebbleDash.Tools.Foley;
using static PebbleDash.Tools.Instruments;
using static PebbleDash.Tools.Synth;

namespace PebbleDash.Tools;

/// <summary>Buttons, cards and rewards.</summary>
static class MenuFoley
{
    /// <summary>
    /// The pop rises to 784 Hz, which is G5; several pops here likewise end on a note of the scale
    /// so that they suit the music.
    /// </summary>
    public static Mixdown Click() => (Pop(480, 784, 0.022) + Drums.WoodBlock * 0.25).Once(0.04);

    public static Mixdown Close() => (Pop(760, 523, 0.02) + Pop(560, 330, 0.03).At(0.06)).Once(0.05);

    public static Mixdown Select() => (Pop(700, 1047, 0.014) * 0.6 + Strum(Pizzicato, 0.1, "E5 A5", 0.035)).Once(0.06);

    public static Mixdown Equip() =>
        (
            Whoosh(0.12, 1200, 3500) * 1.5 + Drums.WoodBlock.At(0.08) * 0.5 + Run(Xylophone, 0.07, "G5 D6").At(0.08)
        ).Once();

    /// <summary>A padlock rattled in vain.</summary>
    public static Mixdown Locked() => (Latch(620) + Latch(540).At(0.08) * 0.7 + Latch(580).At(0.17) * 0.5).Once(0.06);

    public static Mixdown Refuse() => (Strum(Wah, 0.08, "E4") + Strum(Wah, 0.17, "C4").At(0.13)).Once(0.05);

    /// <summary>
    /// The creak runs from 0.08 to 0.38 s, and the ukulele starts as it ends. Its seven notes,
    /// 0.055 s apart, are all struck by 0.71 s, just before the bells at 0.8 s.
    /// </summary>
    public static Mixdown ChestOpen() =>
        (
            Latch(700)
            + Saw(0.3, Sweep(45, 110, 0.3)).BandPass(Sweep(600, 1100, 0.3), 5).Fade(0.05, 0.1).At(0.08) * 1.4
            + Whoosh(0.5, 500, 4000).At(0.35)
            + Strum(Ukulele, 0.5, "C4 G4 C5 D5 E5 G5 A5", 0.055).At(0.38) * 0.6
            + Strum(Bell, 0.5, "C6 E6 G6", 0.02).At(0.8) * 0.4
        ).Once(0.3);

    public static Mixdown CardFlip() =>
        (Whoosh(0.11, 1200, 4500) * 2.5 + Pop(600, 1175, 0.025).At(0.08) * 0.6).Once(0.08);

    public static Mixdown ItemsBurst() =>
        (Pop(180, 520, 0.04) + Scatter(12, 0.4, 3, Twinkle).At(0.03) * 0.45).Once(0.2);

    /// <summary>Kept very short: up to fifty arrive within half a second.</summary>
    public static Mixdown ItemArrives() =>
        Ring(Pitch.Hertz("G6"), (1, 1, 0.028), (2, 0.2, 0.015), (0.5, 0.3, 0.012)).Once(0.05);

    public static Mixdown Reward() =>
        (
            Run(Marimba, 0.08, "E5 G5 E5")
            + Strum(Bell, 0.4, "C5 G5 C6").At(0.24) * 0.6
            + Scatter(6, 0.35, 5, Twinkle).At(0.3) * 0.2
        ).Once(0.2);

    /// <summary>
    /// Nine notes 0.045 s apart take 0.405 s, so the chords at 0.41 s follow without a gap.
    /// </summary>
    public static Mixdown LevelUp() =>
        (
            Run(Pulse, 0.045, "C4 G4 C5 D4 A4 D5 E4 B4 E5")
            + Strum(StarLead, 0.3, "G4 C5 G5").At(0.41) * 0.5
            + Strum(Chime, 0.3, "C6 E6 G6 C7", 0.05).At(0.41) * 0.4
        ).Once(0.25);

    /// <summary>
    /// Shape covers the notes only: their gain grows from 0.5 at the start to 0.95 when the tenth
    /// begins at 0.45 s.
    /// </summary>
    public static Mixdown ProgressFills() =>
        (Run(Droplet, 0.05, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6").Shape(t => 0.5 + t) + Whoosh(0.55, 800, 3500) * 0.4).Once(
            0.2
        );

    /// <summary>
    /// The music box rolls three triads, F, G and C, so the phrase ends at rest on the home chord.
    /// </summary>
    public static Mixdown Unlock() =>
        (
            Latch(820)
            + Strum(Strings, 0.5, "C4 G4 E5").At(0.05) * 0.25
            + Strum(MusicBox, 0.5, "F5 A5 C6 G5 B5 D6 C6 E6 G6", 0.065).At(0.1) * 0.45
        ).Once(0.35);

    /// <summary>A glint on one of the notes that suit every tune.</summary>
    public static Waveform Twinkle(double height)
    {
        // The height must be at least 0 and below 1. A height of 0.5 picks index 4, A6; a height
        // of 1 would give index 8 and throw.
        string[] notes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        return Strum(Chime, 0.1, notes[(int)(height * notes.Length)]);
    }

    static Waveform Latch(double hertz) =>
        Ring(hertz, (0.3, 0.8, 0.025), (1, 1, 0.02), (2.4, 0.6, 0.018), (3.9, 0.35, 0.012))
        + Noise(0.04).BandPass(_ => 2800, 1.5).Decay(0.006);
}
