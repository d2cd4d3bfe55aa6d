namespace PebbleDash.Framework;

/// <summary>Plays sounds in groups. A serial id whose sound is over, or was displaced, is ignored.</summary>
public sealed class SoundComponent(params SoundGroup[] groups) : FrameworkComponent
{
    int _lastSerialId;

    public SoundGroup? GetSoundGroup(string? name)
    {
        foreach (var group in groups)
            if (group.Name == name)
                return group;
        return null;
    }

    /// <summary>In a group that is full of more important sounds, nothing is heard.</summary>
    /// <returns>The serial id of this playing, from 1.</returns>
    public int PlaySound(string assetPath, string groupName, PlaySoundParams parameters)
    {
        var group =
            GetSoundGroup(groupName) ?? throw new ArgumentException($"There is no sound group \"{groupName}\".");
        var serialId = ++_lastSerialId;
        group.ChannelFor(parameters.Priority)?.Play(serialId, assetPath, parameters);
        return serialId;
    }

    public void StopSound(int serialId, float fadeSeconds = 0) => Find(serialId)?.FadeOut(fadeSeconds, thenStop: true);

    public void PauseSound(int serialId, float fadeSeconds = 0) =>
        Find(serialId)?.FadeOut(fadeSeconds, thenStop: false);

    /// <summary>Stops every sound, the paused ones too.</summary>
    public void StopAllLoadedSounds()
    {
        foreach (var group in groups)
        foreach (var channel in group.Channels)
            channel.FadeOut(0, thenStop: true);
    }

    private protected override void Update(float seconds)
    {
        foreach (var group in groups)
            group.Update(seconds);
    }

    SoundChannel? Find(int serialId) =>
        groups.SelectMany(group => group.Channels).FirstOrDefault(channel => channel.SerialId == serialId);
}
