/*
 * Lays out a 24-bar calypso in text: chords first, then melodies, chord figures and drum patterns,
 * which Tune combines and renders. The steel pan leads both verses and hands the bridge to the
 * flute, while it keeps playing chords underneath. Bars are counted from 0, and the melody strings
 * must fill the ranges they are given.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>Island Hop, in F: a calypso for steel pan and hand drums.</summary>
static class IslandTune
{
    const string VerseChords = "F | Bb | C7 | F | F | Gm | C7 | F";
    /// <summary>
    /// The last two bars change chord halfway, which speeds up the harmony before the end.
    /// </summary>
    const string BridgeChords = "Bb | C | Am | Dm | Gm | C | F Dm | Gm C7";

    /// <summary>
    /// Holds seven bars on purpose: FirstVerse and SecondVerse each append the eighth.
    /// </summary>
    const string Verse = """
        C5 F5 . A5 . F5 A5 C6 | D6 - . Bb5 . F5 - . | . E5 G5 Bb5 . G5 E5 G5 | A5 - . F5 . C5 - .
        C5 F5 . A5 . F5 A5 C6 | D6 - . Bb5 . G5 Bb5 D6 | C6 - Bb5 G5 . E5 G5 E5
        """;
    const string FirstVerse = $"{Verse} | F5 - . A5 F5 . . .";
    const string SecondVerse = $"{Verse} | F5 - . F5 G5 . A5 .";
    /// <summary>
    /// The seventh bar splits as F5 A5 C6 for F and D6 A5 F5 for Dm, so edit it together with the
    /// chords.
    /// </summary>
    const string Bridge = """
        Bb5 - - Bb5 - A5 Bb5 D6 | C6 - - G5 - - . . | A5 - - A5 - G5 A5 C6 | A5 - - D5 - - . .
        G5 - - G5 - F5 G5 Bb5 | G5 - - E5 - C5 D5 E5 | F5 A5 . C6 D6 . A5 F5 | G5 - Bb5 G5 E5 - . .
        """;

    /// <summary>
    /// In the second verse the pan plays twice, at the written pitch and an octave below, for a
    /// fuller lead. The wood block plays the 3-2 clave over two bars; it enters at an even bar, so
    /// its three-stroke side stays on the first bar of each pair, in step with the two-bar conga
    /// pattern.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 128, $"{VerseChords} | {VerseChords} | {BridgeChords}")
            .Melody(0..16, SteelPan, $"{FirstVerse} | {SecondVerse}", new(0, 0.1, Room: 0.25), octaves: -1)
            .Melody(8..16, SteelPan, SecondVerse, new(-4, -0.3, Room: 0.3))
            .Melody(16..24, Flute, Bridge, new(0, Room: 0.35, Echo: 0.15))
            .Figure(16..24, SteelPan, "A3", "x . . x . . x .", new(-8, 0.4))
            .Figure(8..16, Marimba, "C4", "8 . 5 8 . 5 3 5", new(-11, 0.6))
            .Figure(0..24, Ukulele, "A3", ". . x - . . x x . . x - . . x -", new(-7, -0.5))
            .Figure(0..24, RoundBass, "F2", "1 - - 3 - - 5 - | 1 - - 5 - - 1 .", new(-3, Room: 0))
            .Beat(0..24, Kick, "xoxo", new(-8, Room: 0))
            .Beat(0..24, HighConga, "..ox..x...ox..x.|..ox..x...x.x.xo", new(-13, 0.45))
            .Beat(0..24, LowConga, "...x..xo", new(-14, -0.3))
            .Beat(8..24, WoodBlock, "x..x..x.|..x.x...", new(-17, 0.3))
            .Beat(0..24, Shaker, "xooxxooxxooxxoox", new(-19, -0.55))
            .Render();
}
