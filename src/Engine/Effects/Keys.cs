namespace PebbleDash.Engine;

/// <summary>Values that are evenly spaced from 0 to 1.</summary>
static class Keys
{
    /// <summary>
    /// The two keys on either side of <paramref name="share"/>, and how far it is from one to the other.
    /// </summary>
    public static (T From, T To, float Between) Around<T>(T[] keys, float share)
    {
        var place = Maths.Clamp01(share) * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
