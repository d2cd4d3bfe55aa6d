/*
 * Defines the built and stranded things of the sea as ready-made props, which IslandScenery puts
 * in chosen places or scatters. A prop joins a drawing method or lambda with a motion and a draw
 * distance; Hut, Boat and Wreck are factories that vary one value. The static members are set from
 * top to bottom, so Swell and Beams have to stay above the props that take them. Drawing works in
 * frames opened with `using`, which move or turn whatever is drawn inside them.
 */
using static PebbleDash.Content.Seaside;
using static PebbleDash.Content.ShoreLife;

namespace PebbleDash.Content;

/// <summary>
/// What the islanders have built, and what has run aground. Their origin is on the water, and doors face -z.
/// </summary>
static class Harbour
{
    /// <summary>
    /// Has to follow the sizes in DrawLighthouse: the gallery is at 5 + 5 * 2.2 = 16, and the
    /// lantern's middle is 1.4 above it. It is a field because the beams hang at the same height.
    /// </summary>
    const float LanternHeight = 17.4f;

    static readonly Color Navy = Color.Hex(0x2f6fe0);
    /// <summary>
    /// The base that Buoy, Flotsam and Galleon alter through `with`. Declared above them, as they
    /// would otherwise copy a value that is not yet set.
    /// </summary>
    static readonly Motion Swell = new()
    {
        Bob = 0.08f,
        Sway = 3,
        Period = 3.6f,
    };

    static readonly Prop Beams = new(DrawBeams)
    {
        Motion = new() { Spin = 30 },
        Material = Material.Transparent,
        DrawDistance = 260,
    };

    public static Prop[] Huts { get; } = [Hut(0x5fd6d0), Hut(0xffa8cf), Hut(0xffd65c)];

    public static Prop[] Boats { get; } = [Boat(0xffd23f), Boat(0xb79bff)];

    public static Prop Buoy { get; } = new(DrawBuoy) { Motion = Swell with { Sway = 9 }, DrawDistance = 80 };

    public static Prop Flotsam { get; } = new(DrawFlotsam) { Motion = Swell with { Spin = 4 }, DrawDistance = 70 };

    /// <summary>
    /// The beams are a part with a motion of their own, so they turn while the tower stands still.
    /// </summary>
    public static Prop Lighthouse { get; } =
        new(DrawLighthouse) { DrawDistance = 300, Parts = [(Beams, Vector3.Up * LanternHeight)] };

    public static Prop Galleon { get; } =
        new(m => Ships.Galleon(m, isWreck: false)) { Motion = Swell with { Sway = 2, Period = 6 }, DrawDistance = 220 };

    public static Prop[] Wrecks { get; } = [Wreck(new(-14, 0, 20)), Wreck(new(24, 0, -12))];

