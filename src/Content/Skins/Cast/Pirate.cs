/*
 * Models a lopsided figure on the Figure base, with a hook on one side and a peg leg on the other.
 * The limb methods read Side to choose between the base limb and its replacement, so Side must be
 * set before they run. ModelHead builds hair, face and beard from the Head egg, then opens a
 * tilted frame and calls Hat, which draws in whatever frame is current. OnBeard and OnBrim turn a
 * sheet's u and v, both from 0 to 1, into points in space.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A ginger pirate captain with a great hat, an eye patch, a hook and a peg leg.</summary>
sealed class Pirate : Figure
{
    const int Coat = 0xc92f55;
    const int Felt = 0x3d3873;
    const int Ginger = 0xf07a26;
    const int Wood = 0xc98a4b;

    protected override Outfit Outfit { get; } =
        new(Coat, Peach, 0xf5ead0, Felt)
        {
            Cuff = Gold,
            Shin = Felt,
            Ankle = 0x7a4526,
            Sole = 0x7a4526,
        };

    protected override void ModelHead()
    {
        HeadOfHair(Peach, Ginger, 0.025f, front: 36, side: 4, back: -42);
        Draw(
            new()
            {
                HasRightEyeOnly = true,
                Blush = null,
                Brows = Ginger,
                Resolve = 12,
                Iris = 0x2fb37a,
            }
        );
        // The patch lies at negative x, the side that HasRightEyeOnly leaves without an eye; the
        // strap that follows crosses the same spot.
        Spot(Ink, Head, -0.15f, -0.03f, 0.085f, 0.085f, 3);
        Tube(
                Ink,
                [
                    Head.At(-80, -6, 0.01f),
                    Head.At(-52, -7, 0.012f),
                    Head.At(-24, -2, 0.006f),
                    Head.At(-2, 16, 0.008f),
                    Head.At(24, 34),
                ],
                0.014f
            )
            .FineOnly();
        Torus(Gold, 0.045f, 0.013f).At(0.41f, -0.15f, 0.01f).Turned(90, 0, 0).FineOnly();
        Sheet(Ginger, 10, 4, OnBeard);
        // Five tufts hang from the chin. Tips draw in to 0.8 of the root's bearing and shorten to
        // the sides: the lift is 0.19 in the middle and 0.19 - 40 / 700 = 0.133 at the outer two.
        for (var bearing = -40; bearing <= 40; bearing += 20)
            Tuft(Ginger, Head.At(bearing, -50), Head.At(bearing * 0.8f, -60, 0.19f - MathF.Abs(bearing) / 700f), 0.08f)
                .FineOnly();
        Swing(
            Joints.Crest,
            Head.At(180, -14),
            () => Tuft(Ginger, Head.At(180, -18, 0.04f), Head.At(180, -44, 0.24f), 0.075f)
        );
        Sphere(0x36a9ff, 0.05f).At(Head.At(180, -15, 0.09f)).FineOnly();
        using (At(new(0, 0.19f, 0), new(-8, 0, 5)))
            Hat();
    }

    protected override void ModelBody()
    {
        Clothes(Coat, Outfit.Trousers);
        Spot(new Paint(White).Patterned(Pattern.Stripes, 0x36a9ff, 0.09f), Torso, 0, 0.68f, 0.09f, 0.16f, 2);
        Belt(0x7a4526, Torso, -22, 15);
        RoundedBox(Gold, 0.11f, 0.09f, 0.03f, 0.012f).At(Torso.At(0, -22, 0.022f));
        Swing(
            Joints.Tail,
            new(0, 0.52f, -0.15f),
            () => Tuft(Coat, new(0.09f, 0.47f, -0.17f), new(0.16f, 0.19f, -0.3f), 0.12f, 0.35f).Mirrored()
        );
        Sphere(Gold, 0.026f).At(Torso.At(160, -2, 0.005f)).Sides(5).Mirrored().FineOnly();
    }

    protected override void ModelArm()
    {
        base.ModelArm();
        Dome(Gold, 0.092f, 0.06f).At(0.01f, 0.03f, 0).FineOnly();
    }

    protected override void ModelForearm()
    {
        // The hook replaces the hand where Side is negative, opposite the peg leg. That branch
        // skips the base method, so it has to model the sleeve itself.
        if (Side > 0)
        {
            base.ModelForearm();
            return;
        }
        ModelSleeve();
        Tube(
            Shiny(0xdfe6f5),
            Outlines.Curve(
                6,
                Palm * 0.7f,
                new(0, -0.2f, 0),
                new(0.14f, -0.27f, 0),
                new(0, -0.38f, 0),
                new(-0.05f, -0.24f, 0)
            ),
            0.028f,
            0.01f
        );
    }

    protected override void ModelShin()
    {
        if (Side < 0)
            base.ModelShin();
        else
            Lathe(Wood, (0, 0), (0.045f, 0), (0.036f, 0.09f), (0.08f, 0.15f), (0.088f, 0.21f));
    }

    Vector3 OnBeard(float u, float v)
    {
        // Bearings run from -82 at u = 0 to 82 at u = 1, which spans the face from ear to ear.
        var bearing = 164 * u - 82;
        // The upper edge depends on the distance from the middle: latitude -42 at 14 degrees, -31
        // at 52 and 8 at 82, so the beard stays under the mouth and climbs towards the ears.
        var top = Curves.Keys(MathF.Abs(bearing), (14, -42), (52, -31), (82, 8));
        // The lift is 0 at both edges and 0.06 at v = 0.5, so the beard bulges yet meets the skin.
        // Abs keeps the root real should the sine dip below zero.
        return Head.At(bearing, float.Lerp(-78, top, v), 0.06f * MathF.Sqrt(MathF.Abs(float.SinPi(v))));
    }

    void Hat()
    {
        Dome(Felt, 0.385f, 0.26f).Sides(14);
        // OnBrim describes the front half of the brim. Turning it by 180 degrees gives the back,
        // and the halves meet because z is 0 at both ends.
        foreach (var facing in (int[])[0, 180])
            using (At(0, 0, 0, yaw: facing))
            {
                Sheet(Felt, 10, 2, OnBrim).TwoSided();
                // Thirteen points give i / 12 from 0 to 1, and i = 6 lands exactly on the peak, so
                // the trim keeps the brim's full height.
                Tube(Gold, [.. Enumerable.Range(0, 13).Select(i => OnBrim(i / 12f, 1))], 0.024f).Sides(5);
            }
        using (At(new(0, 0.18f, 0.385f), new(-8, 0, 0)))
        {
            // Mirroring the tilted bar leans its copy the other way, and the pair makes the
            // crossed bones.
            Box(White, 0.26f, 0.03f, 0.02f).Turned(0, 0, 32).Mirrored().FineOnly();
            Ellipsoid(White, 0.075f, 0.07f, 0.022f).At(0, 0.015f, 0.005f);
            Sphere(Ink, 0.019f).At(0.03f, 0.015f, 0.016f).Sides(5).Mirrored().FineOnly();
        }
        Tuft(0x3fe0c5, new(0.56f, 0.33f, -0.06f), new(0.2f, 0.12f, 0), 0.085f).Fade(White);

        static Vector3 OnBrim(float u, float v)
        {
            var across = 2 * u - 1;
            // The upturn is 0.06 + 0.3 = 0.36 in the middle and 0.06 at the corners. Abs is needed
            // here and for the depth below, since a fractional power of a negative number is not a
            // number.
            var height = 0.06f + 0.3f * MathF.Pow(MathF.Abs(float.CosPi(across / 2)), 1.6f);
            return new(
                0.58f * across,
                height * v - 0.02f,
                (0.39f - 0.06f * v) * (1 - MathF.Pow(MathF.Abs(across), 2.6f))
            );
        }
    }
}
