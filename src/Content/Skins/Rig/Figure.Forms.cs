namespace PebbleDash.Content;

// Shapes that fit an egg: the egg itself, bands round it, hair, hoods, capes and tufts.
abstract partial class Figure
{
    protected const int HeadColumns = 20;
    const int BodyColumns = 14;

    // The first part of a shell turns in under its rim, which makes it look thick.
    const float TuckShare = 1 / 6f;

    protected Piece Solid(Paint paint, Egg egg, int columns = HeadColumns) => Band(paint, egg, -90, 90, columns);

    /// <summary>The part of an egg between two latitudes.</summary>
    protected Piece Band(Paint paint, Egg egg, float from, float to, int columns = BodyColumns) =>
        Sheet(
            paint,
            columns,
            (int)MathF.Ceiling((to - from) * columns / 340),
            (u, v) => egg.At(360 * u - 180, float.Lerp(from, to, v))
        );

    /// <summary>A whole head, with ears and a nose.</summary>
    protected void BareHead(Paint skin)
    {
        Solid(skin, Head);
        Ellipsoid(skin, 0.05f, 0.07f, 0.045f).At(Head.At(88, -10, 0.01f)).Mirrored().FineOnly();
        Nose(skin);
    }

    /// <summary>As much of a head as shows from under a <see cref="Hood"/>.</summary>
    protected void FaceOnly(Paint skin)
    {
        Sheet(skin, 8, 8, (u, v) => Head.At(140 * u - 70, 125 * v - 70));
        Nose(skin);
    }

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

    /// <summary>Hair or a hat that covers the head down to these latitudes.</summary>
    protected Piece Shell(Paint paint, float thickness, float front, float side, float back) =>
        Sheet(
            paint,
            HeadColumns,
            6,
            (u, v) =>
            {
                var bearing = 360 * u - 180;
                var rim = Curves.Keys(MathF.Abs(bearing), (35, front), (90, side), (130, back));
                var (share, lift) = Tucked(v, thickness);
                return Head.At(bearing, float.Lerp(rim, 90, share), lift);
            }
        );

    /// <summary>Covers the whole head but an oval of so many degrees each way about a latitude at the front.</summary>
    protected Piece Hood(Paint paint, float thickness, Vector2 opening, float latitude, Paint? trim = null)
    {
        if (trim is { } piping)
            Tube(piping, [.. Enumerable.Range(0, 19).Select(i => OnHood(i / 18f, 0, thickness * 0.7f))], 0.036f);
        return Sheet(
            paint,
            HeadColumns,
            9,
            (u, v) => v < 0.1f ? OnHood(u, 0, thickness * v * 10 - 0.005f) : OnHood(u, (v - 0.1f) / 0.9f, thickness)
        );

        Vector3 OnHood(float u, float share, float lift)
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            var rim = new Vector2(sin, -cos) * new Vector2(-opening.X, opening.Y);
            var (away, ahead) = float.SinCosPi(float.Lerp(rim.Length(), 180, share) / 180);
            var way = Quaternion.Euler(-latitude, 0, 0).Turn(new(rim.Normalized() * away, ahead));
            var degrees = new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Y)) * Maths.RadiansToDegrees;
            return Head.At(degrees.X, degrees.Y, lift);
        }
    }

    /// <summary>A drop that is plump at its root and pointed at its tip: a lock, a feather, a flame or a horn.</summary>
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

    /// <summary>A lock of hair that lies on the head, from one bearing and latitude to another.</summary>
    protected Piece Lock(Paint paint, Vector2 root, Vector2 tip, float radius = 0.085f) =>
        Tuft(paint, Head.At(root.X, root.Y, 0.025f), Head.At(tip.X, tip.Y, 0.03f), radius, 0.6f);

    /// <summary>A cape that swings from the neck and spreads to a radius at its hem.</summary>
    protected void Cape(Paint outside, Paint lining, float hem, float radius, float jags = 0) =>
        Swing(
            Joints.Tail,
            new(0, 0.82f, -0.1f),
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

    void Nose(Paint skin) =>
        Ellipsoid(skin with { Color = skin.Color * Color.Hex(0xffe4dc) }, 0.03f, 0.022f, 0.022f)
            .At(Head.At(0, -16))
            .FineOnly();

    static (float Share, float Lift) Tucked(float v, float thickness) =>
        v < TuckShare ? (0, thickness * v / TuckShare - 0.005f) : ((v - TuckShare) / (1 - TuckShare), thickness);
}
