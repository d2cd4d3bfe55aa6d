/*
 * Makes the meshes for the sky once, as static properties, at unit size so that DeepSky can scale
 * them to any radius. The worlds and the galaxy go through Make, which sets the coarse detail
 * before the recipe runs. Globes are sheets whose points come from OnGlobe, and Bands, Rings and
 * Patch add the stripes, rings and surface marks. Haze stands apart, building a flat glow with its
 * own number of sides.
 */
namespace PebbleDash.Content;

/// <summary>Worlds and far lights for the sky, drawn with a radius of 1 and seen from -z.</summary>
static class Planets
{
    // Sheets are counted for the coarse mesh, which is all that is seen from so far away.
    const float SkyDetail = 2.2f;

    /// <summary>
    /// One column for every 10 degrees, which leaves about seven columns for each of the five waves
    /// along a border in Bands.
    /// </summary>
    const int Meridians = 36;

    // A small sheet is drawn this much larger and then shrunk, or it would have no normals at its middle.
    const float Enlargement = 100;

    public static Mesh Amber { get; } =
        Make(m =>
        {
            // The tilt lasts to the end of the recipe, so the bands and the rings lean together.
            using var tilt = m.At(default, new Vector3(-17, 0, 20));
            Bands(
                m,
                0xd98a4e,
                0xf5b967,
                0xffe0a0,
                0xf0a35c,
                0xffd488,
                0xfff0c8,
                0xf5b060,
                0xffdc98,
                0xe89a58,
                0xf7c878
            );
            Rings(
                m,
                (1.3f, 1.44f, 0xb98ad0),
                (1.47f, 1.78f, 0xffe2b0),
                (1.78f, 1.9f, 0xe8b078),
                (1.96f, 2.1f, 0xc9a0e0)
            );
        });

    public static Mesh Jade { get; } =
        Make(m =>
        {
            using var tilt = m.At(default, new Vector3(-20, 0, -28));
            Bands(m, 0x1f8fa8, 0x2fbfb8, 0x8ff0d0, 0x3fd0b8, 0x28a8b8, 0xb8f8e0, 0x48d8c0, 0x7fe8d0);
            Rings(m, (1.35f, 1.6f, 0xd8f4ff), (1.66f, 1.74f, 0x8fc8ff), (1.8f, 2.05f, 0x6f9ce8));
        });

    public static Mesh Violet { get; } =
        Make(m =>
        {
            using var tilt = m.At(default, new Vector3(-12, 0, -14));
            Bands(m, 0x6a3fc0, 0x9a5fe0, 0xe89cf0, 0xb070e8, 0xffc8f0, 0xc880ec, 0x8f58d8, 0xe8a8f4, 0xa868e4);
            Patch(m, Lit(0xffe0f4), new(-14, 160), 0.2f, 0.05f, 1.012f, stretch: 1.7f);
            Rings(m, (1.4f, 1.47f, 0xffe0a8), (1.55f, 1.85f, 0xa8c8ff));
        });

    public static Mesh Home { get; } =
        Make(m =>
        {
            m.Sheet(Lit(0x1f5fd0), 56, 18, (u, v) => OnGlobe(new(v * 180 - 90, u * 360))).Fade(0x14308f);
            // The fixed seed gives the same globe on each run. Every pass draws a latitude and
            // then a size, so an added or reordered draw changes all the patches after it.
            var random = new Random(4);
            for (var i = 0; i < 22; i++)
            {
                // Longitudes run from 115 to 244, about the 180 that faces the viewer, so nothing
                // is spent on the far side. Steps of 53 within 130 spread them out: 115, 168, 221,
                // 144.
                var (place, size) = (
                    new Vector2(random.Next(-40, 62), 115 + i * 53 % 130),
                    0.07f + random.NextSingle() * 0.1f
                );
                // The first nine are land on a wider patch of shallows, and the rest are clouds.
                // The heights 1.003, 1.006 and 1.012 keep the layers apart, so that they don't
                // flicker through each other.
                if (i < 9)
                {
                    Patch(m, Lit(0x2f8fe0), place, size * 1.25f, 0.2f, 1.003f);
                    Patch(m, Lit(0x3fb878), place, size, 0.24f, 1.006f);
                }
                else
                    Patch(m, Finishes.Glowing(0xd8e6ff, 0.5f), place, size * 0.3f, 0.16f, 1.012f, stretch: 3);
            }
        });

    public static Mesh Moon { get; } =
        Make(m =>
        {
            m.Sheet(Lit(0xd8d4f0), 24, 12, (u, v) => OnGlobe(new(v * 180 - 90, u * 360)));
            // Latitudes jump about, -55, -8, 39, -24, while longitudes advance by 18 across the
            // visible side. With no raggedness the craters stay round.
            for (var i = 0; i < 7; i++)
                Patch(m, Lit(0xaaa4d4), new(i * 47 % 110 - 55, 125 + i * 18), 0.1f + i % 3 * 0.06f, 0, 1.015f);
        });

