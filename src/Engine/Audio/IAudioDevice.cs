namespace PebbleDash.Engine;

/// <summary>The sound port. It plays files; groups, priorities and fades are its caller's business.</summary>
public interface IAudioDevice
{
    /// <summary>Voices that are playing or paused.</summary>
    int LiveVoices { get; }

    /// <summary>
    /// Starts an ogg, mp3 or wav file, given by its asset path, and returns at once. A file that cannot be played is
    /// logged, and its voice finishes.
    /// </summary>
    IVoice Play(string assetPath, bool loop = false, float volume = 1, float pan = 0);

    /// <summary>Holds every voice while no frames run. A device on the game clock has nothing to do for it.</summary>
    void Suspend(bool suspended) { }
}

/// <summary>One playing of a sound. The device smooths every change, so none of them clicks.</summary>
public interface IVoice
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    float Pan { get; set; }

    /// <summary>A paused voice keeps its place in the sound, and stays live until it is stopped.</summary>
    bool IsPaused { get; set; }

    /// <summary>It has played to its end or was stopped. Changing it then has no effect.</summary>
    bool IsFinished { get; }

    void Stop();
}
