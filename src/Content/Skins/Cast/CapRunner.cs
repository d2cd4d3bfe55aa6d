/*
 * Models the capped runner through Figure's overrides, with the outfit's colours reused as paints
 * for the clothes. ModelHead puts hair on first and then builds the cap in a tilted frame of its
 * own, so that crown, peak, bolt and strap lean together. ModelBody hangs the rucksack on a
 * swinging joint and leaves its straps fixed to the torso.
 */
namespace PebbleDash.Content;

/// <summary>The first runner: a red cap, a blue hoodie and a yellow rucksack.</summary>
sealed class CapRunner : Figure
{
    const int Red = 0xff4757;
    const int Blue = 0x2f9bff;
    const int Navy = 0x33407f;
    const int Hair = 0x94552b;
    const int Yellow = 0xffc93a;

    protected override Outfit Outfit { get; } =
        new(Blue, Peach, Navy, Red)
        {
            Cuff = White,
            Shin = Peach,
            Ankle = White,
            Sole = White,
        };

    protected override float BackDepth => 0.26f;

    protected override void ModelHead()
    {
        HeadOfHair(Peach, Hair, 0.025f, front: 30, side: 2, back: -38);
        Draw(new() { Brows = Hair, Iris = 0x3a8fe0 });
        Lock(Hair, new(66, 24), new(72, -16), 0.06f).Mirrored();
        Lock(Hair, new(-12, 36), new(-24, 13), 0.06f).FineOnly();
        Lock(Hair, new(6, 36), new(0, 12), 0.065f).FineOnly();
        // Four tufts at bearings 135, 165, 195 and 225 surround the back of the head. Their roots
        // are sunk by 0.01 and their tips stand out by 0.055, so the hair flares at the neck.
        for (var bearing = 135; bearing <= 225; bearing += 30)
            Tuft(Hair, Head.At(bearing, -6, -0.01f), Head.At(bearing, -46, 0.055f), 0.115f, 0.55f)
                .Detail(0.75f)
                .FineOnly();

        var cap = new Egg(new(0, 0.13f, -0.005f), new(0.415f, 0.33f, 0.385f)) { Shoulders = 2.1f };
        using (At(default, new(-13, 0, 0)))
        {
            Band(Red, cap, 0, 90, 20);

            // The warp bends the flat peak down by the square of the distance from its middle:
            // nothing at the centre, about 0.056 at the side tips where x is 0.32.
            Ellipsoid(0xc9243f, 0.32f, 0.035f, 0.27f)
                .At(0, 0.17f, 0.33f)
                .Sides(12)
                .Warped(p => p with { Y = p.Y - 0.55f * p.X * p.X });
            Sphere(White, 0.045f).At(0, 0.465f, 0).FineOnly();

            (float, float)[] bolt =
            [
                (0.05f, 0.08f),
                (-0.04f, 0.08f),
                (-0.08f, -0.012f),
                (-0.015f, -0.012f),
                (-0.04f, -0.085f),
                (0.08f, 0.025f),
                (0.015f, 0.025f),
            ];
            Mark(Yellow, cap, bolt, 0, 0.32f, 3);
            // The cap has no real hole: a patch in the hair colour passes for the opening above
            // the strap. In this frame positive z points out of the back.
            using (FromBehind())
            {
                Spot(Hair, cap, 0, 0.2f, 0.08f, 0.06f, 3).FineOnly();
                RoundedBox(White, 0.2f, 0.04f, 0.03f, 0.012f).At(0, 0.155f, 0.395f);
            }
        }
    }

    protected override void ModelBody()
    {
        Clothes(Blue, Navy, -30);
        Belt(White, Torso, -28, 10).FineOnly();
        Torus(0x66bbff, 0.16f, 0.06f).At(0, 0.84f, -0.02f).Turned(-10, 0, 0);
        Rod(White, Torso.At(16, 42, 0.02f), Torso.At(15, 8, 0.015f), 0.012f).Mirrored().FineOnly();
        Tube(Yellow, [Torso.At(60, 62), Torso.At(50, 30), Torso.At(56, 0), Torso.At(85, -14)], 0.026f)
            .Mirrored()
            .FineOnly();
        // The pieces keep their body coordinates; the vector is just the pivot, near the top of
        // the rucksack. The pocket reaches back to -0.37 and the button at -0.372 is half sunk in
        // it.
        Swing(
            Joints.Tail,
            new(0, 0.68f, -0.17f),
            () =>
            {
                RoundedBox(Yellow, 0.33f, 0.33f, 0.18f, 0.08f).At(0, 0.61f, -0.24f).Detail(1.7f);
                RoundedBox(0xff9f38, 0.22f, 0.13f, 0.07f, 0.03f).At(0, 0.55f, -0.335f);
                Sphere(White, 0.024f).At(0, 0.585f, -0.372f).FineOnly();
            }
        );
    }
}
