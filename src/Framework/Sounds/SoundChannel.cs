/*
 * Plays one voice at a time for its group and fades it out to a stop or a pause. Play replaces the
 * voice, FadeOut sets the rate and the ending, and Update lowers the fade and passes volume and
 * pan on to the voice.
 */
namespace PebbleDash.Framework;

/// <summary>A group's place for one sound.</summary>
sealed class SoundChannel(SoundGroup group)
{
    IVoice? _voice;
    PlaySoundParams _params;
    float _fade;
    float _fadePerSecond;
    bool _stopsAfterFade;

    public int SerialId { get; private set; }

    public int Priority => _params.Priority;

    public bool IsFree => _voice is null or { IsFinished: true };

    public bool IsPaused => _voice is { IsPaused: true };

    float Volume => group.Mute ? 0 : group.Volume * _params.VolumeInGroup * _fade;

    /// <summary>
    /// A source straight to the listener's right with a blend of 0.5 gives 0.5; without a source or
    /// a main camera it is 0.
    /// </summary>
    float Pan =>
        _params.Source.IfExists() is { } source && Camera.Main?.Owner is { } listener
            ? Vector3.Dot((source.Position - listener.Position).Normalized(), listener.Right) * _params.SpatialBlend
            : 0;

    public void Play(int serialId, string assetPath, PlaySoundParams parameters)
    {
        _voice?.Stop();
        (SerialId, _params, _fade, _fadePerSecond) = (serialId, parameters, 1, 0);
        _voice = Device.Audio.Play(assetPath, parameters.Loop, Volume, Pan);
    }

    public void FadeOut(float seconds, bool thenStop)
    {
        _stopsAfterFade = thenStop;
        // A fade of 0.5 seconds gives a rate of 2, so a frame of 0.1 seconds takes 0.2 off the
        // fade.
        if (seconds > 0)
            _fadePerSecond = 1 / seconds;
        else
            FinishFade();
    }

    public void Update(float seconds)
    {
        if (IsFree)
            return;
        _fade = MathF.Max(0, _fade - _fadePerSecond * seconds);
        (_voice!.Volume, _voice.Pan) = (Volume, Pan);
        // FinishFade sets the rate back to 0, so a voice paused by its fade does not come here
        // again in the next frame.
        if (_fade == 0 && _fadePerSecond > 0)
            FinishFade();
    }

    void FinishFade()
    {
        _fadePerSecond = 0;
        if (_stopsAfterFade)
            _voice?.Stop();
        else
            _voice?.IsPaused = true;
    }
}
