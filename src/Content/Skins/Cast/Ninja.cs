/*
 * Builds a masked figure on the shared Figure base out of simple solids. Outfit supplies the limb
 * colours, while ModelHead and ModelBody add the head, headband, clothes and sword. Shapes are
 * placed on the Head and Torso eggs by bearing and latitude in degrees, or by plain coordinates.
 * What is built inside Swing belongs to a joint and moves with it.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A masked ninja with a streaming headband and a practice sword.</summary>
sealed class Ninja : Figure
{
    const int Cloth = 0x5250b8;
    const int Dark = 0x37357d;
    const int Sash = 0xff4f6d;
    const int Wraps = 0xd9dcf5;

    protected override Outfit Outfit { get; } =
        new(Cloth, Peach, Cloth, Dark)
        {
            Forearm = Wraps,
            Cuff = Dark,
            Shin = Wraps,
        };

    protected override void ModelHead()
    {
        Spot(Peach, Head, 0, -0.02f, 0.33f, 0.17f, 0);
        Draw(
            new()
            {
                Brows = Ink,
                Resolve = 20,
                MouthHeight = null,
                Blush = null,
                Iris = 0x25c4b4,
                EyeSize = 0.92f,
                Eye = new(0.145f, -0.03f),
            }
        );
        Hood(Cloth, 0.03f, new(54, 23), latitude: -1);
        // The egg is grown by the hood's own 0.03, so the band lies against the cloth; change both
        // figures together.
        Belt(Sash, Head.Grown(0.03f), 32, 17);
        using (At(Head.At(0, 33, 0.055f), new(-24, 0, 0)))
            Extrude(Shiny(0xe6ecff), Outlines.Star(0.095f, 0.036f, 4), 0.03f, 0.008f);
        Tuft(Ink, new(0, 0.36f, -0.06f), new(0, 0.6f, -0.2f), 0.095f);
        Cylinder(Wraps, 0.07f, 0.05f).At(0, 0.375f, -0.07f).Turned(-25, 0, 0).FineOnly();
        var knot = Head.At(180, 30, 0.06f);
        Sphere(Sash, 0.06f).At(knot);
        // The knot is both the pivot and the root of the streamers, so they stay tied to it as
        // they swing.
        Swing(
            Joints.Crest,
            knot,
            () =>
            {
                // The axis repeats the offset from root to tip, so the 70 degrees roll the
                // streamer about its own length; keep the two vectors equal.
                Tuft(Sash, knot, knot + new Vector3(0.5f, 0.13f, -0.2f), 0.07f, 0.35f)
                    .Turned(Quaternion.Around(new(0.5f, 0.13f, -0.2f), 70));
                Tuft(Sash, knot, knot + new Vector3(0.44f, -0.14f, -0.22f), 0.065f, 0.35f)
                    .Turned(Quaternion.Around(new(0.44f, -0.14f, -0.22f), 70));
            }
        );
    }

    protected override void ModelBody()
    {
        Solid(Cloth, Torso, 14);
        Belt(Sash, Torso, -22, 18);
        Tube(Wraps, [Torso.At(-45, 55), Torso.At(-14, 22), Torso.At(14, -12)], 0.02f).Mirrored().FineOnly();
        Tuft(Sash, Torso.At(25, -22, 0.03f), Torso.At(36, -58, 0.11f), 0.045f, 0.5f).FineOnly();
        Torus(Dark, 0.16f, 0.055f).At(0, 0.84f, 0);
        // The sword is laid out along y in this frame, which then tilts all its pieces 52 degrees
        // across the back.
        using (At(new(0, 0.62f, -0.25f), new(-12, 0, 52)))
        {
            Capsule(Shiny(0x25c4b4), 0.042f, 0.68f);
            Cylinder(Gold, 0.085f, 0.03f).At(0, 0.33f, 0);
            Capsule(Wraps, 0.035f, 0.24f).At(0, 0.44f, 0);
            Cylinder(Gold, 0.048f, 0.05f).At(0, -0.24f, 0).FineOnly();
        }
    }
}
