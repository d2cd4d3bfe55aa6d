/*
 * Points SDL's output at a file, then reads that file back as pairs of floats and searches the
 * left channel for 4096 frames of a known clip by normalised correlation.
 */
using System.Runtime.InteropServices;

namespace PebbleDash.Tests;

/// <summary>What SDL's "disk" driver wrote in place of playing it. Only the left channel is looked at.</summary>
sealed class SoundRecording(string file)
{
    const int ExcerptFrames = 4096;
    const double LeastCorrelation = 0.9;
    const double SilentEnergy = 1e-3;

    readonly float[] _heard =
    [
        .. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(file)).ToArray().Select(frame => frame.X),
    ];

    public float Peak => _heard.Max(MathF.Abs);

    public static (string, string)[] Into(string file) =>
        [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file)];

    /// <summary>Whether an excerpt of a sound file stands out anywhere, at whatever volume.</summary>
    public bool Holds(string fileName, float fromSeconds = 0)
    {
        var clip = SoundFiles.Decode(fileName);
        float[] excerpt =
        [
            .. Enumerable.Range((int)(fromSeconds * clip.Rate), ExcerptFrames).Select(frame => clip[frame].X),
        ];
        double excerptEnergy = Dot(excerpt, excerpt);
        // The recording needs at least 4096 frames, or this slice throws.
        double energy = Dot(_heard.AsSpan(..ExcerptFrames), _heard);
        for (var at = 0; at + ExcerptFrames < _heard.Length; at++)
        {
            // Dividing by both energies cancels the volume: a clip of energy E heard at half
            // volume gives 0.5E against sqrt(0.25E * E) = 0.5E, a correlation of 1.
            if (
                energy > SilentEnergy
                && Dot(excerpt, _heard.AsSpan(at)) > LeastCorrelation * Math.Sqrt(energy * excerptEnergy)
            )
                return true;
            // Moves the window on by one frame without summing all 4096 again.
            energy += Math.Pow(_heard[at + ExcerptFrames], 2) - Math.Pow(_heard[at], 2);
        }
        return false;
    }

    static float Dot(ReadOnlySpan<float> excerpt, ReadOnlySpan<float> signal)
    {
        var sum = Vector<float>.Zero;
        // The vector width divides 4096 evenly; a shorter tail would throw.
        for (var i = 0; i < excerpt.Length; i += Vector<float>.Count)
            sum += new Vector<float>(excerpt[i..]) * new Vector<float>(signal[i..]);
        return Vector.Sum(sum);
    }
}
