namespace PebbleDash.Engine;

/// <summary>Arithmetic for stored counts, which stop at the limits of their type instead of turning over.</summary>
public static class Counts
{
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);
}
