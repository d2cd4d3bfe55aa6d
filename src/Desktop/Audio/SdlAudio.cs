/*
 * Connects the game to SDL's audio stream. Open constructs the device and starts it, Play and
 * Suspend act on the mixer from the game's side, and SDL calls Feed on its own thread to pull
 * mixed frames. The mixer is thus shared by both threads, and Feed finds it through a handle that
 * must live as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>The sound port on the system's default output. SDL's own thread asks the mixer for frames.</summary>
public sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    const int FramesPerMix = 512;

    readonly SoundMixer _mixer = new();
    readonly SoundClips _clips;
    /// <summary>
    /// Not readonly, because disposing of it must clear this very field: Dispose checks it to make
    /// a second call harmless.
    /// </summary>
    GCHandle<SoundMixer> _mixerHandle;
    SDL_AudioStream* _stream;

    SdlAudio(SoundClips clips)
    {
        _clips = clips;
        _mixerHandle = new(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = SoundMixer.Rate,
        };
        using var quiet = new QuietDrivers(onX11: false);
        // A failure here does not throw. It leaves the stream null, which Open checks.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundMixer>.ToIntPtr(_mixerHandle)
            );
    }

    public int LiveVoices => _mixer.LiveVoices;

    /// <summary>Gives none, and logs why, on a machine that cannot play sound.</summary>
    public static SdlAudio? Open(string assetRoot, ILogSink log)
    {
        var audio = new SdlAudio(new(assetRoot, log));
        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        if (audio._stream != null && SDL_ResumeAudioStreamDevice(audio._stream))
            return audio;

        // The error is read before Dispose, whose SDL calls could replace it.
        log.Write(LogLevel.Warning, $"There is no sound device, so the game is silent ({SDL_GetError()}).");
        audio.Dispose();
        return null;
    }

    public IVoice Play(string assetPath, bool loop = false, float volume = 1, float pan = 0) =>
        _mixer.Play(_clips.Get(assetPath), loop, volume, pan);

    public void Suspend(bool suspended) => _mixer.IsSuspended = suspended;

    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;
        // This waits for a running Feed, so the handle outlives its last use.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<SoundMixer>.FromIntPtr(mixerHandle).Target;
        // Allocated once outside the loop, as stack memory is only released on return. SDL copies
        // the frames, so the buffer can be reused.
        var frames = stackalloc Vector2[FramesPerMix];
        var bytesPerMix = FramesPerMix * sizeof(Vector2);
        // Whole mixes only, of 512 × 8 = 4096 bytes: a request for 10000 gets three, and the
        // surplus 2288 bytes wait in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= bytesPerMix)
        {
            mixer.Mix(new(frames, FramesPerMix));
            SDL_PutAudioStreamData(stream, (nint)frames, bytesPerMix);
        }
    }
}
