/*
 * Models the knight in layers: a bare face, a steel hood over it, then a visor, neck guard and
 * plume on the hood. The visor and its slits both take their points from the local function
 * OnVisor, so they keep to one curved surface. ModelBody dresses the torso and builds the shield
 * in a frame turned to face backwards, and ModelArm adds a shoulder plate to the base arm.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A little knight with a raised visor, a tall plume and a shield on the back.</summary>
sealed class Knight : Figure
{
    const int Blue = 0x3667e8;
    const int Plume = 0xff4f6d;
    const int Mail = 0x7f89b0;

    static readonly Paint Steel = Shiny(0xd9e2f7);

    protected override Outfit Outfit { get; } =
        new(Mail, Steel, Mail, Steel)
        {
            Forearm = Steel,
            Cuff = Gold,
            Shin = Steel,
            Ankle = Gold,
        };

    protected override float BackDepth => 0.25f;

    protected override void ModelHead()
    {
        FaceOnly(Peach);
        Draw(
            new()
            {
                Brows = 0xd99a2b,
                Resolve = 10,
                Iris = Blue,
                Eye = new(0.14f, -0.04f),
            }
        );
        Hood(Steel, 0.04f, new(53, 38), latitude: -10, trim: Gold);
        var visor = Head.Grown(0.075f);
        Sheet(Shiny(0xa5b3d9), 10, 3, (u, v) => OnVisor(190 * u - 95, v)).TwoSided();
        for (var bearing = -36; bearing <= 36; bearing += 18)
            Rod(Ink, OnVisor(bearing, 0.25f), OnVisor(bearing, 0.75f), 0.016f).Sides(4).FineOnly();
        Cylinder(Gold, 0.075f, 0.06f, 0.02f).At(0.44f, 0.07f, -0.02f).Turned(0, 0, 90).Mirrored();
        // The neck guard wraps the back from bearing 80 to 280. Its upper edge has a lift of 0.04,
        // like the hood, and its lower edge flares to 0.11; the gold tube on the next line covers
        // the upper edge.
        Sheet(Blue, 10, 2, (u, v) => Head.At(80 + 200 * u, 26 * v - 50, 0.11f - 0.07f * v)).TwoSided();
        Tube(Gold, [.. Enumerable.Range(0, 9).Select(i => Head.At(80 + 25 * i, -23, 0.05f))], 0.024f).FineOnly();
        Cone(Gold, 0.07f, 0.09f, 0.045f).On(0, 0.36f, -0.06f);
        // The plume pivots on its root, which is hidden in the gold socket. Its radius starts at
        // 0.04, swells to 0.12 halfway and closes to 0 at the tip.
        Swing(
            Joints.Crest,
            new(0, 0.42f, -0.06f),
            () =>
                Tube(
                        Plume,
                        Outlines.Curve(
                            7,
                            new(0, 0.42f, -0.06f),
                            new(0, 0.58f, -0.16f),
                            new(0, 0.52f, -0.6f),
                            new(0, 0.02f, -0.56f)
                        ),
                        share => 0.04f * (1 - share) + 0.1f * float.SinPi(share)
                    )
                    .Sides(8)
                    .Fade(0xff9a6b)
        );

        Vector3 OnVisor(float bearing, float v)
        {
            // The weight is 1 at the front and falls to 0 at bearings of 95 either way, where Max
            // stops rounding from taking it below zero. At the front the visor spans latitudes 26
            // to 68, but at the hinges just 8 to 16. The lower front edge also juts out by 0.05.
            var middle = MathF.Max(0, float.CosPi(bearing / 190));
            return visor.At(bearing, 8 + middle * float.Lerp(18, 52, v) + 8 * v, 0.05f * middle * middle * (1 - v));
        }
    }

    protected override void ModelBody()
    {
        Clothes(Blue, Mail, -42);
        Belt(0x7a4526, Torso, -24, 12);
        Sphere(Gold, 0.04f).At(Torso.At(0, -24, 0.015f)).FineOnly();
        Mark(Gold, Torso, Outlines.Star(0.09f, 0.04f, 4), 0, 0.67f, 2);
        (float, float)[] shield =
        [
            (0, 0.22f),
            (0.2f, 0.17f),
            (0.19f, -0.04f),
            (0.12f, -0.17f),
            (0, -0.26f),
            (-0.12f, -0.17f),
            (-0.19f, -0.04f),
            (-0.2f, 0.17f),
        ];
        // The half turn about the vertical makes positive z point away from the back, so larger
        // offsets below lie further out.
        using (At(new(0, 0.6f, -0.24f), new(4, 180, 8)))
        {
            Extrude(Gold, shield, 0.05f, 0.015f);
            // At 0.8 of the size, the blue face leaves a gold border. It lies at 0.029, ahead of
            // the gold front at 0.025, and the star follows at 0.034, so no two faces share a
            // plane.
            Polygon(Shiny(Blue), shield).Scaled(0.8f).At(0, 0, 0.029f);
            Polygon(White, Outlines.Star(0.12f, 0.055f)).At(0, 0, 0.034f);
        }
    }

    protected override void ModelArm()
    {
        base.ModelArm();
        Dome(Steel, 0.115f, 0.11f).At(0.01f, -0.03f, 0).Turned(0, 0, -15);
    }
}
