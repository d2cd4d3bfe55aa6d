namespace PebbleDash.Desktop;

/// <summary>A clip being played. The game's thread says what it wants, and the sound thread glides there.</summary>
sealed class MixerVoice(SoundClip clip, bool loop) : IVoice
{
    const float GlideSeconds = 0.012f;
    static readonly Vector2 GlideStep = new(1 / (GlideSeconds * SoundMixer.Rate));

    volatile bool _isFinished;
    double _position;
    Vector2? _gain;

    public float Volume { get; set; }

    public float Pan { get; set; }

    public bool IsPaused { get; set; }

    public bool IsFinished => _isFinished;

    public void Stop() => _isFinished = true;

    /// <summary>Adds the voice's next frames to the output. False once it will never sound again.</summary>
    public bool AddTo(Span<Vector2> output, bool suspended)
    {
        var stopped = _isFinished;
        var held = stopped || suspended || IsPaused;
        var target = held ? Vector2.Zero : Balance() * Math.Clamp(Volume, 0, 1);
        // An effect keeps its attack; a loop's first frame is the middle of a sound, so it glides in.
        var gain = _gain ?? (loop ? Vector2.Zero : target);

        // In this order: a complete clip's count of frames is final.
        var complete = clip.IsComplete;
        var frames = clip.Frames;
        var wraps = loop && complete && frames > 0;
        var step = (double)clip.Rate / SoundMixer.Rate;
        foreach (ref var sum in output)
        {
            if (wraps && _position >= frames)
                _position %= frames;
            if (_position >= frames || (held && gain == Vector2.Zero))
                break;

            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : (wraps ? 0 : frame);
            gain += Vector2.Clamp(target - gain, -GlideStep, GlideStep);
            sum += Vector2.Lerp(clip[frame], clip[next], (float)(_position - frame)) * gain;
            _position += step;
        }
        _gain = gain;

        var ended = complete && !wraps && _position >= frames;
        if (ended)
            _isFinished = true;
        return !ended && !(stopped && gain == Vector2.Zero);
    }

    Vector2 Balance() => Vector2.Clamp(new(1 - Pan, 1 + Pan), Vector2.Zero, Vector2.One);
}
