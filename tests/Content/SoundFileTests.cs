/*
 * Checks the sound table and the audio files that it names. Rows holds the table by sound id, and
 * Decode uses it to find and decode a file. Peak measures loudness over a range of frames, Kink
 * the smoothness of a loop, and StrongestKey the pitch. The tests apply these to Music, to
 * Effects, or to Thrust, an effect that loops and so is checked with the music.
 */
namespace PebbleDash.Tests;

public sealed class SoundFileTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Assets", "GameMain");
    static readonly int[] Music = [0, 1, 2, 3, 4, 5, 7, 8];
    /// <summary>
    /// These are the ids 100 to 116 and 200 to 226.
    /// </summary>
    static readonly int[] Effects = [.. Enumerable.Range(100, 17), .. Enumerable.Range(200, 27)];
    const int Thrust = 207;

    /// <summary>
    /// Column 1 is the id. An id that appears twice, or a line without that column, makes the load
    /// throw.
    /// </summary>
    static readonly Dictionary<int, string[]> Rows = File.ReadLines(Path.Combine(Folder, "DataTables", "Sound.txt"))
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('\t'))
        .ToDictionary(columns => int.Parse(columns[1]));

    [Fact]
    public void Every_sound_has_a_row_and_only_music_and_the_thrust_loop()
    {
        // The order counts too: the table must list music first and then the effects by rising id.
        // Column 5 marks the loops, and column 3, the file, may not repeat.
        Assert.Equal([.. Music, .. Effects], Rows.Keys);
        Assert.Equal([.. Music, Thrust], Rows.Keys.Where(id => bool.Parse(Rows[id][5])));
        Assert.Equal(Rows.Count, Rows.Values.DistinctBy(row => row[3]).Count());
    }

    [Fact]
    public void Effects_are_short_audible_and_prompt_and_end_in_silence() =>
        Assert.All(
            Effects.Except([Thrust]),
            id =>
            {
                var clip = Decode(id);
                Assert.InRange(clip.Seconds, 0.1f, 3);
                Assert.InRange(Peak(clip, ..), 0.2f, 0.95f);
                // The first sixteenth of a second must already be heard: at 48000 frames a second,
                // the first 3000.
                Assert.InRange(Peak(clip, ..(clip.Rate / 16)), 0.05f, 1);
                Assert.InRange(Peak(clip, ^64..), 0, 0.005f);
            }
        );

    [Fact]
    public void The_fading_platforms_play_a_major_scale()
    {
        var keys = Enumerable.Range(105, 8).Select(Decode).Select(StrongestKey);

        // Keys number semitones, with 69 at 440 Hz, so 72 is a C and the steps 2 2 1 2 2 2 1 make
        // the major scale.
        Assert.Equal([72, 74, 76, 77, 79, 81, 83, 84], keys);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Music_is_long_and_loops_without_a_gap_or_a_click() =>
        Assert.All(
            Music.Append(Thrust),
            id =>
            {
                var clip = Decode(id);
                Assert.True(id == Thrust || clip.Seconds >= 20);
                Assert.InRange(Peak(clip, ..), 0.3f, 0.95f);
                // Taking the quieter of the two ends makes both carry sound; a silent one would be
                // a gap in the loop.
                Assert.InRange(Math.Min(Peak(clip, ..256), Peak(clip, ^256..)), 0.01f, 1);

                // Frames -1 and 0 meet at the seam. They may bend no more sharply than the
                // sharpest of frames 2 to 201 on either side of it.
                var atSeam = Math.Max(Kink(clip, -1), Kink(clip, 0));
                var nearby = Enumerable.Range(2, 200).Max(i => Math.Max(Kink(clip, i), Kink(clip, -i)));
                Assert.InRange(atSeam, 0, nearby);
            }
        );

    static SoundClip Decode(int id)
    {
        // The table's names have no extension, so a sound in another format than ogg needs its id
        // here.
        var suffix = id switch
        {
            206 or 208 or 210 or 212 => "wav",
            203 or 205 or 209 or 211 or (>= 213 and not 224) => "mp3",
            _ => "ogg",
        };
        return SoundFiles.Decode($"{Rows[id][3]}.{suffix}");
    }

    static float Peak(SoundClip clip, Range frames)
    {
        var (start, count) = frames.GetOffsetAndLength(clip.Frames);
        return Enumerable.Range(start, count).Max(i => Math.Max(Math.Abs(clip[i].X), Math.Abs(clip[i].Y)));
    }

    /// <summary>How sharply the looping wave bends at a frame. A click is a bend that stands out.</summary>
    static float Kink(SoundClip clip, int frame)
    {
        // Adding the length before the remainder makes frame -1 the last one.
        Vector2 At(int i) => clip[(i + clip.Frames) % clip.Frames];
        // This second difference is zero on a straight line and grows with a sudden turn.
        return (At(frame - 1) - 2 * At(frame) + At(frame + 1)).Length();
    }

    /// <summary>
    /// Correlates the first tenth of a second with a pure tone for each key from 60 to 96 and takes
    /// the best match. Twelve keys double the frequency: 81 gives 880 Hz.
    /// </summary>
    static int StrongestKey(SoundClip clip) =>
        Enumerable
            .Range(60, 37)
            .MaxBy(key =>
            {
                var turn = Math.Tau * 440 * Math.Pow(2, (key - 69) / 12.0) / clip.Rate;
                var sum = Complex.Zero;
                for (var i = 0; i < clip.Rate / 10; i++)
                    sum += Complex.FromPolarCoordinates(clip[i].X, turn * i);
                return sum.Magnitude;
            });
}