    static Prop Hut(int walls) =>
        new(m =>
        {
            const float Floor = 2;
            var straw = Color.Hex(0xf0c460);
            m.RoundedBox(Pile, 5.6f, 0.3f, 5.6f).Under(0, Floor, 0).Top(Boards(Coast.Village.Timber));
            m.Box(Boards(Color.Hex(walls)), 3.8f, 2.5f, 3.8f).On(0, Floor, 0.3f);
            // Draws one corner and turns the frame by 90 degrees for the next. Corner 2 faces -z
            // after its half turn, so it gets no rail and leaves the way to the door open.
            for (var corner = 0; corner < 4; corner++)
                using (m.At(0, 0, 0, corner * 90))
                {
                    Stilt(m, new(2.55f, Floor + 0.95f, 2.55f));
                    if (corner != 2)
                        m.Box(Hemp, 5.1f, 0.1f, 0.1f).At(0, Floor + 0.75f, 2.55f);
                }
            // The tiers overlap like thatch: they start 0.85 apart but are 1.25 or more high, and
            // each new one is wider at its foot than the one below is at its top (2.65 over 1.9).
            for (var tier = 0; tier < 3; tier++)
                m.Cone(straw.Lighter(tier * 0.12f), 3.7f - tier * 1.05f, 1.25f + tier * 0.15f, 1.9f - tier * 0.9f)
                    .Sides(10)
                    .On(0, Floor + 2.3f + tier * 0.85f, 0.3f)
                    .Faceted()
                    .Fade(straw.Darker(0.2f));
            // The front wall is at 0.3 - 1.9 = -1.6, so the frame and the slightly thicker door
            // are centred on it and stand out from it.
            m.Box(Color.White, 1.25f, 1.95f, 0.1f).On(0, Floor, -1.6f);
            m.Box(0x5a3d55, 0.95f, 1.8f, 0.14f).On(0, Floor, -1.6f);
            // One box through the whole hut makes the windows of both side walls: it is 0.1 wider
            // than the walls, and the pane another 0.05 wider, so that the pane shows in front of
            // its frame.
            m.Box(Color.White, 3.9f, 1, 1.2f).At(0, Floor + 1.3f, 0.3f);
            m.Box(0x3d5a8f, 3.95f, 0.75f, 0.95f).At(0, Floor + 1.3f, 0.3f);
            for (var step = 1; step <= 4; step++)
                m.Box(Coast.Village.Timber, 1.3f, 0.12f, 0.4f)
                    .At(0, Floor - step * 0.42f, -2.7f - step * 0.32f)
                    .FineOnly();
            // The tilt fits the steps, which drop 0.42 for every 0.32 forwards, about 53 degrees.
            // Change the three together.
            m.Box(Pile, 0.12f, 0.2f, 2.7f).Turned(-53, 0, 0).At(0.65f, Floor / 2 - 0.1f, -3.5f).Mirrored().FineOnly();
            m.Cone(0xd98a5f, 0.25f, 0.45f, 0.34f).Sides(6).On(1.7f, Floor, -2.1f).FineOnly();
            Fern(m, new(1.7f, Floor + 0.45f, -2.1f), 0.9f);
        })
        {
            DrawDistance = 120,
        };

    static Prop Boat(int color) =>
        new(m =>
        {
            // A dome turned upside down makes the hull. It reaches from 0.55 down to -0.35, so the
            // bob of 0.08 does not lift it clear of the water.
            m.Dome(Color.White, 1, 0.9f)
                .Scaled(0.9f, 1, 2.3f)
                .Turned(180, 0, 0)
                .At(0, 0.55f, 0)
                .Fade(Navy)
                .Detail(0.8f);
            m.Cylinder(Navy, 1.02f, 0.14f).Scaled(0.9f, 1, 2.3f).At(0, 0.55f, 0).Detail(0.8f);
            // Lies just above the top of the navy rim, at 0.55 + 0.07 = 0.62, so that the rim does
            // not cover the deck.
            m.Disc(Boards(Coast.Village.Timber), 0.85f).Scaled(0.88f, 1, 2.4f).At(0, 0.64f, 0).Detail(0.8f);
            m.Cylinder(Pile, 0.07f, 4.4f).Sides(4).On(0, 0.6f, 0.5f);
            using (m.At(0, 1.2f, 0.5f, 75))
            {
                // The sails start 0.1 to either side of the mast, whose radius is 0.07. They are
                // flat, so they need both sides to be seen from everywhere.
                m.Polygon(color, (0.1f, 0), (2.3f, 0.1f), (1.4f, 2.1f), (0.1f, 3.7f)).TwoSided();
                m.Polygon(Ships.Sailcloth, (-0.1f, 0), (-0.1f, 3.2f), (-1.6f, -0.1f)).TwoSided();
            }
        })
        {
            Motion = Swell,
        };

    static Prop Wreck(Vector3 list) =>
        new(m =>
        {
            // The list tilts the ship alone. The rocks and foam below are drawn after this frame
            // has closed, and so stay level with the water.
            using (m.At(Vector3.Down * 0.9f, list))
                Ships.Galleon(m, isWreck: true);
            for (var i = -1; i <= 1; i++)
            {
                var at = new Vector3(Row.Alternate(i + 1) * 2.4f, 0, i * 4.5f);
                Boulder(m, Coast.Reef, at, 2.3f, i + 4);
                Foam(m, at, 3.2f);
            }
        });

    static void DrawBuoy(MeshBuilder m)
    {
        m.Lathe(0xffd23f, (0.55f, -0.2f), (0.6f, 0.25f), (0.25f, 0.4f), (0.1f, 1.4f), (0, 1.4f)).Sides(8);
        m.Cone(Navy, 0.22f, 0.3f, 0.18f).Sides(8).On(0, 0.75f, 0);
        m.Sphere(Finishes.Glowing(0xc8ffd0), 0.17f).Sides(6).At(0, 1.5f, 0);
    }

