/*
 * Models the crowned cat through Figure's overrides. ModelHead coats the head along CoatLine, then
 * adds whiskers, stripes, ears and a crown in a tilted frame. ModelBody adds the bib, bell, cape
 * and tail. Coin builds one coin at the origin of the current frame, which lets it serve both as
 * the ornament on the cape and as the pieces handed to Orbiting.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A crowned ginger cat with a golden bell, a red cape and coins that follow it about.</summary>
sealed class LuckyCat : Figure
{
    const int Fur = 0xfffaf0;
    const int Ginger = 0xffa53d;
    const int Cocoa = 0x5c4660;
    const int Red = 0xf0364a;
    const int Pink = 0xff9db0;

    protected override Egg Head { get; } = new(default, new(0.43f, 0.33f, 0.35f)) { Taper = 0.1f };

    protected override Egg Torso { get; } = new(new(0, 0.59f, 0), new(0.25f, 0.3f, 0.22f)) { Taper = 0.16f };

    protected override Outfit Outfit { get; } = new(Fur, Fur, Fur, Fur) { Girth = 1.12f, Cuff = Gold };

    protected override void ModelHead()
    {
        CoatedHead(Fur, Ginger, 0.008f, CoatLine);
        Draw(
            new()
            {
                Iris = 0x3fd67a,
                EyeSize = 1.12f,
                Eye = new(0.17f, -0.03f),
                HasLashes = true,
                MouthHeight = -0.17f,
            }
        );
        Ellipsoid(Pink, 0.036f, 0.024f, 0.024f).At(Head.At(0, -17));
        // The sign spreads each pair: the lower whisker ends at height -0.152 and the upper at
        // -0.008. Mirroring makes four.
        foreach (var whisker in (float[])[-0.6f, 0.6f])
            Rod(Cocoa, Head.At(56, -14 + 7 * whisker), new(0.56f, -0.08f + 0.12f * whisker, 0.2f), 0.009f, 0.004f)
                .Sides(4)
                .Mirrored()
                .FineOnly();
        // Each stripe is a wedge on the back of the head, since its width is 20 * v degrees: a
        // point at latitude -14 and 20 degrees wide at 58. The lift of 0.018 keeps it above the
        // coat at 0.008.
        foreach (var stripe in (int[])[-1, 0, 1])
            Sheet(0xd9661a, 1, 4, (u, v) => Head.At(180 + 26 * stripe + 20 * v * (u - 0.5f), 72 * v - 14, 0.018f))
                .FineOnly();
        Ears(
            new(0.26f, 0.22f, 0),
            () =>
            {
                Tuft(Ginger, new(0.25f, 0.19f, 0), new(0.39f, 0.54f, 0.02f), 0.15f).Scaled(0.6f, 1, 1);
                Tuft(Pink, new(0.265f, 0.25f, 0.06f), new(0.37f, 0.48f, 0.045f), 0.08f).Scaled(0.5f, 1, 1).FineOnly();
            }
        );
        using (At(new(0, 0.31f, 0.02f), new(0, 0, 6)))
        {
            Cone(Gold, 0.125f, 0.09f, 0.145f).On(default).Top(Red).Sides(10);
            // Five points stand 72 degrees apart. Each is built at the front of its own turned
            // frame, so the tilt of 14 degrees leans it outwards, and its foot at 0.07 is sunk
            // below the band's top at 0.09.
            for (var point = 0; point < 5; point++)
                using (At(0, 0, 0, yaw: 72 * point))
                    Cone(Gold, 0.055f, 0.12f).On(0, 0.07f, 0.105f).Turned(14, 0, 0).Sides(4);
            Rock(Glowing(0x3fe0c5, 0.5f), 0.035f).At(0, 0.05f, 0.14f).FineOnly();
        }
    }

    protected override void ModelBody()
    {
        Solid(Fur, Torso, 14);
        Spot(0x2fbf8f, Torso, 0, 0.68f, 0.16f, 0.15f, 2);
        // The gold patch is 0.02 larger each way and carries the lower last number, so it shows as
        // a border round the green one although it is added later.
        Spot(Gold, Torso, 0, 0.675f, 0.18f, 0.17f, 1).FineOnly();
        Torus(Red, 0.18f, 0.045f).At(0, 0.83f, 0);
        Sphere(Gold, 0.078f).At(0, 0.73f, 0.245f).Sides(10);
        Box(0x9a5f1a, 0.016f, 0.06f, 0.03f).At(0, 0.7f, 0.305f).FineOnly();
        Cape(Red, Gold, hem: 0.42f, radius: 0.37f);
        Swing(
            Joints.Tail,
            Nape,
            () =>
            {
                using (At(new(0, 0.62f, -0.375f), new(20, 0, 0), scale: 1.25f))
                    Coin();
                // The ring trims the cape's hem and repeats its radius of 0.37 and height of 0.42
                // from the Cape call, so change them together.
                Torus(Gold, 0.37f, 0.026f).Arc(152).At(0, 0.42f, -0.03f).Turned(0, 180, 0).Sides(18);
            }
        );
        // The cat's own tail stands outside the Swing block, so Joints.Tail doesn't move it. It
        // thickens from 0.05 at the body to 0.075 at the tip.
        Tube(
                Ginger,
                Outlines.Curve(
                    7,
                    new(0, 0.37f, -0.14f),
                    new(0.2f, 0.14f, -0.46f),
                    new(0.66f, 0.3f, -0.36f),
                    new(0.5f, 0.74f, -0.26f)
                ),
                0.05f,
                0.075f
            )
            .Fade(0xe87a24);
        Orbiting(Coin);
    }

    // The ginger coat parts in a blaze above the nose and comes down to the neck behind.
    static float CoatLine(float bearing) => Curves.Keys(bearing, (0, 56), (36, 18), (72, 6), (126, -32));

    void Coin()
    {
        Cylinder(Gold with { Glow = 0.35f }, 0.088f, 0.035f).Turned(90, 0, 0).Sides(10);
        // The box is 0.04 deep against the coin's 0.035, so the diamond stands out by 0.0025 on
        // both faces and the coin can be seen from either side.
        Box(0xb8641a, 0.05f, 0.05f, 0.04f).Turned(0, 0, 45).FineOnly();
    }
}
