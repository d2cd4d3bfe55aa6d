/*
 * Makes the small and middling props of the candy level: plants for the banks, things that float,
 * and hills, peaks and clouds for the distance. Public properties hold finished props, while the
 * private methods below build variants of one shape from colours. Small wraps the recipes that
 * share a level of detail and a draw distance. CandyScenery picks many of the props by index, so
 * the arrays may grow but not shrink without a look at its uses. Most measurements depend on how
 * Baking's shapes stand on, hang from or surround their origin.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>What grows on the banks of the syrup river and floats in it. All stand on their origin.</summary>
static class Sweets
{
    /// <summary>
    /// Kept 10 below the theme's sight, so these props drop out before that limit.
    /// </summary>
    const float Far = CandyTheme.Sight - 10;
    const float Near = 90;

    public static Prop[] Lollipops { get; } =
    [Lollipop(Strawberry, Cream, Grape), Lollipop(Bubblegum, Lemon, Mint), Lollipop(Apricot, Cream)];

    public static Prop[] Cupcakes { get; } = [Cupcake(Bubblegum, Strawberry), Cupcake(Grape, Cream)];

    public static Prop[] Cornets { get; } = [Cornet(Mint, Strawberry, Cocoa), Cornet(Grape, Lemon, Strawberry)];

    public static Prop[] Mountains { get; } =
    [
        Mountain(Strawberry, Cream, Mint, Cocoa),
        Mountain(Grape, Lemon, Strawberry, Cream),
        Mountain(Cocoa, Mint, Cream, Strawberry),
    ];

    public static Prop[] Floats { get; } = [Float(Strawberry), Float(Mint)];

    public static Prop Gumdrops { get; } =
        Small(m =>
        {
            // Four drops a quarter turn apart, each smaller than the last: radius 1.5, 1.28, 1.06
            // and 0.84.
            for (var i = 0; i < 4; i++)
                m.Gumdrop(Fruit(i * 2), 1.5f - i * 0.22f, 2.3f - i * 0.35f).At(Circle.AtShare(i / 4f, 1.8f));
        });

    public static Prop BallPops { get; } =
        Small(m =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The heads are at heights 6.5, 5.1 and 3.7, a third of a turn apart, so they
                // don't hide each other.
                var head = Circle.AtShare(i / 3f, 1.7f, 6.5f - i * 1.4f);
                // The stick starts a third of the way out below its head, so the three lean apart
                // from a narrow foot.
                m.Rod(Cream, head.Flat / 3, head, 0.14f).Sides(5);
                m.Sphere(Glazed(Fruit(i + 2)), 1.2f).At(head);
                // A disc 0.1 wider than the ball shows as a raised band around it.
                m.Cylinder(Glazed(Fruit(i + 2).Lighter(0.5f)), 1.3f, 0.3f).At(head).Turned(15, i * 120, 0);
            }
        });

    public static Prop Macarons { get; } =
        Small(m =>
        {
            // A macaron hangs from its origin and is 1.6 high. Origins at 1.6, 3.2 and 4.8
            // therefore put the lowest on the ground and the others on top of each other, and the
            // cream starts at 4.8.
            for (var i = 0; i < 3; i++)
                using (m.At(Circle.AtShare(i * 0.4f, 0.35f, 1.6f * (i + 1))))
                    m.Macaron(Fruit(i + 3), Fruit(i + 3), 2.3f, 1.6f);
            m.Whip(Cream, 1, 1.5f).At(0, 4.8f, 0);
        });

    public static Prop Pudding { get; } =
        Small(m =>
        {
            m.Cone(Glazed(Lemon), 4.2f, 4, 3.1f).On(default).Fade(Sponge);
            // The icing hangs from 0.1 above the pudding's top at 4, and is wider than that top
            // (3.4 against 3.1), so it wraps over the edge.
            using (m.At(0, 4.1f, 0))
                m.Icing(Cocoa, Glazed(Cocoa), 3.4f, 1.3f, 7);
            m.Whip(Cream, 1.5f, 2.2f).At(0, 4.1f, 0);
        });

    /// <summary>A biscuit bear that dances on the bank.</summary>
    public static Prop Bear { get; } =
        new(m =>
        {
            var dough = Color.Hex(0xd98e48);
            // The bear is flat, and its features are layers of growing depth: head 0.6, muzzle
            // 0.7, nose 0.8. Each sticks out of the one behind on both faces. With equal depths
            // their surfaces would coincide and flicker.
            m.Extrude(dough, Outlines.Oval(1.25f, 1.1f, 14), 0.6f, 0.12f).At(0, 3.9f, 0);
            m.Extrude(dough, Outlines.Oval(1.05f, 1.3f), 0.56f, 0.12f).At(0, 2, 0);
            m.Extrude(Cream, Outlines.Oval(0.5f, 0.36f, 10), 0.7f).At(0, 3.55f, 0);
            m.Extrude(Cocoa, Outlines.Oval(0.18f, 0.12f, 6), 0.8f).At(0, 3.68f, 0);
            m.Extrude(Strawberry, Outlines.Star(0.6f, 0.32f), 0.7f).At(0, 1.9f, 0);
            // The mirror lasts to the end of the recipe, so ears, arms, legs and eyes are given
            // once. Pieces on the middle line have to come before it, or they would be doubled.
            using var _ = m.Mirror();
            m.Extrude(dough, Outlines.Oval(0.45f, 0.45f, 8), 0.5f).At(0.9f, 4.85f, 0);
            m.Extrude(dough, Outlines.Oval(0.9f, 0.38f, 8), 0.5f).Turned(0, 0, 35).At(1.4f, 2.8f, 0);
            m.Extrude(dough, Outlines.Oval(0.45f, 0.8f, 8), 0.5f).At(0.6f, 0.7f, 0);
            m.Extrude(Cocoa.Darker(0.5f), Outlines.Oval(0.13f, 0.18f, 6), 0.7f).At(0.48f, 4.15f, 0);
        })
        {
            DrawDistance = 60,
            Motion = new() { Sway = 11, Period = 1.3f },
        };

    public static Prop Marshmallows { get; } =
        new(m =>
        {
            for (var i = 0; i < 3; i++)
                m.Cylinder(i == 1 ? Strawberry.Lighter(0.45f) : Cream, 0.6f, 1.1f, 0.2f)
                    .Turned(30 + i * 25, i * 100, 0)
                    .At(Circle.AtShare(i / 3f, 1.2f))
                    .Detail(0.7f);
        })
        {
            DrawDistance = 70,
            Motion = new()
            {
                Bob = 0.12f,
                Spin = 9,
                Period = 3,
            },
        };

    public static Prop Hill { get; } =
        new(m =>
        {
            m.Dome(Sugared(Sponge, 6), 10, 6);
            // Radius and height repeat those of the dome above, as Sauce follows the surface of a
            // dome of that size.
            m.Sauce(Strawberry.Lighter(0.3f), 10, 6, 7);
            m.Whip(Cream, 1.8f, 2.6f).At(0, 6, 0).Sides(6);
        })
        {
            DrawDistance = Far,
        };

    public static Prop Floss { get; } =
        new(m =>
        {
            m.StaysFine = true;
            var floss = Finishes.Glowing(0xfff0fa, 0.5f);
            // Five balls with radii 2, 3, 4, 3 and 2, lower towards the ends. In C# -1 % 2 is -1,
            // so the balls beside the middle one move to opposite sides in depth, and the cloud
            // isn't flat.
            for (var i = -2; i <= 2; i++)
                m.Sphere(floss, 4 - Math.Abs(i)).At(i * 3.2f, -Math.Abs(i) * 0.6f, i % 2).Fade(0xffb8e0).Sides(9);
        })
        {
            DrawDistance = Far,
            Motion = new() { Bob = 0.5f, Period = 9 },
        };

    static Prop Small(Action<MeshBuilder> recipe) =>
        new(m =>
        {
            // Set before the recipe runs, so that a recipe can still choose its own detail.
            m.Detail = 0.8f;
            recipe(m);
        })
        {
            DrawDistance = Near,
        };

    /// <summary>
    /// Needs at least one colour, as the first also paints the disc. The head is a part of its own
    /// so that it can spin about its axis while the stick stands still.
    /// </summary>
    static Prop Lollipop(params Color[] colors)
    {
        var head = new Prop(m =>
        {
            m.Cylinder(Glazed(colors[0]), 2.7f, 0.7f, 0.2f).Turned(90, 0, 0);
            // Swirl faces up, so it is tipped by 90 degrees either way to cover front and back.
            // The disc's faces are at 0.35, and 0.38 holds the swirl just clear of them.
            foreach (var face in Maths.Signs)
                using (m.At(new Vector3(0, 0, face * 0.38f), new Vector3(face * 90, 0, 0)))
                    m.Swirl(2.5f, colors);
        })
        {
            DrawDistance = Near,
            Motion = new() { Spin = 22, SpinAxis = Vector3.UnitZ },
        };
        // The stick ends at 7, inside the disc, which reaches from 5.3 to 10.7, so its end doesn't
        // show.
        return new(m => m.Cylinder(Cream, 0.22f, 7).On(default).Sides(6))
        {
            DrawDistance = Near,
            Parts = [(head, new(0, 8, 0))],
        };
    }

    static Prop Cupcake(Color paper, Color cream) =>
        Small(m =>
        {
            // The sine goes through 12 full waves in a turn, which makes 12 pleats. A whole number
            // of them is needed for the paper to meet at the seam. The cup widens from 2 to 2.8
            // over its height of 2.6.
            m.Sheet(paper, 54, 1, (u, v) => Circle.AtShare(u, 2 + v * 0.8f + 0.12f * float.SinPi(u * 24), v * 2.6f))
                .Detail(1.4f)
                .Fade(paper.Darker(0.15f));
            // With a radius of 3 it covers the open paper, whose pleats reach 2.92 at most.
            m.Ellipsoid(Biscuit, 3, 0.8f, 3).At(0, 2.7f, 0).Detail(0.7f);
            m.Whip(Sugared(cream, 2.5f), 2.8f, 3.8f).At(0, 3, 0);
            m.Sphere(Glazed(Blueberry), 0.6f).At(0, 6.8f, 0);
        });

    static Prop Cornet(Color lower, Color upper, Color sauce) =>
        Small(m =>
        {
            m.Cone(Waffle(1.4f), 0.4f, 6, 1.9f).On(default);
            // The scoop's frill hangs 0.3 radii below its origin, to 5.7, and so covers the cone's
            // rim at 6. The upper scoop starts at 8.3, inside the lower one, whose top is at 8.5.
            using (m.At(0, 6.3f, 0))
                m.Scoop(lower, 2);
            using (m.At(0, 8.3f, 0))
            {
                m.Scoop(upper, 1.7f);
                // The height is 1.1 times the radius, like the dome that Scoop makes, so the sauce
                // lies close to it.
                m.Sauce(sauce, 1.7f, 1.87f, 5);
            }
            m.Rod(Rolled(2), new(0.4f, 9, 0), new(1.5f, 11.6f, 0), 0.22f).Sides(6);
        });

    /// <summary>
    /// Two scoops overlap at the foot, and a third rises from between them. At a height of 2 their
    /// frills still reach below the ground, to -1.6 and -1.3, so the foot is closed. The peak's
    /// dome ends at 12 + 11 = 23, just above where the cream starts.
    /// </summary>
    static Prop Mountain(Color left, Color right, Color peak, Color sauce) =>
        new(m =>
        {
            using (m.At(-9, 2, 0))
                m.Scoop(left, 12);
            using (m.At(9, 2, 2))
                m.Scoop(right, 11);
            using (m.At(0, 12, 0))
            {
                m.Scoop(peak, 10);
                m.Sauce(sauce, 10, 11);
            }
            m.Whip(Cream, 3.4f, 5).At(0, 22.8f, 0).Detail(0.6f);
            m.Rod(Rolled(9), new(4, 18, 0), new(10, 30, 1), 1).Sides(8);
        })
        {
            DrawDistance = Far,
        };

    /// <summary>
    /// A doughnut is centred on its origin instead of standing on it, so half of it lies below the
    /// height at which it is put and looks immersed.
    /// </summary>
    static Prop Float(Color icing) =>
        new(m => m.Doughnut(icing, 1.3f, 0.7f, sprinkles: 16))
        {
            DrawDistance = 70,
            Motion = new()
            {
                Bob = 0.1f,
                Spin = -12,
                Period = 3.4f,
            },
        };
}
