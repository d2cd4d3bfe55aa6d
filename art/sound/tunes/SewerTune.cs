/*
 * Builds a 24-bar funk tune from strings that Tune reads and renders. The wah horn leads both
 * verses, a marimba joins it for the second, and the organ takes the bridge. Rhythms are mostly
 * written in sixteen slots a bar, so that the bass, kick and snare can place strokes between the
 * eighth notes. Water drops and a struck pipe fill the rests, with more room than the band.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>Slime Sewer, in A minor: squelching funk among dripping pipes.</summary>
static class SewerTune
{
    /// <summary>
    /// The chords here and in the bridge all have a seventh, which the 7 in the bass figure relies
    /// on.
    /// </summary>
    const string VerseChords = "Am7 | D7 | Am7 | D7 | Am7 | D7 | F7 E7 | Am7";
    const string BridgeChords = "Dm7 | G7 | Cmaj7 | Fmaj7 | Dm7 | Am7 | F7 | E7";

    /// <summary>
    /// Bars of sixteen and eight slots alternate at first, so count the bar lines and line breaks
    /// and not the notes: there are seven bars, and the endings supply the eighth.
    /// </summary>
    const string Verse = """
        A4 - . C5 - . D5 . Eb5 E5 - . G5 - E5 . | D5 - C5 A4 - . . .
        A4 - . C5 - . D5 . Eb5 E5 - . G5 - A5 . | F#5 - E5 D5 - . . .
        A4 - . C5 - . D5 . Eb5 E5 - . G5 - E5 . | A5 - F#5 D5 - E5 F#5 A5 | A5 - F5 Eb5 G#5 - E5 D5
        """;
    const string FirstVerse = $"{Verse} | C5 A4 - - . . . .";
    /// <summary>
    /// C5 E5 climbs towards the F5 that opens the bridge.
    /// </summary>
    const string SecondVerse = $"{Verse} | C5 A4 - . A4 . C5 E5";
    const string Bridge = """
        F5 - - D5 - - A5 - | G5 - F5 D5 - - . . | E5 - - C5 - - G5 - | F5 - E5 C5 - - . .
        D5 - F5 - A5 - C6 A5 | G5 E5 C5 E5 | Eb5 - F5 - A5 - F5 Eb5 | E5 . E5 . G#5 - B5 .
        """;

    /// <summary>
    /// The droplet pattern takes four bars and sounds only late in its second and fourth, so the
    /// drips stay sparse; the long echo and room spread them out. The pipe answers in the first of
    /// each two bars and leaves the other empty.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 116, $"{VerseChords} | {VerseChords} | {BridgeChords}", roomSeconds: 2)
            .Melody(0..16, Wah, $"{FirstVerse} | {SecondVerse}", new(-0.5, 0.1, Echo: 0.15), octaves: -1)
            .Melody(8..16, Marimba, SecondVerse, new(-5, -0.3, Room: 0.3))
            .Melody(16..24, Organ, Bridge, new(-1, Room: 0.3, Echo: 0.15))
            .Figure(0..16, Keys, "G3", ". . x - . . . x . . . . x . . .", new(-8, -0.5))
            .Figure(16..24, Keys, "F3", "x - - x - - . x", new(-7, -0.45, Room: 0.3))
            .Figure(
                0..24,
                Droplet,
                "G5",
                ". | . . . . . 8 5 . | . | . . . . . 5 . 1",
                new(-12, 0.6, Room: 0.7, Echo: 0.5)
            )
            .Figure(0..24, SlimeBass, "E2", "1 - - 1 . . 8 . 1 - . 5 - . 7 8", new(-3, Room: 0))
            .Beat(0..24, Kick, "x..o....x.x.....", new(-7, Room: 0))
            .Beat(0..24, Snare, "....x..o.o..x...|....x..o....x.oo", new(-12))
            .Beat(0..24, Hat, "x.o.x.oox.o.x.o.", new(-20, 0.4))
            .Beat(8..24, Pipe, "...x..o.|.", new(-16, -0.6, Room: 0.6))
            .Render();
}
