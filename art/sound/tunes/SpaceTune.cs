/*
 * Builds a 24-bar tune and renders it to a mixdown. The chords are eight bars of verse, the same
 * eight again and eight of bridge, and each part is chained on with the range of bars it plays in.
 * The parts thicken as the ranges advance: a bell over a light kick, then a lead with snare and a
 * busier kick, then both instruments on the bridge.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>Space Station, in A minor: a wide, slow melody over pulsing lights.</summary>
static class SpaceTune
{
    const string VerseChords = "Am7 | Fmaj7 | C | G | Am7 | Fmaj7 | Dm7 | Em7";
    const string BridgeChords = "Fmaj7 | G | Am7 | C | Dm7 | Fmaj7 | Esus | E";

    /// <summary>
    /// Seven bars, the line break standing where a bar sign would. The two verses below each add an
    /// eighth to fill their ranges.
    /// </summary>
    const string Verse = """
        A4 - - E5 - - A5 - | G5 - - E5 - - C5 D5 | E5 - - G5 - - C6 - | B5 - G5 .
        A4 - - E5 - - A5 - | C6 - - A5 - - E5 G5 | F5 - - E5 - - D5 -
        """;
    const string FirstVerse = $"{Verse} | E5 - - .";
    const string SecondVerse = $"{Verse} | E5 - G5 B5";
    const string Bridge = """
        C6 - - - - - B5 A5 | B5 - - - D6 - B5 G5 | A5 E5 | G5 E5 G5 C6
        D6 - - - - - C6 A5 | C6 - - - E6 - C6 A5 | B5 A5 | G#5 - E5 B4
        """;

    /// <summary>
    /// Range ends are exclusive, so 0..8 and 8..16 meet without overlap.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 118, $"{VerseChords} | {VerseChords} | {BridgeChords}", roomSeconds: 3)
            .Melody(0..8, Bell, FirstVerse, new(-1, Room: 0.4, Echo: 0.35))
            .Melody(8..16, StarLead, SecondVerse, new(-0.5, Room: 0.3, Echo: 0.3))
            .Melody(16..24, StarLead, Bridge, new(-1, -0.1, Room: 0.3, Echo: 0.25), octaves: -1)
            .Melody(16..24, Bell, Bridge, new(-5, 0.3, Room: 0.5, Echo: 0.3))
            .Figure(0..24, Pulse, "F3", "1 5 8 1 5 10 8 5 1 5 8 1 5 10 8 7", new(-9, 0.45, Echo: 0.35))
            .Figure(0..24, Strings, "G3", "x", new(-8, -0.45, Room: 0.6))
            .Figure(0..24, SynthBass, "E2", "1 1 1 1 1 1 8 1", new(-4, Room: 0))
            .Beat(0..8, Kick, "x...x...", new(-8, Room: 0))
            .Beat(8..24, Kick, "xxxx", new(-6.5, Room: 0))
            .Beat(8..24, Snare, ".x.x|.x.x|.x.x|....x.......x.oo", new(-12, Room: 0.45))
            .Beat(0..24, Hat, "o.x.o.xoo.x.o.xo", new(-20, -0.3))
            .Beat(0..24, Cymbal, "x|.|.|.|.|.|.|.", new(-19, 0.4, Room: 0.5))
            .Render();
}
