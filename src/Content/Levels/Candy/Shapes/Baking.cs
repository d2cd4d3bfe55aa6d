/*
 * Adds the shapes shared by the candy props to MeshBuilder as extension methods. Most are sheets,
 * whose corners are computed from u around the shape and v across it, or lathes, which turn a
 * profile. Drip gives Icing, Sauce and Doughnut their uneven lower edges. Shapes differ in whether
 * they stand on, hang from or surround the origin, so callers move the builder first. Sizes are
 * mostly shares of the arguments, so a shape keeps its proportions when scaled.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>The shapes that all sweets are made from.</summary>
static class Baking
{
    /// <summary>
    /// Columns of a sheet for each drip, enough to round its tip. The number of drips must be
    /// whole, or the edge wouldn't close after a full turn.
    /// </summary>
    const int ColumnsPerDrip = 9;

    /// <summary>From 0 between two drips to at most 1 at a drip's tip, for a share of the way round.</summary>
    static float Drip(float share, int drips) =>
        MathF.Pow(MathF.Abs(float.SinPi(share * drips)), 1.2f) * (0.68f + 0.32f * float.SinPi(share * 6 + 0.3f));

    extension(MeshBuilder m)
    {
        /// <summary>A flat top of icing at the origin that runs down the side of a round cake.</summary>
        public void Icing(Color color, Paint top, float radius, float depth, int drips = 10)
        {
            // The rim is the solid upper edge, and the sheet below it carries the drips. With a
            // depth of 3.4 the rim is 1.02; the sheet starts at -0.61, inside the rim, and ends at
            // -1.22 between drips and at about -3.6 at the longest tip.
            var rim = depth * 0.3f;
            m.Cylinder(Glazed(color), radius + rim * 0.2f, rim, rim * 0.45f).Under(default).Top(top);
            m.Sheet(
                Glazed(color),
                drips * ColumnsPerDrip,
                1,
                (u, v) =>
                    Circle.AtShare(
                        u,
                        radius + rim * 0.1f,
                        -rim * 0.6f - (1 - v) * (rim * 0.6f + Drip(u, drips) * depth * 0.7f)
                    )
            );
        }

        /// <summary>Layers of sponge and filling that hang from the origin.</summary>
        public void Layers(Color sponge, Color filling, float radius, float height, int fillings = 2)
        {
            m.Cylinder(sponge, radius, height).Under(default).Fade(sponge.Darker(0.08f));
            // Each filling is a thin bead that sticks out by 2.5 percent. They sit below an even
            // division, which leaves more sponge at the top, where icing may cover it: a single
            // one is at 0.725 of the height, two are at 0.48 and 0.82.
            for (var i = 1; i <= fillings; i++)
                m.Lathe(filling, (radius, -height * 0.07f), (radius * 1.025f, 0), (radius, height * 0.07f))
                    .At(0, -height * (i + 0.45f) / (fillings + 1), 0);
        }

        /// <summary>A scoop of ice cream about the origin, with its frill.</summary>
        public void Scoop(Color color, float radius)
        {
            // The dome is 1.1 times as high as wide. Callers that add Sauce repeat that ratio.
            m.Dome(color, radius, radius * 1.1f).Fade(color.Darker(0.06f));
            // The frill runs from 0.3 radii below the origin to 0.15 above it and bulges to
            // between 1.01 and 1.15 radii. Its 9 waves get 5 columns each, and the whole number
            // closes the seam.
            m.Sheet(
                color,
                45,
                3,
                (u, v) =>
                    Circle.AtShare(
                        u,
                        radius * (0.8f + float.SinPi(v * 0.8f) * (0.28f + 0.07f * float.SinPi(u * 18))),
                        radius * (v * 0.45f - 0.3f)
                    )
            );
        }

        /// <summary>Runs down from the top of a dome.</summary>
        public void Sauce(Color color, float radius, float height, int drips = 6) =>
            m.Sheet(
                Glazed(color),
                drips * ColumnsPerDrip,
                5,
                (u, v) =>
                {
                    // The angle from the top, in half turns: 0 at v = 1, and at the lower edge 43
                    // degrees between drips and up to 74 at a tip. It stays below 90, so the sauce
                    // ends on the dome. The factor 1.045 lifts it off the surface.
                    var (sin, cos) = float.SinCosPi((1 - v) * (0.24f + 0.17f * Drip(u, drips)));
                    return Circle.AtShare(u, radius * sin, height * cos) * 1.045f;
                }
            );

        /// <summary>A piped peak of cream that stands on the origin.</summary>
        public Piece Whip(Paint paint, float radius, float height) =>
            m.Lathe(
                    paint,
                    (0.8f, 0),
                    (1, 0.12f),
                    (0.95f, 0.26f),
                    (0.68f, 0.35f),
                    (0.72f, 0.47f),
                    (0.62f, 0.58f),
                    (0.36f, 0.66f),
                    (0.34f, 0.8f),
                    (0, 1)
                )
                .Scaled(radius, height, radius);

        /// <summary>Spiral arms that face up, in the colours by turns.</summary>
        public void Swirl(float radius, params Color[] colors)
        {
            // Six divides evenly by two and by three colours, so neighbouring arms differ all the
            // way round. Each arm is a sixth of a turn wide and twists by 0.4 turns on its way
            // out.
            const int Arms = 6;
            foreach (var arm in Enumerable.Range(0, Arms))
                m.Sheet(
                    Glazed(colors[arm % colors.Length]),
                    9,
                    4,
                    (u, v) => Circle.AtShare((arm + v) / Arms + u * 0.4f, (0.002f + u) * radius)
                );
        }

        /// <summary>Sugar strands that lie on a ring.</summary>
        public void Sprinkles(int count, float inner, float outer, float length)
        {
            // Golden-angle steps spread the strands without rows, while the distance grows evenly
            // from inner to outer. The height of 0.015 keeps them from flickering against the
            // surface below.
            for (var i = 0; i < count; i++)
                m.Quad(i % 6 == 5 ? Cream : Fruit(i % 6), length * 0.32f, length)
                    .Turned(0, i * 67, 0)
                    .At(
                        Circle.AtShare(
                            i * Circle.GoldenAngle / 360,
                            float.Lerp(inner, outer, (i + 0.5f) / count),
                            y: 0.015f
                        )
                    )
                    .FineOnly();
        }

        /// <summary>Lies flat about the origin.</summary>
        public void Doughnut(Color icing, float radius, float thickness, int sprinkles)
        {
            // Turns around the tube count in half turns: 0 is the outer side, 0.5 the top, 1 the
            // inner side. The dough covers 0.88 to 2.18, the underside, and the icing the rest.
            // The icing starts at 0.12 or lower and ends at 0.92, so they overlap at both edges.
            m.Sheet(Biscuit, 27, 7, (u, v) => OnTube(u, 0.88f + v * 1.3f, 1));
            m.Sheet(Glazed(icing), 54, 5, (u, v) => OnTube(u, float.Lerp(0.12f - 0.2f * Drip(u, 9), 0.92f, v), 1.05f));
            for (var i = 0; i < sprinkles; i++)
            {
                // The wrapped steps of 0.618 scatter the strands over 0.22 to 0.72. Their far ends
                // differ by 0.07 at most, so they stay on the icing. With no sprinkles the loop,
                // and so the division, doesn't run.
                var (u, turn) = ((float)i / sprinkles, 0.22f + Maths.Wrap(i * 0.618f, 1) * 0.5f);
                m.Rod(
                        i % 2 == 0 ? Cream : Fruit(i),
                        OnTube(u, turn, 1.07f),
                        OnTube(u + 0.009f, turn + 0.07f * (i % 3 - 1), 1.07f),
                        thickness * 0.06f
                    )
                    .Sides(4)
                    .FineOnly();
            }

            // The swell scales only the tube: 1 is the dough, 1.05 the icing above it, and 1.07
            // the sprinkles on top.
            Vector3 OnTube(float u, float turn, float swell) =>
                Circle.AtShare(
                    u,
                    radius + float.CosPi(turn) * thickness * swell,
                    float.SinPi(turn) * thickness * swell
                );
        }

        /// <summary>Stands on the origin.</summary>
        public Piece Gumdrop(Color color, float radius, float height) =>
            m.Lathe(
                Sugared(color, radius * 1.2f),
                (radius, 0),
                (radius * 0.9f, height * 0.45f),
                (radius * 0.72f, height * 0.78f),
                (radius * 0.42f, height * 0.95f),
                (0, height)
            );

        /// <summary>Hangs from the origin.</summary>
        public void Macaron(Color color, Paint top, float radius, float height)
        {
            // The shells take 0 to 0.4 and 0.6 to 1 of the height, and the cream 0.35 to 0.65, so
            // it reaches into both.
            m.Cylinder(color, radius, height * 0.4f, height * 0.19f).Under(default).Top(top);
            m.Cylinder(Cream, radius * 0.93f, height * 0.3f).Under(0, -height * 0.35f, 0);
            m.Cylinder(color, radius, height * 0.4f, height * 0.19f).Under(0, -height * 0.6f, 0);
        }

        /// <summary>Stands on the origin, with a flame.</summary>
        public void Candle(Color color, float height)
        {
            // The height is that of the wax alone. The flame floats above it up to 1.34 times the
            // height, about 4 for a candle of 3.
            m.Cylinder(new Paint(color).Patterned(Pattern.Dots, Cream, height / 4), height * 0.09f, height)
                .On(default)
                .Sides(8);
            m.Limb(
                    Finishes.Glowing(0xffe98a),
                    new(0, height * 1.12f, 0),
                    new(0, height * 1.34f, 0),
                    height * 0.09f,
                    height * 0.015f
                )
                .Sides(6);
        }
    }
}
