namespace PebbleDash.Framework;

/// <summary>Sounds that share a volume and a fixed number of channels.</summary>
public sealed class SoundGroup
{
    public SoundGroup(string name, int channels) =>
        (Name, Channels) = (name, [.. Enumerable.Range(0, channels).Select(_ => new SoundChannel(this))]);

    public string Name { get; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Update(0);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            Update(0);
        }
    }

    internal SoundChannel[] Channels { get; }

    /// <summary>
    /// A free channel, else a paused one, else the oldest of the least important that may be displaced.
    /// </summary>
    internal SoundChannel? ChannelFor(int priority)
    {
        SoundChannel? paused = null;
        SoundChannel? weakest = null;
        foreach (var channel in Channels)
        {
            if (channel.IsFree)
                return channel;
            if (channel.IsPaused)
                paused ??= channel;
            else if (channel.Priority <= priority && (weakest == null || Yields(channel, before: weakest)))
                weakest = channel;
        }
        return paused ?? weakest;
    }

    internal void Update(float seconds)
    {
        foreach (var channel in Channels)
            channel.Update(seconds);
    }

    static bool Yields(SoundChannel channel, SoundChannel before) =>
        (channel.Priority, channel.SerialId).CompareTo((before.Priority, before.SerialId)) < 0;
}
