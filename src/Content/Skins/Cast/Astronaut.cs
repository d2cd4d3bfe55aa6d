/*
 * Models the astronaut by overriding what Figure asks for: colours and proportions in Outfit and
 * Head, shapes in ModelHead and ModelBody. Head pieces are placed around a head centred on the
 * origin, while body pieces sit at heights near 0.6, so coordinates can't be carried from one
 * method to the other unchanged.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>An astronaut in a great round helmet, with an aerial and a life-support pack.</summary>
sealed class Astronaut : Figure
{
    const int Suit = 0xf4f6ff;
    const int Orange = 0xff8a2e;
    const int Slate = 0x66719f;

    static readonly Paint Skin = Complexion(0xb3784f);

    protected override Outfit Outfit { get; } =
        new(Suit, Orange, Suit, Orange)
        {
            Cuff = Slate,
            Ankle = Slate,
            Sole = Slate,
            Girth = 1.16f,
        };

    protected override Egg Head { get; } = new(default, new(0.38f, 0.35f, 0.36f)) { Shoulders = 2.1f, Corners = 2.05f };

    protected override float BackDepth => 0.3f;

    protected override void ModelHead()
    {
        FaceOnly(Skin);
        Draw(
            new()
            {
                Blush = 0xc96a5c,
                HasLashes = true,
                Iris = 0xd99a2b,
                Whites = White,
                EyeSize = 0.9f,
                Eye = new(0.135f, -0.035f),
            }
        );
        // Five overlapping balls form a fringe that drops towards the sides: latitude 31 at
        // bearing 0, about 29 at 18 and 22.9 at 36.
        for (var bearing = -36; bearing <= 36; bearing += 18)
            Sphere(0x3a2430, 0.075f).At(Head.At(bearing, 31 - bearing * bearing / 160f, -0.015f)).FineOnly();
        Hood(Shiny(Suit), 0.085f, new(54, 42), latitude: -3, trim: Shiny(0x36c5ff));
        using (Mirror())
        {
            Cylinder(Orange, 0.13f, 0.1f, 0.03f).At(0.46f, 0, -0.03f).Turned(0, 0, 90);
            Disc(Glowing(0x8ff0ff, 0.7f), 0.06f).At(0.514f, 0, -0.03f).Turned(0, 0, -90).FineOnly();
        }
        // The latitudes run from 48 to 216, so the stripe passes the crown at 90 and goes on down
        // the back.
        Tube(Orange, [.. Enumerable.Range(0, 9).Select(i => Head.At(0, 48 + i * 21, 0.07f))], 0.04f).Scaled(1.8f, 1, 1);
        // This stands outside the Mirror block, so the aerial is on one side, and it pivots on the
        // foot of its rod.
        Swing(
            Joints.Crest,
            new(0.48f, 0.1f, -0.03f),
            () =>
            {
                Rod(Slate, new(0.48f, 0.1f, -0.03f), new(0.53f, 0.48f, -0.03f), 0.014f);
                Sphere(Glowing(0x6dff9a, 0.8f), 0.048f).At(0.53f, 0.5f, -0.03f);
            }
        );
    }

    protected override void ModelBody()
    {
        Solid(Suit, Torso.Grown(0.015f), 14);
        Belt(Slate, Torso, -28, 12, 0.035f);
        RoundedBox(Slate, 0.22f, 0.13f, 0.07f, 0.025f).At(0, 0.64f, 0.19f);
        int[] lamps = [0x6dff9a, 0xffe14d, 0x6bd5ff];
        // The term i - 1 puts the lamps at -0.06, 0 and 0.06. Their depth of 0.228 just clears the
        // box's front face at 0.19 + 0.035 = 0.225.
        for (var i = 0; i < lamps.Length; i++)
            Disc(Glowing(lamps[i], 0.6f), 0.024f).At(0.06f * (i - 1), 0.64f, 0.228f).Turned(90, 0, 0).FineOnly();
        RoundedBox(Suit, 0.38f, 0.36f, 0.18f, 0.06f).At(0, 0.6f, -0.24f);
        Capsule(Shiny(0x36c5ff), 0.065f, 0.3f).At(0.09f, 0.6f, -0.33f).Mirrored();
        Cone(Slate, 0.065f, 0.08f, 0.04f).At(0.1f, 0.39f, -0.26f).Mirrored().FineOnly();
    }
}
