/*
 * Opens a sound file as a source of interleaved float samples. Open picks a branch by the exact,
 * lower-case suffix, and each branch returns a record whose Read pulls from the same object that
 * Dispose releases. File contents are in memory before Open returns: ogg and mp3 stay compressed
 * until Read decodes them, while a wav is converted whole at the start.
 */
using System.Runtime.InteropServices;
using NLayer;
using NVorbis;
using SDL;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>An open ogg, mp3 or wav file.</summary>
/// <param name="Frames">As the file announces it; a damaged one holds fewer.</param>
/// <param name="Read">Fills a buffer with interleaved samples and says how many it gave, or 0 at the end.</param>
sealed record SoundDecoder(int Rate, int Channels, long Frames, Func<float[], int> Read, IDisposable Source)
    : IDisposable
{
    /// <summary>The suffix decides the format.</summary>
    public static SoundDecoder Open(string file) =>
        Path.GetExtension(file) switch
        {
            ".ogg" => Ogg(new(new MemoryStream(File.ReadAllBytes(file)))),
            ".mp3" => Mp3(new(new MemoryStream(File.ReadAllBytes(file)))),
            ".wav" => Wav(file),
            var suffix => throw new InvalidDataException($"\"{suffix}\" is not a sound format."),
        };

    public void Dispose() => Source.Dispose();

    static SoundDecoder Ogg(VorbisReader ogg) =>
        new(ogg.SampleRate, ogg.Channels, ogg.TotalSamples, buffer => ogg.ReadSamples(buffer, 0, buffer.Length), ogg);

    /// <summary>
    /// Length counts bytes of decoded floats over all channels: 352800 bytes of stereo are 88200
    /// samples, or 44100 frames.
    /// </summary>
    static SoundDecoder Mp3(MpegFile mp3) =>
        new(
            mp3.SampleRate,
            mp3.Channels,
            mp3.Length / sizeof(float) / mp3.Channels,
            buffer => mp3.ReadSamples(buffer, 0, buffer.Length),
            mp3
        );

    static unsafe SoundDecoder Wav(string file)
    {
        SDL_AudioSpec stored;
        byte* data = null;
        byte* floats = null;
        uint size;
        int floatsSize;
        try
        {
            if (!SDL_LoadWAV(file, &stored, &data, &size))
                throw new InvalidDataException(SDL_GetError());
            // Only the sample format changes, so the file's rate and channels still hold for the
            // converted data.
            var wanted = stored with { format = SDL_AUDIO_F32 };
            if (!SDL_ConvertAudioSamples(&stored, data, (int)size, &wanted, &floats, &floatsSize))
                throw new InvalidDataException(SDL_GetError());

            // The samples are copied to managed memory because the native buffers are freed on
            // leaving, before the first Read.
            var samples = new MemoryStream(new Span<byte>(floats, floatsSize).ToArray());
            return new(
                stored.freq,
                stored.channels,
                floatsSize / sizeof(float) / stored.channels,
                buffer => samples.Read(MemoryMarshal.AsBytes(buffer.AsSpan())) / sizeof(float),
                samples
            );
        }
        finally
        {
            // Both pointers start as null, which SDL_free ignores, so this also works after a
            // failure at either step.
            SDL_free(data);
            SDL_free(floats);
        }
    }
}