    static void DrawFlotsam(MeshBuilder m)
    {
        using (m.At(default, new(70, 30, 0)))
            Cask(m, Pile, Ships.Iron, 0.5f, 1.2f);
        m.Box(Boards(Coast.Reef.Timber, 1), 0.9f, 0.9f, 0.9f).Turned(20, 30, 15).At(1.8f, 0, 0.8f);
        m.Box(Ships.Hullwood, 0.35f, 0.2f, 2).Turned(0, 50, 0).At(-0.9f, 0, 1.6f);
    }

    static void DrawLighthouse(MeshBuilder m)
    {
        const float Foot = 5;
        const int Bands = 5;
        const float Band = 2.2f;
        // The height on which railing, pillars and roof rest. LanternHeight does not follow it by
        // itself.
        const float Gallery = Foot + Bands * Band;
        Crag(m, Coast.Stacks, 6.5f, Foot - 0.3f, 5);
        Foam(m, default, 7.6f);
        m.Cylinder(Frond, 6.5f, 0.6f, 0.25f).Under(0, Foot, 0).Top(Turf);
        for (var i = 0; i < Bands; i++)
        {
            // Each band narrows by 0.2, just what the next one starts with, so the wall has no
            // ledges: 2.7 to 2.5, 2.5 to 2.3, and at last 1.7, where the gallery's cone begins.
            var radius = 2.7f - i * 0.2f;
            m.Cone(i % 2 == 0 ? Color.White : Navy, radius, Band, radius - 0.2f).On(0, Foot + i * Band, 0);
            // The lowest opening is the dark door and the ones above are lit windows. Their place
            // follows the radius, so they stay in the narrowing wall.
            m.RoundedBox(i == 0 ? Pile : Finishes.Glowing(0xffe9a8, 0.7f), 0.7f, 1.1f, 0.5f)
                .At(0, Foot + i * Band + 1.1f, 0.25f - radius);
            Boulder(m, Coast.Stacks, Circle.At(i * 75, 6.3f), 1.8f, i);
        }
        m.Cone(Navy, 1.7f, 0.6f, 2.6f).Under(0, Gallery + 0.2f, 0);
        m.Torus(Color.White, 2.45f, 0.07f).At(0, Gallery + 1.1f, 0).Detail(0.6f);
        // The posts are 0.9 high from Gallery + 0.2 and so end at the white ring at Gallery + 1.1.
        // The pillars stand just outside the lantern, 1.35 against 1.3, and reach into the roof.
        for (var i = 0; i < 8; i++)
        {
            m.Cylinder(Color.White, 0.06f, 0.9f).Sides(4).On(Circle.At(i * 45, 2.45f, Gallery + 0.2f));
            m.Cylinder(Navy, 0.08f, 2.4f).Sides(4).On(Circle.At(i * 45, 1.35f, Gallery + 0.2f));
        }
        m.Cylinder(Finishes.Glowing(0xfff0a0), 1.3f, 2.3f).At(0, LanternHeight, 0);
        m.Lathe(Navy, (0, 0), (1.9f, 0), (1.1f, 1), (0.2f, 1.6f), (0, 2.4f)).At(0, Gallery + 2.5f, 0);
        using (m.At(3.9f, Foot, -1, 20))
        {
            m.Box(Color.White, 2.6f, 2, 3).On(default);
            m.Extrude(Navy, [(-1.7f, 1.9f), (1.7f, 1.9f), (0, 3.3f)], 3.4f);
        }
        Greenery.Bush(m, Frond, new(-4.2f, Foot, -2), 1.2f);
    }

    static void DrawBeams(MeshBuilder m)
    {
        var light = new Paint(Color.Hex(0xfff6c4, 0.55f)) { Glow = 1 };
        // The profile widens from 0.7 near the lamp to 2.4 at a distance of 20. Turned by 88
        // degrees, it lies almost flat and sinks by about 0.7 at its far end; the mirrored copy
        // makes the opposite beam. It starts 1 from the middle, hidden inside the lantern's radius
        // of 1.3.
        m.Lathe(light, (2.4f, -20), (0.7f, -1)).Sides(10).Fade(light.Color.WithAlpha(0)).Turned(0, 0, 88).Mirrored();
    }
}
