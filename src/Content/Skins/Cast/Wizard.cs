/*
 * Builds a figure that is largely hat, beard and robe on the Figure base. ModelHead makes the
 * rigid part of the hat in a tilted frame, then hangs the drooping tip from a joint outside that
 * frame. ModelBody dresses a robe egg of its own instead of Torso, and ModelLeg carries the rest
 * of the skirt on the thighs. ModelForearm keeps the base arm on both sides and adds a wand to
 * one.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>An old wizard, mostly hat and beard, with a starry robe and a wand.</summary>
sealed class Wizard : Figure
{
    const int Robe = 0x5b4be0;
    const int Beard = 0xf7f5ff;

    static readonly Paint Star = Glowing(0xffe14d, 0.4f);

    protected override Outfit Outfit { get; } = new(Robe, Peach, 0x3d329e, 0xc9763a) { Cuff = Gold };

    protected override Egg Head { get; } = new(default, new(0.37f, 0.31f, 0.34f));

    protected override void ModelHead()
    {
        HeadOfHair(Peach, Beard, 0.015f, front: 45, side: 12, back: -35);
        Draw(
            new()
            {
                Iris = 0x36a9ff,
                EyeSize = 0.85f,
                Eye = new(0.14f, -0.015f),
                MouthHeight = -0.205f,
                MouthLift = 0.075f,
            }
        );
        Sphere(0xffb09a, 0.055f).At(Head.At(0, -14, 0.015f));
        Tuft(Beard, new(0, -0.2f, 0.22f), new(0, -0.64f, 0.3f), 0.2f, 0.72f);
        using (Mirror())
        {
            Tuft(Beard, new(0.2f, -0.19f, 0.17f), new(0.2f, -0.46f, 0.24f), 0.1f);
            Tuft(Beard, new(0.03f, -0.135f, 0.355f), new(0.24f, -0.19f, 0.33f), 0.048f);
            Tuft(Beard, new(0.09f, 0.095f, 0.33f), new(0.26f, 0.085f, 0.28f), 0.032f).FineOnly();
        }
        // Six tufts at 110, 138, 166, 194, 222 and 250 degrees, evenly spread about 180 so that
        // the back of the head stays symmetrical.
        for (var bearing = 110; bearing <= 250; bearing += 28)
            Tuft(Beard, Head.At(bearing, 8, -0.02f), Head.At(bearing, -48, 0.13f), 0.11f, 0.6f).Detail(0.75f);
        using (At(new(0, 0.17f, -0.01f), new(-12, 0, -4)))
        {
            // The warp lowers a point by 0.2 times its x squared: nothing in the middle and about
            // 0.065 at x = 0.57, so the brim droops at the sides but not at front or back.
            Lathe(Robe, (0.25f, -0.01f), (0.57f, -0.015f), (0.57f, 0.015f), (0.33f, 0.04f))
                .Sides(18)
                .Warped(p => p with { Y = p.Y - 0.2f * p.X * p.X });
            Cone(Gold, 0.355f, 0.09f, 0.32f).On(0, 0.01f, 0).Sides(14);
            Cone(Robe, 0.33f, 0.24f, 0.19f).On(0, 0.05f, 0).Sides(14);
            Extrude(Star, Outlines.Star(0.085f, 0.04f), 0.03f).At(0, 0.17f, 0.275f).Turned(-28, 0, 0);
        }
        // The hat's frame has ended here, so these are head coordinates. Moving or tilting the hat
        // above does not carry the tip along; adjust both.
        Swing(
            Joints.Crest,
            new(0.02f, 0.4f, -0.06f),
            () =>
            {
                // The tube begins down inside the cone, which hides the seam as it swings. Its
                // radius shrinks from 0.215 through about 0.092 halfway to 0.025 at the tip.
                Tube(
                        Robe,
                        Outlines.Curve(
                            6,
                            new(0.015f, 0.38f, -0.055f),
                            new(0.03f, 0.58f, -0.1f),
                            new(0.22f, 0.61f, -0.22f),
                            new(0.4f, 0.5f, -0.28f)
                        ),
                        share => 0.025f + 0.19f * MathF.Pow(1 - share, 1.5f)
                    )
                    .Sides(10);
                Extrude(Star, Outlines.Star(0.085f, 0.042f), 0.04f).At(0.43f, 0.44f, -0.28f);
            }
        );
    }

    protected override void ModelBody()
    {
        // Belt, band and stars share this egg, so they keep fitting each other if its shape
        // changes.
        var robe = new Egg(new(0, 0.48f, 0), new(0.265f, 0.43f, 0.235f)) { Taper = 0.3f };
        Band(Robe, robe, -8, 90).Fade(0x8a4be0);
        Belt(Gold, robe, -7, 6);
        // The band stops at latitude -8 and leaves the robe open below; the disc, turned to face
        // down, closes it.
        Disc(0x3d329e, 0.235f).At(0, 0.44f, 0).Turned(180, 0, 0);
        using (FromBehind())
        {
            Mark(Star, robe, Outlines.Star(0.075f, 0.035f), 0.03f, 0.66f, 2);
            Mark(Star, robe, Outlines.Star(0.045f, 0.02f), -0.12f, 0.56f, 2).FineOnly();
            Mark(Star, robe, Outlines.Star(0.035f, 0.016f), 0.14f, 0.54f, 2).FineOnly();
        }
    }

    /// <summary>The robe's skirt is parted and hangs from the thighs, so that no stride can poke through it.</summary>
    protected override void ModelLeg()
    {
        // The ball sits at the leg's origin and fills the gap between robe and skirt as the thigh
        // turns. The cone hangs from there to y = -0.2, with the gold hem around its lower end.
        Sphere(Robe, 0.115f).Sides(8);
        Cone(Robe, 0.155f, 0.2f, 0.115f).On(0, -0.2f, 0).Sides(10);
        Cylinder(Gold, 0.16f, 0.035f).At(0, -0.19f, 0).Sides(10);
    }

    protected override void ModelForearm()
    {
        base.ModelForearm();
        if (Side > 0)
            return;
        // The offsets put the rod through the hand: about 0.23 of the way along, where x is 0, y
        // and z are almost 0 too. The crystal sits just past the far end.
        Rod(0x9a5f33, Palm + new Vector3(-0.08f, 0.03f, -0.04f), Palm + new Vector3(0.27f, -0.1f, 0.14f), 0.02f);
        Rock(Glowing(0x6bf0ff, 0.8f), 0.07f).At(Palm + new Vector3(0.3f, -0.11f, 0.155f));
    }
}
