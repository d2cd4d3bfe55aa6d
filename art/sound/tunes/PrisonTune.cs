/*
 * Describes a 24-bar night piece in D minor and lets Tune render it. A new lead takes over in each
 * section: plucked strings, then clarinet, then flute, with quieter doublings from bar 8 on. The
 * room is set to 2.2 seconds, and the Room value of each part says how strongly that part uses it.
 * Chord and melody strings must agree bar by bar.
 */
using static PebbleDash.Tools.Drums;
using static PebbleDash.Tools.Instruments;

namespace PebbleDash.Tools;

/// <summary>Prison Tower, in D minor: an escape on tiptoe, under the evening bell.</summary>
static class PrisonTune
{
    /// <summary>
    /// Gm and A7 share the seventh bar, so the strings in Render use two strokes a bar to catch
    /// both.
    /// </summary>
    const string VerseChords = "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm";
    const string BridgeChords = "Bb | C | F | Dm | Gm | Dm | E7 | A7";

    const string Verse = """
        D5 . F5 . A5 - G#5 A5 | F5 . D5 . A4 - . . | G4 . Bb4 . D5 - C#5 D5 | E5 . C#5 . A4 - . .
        D5 . F5 . A5 - G#5 A5 | Bb5 - A5 G5 F5 - D5 F5 | G5 - Bb5 G5 E5 - C#5 E5
        """;
    /// <summary>
    /// The lone A4 near the end leads back to D5, where the verse begins.
    /// </summary>
    const string FirstVerse = $"{Verse} | D5 - - - . . A4 .";
    const string SecondVerse = $"{Verse} | D5 - - - . A4 D5 E5";
    /// <summary>
    /// Bars are written with four slots or eight, whichever the rhythm needs; what must hold is
    /// eight bars for the eight chords.
    /// </summary>
    const string Bridge = """
        F5 - D5 F5 | G5 - E5 C5 | A5 - - - - G5 F5 E5 | F5 - D5 .
        Bb5 - G5 Bb5 | A5 - F5 D5 | E5 - G#5 - B5 - G#5 E5 | A5 - - - G5 E5 C#5 A4
        """;

    /// <summary>
    /// The bell strikes once in four bars, six times in the tune, and its long decay carries it
    /// through the rests. The tom rests for seven bars and fills the second half of the eighth,
    /// announcing the next section. At bar 16 the ukulele replaces the plucked chords.
    /// </summary>
    public static Mixdown Render() =>
        new Tune(tempo: 116, $"{VerseChords} | {VerseChords} | {BridgeChords}", swing: 0.13, roomSeconds: 2.2)
            .Melody(0..8, Pizzicato, FirstVerse, new(-1, 0.1, Room: 0.35))
            .Melody(8..16, Clarinet, SecondVerse, new(0, -0.1, Room: 0.25), octaves: -1)
            .Melody(8..16, Xylophone, SecondVerse, new(-8, 0.4, Room: 0.3))
            .Melody(16..24, Flute, Bridge, new(-1, 0.1, Room: 0.4))
            .Melody(16..24, Clarinet, Bridge, new(-7, -0.3), octaves: -1)
            .Figure(0..24, TowerBell, "A3", "1 | . | . | .", new(-9, -0.4, Room: 0.6))
            .Figure(0..16, Pizzicato, "F3", ". x . x", new(-8, -0.45))
            .Figure(16..24, Ukulele, "G3", "1 5 8 10 8 5 3 5", new(-9, -0.5, Room: 0.35))
            .Figure(0..24, Strings, "F3", "x x", new(-12, 0.4, Room: 0.5))
            .Figure(0..24, RoundBass, "E2", "1 - . . 5 - . 5 | 1 3 1 5", new(-3, Room: 0))
            .Beat(0..24, Kick, "x...x..o", new(-9, Room: 0.05))
            .Beat(0..24, Brush, "..x...x.|..x..ox.", new(-15, 0.2))
            .Beat(8..24, Ride, "x.xox.xo", new(-20, 0.5))
            .Beat(0..24, Tom, ".|.|.|.|.|.|.|....xoxx", new(-10, -0.2, Room: 0.4))
            .Render();
}
