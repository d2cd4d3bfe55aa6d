namespace PebbleDash.Tools;

/// <summary>Note names such as C4, F#5 and Bb3, as key numbers: 60 is middle C, and a semitone is 1.</summary>
static class Pitch
{
    const string Octave = "C.D.EF.G.A.B";

    public static int Key(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1);

    public static double Hertz(string note) => Hertz(Key(note));

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>How far above C a letter with its sharp or flat lies.</summary>
    public static int Semitone(string name) =>
        (Octave.IndexOf(name[0]), name[1..]) switch
        {
            (>= 0 and var natural, "") => natural,
            (>= 0 and var natural, "#") => natural + 1,
            (>= 0 and var natural, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };

    /// <summary>The first key at or above <paramref name="lowest"/> that has the given note's name.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
