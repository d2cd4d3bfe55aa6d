namespace PebbleDash.Engine;

/// <summary>A value that differs from particle to particle. Written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
