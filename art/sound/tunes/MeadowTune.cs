/*
 * Sets the theme down as chord, melody and rhythm strings, and Tune renders them as one 24-bar
 * piece. The lead passes from marimba to flute at bar 8, so the two verses go in as separate
 * melodies and not as one joined string. The bridge then adds a bell that doubles the flute.
 * Figures take their notes from the chords, so they follow a change there without edits.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>The game's theme, in C: a sunny stroll for flute, marimba and ukulele.</summary>
static class MeadowTune
{
    /// <summary>
    /// The seventh bar goes from F to G at its middle, as does the melody: A5 F5 A5, then G5 D5 F5.
    /// </summary>
    const string VerseChords = "C | G | Am | F | C | G | F G | C";
    const string BridgeChords = "F | G | Em | Am | Dm | Em | F | G";

    const string Verse = """
        E5 - G5 - . E5 G5 A5 | G5 - - D5 - . B4 D5 | C5 - E5 - . C5 E5 G5 | F5 - - C5 - . A4 C5
        E5 - G5 - . E5 G5 C6 | B5 - - G5 - . D5 G5 | A5 - F5 A5 G5 - D5 F5
        """;
    /// <summary>
    /// The pickup C5 D5 steps up to the E5 that opens the second verse.
    /// </summary>
    const string FirstVerse = $"{Verse} | E5 - - - . . C5 D5";
    /// <summary>
    /// This pickup, E5 G5, leads to the A5 that opens the bridge instead.
    /// </summary>
    const string SecondVerse = $"{Verse} | E5 D5 C5 - - . E5 G5";
    const string Bridge = """
        A5 - - - - G5 F5 A5 | G5 - - D5 - - G5 A5 | B5 - - - - A5 G5 B5 | A5 - - E5 - - . E5
        F5 - A5 - D6 - C6 A5 | G5 - B5 - D6 - B5 G5 | C6 - - A5 - - F5 A5 | G5 - - - . D5 C5 D5
        """;

    /// <summary>
    /// The strings play two strokes a bar, so both chords of the split bar are heard. The wood
    /// block stops at bar 8, where the clap takes over the same off-beats, and the cymbal marks the
    /// start of each section from there on.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 122, $"{VerseChords} | {VerseChords} | {BridgeChords}", swing: 0.05)
            .Melody(0..8, Marimba, FirstVerse, new(0, 0.1, Echo: 0.12))
            .Melody(8..16, Flute, SecondVerse, new(0, -0.1, Room: 0.3))
            .Melody(8..16, Marimba, SecondVerse, new(-7, 0.4), octaves: -1)
            .Melody(16..24, Flute, Bridge, new(0, -0.1, Room: 0.35))
            .Melody(16..24, Bell, Bridge, new(-10, 0.4, Room: 0.4))
            .Figure(0..24, Ukulele, "G3", "x - x x . x x -", new(-6, -0.45))
            .Figure(16..24, Marimba, "C4", "1 5 8 5 10 5 8 5", new(-9, 0.5))
            .Figure(8..24, Strings, "E3", "x x", new(-13, 0.3, Room: 0.5))
            .Figure(0..24, RoundBass, "F2", "1 - . 1 5 - 1 .", new(-3.5, Room: 0))
            .Beat(0..24, Kick, "x...x...|x..ox...", new(-8, Room: 0))
            .Beat(0..8, WoodBlock, "..x...x.|..x...xo", new(-16, 0.3))
            .Beat(8..24, Clap, "..x...x.|..x...x.|..x...x.|..x..oxo", new(-13))
            .Beat(0..24, Shaker, "oxoxoxox", new(-19, 0.5))
            .Beat(8..24, Cymbal, "x|.|.|.|.|.|.|.", new(-19, -0.4))
            .Render();
}
