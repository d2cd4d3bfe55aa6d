namespace PebbleDash.Content;

// Heads with hair, with a coat or in a hood. What is covered is left out, so it cannot show through a coarse mesh.
abstract partial class Figure
{
    // The first row of hair turns in under its rim, which makes it look thick.
    const int HairRows = 6;

    /// <summary>A head with ears and a nose, and hair down to these latitudes. Returns the hair.</summary>
    protected Piece HeadOfHair(Paint skin, Paint hair, float thickness, float front, float side, float back)
    {
        Ellipsoid(skin, 0.05f, 0.07f, 0.045f).At(Head.At(88, -10, 0.01f)).Mirrored().FineOnly();
        Nose(skin);
        return CoatedHead(skin, hair, thickness, bearing => Curves.Keys(bearing, (35, front), (90, side), (130, back)));
    }

    /// <summary>A head whose coat begins at a latitude for each bearing from 0 to 180. Returns the coat.</summary>
    protected Piece CoatedHead(Paint skin, Paint coat, float thickness, Func<float, float> edge)
    {
        Sheet(skin, HeadColumns, 7, (u, v) => Head.At(360 * u - 180, float.Lerp(-90, Edge(u), v)));
        return Sheet(coat, HeadColumns, HairRows, OnCoat);

        float Edge(float u) => edge(MathF.Abs(360 * u - 180));

        Vector3 OnCoat(float u, float v)
        {
            var latitude = float.Lerp(Edge(u), 90, Maths.InverseLerp(1, HairRows, v * HairRows));
            return Head.At(360 * u - 180, latitude, thickness * MathF.Min(1, v * HairRows));
        }
    }

    /// <summary>As much of a head as shows from under a <see cref="Hood"/>.</summary>
    protected void FaceOnly(Paint skin)
    {
        Sheet(skin, 8, 8, (u, v) => Head.At(140 * u - 70, 125 * v - 70));
        Nose(skin);
    }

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

    /// <summary>A lock of hair that lies on the head, from one bearing and latitude to another.</summary>
    protected Piece Lock(Paint paint, Vector2 root, Vector2 tip, float radius = 0.085f) =>
        Tuft(paint, Head.At(root.X, root.Y, 0.025f), Head.At(tip.X, tip.Y, 0.03f), radius, 0.6f);

    void Nose(Paint skin) =>
        Ellipsoid(skin with { Color = skin.Color * Color.Hex(0xffe4dc) }, 0.03f, 0.022f, 0.022f)
            .At(Head.At(0, -16))
            .FineOnly();
}
