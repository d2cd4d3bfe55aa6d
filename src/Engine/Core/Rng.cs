namespace PebbleDash.Engine;

/// <summary>The run's seeded random numbers. What is only for show draws from a generator of its own.</summary>
public static class Rng
{
    static readonly RunLocal<Random> s_random = new(() => new Random(Run.Current.Platform.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => s_random.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? s_random.Value.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A separate generator, seeded from this one.</summary>
    public static Random Fork() => new(s_random.Value.Next());
}
