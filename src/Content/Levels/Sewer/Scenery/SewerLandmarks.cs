/*
 * Defines the larger props and the drifting litter that SewerScenery places in its halls, with y 0
 * at the surface of the sludge unless noted. Shapes reach below 0 so that the sludge covers their
 * undersides while they bob. The animals face -z, towards the start of a hall when they are placed
 * without a yaw. Floating things share the motion Afloat, and some change its sway or add a spin.
 */
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>What stands or floats in the sludge, whose surface is at the origin.</summary>
static class SewerLandmarks
{
    const float ColumnHeight = 23.5f;

    static readonly Motion Afloat = new()
    {
        Bob = 0.1f,
        Sway = 4,
        Period = 3.6f,
    };

    public static Prop Column { get; } =
        new(m =>
        {
            var stone = Color.Hex(0x9a9cd0);
            (m.StaysFine, m.Detail) = (true, 0.6f);
            m.Cylinder(stone, 2.2f, 2.2f, 0.2f).On(0, -0.3f, 0).Fade(Slime);
            m.Cylinder(Brick(Color.Hex(0x7f86d8), 3.14f), 1.5f, 14).On(default).Fade(0x58b0a8);
            // The shaft is 14 high and runs up into the capital, which spans 13 to 14.3, where the
            // flare begins. That widens from 1.8 to 7 at ColumnHeight and goes straight up for 1
            // more, to run into the vault.
            m.Cone(stone, 1.5f, 1.3f, 2.3f).On(0, 13, 0);
            m.Lathe(
                Brick(Color.Hex(0x655a9c), 3.14f),
                (1.8f, 14.3f),
                (2.2f, 17.5f),
                (3.6f, 20.5f),
                (7, ColumnHeight),
                (7, ColumnHeight + 1)
            );
        })
        {
            DrawDistance = SewerTheme.Sight,
        };

    /// <summary>Bubbles that swell out of the sludge and sink again.</summary>
    public static Prop Blisters { get; } =
        new(m =>
        {
            // The radii shrink from 0.7 to 0.31 while the spheres wind outwards, 110 degrees and
            // 0.6 at a time.
            for (var i = 0; i < 4; i++)
                m.Sphere(new Paint(Slime) { Glow = 0.6f, Gloss = 1 }, 0.7f - i * 0.13f)
                    .At(Circle.At(i * 110, i * 0.6f, -0.2f))
                    .Detail(0.7f);
        })
        {
            DrawDistance = 55,
            Motion = new() { Bob = 0.3f, Period = 2.7f },
        };

    public static Prop Duck { get; } =
        new(m =>
        {
            var yellow = Finishes.Shiny(0xffd62e) with { Glow = 0.2f };
            m.Ellipsoid(yellow, 1.5f, 1.1f, 1.9f).At(0, 0.5f, 0);
            m.Limb(yellow, new(0, 0.8f, 1.2f), new(0, 1.7f, 2.1f), 0.7f, 0.2f);
            m.Sphere(yellow, 1).At(0, 2.1f, -0.9f);
            m.Ellipsoid(Finishes.Shiny(0xff9a2e), 0.6f, 0.2f, 0.6f).At(0, 1.9f, -1.85f);
            m.Sphere(Finishes.Shiny(0x23204a), 0.15f).At(0.45f, 2.4f, -1.7f).Mirrored();
            m.Ellipsoid(0xffc21f, 0.3f, 0.55f, 1).At(1.35f, 0.8f, 0.1f).Mirrored();
        })
        {
            Motion = Afloat,
            DrawDistance = 110,
        };

    public static Prop Crocodile { get; } =
        new(m =>
        {
            var hide = new Paint(0x2f8f9c) { Gloss = 0.5f };
            m.RoundedBox(hide, 2.2f, 1.5f, 2, 0.6f).At(0, 0.3f, -2);
            m.RoundedBox(hide, 1.7f, 0.7f, 3, 0.3f).At(0, 0.85f, -4).Turned(12, 0, 0);
            m.RoundedBox(0xf2a0c0, 1.5f, 0.4f, 2.8f, 0.15f).At(0, 0.05f, -3.9f);
            m.Ellipsoid(hide, 1.5f, 0.8f, 3.2f).At(0, 0, 1.6f);
            // The square makes the spikes sink ever faster towards the tail, as the back curves
            // down: from 0.65 at the first to 0.65 - 25 * 0.025 = 0.025 at the last.
            for (var i = 0; i < 6; i++)
                m.Cone(0x22687c, 0.4f, 0.7f).On(0, 0.65f - i * i * 0.025f, i * 0.9f).Sides(4);
            using (m.Mirror())
            {
                m.Sphere(Finishes.Glowing(0xfff6dc, 0.5f), 0.42f).At(0.6f, 1.3f, -2.2f);
                m.Sphere(0x23204a, 0.2f).At(0.62f, 1.36f, -2.5f);
                m.Sphere(hide, 0.22f).At(0.4f, 1.45f, -5);
                // The teeth follow the upper jaw, which is tilted by 12 degrees: they drop 0.11
                // for each 0.55 along z, a slope of 0.2, and the tangent of 12 degrees is 0.21.
                for (var i = 0; i < 4; i++)
                    m.Cone(Color.White, 0, 0.36f, 0.15f).Under(0.7f, 0.8f - i * 0.11f, -5.1f + i * 0.55f).Sides(4);
            }
        })
        {
            Motion = Afloat with { Sway = 1.5f },
            DrawDistance = 90,
        };

