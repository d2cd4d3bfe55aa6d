namespace PebbleDash.Tools;

/// <summary>
/// A sound that the game started. <see cref="Volume"/> is the one it started with; ask the voice for more.
/// </summary>
public sealed record PlayedSound(string AssetPath, bool Loop, float Volume, float Time, IVoice Voice)
{
    /// <summary>The "AssetName" of its row in the "Sound" table.</summary>
    public string Name => Path.GetFileNameWithoutExtension(AssetPath);
}

/// <summary>A silent device that keeps what was played, for tests and tools to look through.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    readonly SilentAudio _device = new();

    /// <summary>Makes a sound without a file, as under a wrong suffix, an exception of the run.</summary>
    public bool RequiresFiles { get; set; }

    public List<PlayedSound> Played { get; } = [];

    /// <summary>The sounds that are neither finished nor paused.</summary>
    public IEnumerable<PlayedSound> Playing =>
        Played.Where(sound => sound.Voice is { IsFinished: false, IsPaused: false });

    public int LiveVoices => _device.LiveVoices;

    /// <summary>How often the sound with this name, such as "Coin", was started.</summary>
    public int Count(string name) => Played.Count(sound => sound.Name == name);

    public IVoice Play(string assetPath, bool loop = false, float volume = 1, float pan = 0)
    {
        if (RequiresFiles && !File.Exists(Assets.Locate(assetPath)))
            Log.Exception(new FileNotFoundException($"There is no sound \"{assetPath}\"."), this);

        var voice = _device.Play(assetPath, loop, volume, pan);
        Played.Add(new(assetPath, loop, volume, Clock.Time, voice));
        return voice;
    }
}
