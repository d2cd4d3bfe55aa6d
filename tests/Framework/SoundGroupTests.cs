namespace PebbleDash.Tests;

/// <summary>
/// Plays sounds through a group with two channels and checks who loses a channel, how fades run and
/// how the group's volume reaches live voices. Field initializers run before the constructor body,
/// so the driver and group exist when the component is attached.
/// </summary>
public sealed class SoundGroupTests : IDisposable
{
    readonly Driver _driver = new();
    readonly SoundGroup _group = new("Group", channels: 2);
    readonly SoundComponent _sounds;

    public SoundGroupTests() => _sounds = Scenes.Active.Add("Framework").Attach(new SoundComponent(_group));

    IEnumerable<string> Playing => _driver.Audio.Playing.Select(sound => sound.Name);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_full_group_gives_up_a_paused_sound_first_and_then_its_oldest_of_no_higher_priority()
    {
        Play("old", priority: 1);
        _sounds.PauseSound(Play("paused", priority: 2));
        // Both channels are taken. The paused sound gives way despite its higher priority of 2.
        Play("young", priority: 1);
        // Both playing sounds have priority 1, so one of 0 is turned away.
        Play("too weak", priority: 0);
        Assert.Equal(["old", "young"], Playing);

        Play("equal", priority: 1);

        // An equal priority is enough to replace the oldest sound.
        Assert.Equal(["young", "equal"], Playing);
        Assert.Equal(2, _driver.Audio.LiveVoices);
    }

    [Fact]
    public void A_pause_fades_out_and_stopping_all_ends_the_paused_too()
    {
        _sounds.PauseSound(Play("thrust"), fadeSeconds: 0.2f);
        var voice = _driver.Audio.Played[0].Voice;
        _driver.Wait(0.1f);
        // Halfway through the fade, half of the 0.8 from Play is left.
        Assert.Equal(0.4f, voice.Volume, 0.01f);

        _driver.Wait(0.15f);
        Assert.True(voice.IsPaused);

        _sounds.StopAllLoadedSounds();
        Assert.Equal(0, _driver.Audio.LiveVoices);
    }

    [Fact]
    public void The_volume_and_mute_of_a_group_reach_what_is_playing()
    {
        Play("music");
        var voice = _driver.Audio.Played[0].Voice;

        _sounds.SetVolume("Group", 0.5f);
        // The sound's own 0.8 times the group's 0.5.
        Assert.Equal(0.4f, voice.Volume);
        _sounds.Mute("Group", true);
        Assert.Equal(0, voice.Volume);
    }

    /// <summary>
    /// Looping keeps a sound from ending by itself during the waits.
    /// </summary>
    int Play(string name, int priority = 0) =>
        _sounds.PlaySound(name, _group.Name, new PlaySoundParams(priority, Loop: true, VolumeInGroup: 0.8f));
}
