namespace PebbleDash.Content;

/// <summary>Unevenness for shapes, which are made without a run and must be the same in every game.</summary>
static class Chance
{
    /// <summary>A number from 0 to 1 that is always the same for a seed.</summary>
    public static float Of(int seed) => Maths.Wrap(MathF.Sin(seed * 12.9898f) * 437.585f, 1);
}
