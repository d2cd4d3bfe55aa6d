namespace PebbleDash.Content;

/// <summary>
/// The plump form of heads and bodies, between an ellipsoid and a box. Clothes, hair and faces are laid on it by
/// bearing (degrees from the front towards the right) and latitude.
/// </summary>
sealed record Egg(Vector3 Center, Vector3 Radii)
{
    /// <summary>2 is round from the side; more is squarer.</summary>
    public float Shoulders { get; init; } = 2.35f;

    /// <summary>2 is round from above; more is squarer.</summary>
    public float Corners { get; init; } = 2.2f;

    /// <summary>How much narrower it is at the top, and wider at the bottom.</summary>
    public float Taper { get; init; }

    public Egg Grown(float by) => this with { Radii = Radii + new Vector3(by) };

    public Vector3 At(float bearing, float latitude, float lift = 0)
    {
        var (around, up) = (OnSquircle(bearing, Corners), OnSquircle(latitude, Shoulders));
        var reach = up.Cos * (1 - Taper * up.Sin);
        return Center + new Vector3(around.Sin * reach, up.Sin, around.Cos * reach) * (Radii + new Vector3(lift));
    }

    /// <summary>Carries a point of a flat drawing onto the front. Its z becomes its height above the surface.</summary>
    public Vector3 OntoFront(Vector3 point)
    {
        var unit = (point - Center) / Radii;
        var reach = Remainder(1, unit.Y, Shoulders) * (1 - Taper * unit.Y);
        return point with { Z = Center.Z + Remainder(reach, unit.X, Corners) * Radii.Z + point.Z };
    }

    static float Remainder(float whole, float part, float power) =>
        MathF.Pow(MathF.Max(0, MathF.Pow(whole, power) - MathF.Pow(MathF.Abs(part), power)), 1 / power);

    static (float Sin, float Cos) OnSquircle(float degrees, float power)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var length = MathF.Pow(MathF.Pow(MathF.Abs(sin), power) + MathF.Pow(MathF.Abs(cos), power), 1 / power);
        return (sin / length, cos / length);
    }
}
