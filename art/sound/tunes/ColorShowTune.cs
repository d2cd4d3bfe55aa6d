/*
 * Describes a 24-bar disco tune in chord, melody and rhythm strings and renders it through Tune.
 * Two verses share seven bars and differ in the last, and then a bridge changes the lead from
 * brass to a synthetic voice. Short figure and beat patterns repeat under the melodies, so their
 * length in bars decides where their accents fall.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>The colour arena, in G: prime-time disco with a brass section.</summary>
static class ColorShowTune
{
    const string VerseChords = "G | Em | Am7 | D | G | E7 | Am7 D7 | G";
    /// <summary>
    /// One chord to a bar, which lets the strings hold a single stroke per bar in Render.
    /// </summary>
    const string BridgeChords = "C | D | Bm | Em | C | A7 | Dsus | D7";

    const string Verse = """
        D5 . G5 . B5 - A5 G5 | . E5 . G5 B5 - . . | C6 . B5 . A5 - G5 E5 | . F#5 . A5 D5 - . .
        D5 . G5 . B5 - A5 G5 | . G#5 . B5 D6 - B5 G#5 | A5 C6 . A5 F#5 A5 . F#5
        """;
    /// <summary>
    /// The closing B4 C5 climbs into the D5 that opens the second verse; the other ending has no
    /// such lead-in.
    /// </summary>
    const string FirstVerse = $"{Verse} | G5 - - . . . B4 C5";
    const string SecondVerse = $"{Verse} | G5 - - . G5 G5 . .";
    /// <summary>
    /// Over Dsus the line moves to G5, the suspended note, and it resolves to F#5 when D7 arrives.
    /// </summary>
    const string Bridge = """
        E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | D5 - - F#5 - - B5 - | G5 - - E5 - - . .
        E5 G5 C6 . E5 G5 C6 . | E5 A5 C#6 . E5 A5 C#6 . | D6 - - A5 - - G5 - | F#5 . F#5 . A5 . C6 .
        """;

    /// <summary>
    /// The snare and cymbal patterns are eight bars long to match the sections: the cymbal marks
    /// the first bar of each, the snare fills the second half of the last. The kick takes the four
    /// beats and the open hat the gaps between them.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 138, $"{VerseChords} | {VerseChords} | {BridgeChords}")
            .Melody(0..16, Brass, $"{FirstVerse} | {SecondVerse}", new(0, -0.1, Room: 0.25), octaves: -1)
            .Melody(8..16, Bell, SecondVerse, new(-5, 0.35, Room: 0.3))
            .Melody(16..24, StarLead, Bridge, new(0, Room: 0.3, Echo: 0.2))
            .Figure(0..16, Keys, "B3", ". x . x . x x .", new(-8, 0.5))
            .Figure(16..24, Brass, "G3", "x . . x . . x .", new(-7, -0.4))
            .Figure(8..24, Pulse, "G3", "1 5 8 10 1 5 8 10 1 5 8 10 8 5 3 5", new(-12, -0.55, Echo: 0.2))
            .Figure(16..24, Strings, "D4", "x", new(-12, 0.5, Room: 0.5))
            .Figure(0..24, SynthBass, "E2", "1 8 1 8 1 8 1 8", new(-4, Room: 0))
            .Beat(0..24, Kick, "xxxx", new(-6, Room: 0))
            .Beat(0..24, Clap, ".x.x", new(-12))
            .Beat(0..24, OpenHat, ".x.x.x.x", new(-19, 0.35))
            .Beat(0..24, Snare, ".|.|.|.|.|.|.|........o.ooxoxx", new(-11, -0.2))
            .Beat(0..24, Cymbal, "x|.|.|.|.|.|.|.", new(-17, -0.4))
            .Render();
}
