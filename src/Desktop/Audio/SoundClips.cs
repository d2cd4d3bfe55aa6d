namespace PebbleDash.Desktop;

/// <summary>
/// Decodes sound files in the background. Effects are kept for good, music only until another file is read.
/// </summary>
sealed class SoundClips(string assetRoot, ILogSink log)
{
    const float LongestEffectSeconds = 10;

    readonly Dictionary<string, SoundClip> _clips = [];

    public SoundClip Get(string assetPath) => _clips.TryGetValue(assetPath, out var clip) ? clip : Load(assetPath);

    SoundClip Load(string assetPath)
    {
        foreach (var (path, kept) in _clips)
            if (kept.Seconds > LongestEffectSeconds)
                _clips.Remove(path);

        var clip = _clips[assetPath] = new();
        Task.Run(() => Decode(clip, assetPath));
        return clip;
    }

    void Decode(SoundClip clip, string assetPath)
    {
        try
        {
            clip.Decode(Path.Combine(assetRoot, assetPath));
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, $"The sound \"{assetPath}\" cannot be played: {error.Message}");
        }
    }
}
