/*
 * Writes a 24-bar tune as text and hands it to Tune, which renders it. The chord list covers two
 * verses and a bridge of eight bars each, and the ranges in Render count those bars from 0 with
 * the end excluded. Melodies name their notes, while figures follow the chords, so a changed chord
 * needs the melody checked by hand.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>Candy Land: a music-box polka. It is in C, like the scale that the fading platforms play over it.</summary>
static class CandyTune
{
    /// <summary>
    /// The seventh bar holds two chords, and the melody follows: its first half fits Dm, its second
    /// G7.
    /// </summary>
    const string VerseChords = "C | Am | Dm | G7 | Em | A7 | Dm G7 | C";
    const string BridgeChords = "F | Fm | C | A7 | D7 | Dm | G | G7";

    /// <summary>
    /// Seven bars, with the line break standing where a bar line would; the two endings below add
    /// the eighth.
    /// </summary>
    const string Verse = """
        G5 E5 G5 C6 - G5 E5 G5 | A5 E5 A5 C6 - - . . | A5 F5 A5 D6 - A5 F5 A5 | B5 A5 G5 D5 - - . .
        G5 E5 G5 B5 - G5 E5 G5 | A5 G5 E5 C#5 - E5 G5 A5 | F5 A5 D6 C6 B5 G5 A5 B5
        """;
    const string FirstVerse = $"{Verse} | C6 G5 E5 .";
    const string SecondVerse = $"{Verse} | C6 - . G5 C6 . . .";
    /// <summary>
    /// The accidentals belong to the chords: Ab5 to Fm, C#6 to A7 and F#5 to D7.
    /// </summary>
    const string Bridge = """
        A5 - - C6 - - A5 - | Ab5 - - C6 - - Ab5 - | G5 - E5 G5 C6 - E6 - | C#6 - - A5 - - . .
        F#5 - A5 - D6 - C6 A5 | F5 - A5 - D6 - C6 A5 | B5 . B5 . D6 - B5 G5 | F5 - D5 - B4 D5 E5 F5
        """;

    /// <summary>
    /// From bar 8 a clarinet doubles the music box an octave lower, and the clap joins to lift the
    /// repeat.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 136, $"{VerseChords} | {VerseChords} | {BridgeChords}", swing: 0.08)
            .Melody(0..16, MusicBox, $"{FirstVerse} | {SecondVerse}", new(0, 0.15, Room: 0.3))
            .Melody(8..16, Clarinet, SecondVerse, new(-6, -0.3), octaves: -1)
            .Melody(16..24, Flute, Bridge, new(-1, -0.1, Room: 0.3), octaves: -1)
            .Melody(16..24, Xylophone, Bridge, new(-5, 0.35))
            .Figure(0..24, Keys, "G3", ". . x . . . x . | . . x . . x x .", new(-6, -0.4))
            .Figure(16..24, MusicBox, "C5", ". 5 8 5 . 3 5 3", new(-13, 0.6, Room: 0.4))
            .Figure(0..16, Droplet, "C5", ". | . . . . . . 5 8", new(-11, 0.6, Echo: 0.3))
            .Figure(0..24, Tuba, "F2", "1 . 5 . | 1 . 5 3", new(-3.5, Room: 0.03))
            .Beat(0..24, Kick, "x...x...", new(-9, Room: 0))
            .Beat(0..24, WoodBlock, "..x...x.|..x..oxo", new(-16, -0.5))
            .Beat(8..24, Clap, "..x...x.", new(-14, 0.1))
            .Beat(0..24, Shaker, "xoxoxoxo", new(-20, 0.5))
            .Render();
}
