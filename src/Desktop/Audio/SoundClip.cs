namespace PebbleDash.Desktop;

/// <summary>
/// A sound in memory. One thread decodes it while another may already play its beginning, so music starts at once.
/// </summary>
public sealed class SoundClip
{
    const int FramesPerRead = 4096;
    const float FullScale = short.MaxValue;

    short[] _samples = [];
    volatile int _frames;
    volatile bool _isComplete;

    /// <summary>Frames a second. Known as soon as there are any frames.</summary>
    public int Rate { get; private set; }

    /// <summary>How many frames can be played so far.</summary>
    public int Frames => _frames;

    /// <summary>No more frames will come, because the file has ended or has failed.</summary>
    public bool IsComplete => _isComplete;

    public float Seconds => Frames == 0 ? 0 : (float)Frames / Rate;

    /// <summary>Left and right, each from -1 to 1.</summary>
    public Vector2 this[int frame] => new Vector2(_samples[2 * frame], _samples[2 * frame + 1]) / FullScale;

    /// <summary>Reads the whole file. Whatever it throws, the clip is complete afterwards.</summary>
    public void Decode(string file)
    {
        try
        {
            using var decoder = SoundDecoder.Open(file);
            Rate = decoder.Rate;
            _samples = new short[decoder.Frames * 2];
            var buffer = new float[FramesPerRead * decoder.Channels];
            while (_frames < decoder.Frames && decoder.Read(buffer) is > 0 and var count)
                Append(buffer.AsSpan(..count), decoder.Channels);
        }
        finally
        {
            _isComplete = true;
        }
    }

    void Append(ReadOnlySpan<float> samples, int channels)
    {
        var right = Math.Min(1, channels - 1);
        var end = _frames * 2;
        for (var i = 0; i < samples.Length && end < _samples.Length; i += channels)
        {
            _samples[end++] = Quantise(samples[i]);
            _samples[end++] = Quantise(samples[i + right]);
        }
        _frames = end / 2;
    }

    static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * FullScale);
}
