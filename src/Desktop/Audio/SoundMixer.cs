using System.Collections.Concurrent;

namespace PebbleDash.Desktop;

/// <summary>Sums voices into one stereo signal. One thread may start them while another mixes; neither waits.</summary>
public sealed class SoundMixer
{
    public const int Rate = 44100;
    public const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.15f;

    readonly ConcurrentQueue<MixerVoice> _started = new();
    readonly List<MixerVoice> _voices = [];
    int _liveVoices;
    float _headroom = 1;

    /// <summary>A stopped voice counts for the few milliseconds in which it fades.</summary>
    public int LiveVoices => Volatile.Read(ref _liveVoices);

    /// <summary>Holds every voice as if it were paused.</summary>
    public bool IsSuspended { get; set; }

    public IVoice Play(SoundClip clip, bool loop = false, float volume = 1, float pan = 0)
    {
        var voice = new MixerVoice(clip, loop) { Volume = volume, Pan = pan };
        Interlocked.Increment(ref _liveVoices);
        _started.Enqueue(voice);
        return voice;
    }

    /// <summary>Overwrites the output with the next frames, left and right.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].AddTo(output, IsSuspended))
                continue;
            _voices.RemoveAt(i);
            Interlocked.Decrement(ref _liveVoices);
        }
        Limit(output);
    }

    // Turns everything down at once for a peak that would clip, and slowly up again: the waves keep their shape.
    void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _headroom += (1 - _headroom) / (RecoverySeconds * Rate);
            if (peak * _headroom > Ceiling)
                _headroom = Ceiling / peak;
            frame *= _headroom;
        }
    }
}
