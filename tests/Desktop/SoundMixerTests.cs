/*
 * Checks the mixer by its output: a test decodes a clip, plays it, pulls stereo frames through the
 * local `Mix` helper and compares them with the clip's own frames. xUnit builds a new instance for
 * each test, so the voices counted by `LiveVoices` are only those that the test itself started. A
 * voice advances only when `Mix` is called, so the number of frames requested serves as the clock.
 */
namespace PebbleDash.Tests;

public sealed class SoundMixerTests
{
    readonly SoundMixer _mixer = new();

    [Fact]
    public void An_effect_plays_unchanged_on_its_side_and_is_then_released()
    {
        var clip = SoundFiles.Decode("Coin.ogg");
        var voice = _mixer.Play(clip, volume: 0.5f, pan: -1);

        var heard = Mix(clip.Frames + 100);

        Assert.Equal(Frames(clip).Select(frame => new Vector2(frame.X / 2, 0)), heard[..clip.Frames]);
        Assert.True(voice.IsFinished);
        Assert.Equal(0, _mixer.LiveVoices);
    }

    [Fact]
    public void A_loop_repeats_frame_for_frame()
    {
        var clip = SoundFiles.Decode("Thrust.ogg");
        var voice = _mixer.Play(clip, loop: true);

        // Three lengths are mixed, and the slice below drops the first, leaving two repeats to
        // match. A gap or a lost frame at the seam would shift everything after it.
        var heard = Mix(clip.Frames * 3);

        Assert.Equal([.. Frames(clip), .. Frames(clip)], heard[clip.Frames..]);
        Assert.False(voice.IsFinished);
    }

    [Fact]
    public void Muting_pausing_suspending_and_stopping_do_not_click()
    {
        var clip = SoundFiles.Decode("Note1.ogg");
        var voice = _mixer.Play(clip);
        var heard = Mix(1000).ToList();
        Action[] silencers =
        [
            () => voice.Volume = 0,
            () => voice.IsPaused = true,
            () => _mixer.IsSuspended = true,
            voice.Stop,
        ];

        // Each pass silences, mixes until the last frame is zero, then restores all three settings
        // and mixes again, so both edges land in `heard`. `Stop` has to come last, because
        // restoring the settings does not bring a stopped voice back.
        foreach (var silence in silencers)
        {
            silence();
            heard.AddRange(Mix(1013));
            Assert.Equal(Vector2.Zero, heard[^1]);
            (voice.Volume, voice.IsPaused, _mixer.IsSuspended) = (1, false, false);
            heard.AddRange(Mix(1013));
        }

        // A click would be a jump between neighbouring frames larger than any in the clip itself.
        Assert.InRange(LargestStep(heard), 0, LargestStep(Frames(clip)));
        Assert.Equal(0, _mixer.LiveVoices);
    }

    [Fact]
    public void A_paused_voice_keeps_its_place()
    {
        var clip = SoundFiles.Decode("Coin.ogg");
        var voice = _mixer.Play(clip);
        voice.IsPaused = true;
        Mix(clip.Frames * 2);
        voice.IsPaused = false;

        // Frame 2000 is the last of 2001, so the voice must still have been at frame 0 after the
        // pause.
        Assert.Equal(clip[2000], Mix(2001)[^1]);
    }

    [Fact]
    public void Fifty_effects_at_once_do_not_clip()
    {
        var clip = SoundFiles.Decode("ItemArrives.mp3");
        for (var i = 0; i < 50; i++)
            _mixer.Play(clip);

        Assert.InRange(Mix(clip.Frames).Max(frame => Math.Abs(frame.X)), 0.5f, 0.96f);
    }

    [Fact]
    public void A_voice_waits_for_its_file_and_finishes_if_that_is_missing()
    {
        var clip = new SoundClip();
        var voice = _mixer.Play(clip, loop: true);
        Mix(100);
        Assert.False(voice.IsFinished);

        Assert.ThrowsAny<IOException>(() => clip.Decode("Missing.ogg"));
        Mix(100);

        Assert.True(voice.IsFinished);
    }

    static List<Vector2> Frames(SoundClip clip) => [.. Enumerable.Range(0, clip.Frames).Select(i => clip[i])];

    static float LargestStep(List<Vector2> frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

    Vector2[] Mix(int frames)
    {
        var output = new Vector2[frames];
        // Feeds the mixer blocks of at most 512 frames; 1013 frames become 512 and 501.
        for (var start = 0; start < frames; start += 512)
            _mixer.Mix(output.AsSpan(start, Math.Min(512, frames - start)));
        return output;
    }
}
