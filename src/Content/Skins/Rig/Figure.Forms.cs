namespace PebbleDash.Content;

// Shapes that fit an egg: the egg itself, bands round it, capes and tufts.
abstract partial class Figure
{
    const int HeadColumns = 20;
    const int BodyColumns = 14;

    /// <summary>What a cape swings about.</summary>
    protected static Vector3 Nape => new(0, 0.82f, -0.1f);

    protected Piece Solid(Paint paint, Egg egg, int columns = HeadColumns) => Band(paint, egg, -90, 90, columns);

    /// <summary>The part of an egg between two latitudes.</summary>
    protected Piece Band(Paint paint, Egg egg, float from, float to, int columns = BodyColumns) =>
        Sheet(
            paint,
            columns,
            (int)MathF.Ceiling((to - from) * columns / 340),
            (u, v) => egg.At(360 * u - 180, float.Lerp(from, to, v))
        );

    /// <summary>The torso in two paints that meet at a latitude.</summary>
    protected void Clothes(Paint top, Paint bottom, float waist = -25)
    {
        Band(top, Torso, waist, 90);
        Band(bottom, Torso, -90, waist);
    }

    /// <summary>A raised band: a belt, a hem or a headband.</summary>
    protected Piece Belt(Paint paint, Egg egg, float latitude, float width, float lift = 0.022f) =>
        Sheet(
            paint,
            egg.Radii.X > 0.33f ? HeadColumns : BodyColumns,
            3,
            (u, v) =>
                egg.At(360 * u - 180, latitude - width / 2 * float.CosPi(v), lift * MathF.Min(1, 2 * float.SinPi(v)))
        );

    /// <summary>
    /// A drop that is plump at its root and pointed at its tip: a lock, a feather, a flame or a horn.
    /// </summary>
    protected Piece Tuft(Paint paint, Vector3 root, Vector3 tip, float radius, float flatness = 1)
    {
        var length = Vector3.Distance(root, tip);
        return Sheet(paint, radius > 0.085f ? 8 : 6, radius > 0.085f ? 5 : 4, OnDrop)
            .Scaled(radius, length, radius * flatness)
            .At(root)
            .Pointing(tip - root);

        static Vector3 OnDrop(float u, float v)
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            var reach = float.SinPi(v) * (1.25f - 0.55f * v);
            return new(sin * reach, v * v * 0.6f + v * 0.55f - 0.15f, cos * reach);
        }
    }

    /// <summary>A cape that swings from the neck and spreads to a radius at its hem.</summary>
    protected void Cape(Paint outside, Paint lining, float hem, float radius, float jags = 0) =>
        Swing(
            Joints.Tail,
            Nape,
            () =>
            {
                Sheet(outside, 10, 4, OnCape);
                Sheet(lining, 10, 4, (u, v) => OnCape(1 - u, v));

                Vector3 OnCape(float u, float v)
                {
                    var (sin, cos) = float.SinCosPi(0.58f + 0.84f * u);
                    var fold = float.CosPi(10 * u) * (1 - v);
                    var reach = float.Lerp(radius, 0.17f, v * v) + fold * 0.012f;
                    return new(sin * reach, float.Lerp(hem, 0.86f, v) - fold * jags, cos * reach - 0.03f);
                }
            }
        );
}
