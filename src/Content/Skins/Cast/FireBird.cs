/*
 * Models the fire bird, with most of its plumage made from Tuft. Flame wraps Tuft with the shared
 * fire paint and serves the ears, the crest and the orbiting sparks, while the tail, breast and
 * wings call Tuft with paints of their own. ModelForearm and ModelShin replace the base versions
 * outright, which turns the forearms into wings and the lower legs into thin rods with toes. The
 * crest and the tail are built inside Swing, each with a pivot near its roots.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A young fire bird, with flames for a crest, for wings and for a great fan of a tail.</summary>
sealed class FireBird : Figure
{
    const int Red = 0xff4a3d;
    const int Orange = 0xff8f2e;
    const int Cream = 0xffe9a8;

    static readonly Paint Fire = Glowing(0xffe14d, 0.55f);
    static readonly Paint Beak = Shiny(0xffc21f);

    protected override Egg Head { get; } = new(default, new(0.37f, 0.33f, 0.35f)) { Shoulders = 2.15f, Taper = 0.07f };

    protected override Egg Torso { get; } =
        new(new(0, 0.6f, 0), new(0.25f, 0.29f, 0.24f)) { Taper = 0.1f, Shoulders = 2.1f };

    protected override Outfit Outfit { get; } = new(Red, Red, Orange, Beak);

    protected override void ModelHead()
    {
        Solid(Glowing(Red, 0.15f), Head).Fade(Orange);
        Spot(Complexion(Cream), Head, 0.135f, -0.04f, 0.15f, 0.165f, 1, tilt: -12).Mirrored();
        // MouthHeight is null because the beak below takes the place of a drawn mouth.
        Draw(
            new()
            {
                Iris = 0x25c4e0,
                HasLashes = true,
                MouthHeight = null,
                EyeSize = 1.05f,
                Eye = new(0.155f, -0.01f),
                Blush = null,
            }
        );
        Tuft(Beak, new(0, -0.095f, 0.33f), new(0, -0.15f, 0.53f), 0.088f, 0.65f);
        Tuft(0xf08a1a, new(0, -0.15f, 0.31f), new(0, -0.19f, 0.44f), 0.06f, 0.6f).FineOnly();
        // An opened lower beak, tied to Joints.Cheer: its tip hangs at -0.29, against -0.19 for
        // the closed one above.
        Look(Joints.Cheer, -0.17f, () => Tuft(0xf08a1a, new(0, -0.18f, 0.29f), new(0, -0.29f, 0.42f), 0.06f, 0.6f));
        Lathe(Glowing(0x5cf0ff, 0.7f), (0.05f, 0), (0, 0.035f))
            .Sides(4)
            .Faceted()
            .Scaled(0.8f, 1, 1.3f)
            .At(Head.At(0, 30))
            .Turned(62, 0, 0);
        Ears(
            new(0.33f, 0, 0),
            () =>
            {
                Flame(new(0.32f, 0.02f, -0.02f), new(0.57f, 0.22f, -0.12f), 0.07f);
                Flame(new(0.32f, -0.06f, -0.02f), new(0.54f, -0.02f, -0.12f), 0.06f);
            }
        );
        // Flames on the middle line stand alone and the one at x = 0.09 is mirrored, which makes
        // five.
        Swing(
            Joints.Crest,
            new(0, 0.28f, 0),
            () =>
            {
                Flame(new(0, 0.3f, 0.1f), new(0, 0.6f, 0.04f), 0.105f);
                Flame(new(0.09f, 0.28f, 0.04f), new(0.23f, 0.55f, -0.06f), 0.075f).Mirrored();
                Flame(new(0, 0.28f, -0.09f), new(0, 0.55f, -0.32f), 0.1f);
                Flame(new(0, 0.17f, -0.24f), new(0, 0.34f, -0.54f), 0.085f);
            }
        );
    }

    protected override void ModelBody()
    {
        Solid(Red, Torso, 14).Fade(Orange);
        Spot(Cream, Torso, 0, 0.56f, 0.16f, 0.18f);
        for (var bearing = -60; bearing <= 60; bearing += 30)
            Tuft(Fire with { Glow = 0.15f }, Torso.At(bearing, 52), Torso.At(bearing, 8, 0.05f), 0.06f, 0.5f)
                .FineOnly();
        Vector3 rump = new(0, 0.45f, -0.24f);
        Swing(
            Joints.Tail,
            rump,
            () =>
            {
                // Seven feathers fan out from -81 to 81 degrees, tipped 46 degrees backwards. The
                // rump is both the pivot and the origin of each frame, so the fan turns about its
                // own base.
                for (var feather = -3; feather <= 3; feather++)
                    using (At(rump, new(-46, 0, feather * 27)))
                    {
                        var length = 0.56f + 0.035f * Math.Abs(feather);
                        // Root and tip are swapped here: the wide end lies out at length and the
                        // point at the rump. The middle feather is 0.56 long and the outermost
                        // 0.665.
                        Tuft(Fire, Vector3.Up * length, default, 0.125f, 0.35f).Detail(0.8f).Fade(0xe0308a);
                        // The eye spot sits at 80 per cent of the feather, so it moves outwards
                        // with the longer ones.
                        Ellipsoid(Glowing(0x3fd6ff, 0.5f), 0.062f, 0.085f, 0.062f)
                            .At(0, length * 0.8f, 0)
                            .Sides(6)
                            .FineOnly();
                    }
            }
        );
        Orbiting(() => Flame(new(0, -0.04f, 0), new(-0.04f, 0.13f, 0), 0.048f));
    }

    protected override void ModelForearm()
    {
        for (var feather = 0; feather < 4; feather++)
        {
            // The squared term curves the wing's edge: the tips hang at -0.36, -0.33, -0.24 and
            // -0.09 while they step outwards and back.
            var tip = new Vector3(0.09f * feather - 0.02f, -0.36f + 0.03f * feather * feather, -0.05f * feather);
            Tuft(Red, new(0, 0.02f * feather, 0), tip, 0.075f).Fade(0xffd23d);
        }
    }

    protected override void ModelShin()
    {
        // The rod ends at KneeHeight, where the leg above has to meet it. The three toes spread
        // from one root near the ground.
        Rod(Beak, new(0, 0.03f, 0), new(0, KneeHeight, 0), 0.034f);
        for (var toe = -1; toe <= 1; toe++)
            Tuft(Beak, new(0, 0.04f, -0.01f), new(0.1f * toe, 0.02f, 0.19f), 0.045f);
    }

    Piece Flame(Vector3 root, Vector3 tip, float radius) => Tuft(Fire, root, tip, radius).Fade(Red);
}