    /// <summary>Its axle runs along z.</summary>
    public static Prop WaterWheel { get; } =
        new(m => m.Box(Brick(Color.Hex(0x8f94b8)), 2, 5.4f, 3).On(0, 0, 2.8f))
        {
            // The hub is 4.6 up and the paddles reach 5.9 from it, so the lowest dips 1.3 into the
            // sludge. They end at z 1, and the brick pier starts at 1.3, which leaves them room to
            // turn.
            Parts = [(SewerFittings.Turning(16, DrawWheel), new(0, 4.6f, 0))],
        };

    /// <summary>
    /// SewerScenery picks from these by a remainder of the length, so entries can be added freely.
    /// </summary>
    public static Prop[] Flotsam { get; } =
    [
        Floating(m =>
        {
            using (m.At(new Vector3(0, -0.4f, 0), new Vector3(50, 0, 0)))
                m.OilDrum(Enamel, 0.55f, 1.5f);
        }),
        Floating(m => m.Torus(Iron, 0.6f, 0.26f).Turned(18, 0, 0).Detail(0.7f)),
        Floating(m =>
        {
            m.Cone(0xf4f1ff, 0.6f, 0.5f, 1).On(default).Scaled(0.45f, 1, 1).Sides(4).Faceted();
            m.Cone(Color.White, 0.55f, 0.7f).On(0, 0.45f, 0).Scaled(0.4f, 1, 1).Sides(4).Faceted();
        }),
    ];

    /// <summary>The way out: a round mouth full of sky, about the origin and facing -z.</summary>
    public static Prop Outlet { get; } =
        new(m =>
        {
            const float Radius = 10;
            m.Porthole(Brick(Color.Hex(0xf0dcb4), 4), Finishes.Glowing(0x8fd4ff, 0.8f), Radius);
            m.Disc(new Paint(Daylight) { Glow = 1 }, 2.2f).Turned(-90, 0, 0).At(-4.5f, 4, -0.2f);
            // The hills are whole discs that reach far below the mouth. The origin is put 10 above
            // the sludge, which hides what lies under y -10. The second hill is 0.1 nearer, so
            // that the two do not share a plane where they overlap.
            m.Disc(Finishes.Glowing(0x8be05a, 0.7f), 7).Turned(-90, 0, 0).At(3, -8.5f, -0.2f);
            m.Disc(Finishes.Glowing(0x63c85a, 0.7f), 6).Turned(-90, 0, 0).At(-4, -8.5f, -0.3f);
            // Three discs make a cloud: the middle one has a radius of 1.4, and those beside it
            // 0.95 and a lower place.
            for (var i = -1; i <= 1; i++)
                m.Disc(Finishes.Glowing(0xffffff, 0.8f), 1.4f - Math.Abs(i) * 0.45f)
                    .Turned(-90, 0, 0)
                    .At(5 + i * 1.4f, 3 - Math.Abs(i) * 0.4f, -0.2f);
        });

    static Prop Floating(Action<MeshBuilder> recipe) =>
        new(recipe) { DrawDistance = 60, Motion = Afloat with { Spin = 8 } };

    /// <summary>
    /// Drawn about the hub, as Turning needs. The two rims are at z -1 and 1, and the 12 paddles,
    /// 30 degrees apart, are 2 deep to span them.
    /// </summary>
    static void DrawWheel(MeshBuilder m)
    {
        foreach (var z in Maths.Signs)
            using (m.At(0, 0, z))
                m.Handwheel(Copper, 4.6f);
        for (var i = 0; i < 12; i++)
            using (m.At(default, new Vector3(0, 0, i * 30)))
                m.Box(0xc98f52, 0.25f, 1.8f, 2).At(0, 5, 0);
    }
}
