/*
 * Builds a large, shaggy figure on the Figure base by widening both eggs, raising Size to 1.2 and
 * covering the surface with tufts. ModelHead starts with a bare face, lays the hood of fur round
 * it and then adds horns and an ice crown. ModelBody covers the torso and hangs the scarf's loose
 * end from a joint. The forearm is replaced outright, while the shin keeps its base shape and
 * gains claws.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A shaggy king of the snows, with curling horns, a crown of ice and a long scarf.</summary>
sealed class Yeti : Figure
{
    const int Fur = 0xf4f7ff;
    const int Frost = 0xb0c4ff;
    const int Hide = 0x4fa0f5;
    const int Scarf = 0xff4780;

    static readonly Paint Ice = Glowing(0x3fd0ff, 0.35f) with { Gloss = 1 };

    protected override Egg Head { get; } = new(default, new(0.38f, 0.31f, 0.33f)) { Taper = 0.08f };

    protected override Egg Torso { get; } = new(new(0, 0.6f, 0), new(0.36f, 0.34f, 0.29f)) { Taper = 0.05f };

    protected override Outfit Outfit { get; } = new(Fur, Hide, Frost, Hide) { Girth = 1.5f };

    protected override float Size => 1.2f;

    protected override void ModelHead()
    {
        FaceOnly(Hide);
        Draw(
            new()
            {
                Iris = 0xffc21f,
                Blush = 0xc9a0ff,
                Whites = White,
                EyeSize = 0.85f,
                Eye = new(0.125f, -0.01f),
                MouthHeight = -0.15f,
            }
        );
        // The outline is a triangle with its point up. Based at -0.165, a little below the mouth
        // at -0.15, it rises to -0.105, so the tusks stand over the lip.
        Mark(White, Head, [(-0.022f, 0), (0, 0.06f), (0.022f, 0)], 0.078f, -0.165f, 4).Mirrored().FineOnly();
        Hood(Fur, 0.045f, new(52, 38), latitude: -8).Fade(Frost);
        Lock(Fur, new(0, 48), new(0, 15), 0.085f).Scaled(1, 1, 1.5f);
        // Shapes in this scope are made for both sides. The middle lock and the tall crystal lie
        // on x = 0 and stay outside it, or they would be doubled in place.
        using (Mirror())
        {
            Lock(Fur, new(24, 46), new(30, 17), 0.08f).Scaled(1, 1, 1.5f);
            Tuft(Fur, Head.At(78, -2), Head.At(84, -14, 0.22f), 0.085f);
            Tuft(Frost, Head.At(70, -28), Head.At(72, -42, 0.2f), 0.08f);
            // Stretching these tufts in x and flattening them in z lets a few cover the back of
            // the head as broad locks.
            Tuft(Fur, Head.At(160, 44), Head.At(164, 2, 0.13f), 0.085f).Scaled(1.4f, 1, 0.8f).FineOnly();
            Tuft(Fur, Head.At(128, 14), Head.At(130, -30, 0.14f), 0.085f).Scaled(1.4f, 1, 0.8f).FineOnly();
            Tuft(Fur, Head.At(164, 0), Head.At(166, -38, 0.14f), 0.085f).Scaled(1.4f, 1, 0.8f).FineOnly();
            Tube(
                    Shiny(0xffd98a),
                    Outlines.Curve(5, new(0.28f, 0.18f, 0), new(0.6f, 0.2f, 0), new(0.52f, 0.5f, 0.05f)),
                    0.09f,
                    0.012f
                )
                .Fade(0xe09a4a);
            Crystal(Ice, 0.05f, 0.2f).At(0.12f, 0.3f, 0.08f).Turned(8, 0, -20);
        }
        Crystal(Ice, 0.065f, 0.29f).At(0, 0.31f, 0.1f).Turned(8, 0, 0);
    }

    protected override void ModelBody()
    {
        Solid(Fur, Torso, 14).Fade(Frost);
        Spot(0x86bdff, Torso, 0, 0.55f, 0.2f, 0.19f);
        // Eight tufts, from 54 to 306 degrees in steps of 36; 342 fails the test. The ends mirror
        // each other about the front and leave 108 degrees free for the belly patch.
        for (var bearing = 54; bearing < 310; bearing += 36)
            Tuft(Frost, Torso.At(bearing, -14, -0.04f), Torso.At(bearing, -48, 0.14f), 0.085f, 0.7f)
                .Scaled(1.5f, 1, 1)
                .FineOnly();
        Torus(Scarf, 0.27f, 0.07f).Scaled(1, 1, 0.9f).At(0, 0.85f, 0).Sides(14);
        Swing(
            Joints.Tail,
            new(0.1f, 0.84f, -0.28f),
            () =>
            {
                // The frame sits close to the swing's pivot, so the scarf turns about its upper
                // end. It must be opened inside the callback to apply to the shapes made there.
                using (At(new(0.1f, 0.84f, -0.3f), new(10, 0, 10)))
                {
                    // Under hangs the box from the frame's origin, down to y = -0.42. The stripe
                    // is 0.005 wider and thicker than the cloth, so it shows on its faces and
                    // edges.
                    RoundedBox(Scarf, 0.16f, 0.42f, 0.05f, 0.025f).Under(default);
                    Box(0xffe14d, 0.165f, 0.05f, 0.055f).At(0, -0.32f, 0);
                }
            }
        );
        Orbiting(() => Extrude(Glowing(0x8fe6ff, 0.6f), Outlines.Star(0.095f, 0.04f, 6), 0.03f).FineOnly());
    }

    protected override void ModelForearm()
    {
        // Neither the base forearm nor the sleeve is modelled, so the fur tuft is the arm itself.
        // It runs from near the palm to above the joint's origin, which keeps the elbow covered.
        Tuft(Fur, Palm * 0.8f, new(0.02f, 0.12f, 0), 0.135f);
        Tuft(Frost, new(0.06f, -0.08f, -0.03f), new(0.2f, 0.02f, -0.09f), 0.06f).FineOnly();
        Sphere(Hide, 0.115f).At(Palm * 1.25f);
    }

    protected override void ModelShin()
    {
        base.ModelShin();
        Claws(White);
    }
}
