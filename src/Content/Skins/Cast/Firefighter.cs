/*
 * Models the firefighter through Figure's overrides: hair, face and moustache first, then a helmet
 * built in a tilted frame, then the coat and its gear. The badge has a second frame nested in the
 * helmet's, so it follows any change to the helmet's place or tilt. ModelBody adds belts, a
 * buckle, the air tank and a hose that runs from the tank round one side.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A moustached firefighter under a long-tailed helmet, with an air tank.</summary>
sealed class Firefighter : Figure
{
    const int Coat = 0xff7a2e;
    const int Boots = 0x39365c;
    const int Hair = 0x5c3626;

    static readonly Paint Skin = Complexion(0xd6996a);
    static readonly Paint Helmet = Shiny(0xffd028);
    static readonly Paint Tape = Glowing(0xf4ffd8, 0.25f);

    protected override Outfit Outfit { get; } =
        new(Coat, 0xffd028, 0x3d4a8a, Boots)
        {
            Cuff = Tape,
            Ankle = 0xffd028,
            Sole = 0xffd028,
            Girth = 1.08f,
        };

    protected override float BackDepth => 0.28f;

    protected override void ModelHead()
    {
        HeadOfHair(Skin, Hair, 0.015f, front: 40, side: 4, back: -40);
        Draw(
            new()
            {
                Brows = Hair,
                Blush = 0xd9705c,
                MouthHeight = -0.215f,
                EyeSize = 0.9f,
                Eye = new(0.15f, -0.02f),
            }
        );
        // One half of the moustache, mirrored. Its root is 0.015 from the middle with a radius of
        // 0.048, so the halves merge, and the mouth is set lower at -0.215 to stay clear.
        Tuft(Hair, new(0.015f, -0.135f, 0.335f), new(0.2f, -0.15f, 0.3f), 0.048f).Mirrored();
        using (At(new(0, 0.17f, 0), new(-13, 0, 0)))
        {
            Dome(Helmet, 0.4f, 0.31f).Sides(18);
            // The warp draws the brim out into a tail behind. Points with z above -0.3 stay put;
            // at z = -0.48 the excess is 0.18, which moves the point down 0.063 and back 0.144.
            // The pattern with var matches any value and serves to name that excess.
            Lathe(Helmet, (0.3f, -0.01f), (0.48f, -0.045f), (0.485f, -0.015f), (0.3f, 0.07f))
                .Sides(18)
                .Warped(p => MathF.Max(0, -p.Z - 0.3f) is var tail ? p + new Vector3(0, -0.35f, -0.8f) * tail : p);
            Ellipsoid(Shiny(0xffb01f), 0.055f, 0.25f, 0.385f).At(0, 0.125f, -0.01f).Detail(0.8f);
            using (At(new(0, 0.17f, 0.385f), new(-8, 0, 0)))
            {
                (float, float)[] shield =
                [
                    (0, 0.17f),
                    (0.12f, 0.11f),
                    (0.11f, -0.07f),
                    (0, -0.14f),
                    (-0.11f, -0.07f),
                    (-0.12f, 0.11f),
                ];
                Extrude(Shiny(0xf0364a), shield, 0.05f, 0.015f);
                Tuft(White, new(0, -0.05f, 0.03f), new(0, 0.11f, 0.03f), 0.055f, 0.3f).FineOnly();
            }
        }
    }

    protected override void ModelBody()
    {
        // The trousers' paint is read from Outfit, so the lower body keeps in step with the legs.
        Clothes(Coat, Outfit.Trousers);
        Belt(Tape, Torso, 14, 13, 0.01f);
        Belt(Boots, Torso, -24, 13);
        // The buckle uses the belt's latitude of -24, so the two must be moved together.
        RoundedBox(Gold, 0.09f, 0.075f, 0.03f, 0.012f).At(Torso.At(0, -24, 0.02f)).FineOnly();
        Torus(Boots, 0.15f, 0.05f).At(0, 0.84f, 0);
        Capsule(Shiny(0xf0364a), 0.105f, 0.44f).At(0, 0.58f, -0.27f).Sides(10);
        // The band is 0.005 wider than the tank and has the same ten sides, so it shows evenly all
        // round.
        Cylinder(White, 0.11f, 0.08f).At(0, 0.58f, -0.27f).Sides(10);
        Tube(
                Boots,
                Outlines.Curve(
                    6,
                    new(0, 0.78f, -0.27f),
                    new(0.25f, 0.88f, -0.32f),
                    new(0.26f, 0.5f, -0.28f),
                    new(0.19f, 0.48f, -0.12f)
                ),
                0.022f
            )
            .FineOnly();
    }
}
