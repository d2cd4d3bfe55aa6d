/*
 * Builds a boxy robot on the Figure base, in which the eggs give sizes and the visible head and
 * torso are rounded boxes. Screens, dials and vents are thin solids stacked on the faces of those
 * boxes, so their depths have to follow any change in the radii. The antenna and the key are
 * attached to joints through Swing. The limb methods swap in metal parts, keeping the base version
 * for the arm and adding a shoulder ball to it.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A wind-up tin robot with a screen for a face and a key that never runs down.</summary>
sealed class TinRobot : Figure
{
    const int Screen = 0x1e2450;

    static readonly Paint Tin = Shiny(0x3fd0d6);
    static readonly Paint Chrome = Shiny(0xd5def2);
    static readonly Paint Coral = Shiny(0xff6b5c);
    static readonly Paint Pixels = Glowing(0x9dffb8, 0.9f);

    protected override Egg Head { get; } = new(default, new(0.39f, 0.3f, 0.32f)) { Shoulders = 6, Corners = 6 };

    protected override Egg Torso { get; } =
        new(new(0, 0.6f, 0), new(0.26f, 0.23f, 0.2f)) { Shoulders = 5, Corners = 5 };

    protected override Outfit Outfit { get; } =
        new(Chrome, Coral, Chrome, Coral)
        {
            Forearm = Tin,
            Cuff = Gold,
            Girth = 0.85f,
        };

    protected override void ModelHead()
    {
        // The box is 0.61 deep, so its front is at z = 0.305. The gold frame reaches 0.31 and the
        // screen 0.321, each a little ahead of the layer behind it.
        RoundedBox(Tin, Head.Radii * 2 - new Vector3(0, 0, 0.03f), 0.11f).Detail(1.5f);
        RoundedBox(Gold, 0.66f, 0.47f, 0.05f, 0.025f).At(0, -0.01f, 0.285f);
        RoundedBox(Shiny(Screen), 0.6f, 0.41f, 0.05f, 0.025f).At(0, -0.01f, 0.296f);
        Draw(
            new()
            {
                Line = Pixels,
                Iris = Pixels,
                Blush = Glowing(0xff7da8, 0.6f),
                Eye = new(0.135f, 0.03f),
                MouthHeight = -0.11f,
            }
        );
        using (Mirror())
        {
            Cylinder(Coral, 0.12f, 0.08f, 0.025f).At(0.42f, 0, 0).Turned(0, 0, 90);
            Cone(Gold, 0.06f, 0.15f, 0.015f).On(0.45f, 0, 0).Turned(0, 0, -90);
        }
        // Three slots at y = -0.085, 0 and 0.085. The back of the head is at z = -0.305 and the
        // slots reach -0.312, so they stand just clear of the tin.
        for (var slot = -1; slot <= 1; slot++)
            Box(Screen, 0.36f, 0.035f, 0.02f).At(0, 0.085f * slot, -0.302f);
        Dome(Chrome, 0.12f, 0.07f).At(0, 0.295f, 0);
        Swing(
            Joints.Crest,
            new(0, 0.33f, 0),
            () =>
            {
                Tube(
                    Chrome,
                    [new(0, 0.33f, 0), new(0.045f, 0.4f, 0), new(-0.045f, 0.45f, 0), new(0, 0.53f, 0)],
                    0.016f
                );
                Sphere(Glowing(0xffe14d), 0.075f).At(0, 0.57f, 0);
            }
        );
    }

    protected override void ModelBody()
    {
        RoundedBox(Tin, Torso.Radii * 2, 0.09f).At(Torso.Center).Detail(1.6f);
        Cylinder(Chrome, 0.11f, 0.1f).At(0, 0.84f, 0);
        RoundedBox(Coral, 0.54f, 0.08f, 0.42f, 0.04f).At(0, 0.42f, 0);
        // The dial's layers step forward from the chest at z = 0.2: rim to 0.22, disc at 0.223,
        // heart at 0.228. At equal depths they would flicker through one another.
        Cylinder(Gold, 0.125f, 0.04f, 0.012f).At(0, 0.63f, 0.2f).Turned(90, 0, 0).Sides(12);
        Disc(Screen, 0.1f).At(0, 0.63f, 0.223f).Turned(90, 0, 0).Sides(12);
        (float, float)[] heart =
        [
            (0, 0.025f),
            (0.035f, 0.058f),
            (0.068f, 0.04f),
            (0.066f, 0),
            (0, -0.066f),
            (-0.066f, 0),
            (-0.068f, 0.04f),
            (-0.035f, 0.058f),
        ];
        // The corners go round the outline in order, from the notch at the top, down one side to
        // the point at -0.066 and back up the other.
        Polygon(Glowing(0xff7da8, 0.9f), heart).At(0, 0.63f, 0.228f);
        // The pivot has the rod's own x and y, so the key turns about its shaft instead of
        // circling it. The rod starts at z = -0.19, inside the back of the body at -0.2.
        Swing(
            Joints.Winder,
            new(0, 0.6f, -0.2f),
            () =>
            {
                Rod(Gold, new(0, 0.6f, -0.19f), new(0, 0.6f, -0.41f), 0.036f);
                Torus(Gold, 0.09f, 0.034f).At(0.12f, 0.6f, -0.39f).Turned(90, 0, 0).Sides(10).Mirrored();
            }
        );
        // Of the 18 corners, the six divisible by 3 sit at 0.05 and the pairs between them at
        // 0.085, which gives a cog with six broad teeth.
        Orbiting(() =>
            Extrude(Gold with { Glow = 0.25f }, Outlines.Radial(18, corner => corner % 3 == 0 ? 0.05f : 0.085f), 0.03f)
                .FineOnly()
        );
    }

    protected override void ModelArm()
    {
        base.ModelArm();
        Sphere(Coral, 0.095f).At(0.03f, 0, 0);
    }

    /// <summary>
    /// The base hand is left out, so the sleeve must be asked for here. The claw is a ring of 280
    /// degrees, open for the remaining 80.
    /// </summary>
    protected override void ModelForearm()
    {
        ModelSleeve();
        Torus(Coral, 0.066f, 0.033f).Arc(280).At(Palm * 1.1f).Turned(-90, 0, 0).TwoSided();
    }

    protected override void ModelShin()
    {
        // The shin starts at 0.08, below the boot's top at 0.11, so the overlap hides the joint.
        Cylinder(Tin, 0.085f, 0.14f).On(0, 0.08f, 0);
        RoundedBox(Coral, 0.21f, 0.11f, 0.29f, 0.045f).On(0, 0, 0.035f);
    }
}
