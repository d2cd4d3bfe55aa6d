/*
 * Shapes a round figure by replacing the Head and Torso eggs of the Figure base and then covering
 * them with fur, clothes and a bamboo stalk. The eggs come first in importance: the patches, nose,
 * cheeks and neckerchief take their positions from them, so a new radius moves those too. Ears,
 * tail and bamboo use plain coordinates and have to be adjusted by hand.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A round panda with a neckerchief and a bamboo shoot for later.</summary>
sealed class Panda : Figure
{
    const int Black = 0x3f3b5e;
    const int Fur = 0xfffcf5;
    const int Bamboo = 0x74d94f;
    const int Scarf = 0xff8a3d;

    protected override Egg Head { get; } = new(default, new(0.43f, 0.34f, 0.36f)) { Taper = 0.1f };

    protected override Egg Torso { get; } =
        new(new(0, 0.58f, 0), new(0.28f, 0.31f, 0.25f)) { Taper = 0.14f, Shoulders = 2.1f };

    protected override Outfit Outfit { get; } = new(Black, Black, Black, Black) { Girth = 1.2f };

    protected override void ModelHead()
    {
        Solid(Fur, Head);
        // The patch, centred at 0.175, -0.03, lies behind the eye that Draw puts at 0.162, -0.012,
        // so the two need to move together.
        Spot(Black, Head, 0.175f, -0.03f, 0.105f, 0.135f, 1, tilt: 28).Mirrored();
        Draw(
            new()
            {
                Whites = White,
                EyeSize = 0.8f,
                Eye = new(0.162f, -0.012f),
                Blush = null,
                MouthHeight = -0.19f,
                Iris = 0x4cae54,
            }
        );
        Spot(0xffb0b8, Head, 0.3f, -0.17f, 0.05f, 0.032f, 2).Mirrored().FineOnly();
        Ellipsoid(Shiny(Black), 0.052f, 0.036f, 0.035f).At(Head.At(0, -18));

        // The first vector is the pivot. The shapes inside are still given in head coordinates,
        // not as offsets from it.
        Ears(
            new(0.27f, 0.24f, 0),
            () =>
            {
                Ellipsoid(Black, 0.135f, 0.135f, 0.075f).At(0.31f, 0.3f, -0.02f).Sides(12);
                Ellipsoid(0x6b6390, 0.072f, 0.072f, 0.03f).At(0.315f, 0.31f, 0.04f).FineOnly();
            }
        );
    }

    protected override void ModelBody()
    {
        Clothes(Black, Fur, 22);
        Torus(Scarf, 0.18f, 0.05f).At(0, 0.835f, 0);
        Tuft(Scarf, Torso.At(0, 46, 0.02f), Torso.At(0, 4, 0.03f), 0.11f, 0.3f);
        Swing(Joints.Tail, new(0, 0.45f, -0.2f), () => Sphere(Black, 0.085f).At(0, 0.41f, -0.28f));
        using (At(new(0, 0.7f, -0.3f), new(-12, 0, -48)))
        {
            Cylinder(Bamboo, 0.045f, 0.85f).At(0, 0.12f, 0);
            // Rings fall at y = -0.2, 0.02, 0.24 and 0.46; the next, 0.68, fails the test. The
            // leaves below sprout at 0.48 and 0.5, just above the last ring.
            for (var y = -0.2f; y < 0.5f; y += 0.22f)
                Cylinder(0x48b03e, 0.055f, 0.03f).At(0, y, 0).FineOnly();
            Tuft(0x48c956, new(0, 0.5f, 0), new(-0.12f, 0.8f, 0), 0.06f, 0.4f);
            Tuft(Bamboo, new(0, 0.48f, 0), new(0.2f, 0.7f, -0.03f), 0.055f, 0.6f);
        }
    }
}