    public static Mesh Galaxy { get; } =
        Make(m =>
        {
            using var tilt = m.At(default, new Vector3(-32, 0, 24));
            // Each arm winds through 330 degrees as its radius grows from 0 to 1. Its width is 0
            // at both ends and 0.11 halfway, so it tapers into the core and into the dark.
            for (var arm = 0; arm < 3; arm++)
                using (m.At(0, 0, 0, yaw: arm * 120))
                    m.Sheet(
                            Finishes.Glowing(arm == 0 ? 0xffc8f4 : 0xa8c0ff, 0.85f),
                            20,
                            1,
                            (u, v) => Circle.At(u * 330, u + v * 0.11f * float.SinPi(u))
                        )
                        .TwoSided();
            m.Ellipsoid(Finishes.Glowing(0xfff4d8), 0.17f, 0.08f, 0.17f).Sides(24);
        });

    /// <summary>A see-through glow about the origin that thins out towards its rim.</summary>
    public static Mesh Haze(Color color, float hole = 0)
    {
        // A cone that is all but flat, because colours fade by height.
        var glow = MeshBuilder.Make(m =>
            m.Lathe(new Paint(color) { Glow = 1 }, (1, 0), (hole, 0.001f))
                .Sides(hole > 0 ? 128 : 48)
                .Fade(color.WithAlpha(0))
        );
        // The fade needs the cone upright, where height runs from rim to centre. Only the finished
        // glow is turned, to face -z.
        return MeshBuilder.Make(m => m.Append(glow).Turned(-90, 0, 0));
    }

    static Mesh Make(Action<MeshBuilder> recipe) =>
        MeshBuilder.Make(m =>
        {
            m.Detail = SkyDetail;
            recipe(m);
        });

    static Paint Lit(int rgb) => Finishes.Glowing(rgb, 0.25f);

    /// <summary>From latitude and longitude.</summary>
    static Vector3 OnGlobe(Vector2 place) => Facing(place).Turn(Vector3.Forward);

    /// <summary>
    /// The latitude is negated because a positive pitch points down. Latitude 0 with longitude 180
    /// gives -z, the middle of the visible side.
    /// </summary>
    static Quaternion Facing(Vector2 place) => Quaternion.Euler(-place.X, place.Y, 0);

    /// <summary>From south to north, with wavy borders.</summary>
    static void Bands(MeshBuilder m, params int[] colors)
    {
        float Border(int band, float u)
        {
            var share = (float)band / colors.Length;
            var even = share * 2 - 1;
            // Even runs from -1 to 1, so the first term reaches exactly 55 + 35 = 90 degrees at
            // the poles, and the factor from share stills the waves there. In between they shift a
            // border by up to 4.3 degrees. Ten colors leave the middle borders about 11 degrees
            // apart, but many more could make them cross. The wave in u fits five times round and
            // so closes at the seam.
            return even * (55 + 35 * even * even)
                + float.SinPi(share) * (1.3f * float.SinPi(u * 10 + band * 0.7f) + 3 * MathF.Sin(band * 2.4f));
        }

        // Neighbours share a border function, so no gap opens between them. The first and last
        // bands reach the poles and are the widest, about 28 degrees with ten colors, so they get
        // twice the rows. At least two colors are needed, or the remainder divides by zero.
        foreach (var (band, color) in colors.Index())
            m.Sheet(
                Lit(color),
                Meridians,
                band % (colors.Length - 1) == 0 ? 4 : 2,
                (u, v) => OnGlobe(new(float.Lerp(Border(band, u), Border(band + 1, u), v), u * 360))
            );
    }

    static void Rings(MeshBuilder m, params (float Inner, float Outer, int Color)[] rings)
    {
        // The tuples name the inner radius first, but Disc takes the outer one first.
        foreach (var (inner, outer, color) in rings)
            m.Disc(Finishes.Glowing(color, 0.45f), outer, inner).Sides(130);
    }

    /// <summary>
    /// A land, cloud or crater that lies on the globe at a <paramref name="height"/> from its centre.
    /// </summary>
    static void Patch(
        MeshBuilder m,
        Paint paint,
        Vector2 place,
        float size,
        float ragged,
        float height,
        float stretch = 1
    ) =>
        m.Sheet(
                paint,
                22,
                2,
                (u, v) =>
                {
                    // Here u goes round the patch and v goes from its middle to its edge. The
                    // waves fit three and five times round, so the outline closes, and the place
                    // shifts them so that patches differ. A raggedness of 0.24 moves the edge by
                    // up to 38 percent.
                    var reach =
                        v
                        * size
                        * (1 + ragged * (float.SinPi(u * 6 + place.X) + 0.6f * float.SinPi(u * 10 + place.Y * 0.3f)));
                    var (sin, cos) = float.SinCosPi(u * 2);
                    // The point is set on a plane touching the globe and then pulled onto the
                    // sphere, so size is the tangent of an angle: 0.2 spans about 11 degrees from
                    // the middle. Stretch widens it from east to west only.
                    return Facing(place).Turn(Vector3.Normalize(new(sin * reach * stretch, cos * reach, 1)))
                        * height
                        * Enlargement;
                }
            )
            .Scaled(1 / Enlargement);
}
