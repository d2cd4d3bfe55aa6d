/*
 * Models the golem from faceted solids, rocks and glowing crystals through Figure's overrides.
 * Besides head and torso it replaces the limb methods without calling their base versions, so the
 * pieces listed there are the whole of those limb parts. Gem is the shared helper for the crystals
 * that grow from head, back and arms, and it fixes their proportions and their fade.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A gentle giant of violet stone, overgrown with shining crystals.</summary>
sealed class CrystalGolem : Figure
{
    const int Stone = 0xa9a2ee;
    const int DarkStone = 0x7d73c9;

    static readonly Paint Ice = Glowing(0x8ff6ff, 0.45f) with { Gloss = 1 };
    static readonly Paint Rose = Glowing(0xff9df0, 0.4f) with { Gloss = 1 };
    static readonly Paint Light = Glowing(0x9ffcff);

    protected override Egg Head { get; } =
        new(default, new(0.33f, 0.27f, 0.3f))
        {
            Shoulders = 3.4f,
            Corners = 3.4f,
            Taper = 0.06f,
        };

    protected override Egg Torso { get; } =
        new(new(0, 0.64f, 0), new(0.37f, 0.32f, 0.26f)) { Taper = -0.22f, Shoulders = 2.6f };

    protected override Outfit Outfit { get; } = new(Stone, Stone, DarkStone, Stone);

    protected override float Size => 1.2f;

    protected override void ModelHead()
    {
        Solid(Stone, Head, 8).Faceted().Detail(1.25f);
        // The dark panel reaches 0.255 to each side and holds the eyes, which sit 0.125 out. Lines
        // and irises are painted with Light, as dark ones would be lost against it.
        Spot(0x39346e, Head, 0, -0.01f, 0.255f, 0.125f, 1);
        Draw(
            new()
            {
                Line = Light,
                Iris = Light,
                Blush = null,
                Eye = new(0.125f, -0.01f),
                EyeSize = 0.85f,
                MouthHeight = -0.175f,
            }
        );
        RoundedBox(DarkStone, 0.3f, 0.085f, 0.14f, 0.03f)
            .At(0.135f, 0.13f, 0.25f)
            .Turned(0, 10, 5)
            .Faceted()
            .Mirrored();
        Gem(Ice, new(0, 0.2f, 0), new(0, 1, -0.05f), 0.44f);
        using (Mirror())
        {
            Gem(Rose, new(0.14f, 0.19f, 0.03f), new(0.5f, 1, 0.1f), 0.3f);
            Gem(Ice, new(0.24f, 0.14f, -0.06f), new(1, 0.8f, -0.2f), 0.24f);
            Gem(Ice, new(0.08f, 0.14f, -0.2f), new(0.3f, 1, -0.8f), 0.26f);
        }
    }

    protected override void ModelBody()
    {
        Solid(Stone, Torso, 9).Faceted().Fade(DarkStone);
        // The profile is given as radius and height: a rim of 0.115 narrows to a flat top of 0.06.
        // The turn of 90 degrees makes it face forward, and the gold ring below takes the same
        // turn and six sides to fit it.
        Lathe(Rose with { Glow = 0.8f }, (0.115f, 0), (0.06f, 0.06f), (0, 0.06f))
            .Sides(6)
            .Faceted()
            .At(0, 0.66f, 0.245f)
            .Turned(90, 0, 0);
        Torus(Gold, 0.125f, 0.024f).Sides(6).At(0, 0.66f, 0.255f).Turned(90, 0, 0);
        Gem(Ice, new(0, 0.62f, -0.2f), new(0, 0.35f, -1), 0.38f);
        Gem(Rose, new(0.16f, 0.72f, -0.18f), new(0.6f, 0.7f, -1), 0.36f).Mirrored();
        Gem(Rose, new(0.12f, 0.5f, -0.16f), new(0.6f, -0.15f, -1), 0.22f).Mirrored();
        // Three profile points, of which the outer two have no radius, and four sides give an
        // eight-faced crystal 0.18 tall, centred on its own origin so that it can be carried
        // round.
        Orbiting(() => Lathe(Ice, (0, -0.09f), (0.05f, 0), (0, 0.09f)).Sides(4).Faceted());
    }

    protected override void ModelArm()
    {
        Rock(DarkStone, 0.19f, 3).At(0.06f, 0.01f, 0).Detail(3);
        Gem(Ice, new(0.12f, 0.06f, 0), new(1, 0.8f, 0), 0.32f);
        Gem(Rose, new(0.14f, 0, 0.06f), new(1, 0.2f, 0.5f), 0.2f);
    }

    protected override void ModelForearm()
    {
        // The glowing band spans heights -0.09 to 0.01, where it shows as a joint above the rock
        // of the fist.
        Cylinder(Light with { Glow = 0.6f }, 0.095f, 0.1f).At(0.04f, -0.04f, 0).Sides(6);
        Rock(Stone, 0.18f, 5).At(0.05f, -0.21f, 0.01f).Detail(3);
        Gem(Ice, new(0.15f, -0.19f, -0.03f), new(1, 0.5f, -0.5f), 0.17f).FineOnly();
    }

    protected override void ModelLeg() => Rock(DarkStone, 0.17f, 7).At(0, -0.1f, 0);

    protected override void ModelShin() => RoundedBox(Stone, 0.27f, 0.23f, 0.32f, 0.07f).On(0, 0, 0.03f).Faceted();

    /// <summary>
    /// Thickness follows length, so a crystal of 0.44 gets 0.1056. The direction need not have unit
    /// length, because the size comes from the length argument alone.
    /// </summary>
    Piece Gem(Paint paint, Vector3 root, Vector3 direction, float length) =>
        Crystal(paint, length * 0.24f, length).At(root).Pointing(direction).Fade(0x7a6bff);
}
