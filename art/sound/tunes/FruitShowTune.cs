/*
 * Sets a 24-bar quiz-show tune as strings and passes them to Tune, layer by layer. The verse is
 * played twice with different endings, then the bridge moves the melody from xylophone to brass.
 * Ranges name bars, and a pattern shorter than its range repeats, so sections and patterns must
 * keep lengths that divide evenly.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>The fruit arena, in F: a quiz-show swing for xylophone, with the clock ticking.</summary>
static class FruitShowTune
{
    const string VerseChords = "F | D7 | Gm7 | C7 | F | Bb | F C7 | F";
    /// <summary>
    /// Each chord lasts two bars, and the two-bar answers in Render rely on that.
    /// </summary>
    const string BridgeChords = "A7 | A7 | Dm | Dm | G7 | G7 | C7 | C7";

    /// <summary>
    /// Bar seven divides between its chords: A5 C6 A5 for F, then G5 Bb5 E5 for C7.
    /// </summary>
    const string Verse = """
        A5 C6 A5 F5 . A5 - . | F#5 A5 F#5 D5 . C6 - . | Bb5 D6 Bb5 G5 . Bb5 A5 G5 | E5 G5 . C5 - . D5 E5
        F5 A5 C6 D6 . C6 A5 F5 | D6 - Bb5 F5 . F5 G5 G#5 | A5 C6 . A5 G5 Bb5 . E5
        """;
    /// <summary>
    /// The last notes climb by steps to G#5, just under the A5 that starts the verse again.
    /// </summary>
    const string FirstVerse = $"{Verse} | F5 - . C5 D5 F5 G5 G#5";
    const string SecondVerse = $"{Verse} | F5 - . C5 F5 . . .";
    const string Bridge = """
        E5 . E5 . A5 - G5 E5 | C#5 E5 . A5 - - . . | F5 . F5 . A5 - F5 D5 | A4 D5 . F5 - - . .
        D5 . D5 . G5 - F5 D5 | B4 D5 . B5 - - A5 G5 | C6 . Bb5 . G5 . E5 . | C5 D5 E5 G5 - . G5 G#5
        """;

    /// <summary>
    /// The brass in bars 8 to 15 and the xylophone in the bridge rest for one bar and answer at the
    /// end of the next. In the bridge that is the second bar of each chord, where the melody has
    /// had its say.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 150, $"{VerseChords} | {VerseChords} | {BridgeChords}", swing: 0.15)
            .Melody(0..16, Xylophone, $"{FirstVerse} | {SecondVerse}", new(0, 0.15, Room: 0.25))
            .Melody(8..16, Clarinet, SecondVerse, new(-4, -0.3), octaves: -1)
            .Melody(16..24, Brass, Bridge, new(0, -0.1, Room: 0.25), octaves: -1)
            .Figure(0..24, Organ, "A3", "x . . x . . . . | . . x . . x . .", new(-9, -0.5))
            .Figure(8..16, Brass, "F3", ". | . . . . . . x x", new(-7, 0.45))
            .Figure(16..24, Xylophone, "C5", ". | . . . . 8 5 3 1", new(-6, 0.5))
            .Figure(0..24, RoundBass, "E2", "1 3 5 3 | 1 5 8 5", new(-3, Room: 0))
            .Beat(0..24, Kick, "xoxo", new(-9, Room: 0))
            .Beat(0..24, Snare, "..x...x.|..x...x.|..x...x.|..x..oxo", new(-14))
            .Beat(0..24, Ride, "x.xox.xo", new(-18, 0.45))
            .Beat(16..24, WoodBlock, "xoxo", new(-15, -0.5))
            .Beat(0..24, Cymbal, "x|.|.|.|.|.|.|.", new(-18, -0.4))
            .Render();
}
