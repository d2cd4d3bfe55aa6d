namespace PebbleDash.Tools;

/// <summary>Plays one note, held for some seconds. It may ring on after them.</summary>
delegate Waveform Instrument(double hertz, double seconds);

/// <summary>
/// A player's place in the mix: decibels against the lead, side, and shares sent to the room and the echo.
/// </summary>
readonly record struct BandSeat(double Level, double Pan = 0, double Room = 0.2, double Echo = 0);

/// <summary>
/// A looping piece in four-four time, built up line by line over its chords. See <see cref="Notation"/>.
/// </summary>
sealed class Tune(double tempo, string chords, double swing = 0, double roomSeconds = 1.5)
{
    const double Decibels = -17;
    const double Legato = 0.92;
    const double StrumSeconds = 0.008;
    const double EchoBars = 3 / 16.0;
    const double GhostStroke = 0.45;
    const double Unevenness = 0.15;

    readonly List<ScoreStep> _chords = Notation.Read(chords, ..Notation.Bars(chords).Length);
    readonly List<(List<Stroke> Strokes, BandSeat Seat)> _lines = [];

    readonly record struct Stroke(Waveform Sound, double Time, double Gain = 1);

    double BarSeconds => 240 / tempo;
    int Length => Waveform.Frames(Notation.Bars(chords).Length * BarSeconds);

    /// <summary>A line of named notes.</summary>
    public Tune Melody(Range bars, Instrument instrument, string line, BandSeat seat, int octaves = 0) =>
        Play(bars, instrument, line, seat, step => [Pitch.Key(step.Text) + 12 * octaves]);

    /// <summary>
    /// A figure that follows the chords, nowhere below <paramref name="lowest"/>. See <see cref="Chord.Keys"/>.
    /// </summary>
    public Tune Figure(Range bars, Instrument instrument, string lowest, string line, BandSeat seat) =>
        Play(bars, instrument, line, seat, step => ChordAt(step.Start).Keys(step.Text, Pitch.Key(lowest)));

    /// <summary>A drum's line, one letter to a step: "x" is a stroke and "o" a light one.</summary>
    public Tune Beat(Range bars, Waveform drum, string line, BandSeat seat)
    {
        var strokes = Notation
            .Read(string.Join(' ', line.ToCharArray()), bars)
            .Select(step => new Stroke(drum, TimeOf(step.Start), step.Text == "o" ? GhostStroke : 1));
        _lines.Add(([.. strokes], seat));
        return this;
    }

    /// <summary>One turn of the loop. All that rings past its end is heard at its start.</summary>
    public Mixdown Render()
    {
        var silence = new Waveform(new double[Length]);
        var mix = new Mixdown(silence, silence);
        var room = silence;
        var echo = silence;
        foreach (var (index, (strokes, seat)) in _lines.Index())
        {
            var line = Perform(strokes, new Random(index));
            line *= Loudness.Gain(seat.Level - Loudness.WhilePlaying(line));
            mix += Mixdown.Panned(line, seat.Pan);
            room += line * seat.Room;
            echo += line * seat.Echo;
        }
        mix += Reverb.Of(room, roomSeconds) + Mixdown.Echoes(echo, EchoBars * BarSeconds);
        mix = mix.Each(channel => Polished(channel).Wrap(Length));
        return (mix * Loudness.Gain(Decibels - Loudness.WhilePlaying(mix.Left, mix.Right))).Limited();
    }

    Tune Play(Range bars, Instrument instrument, string line, BandSeat seat, Func<ScoreStep, int[]> keysOf)
    {
        Dictionary<(int Key, int Frames), Waveform> played = [];
        List<Stroke> strokes = [];
        foreach (var step in Notation.Read(line, bars))
        {
            var start = TimeOf(step.Start);
            var seconds = (TimeOf(step.Start + step.Length) - start) * Legato;
            foreach (var (voice, key) in keysOf(step).Index())
            {
                var note = (key, Waveform.Frames(seconds));
                if (!played.TryGetValue(note, out var sound))
                    played[note] = sound = instrument(Pitch.Hertz(key), seconds);
                strokes.Add(new(sound, start + voice * StrumSeconds));
            }
        }
        _lines.Add((strokes, seat));
        return this;
    }

    static Waveform Perform(List<Stroke> strokes, Random touch)
    {
        var samples = new double[strokes.Max(stroke => Waveform.Frames(stroke.Time) + stroke.Sound.Length)];
        foreach (var (sound, time, gain) in strokes)
        {
            var force = gain * (1 - Unevenness * touch.NextDouble());
            var start = Waveform.Frames(time);
            for (var i = 0; i < sound.Length; i++)
                samples[start + i] += sound[i] * force;
        }
        return new(samples);
    }

    // More weight and more air leave the middle to the effects.
    static Waveform Polished(Waveform mix) =>
        (mix + mix.BandPass(_ => 85, 0.8) * 0.4 + mix.BandPass(_ => 6000, 0.5) * 0.55).HighPass(30);

    Chord ChordAt(double bar) => Chord.Parse(_chords.Last(chord => chord.Start <= bar).Text);

    // Swing delays the middle of each beat by that share of a beat and leaves the beats where they are.
    double TimeOf(double bar)
    {
        var beat = bar * 4;
        return (beat + swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * BarSeconds / 4;
    }
}
