/*
 * Builds a figure with layered hair, swinging pigtails and a flared skirt on the Figure base.
 * ModelHead lays a cap of hair over the skin, then adds fringe locks, a parting and the pigtails
 * on top of it, so their lifts depend on the cap's thickness. ModelBody dresses the torso and fits
 * the skirt, its hem and a bow around it with plain coordinates.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A runner with big bouncing pigtails and a flared skirt.</summary>
sealed class PigtailRunner : Figure
{
    const int Hair = 0xb070ff;
    const int HairTips = 0xff8fdc;
    const int Pink = 0xff6fb5;
    const int Mint = 0x3fe0c5;

    static readonly Paint Skin = Complexion(0xffdfc6);

    protected override Outfit Outfit { get; } =
        new(Pink, Skin, Skin, Mint)
        {
            Forearm = Skin,
            Cuff = Mint,
            Shin = White,
            Sole = White,
            Girth = 0.92f,
        };

    protected override void ModelHead()
    {
        HeadOfHair(Skin, Glowing(Hair, 0.1f) with { Gloss = 0.3f }, 0.04f, front: 32, side: -8, back: -50)
            .Fade(0xd47df0);
        Draw(
            new()
            {
                Iris = 0xb455e8,
                HasLashes = true,
                EyeSize = 1.1f,
            }
        );
        Lock(Hair, new(4, 52), new(-4, 11), 0.1f);
        Lock(Hair, new(26, 50), new(36, 13), 0.1f).Mirrored();

        // The parting runs down the back of the head at latitudes 84, 62, 40, 18, -4, -26 and -48,
        // stopping just short of the hair's edge at -50. Its lift of 0.036 plus its radius of
        // 0.012 makes 0.048, which shows above hair 0.04 thick.
        Tube(0x8a4be0, [.. Enumerable.Range(0, 7).Select(i => Head.At(180, 84 - 22 * i, 0.036f))], 0.012f).FineOnly();
        Lock(Hair, new(62, 34), new(66, -34), 0.075f).Mirrored();
        Extrude(0xffe14d, Outlines.Star(0.075f, 0.038f), 0.035f)
            .At(Head.At(-42, 34, 0.085f))
            .Turned(-28, -38, 0)
            .FineOnly();
        Ears(
            new(0.34f, 0.2f, -0.08f),
            () =>
            {
                Torus(Mint, 0.07f, 0.04f).At(0.385f, 0.235f, -0.08f).Turned(0, 0, -58);
                var fall = Outlines.Curve(
                    7,
                    new(0.36f, 0.22f, -0.08f),
                    new(0.64f, 0.46f, -0.1f),
                    new(0.58f, -0.08f, -0.12f),
                    new(0.69f, -0.26f, -0.12f)
                );
                // The radius is 0.05 at the hair tie, 0.025 + 0.115 = 0.14 halfway down, and 0 at
                // the end, so the pigtail swells and then closes to a point.
                Tube(Hair, fall, share => 0.05f * (1 - share) + 0.115f * float.SinPi(share)).Sides(9).Fade(HairTips);
            }
        );
    }

    protected override void ModelBody()
    {
        Clothes(Pink, White);
        // The profile is a list of radius and height pairs, from the underside out to the hem and
        // up to the waist. The white hem below repeats the 0.88 squash and the 14 sides, without
        // which it would part from the edge.
        Lathe(0x7a4be0, (0.1f, 0.37f), (0.32f, 0.36f), (0.28f, 0.46f), (0.2f, 0.56f)).Scaled(1, 1, 0.88f).Sides(14);
        Torus(White, 0.315f, 0.022f).Scaled(1, 1, 0.88f).At(0, 0.365f, 0).Sides(14).FineOnly();
        Torus(White, 0.13f, 0.04f).At(0, 0.845f, 0).FineOnly();
        Mark(0xffe14d, Torso, Outlines.Star(0.08f, 0.04f), 0, 0.68f, 2);
        Sphere(Mint, 0.045f).At(0, 0.56f, -0.21f);
        Tuft(Mint, new(0.17f, 0.6f, -0.22f), new(0, 0.56f, -0.21f), 0.075f, 0.6f).Mirrored();
    }
}
