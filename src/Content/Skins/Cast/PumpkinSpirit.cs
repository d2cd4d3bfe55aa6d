/*
 * Models a glowing pumpkin head above a cloaked body, with the rind, collar and grin computed as
 * sheets from functions of u and v. ModelHead does not call Draw for the face; it builds separate
 * eyes and mouths and gives each to Look with the joint that stands for that expression. Carve and
 * Grin make those shapes in two layers, a dark rim and a bright inside. ModelBody adds the cape, a
 * collar with two faces and the orbiting wisp.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A friendly pumpkin lit from within, in a ragged cloak, attended by wisps.</summary>
sealed class PumpkinSpirit : Figure
{
    const int Rind = 0xff8f1f;
    const int Cloak = 0x7546d6;
    const int Night = 0x45338a;
    const int Leaf = 0x4fc94f;
    const int Ribs = 10;

    static readonly Paint Candle = Glowing(0xfff07a, 0.9f);
    static readonly Paint Wisp = Glowing(0x7dffd0, 0.8f);

    protected override Egg Head { get; } = new(default, new(0.45f, 0.335f, 0.39f)) { Shoulders = 2.3f, Corners = 2 };

    protected override Outfit Outfit { get; } =
        new(Night, White, Night, Cloak)
        {
            Cuff = Leaf,
            Shin = Rind,
            Ankle = Gold,
            Girth = 0.92f,
        };

    protected override void ModelHead()
    {
        // Four columns to a rib sample the crest, the slope, the groove and the slope again. A
        // count that is not tied to Ribs would miss some grooves and make the ribs uneven.
        Sheet(Glowing(Rind, 0.2f), Ribs * 4, 8, OnRind).Fade(0xf0601a);
        Look(
            Joints.OpenEyes,
            0.02f,
            () =>
                Carve(
                    [
                        (-0.085f, -0.06f),
                        (0, -0.075f),
                        (0.085f, -0.055f),
                        (0.06f, 0.04f),
                        (0.01f, 0.105f),
                        (-0.05f, 0.04f),
                    ],
                    0.165f,
                    0.03f
                )
        );
        Look(Joints.ShutEyes, 0.02f, () => Carve(Bow(0.085f, 0.06f, 0.05f), 0.165f, -0.01f));
        Look(Joints.Smile, -0.15f, () => Grin(sag: 0.06f, gape: 0.06f));
        Look(Joints.Cheer, -0.15f, () => Grin(sag: 0.05f, gape: 0.11f));
        Look(Joints.Frown, -0.15f, () => Carve(Bow(0.09f, 0.04f, 0.05f), 0, -0.19f));
        Tuft(Leaf, new(-0.03f, 0.32f, 0), new(-0.34f, 0.4f, 0.08f), 0.11f, 0.3f);
        Tuft(0x35a84a, new(0, 0.32f, -0.03f), new(0.14f, 0.35f, -0.33f), 0.11f, 0.3f);
        // The stalk's radius falls with the square of the remaining length: 0.086 at the root,
        // 0.0335 halfway and 0.016 at the tip.
        Swing(
            Joints.Crest,
            new(0, 0.3f, 0),
            () =>
                Tube(
                    0x35a84a,
                    Outlines.Curve(
                        8,
                        new(0, 0.26f, 0),
                        new(-0.06f, 0.66f, 0),
                        new(0.34f, 0.72f, 0),
                        new(0.3f, 0.36f, 0),
                        new(0.15f, 0.48f, 0)
                    ),
                    share => 0.016f + 0.07f * (1 - share) * (1 - share)
                )
        );
    }

    protected override void ModelBody()
    {
        Solid(Night, Torso, 14);
        Belt(Rind, Torso, -24, 12);
        Sphere(Gold, 0.022f).At(Torso.At(0, 2)).FineOnly();
        Tuft(Leaf, new(0.14f, 0.76f, 0.17f), new(0, 0.76f, 0.18f), 0.06f).Mirrored();
        Rock(Wisp, 0.045f).At(0, 0.76f, 0.2f);
        Cape(Cloak, 0xe0409a, hem: 0.27f, radius: 0.42f, jags: 0.06f);
        Sheet(Cloak, 8, 2, OnCollar);
        // Running u backwards gives the same surface with the opposite facing, so the lining shows
        // where the first sheet turns its back.
        Sheet(0xe0409a, 8, 2, (u, v) => OnCollar(1 - u, v));
        Orbiting(() => Tuft(Wisp, new(0, -0.05f, 0), new(-0.06f, 0.15f, 0), 0.06f));
    }

    static Vector3 OnCollar(float u, float v)
    {
        // The angle goes from 0.42 to 1.58 half turns, or about 76 to 284 degrees, passing behind
        // the neck at u = 0.5 and leaving the front open.
        var (sin, cos) = float.SinCosPi(0.42f + 1.16f * u);
        var reach = float.Lerp(0.16f, 0.55f + 0.04f * float.CosPi(8 * u), v);
        // Height grows with v squared, so the collar leaves the neck flat and curls up towards its
        // edge. With eight columns the cosine alternates between 1 and -1, giving points at 1.06
        // and dips at 0.94.
        return new(sin * reach, 0.8f + v * v * (0.2f + 0.06f * float.CosPi(8 * u)), cos * reach * 0.85f);
    }

    Vector3 OnRind(float u, float v)
    {
        // The groove depth is 0 on a crest, as at u = 0, and 1 between two, as at u = 0.05. Ribs
        // must be whole for the sheet to match where u = 0 meets u = 1.
        var groove = 1 - MathF.Abs(float.CosPi(u * Ribs));
        // The sine fades the grooves out at both poles, where the columns come together.
        var point = Head.At(360 * u - 180, 180 * v - 90, -0.04f * groove * float.SinPi(v));
        return point with { Y = point.Y - 0.04f * Curves.Rise(v, 0.8f, 1) };
    }

    void Carve((float, float)[] outline, float x, float y)
    {
        // The rim uses the same outline enlarged by 1.22 and a smaller lift than the candle
        // colour, so it shows only around the edge.
        Mark(0x8a2a0f, Head, outline, x, y + 0.003f, 2).Scaled(1.22f).Mirrored();
        Mark(Candle, Head, outline, x, y, 3.5f).Mirrored();
    }

    void Grin(float sag, float gape)
    {
        Lips(0x8a2a0f, 0.012f, 0.009f);
        Lips(Candle, 0, 0.016f);

        void Lips(Paint paint, float margin, float lift) =>
            Sheet(
                paint,
                8,
                1,
                (u, v) =>
                {
                    // The arch is 0 at the mouth's corners and 1 in the middle. Eight columns make
                    // the cosine below flip sign from one to the next, which cuts the teeth;
                    // another column count would change them.
                    var arch = 4 * u * (1 - u);
                    var upper = -0.085f - sag * arch + 0.014f * float.CosPi(8 * u) + margin;
                    // At v = 1 this is the upper edge. For the bright smile the middle runs from
                    // -0.131 down to -0.195, while the corners are just 0.004 high. The doubled
                    // margin lets the rim overhang equally above and below.
                    var y = upper - (1 - v) * (gape * arch + 2 * margin + 0.004f);
                    return Head.OntoFront(new((2 * u - 1) * (0.22f + margin), y, lift));
                }
            );
    }
}
