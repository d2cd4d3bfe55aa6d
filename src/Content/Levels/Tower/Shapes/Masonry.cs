/*
 * Holds the palette and the small building shapes that the tower's scenery and theme share. The
 * paints are made once, while the shapes are extension methods that add to whatever MeshBuilder
 * they are called on, in its current frame, so a caller can move, scale or mirror them by opening
 * a scope first.
 */
namespace PebbleDash.Content;

/// <summary>What the prison is made of, and the small shapes that turn up all over it.</summary>
static class Masonry
{
    public static Paint Trim { get; } = 0xe6d6d0;
    public static Paint Iron { get; } = new(0x4c4a7c) { Gloss = 0.5f };
    public static Paint Brass { get; } = Finishes.Shiny(0xf0b53e);
    public static Paint Timber { get; } = 0x8d5b3f;
    public static Paint Gloom { get; } = 0x241f45;
    public static Paint Candle { get; } = Finishes.Glowing(0xffd873);
    public static Paint Stone { get; } = Bricks(0xa598bd, 3.6f);
    public static Paint Slates { get; } = Bricks(0x2f8fa6, 3);

    public static Color Flame { get; } = Color.Hex(0xffb860);

    public static Paint Bricks(int rgb, float size) => new Paint(rgb).Etched(Pattern.Bricks, 0.22f, size);

    /// <summary>An outline with a round head, that stands on the origin.</summary>
    public static (float X, float Y)[] Arch(float width, float height) =>
        [
            (width / 2, 0),
            .. Enumerable
                .Range(0, 7)
                .Select(i => (float.CosPi(i / 6f) * width / 2, height + (float.SinPi(i / 6f) - 1) * width / 2)),
            (-width / 2, 0),
        ];

    extension(MeshBuilder m)
    {
        /// <summary>Links that lie in turn across each other.</summary>
        public void Chain(Vector3 from, Vector3 to, float link = 0.5f)
        {
            // Rounds down, but never to zero, so a short span still gets a link. A span of 1.8
            // gives 3 links of 0.5, centred at 1/6, 1/2 and 5/6 of the way.
            var count = Math.Max(1, (int)(Vector3.Distance(from, to) / link));
            for (var i = 0; i < count; i++)
                m.Cylinder(Iron, link * 0.3f, link * 1.1f)
                    .Sides(4)
                    .Scaled(i % 2 == 0 ? 1 : 0.3f, 1, i % 2 == 0 ? 0.3f : 1)
                    .Pointing(to - from)
                    .At(Vector3.Lerp(from, to, (i + 0.5f) / count))
                    .FineOnly();
            // The links are fine detail and this rod is not, so the span keeps a visible line
            // without them.
            m.Rod(Iron, from, to, link * 0.12f).Sides(4);
        }

        /// <summary>About its middle, 1 m high.</summary>
        public void Lantern(Vector3 at)
        {
            // The glass reaches 0.275 either way from the middle, and the caps start at 0.27, so
            // they overlap it slightly and leave no slit. The lowest point is 0.43 below the
            // middle, which matters when one is set on a post.
            m.Cone(Candle, 0.22f, 0.55f, 0.33f).Sides(4).Faceted().At(at);
            m.Cone(Iron, 0.46f, 0.34f).Sides(4).Faceted().On(at + Vector3.Up * 0.27f);
            m.Cone(Iron, 0.08f, 0.16f, 0.27f).Sides(4).Faceted().Under(at + Vector3.Down * 0.27f).FineOnly();
        }

        /// <summary>Lies flat, with its top at the origin.</summary>
        public void Cog(Paint paint, float radius, float thickness)
        {
            // Larger cogs get more teeth: a radius of 2.1 gives 6 + 5 = 11.
            var teeth = (int)(radius * 3) + 5;
            m.Slab(paint, Outlines.Cog(radius + 0.12f, radius - 0.25f, teeth), thickness).Under(default).Faceted();
            // The markings lie 0.02 above the face, as they would flicker if they shared its
            // plane. The ring's inner edge is radius - 0.62, so a cog has to be larger than that.
            m.Disc(paint.Color.Lighter(0.35f), radius - 0.45f, radius - 0.62f).At(0, 0.02f, 0);
            m.Disc(Iron, radius * 0.16f).At(0, 0.02f, 0).Sides(6);
            m.Radially(
                5,
                () => m.Disc(paint.Color.Darker(0.25f), radius * 0.17f).At(0, 0.02f, radius * 0.46f).Sides(10)
            );
        }

        /// <summary>A ring of battlements that stands on the origin.</summary>
        public void Merlons(float radius, int count, float height) =>
            m.Radially(count, () => m.Box(Trim, radius * 3.6f / count, height, 0.6f).On(0, 0, radius - 0.3f));
    }
}
