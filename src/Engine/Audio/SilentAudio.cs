namespace PebbleDash.Engine;

/// <summary>Stands in where there is no sound device. It reads no files; its voices pass on the game clock.</summary>
public sealed class SilentAudio : IAudioDevice
{
    /// <summary>How long a sound that does not loop is taken to last.</summary>
    public const float OneShotSeconds = 0.5f;

    readonly List<SilentVoice> _voices = [];

    public int LiveVoices => _voices.Count(voice => !voice.IsFinished);

    public IVoice Play(string assetPath, bool loop = false, float volume = 1, float pan = 0)
    {
        _voices.RemoveAll(voice => voice.IsFinished);
        _voices.Add(new(loop ? float.PositiveInfinity : OneShotSeconds) { Volume = volume, Pan = pan });
        return _voices[^1];
    }

    sealed class SilentVoice(float seconds) : IVoice
    {
        float _end = Clock.Time + seconds;
        float? _pausedAt;

        public float Volume { get; set; }

        public float Pan { get; set; }

        public bool IsPaused
        {
            get => _pausedAt != null;
            set
            {
                _end += Clock.Time - Now;
                _pausedAt = value ? Clock.Time : null;
            }
        }

        public bool IsFinished => Now >= _end;

        float Now => _pausedAt ?? Clock.Time;

        public void Stop() => _end = float.NegativeInfinity;
    }
}
