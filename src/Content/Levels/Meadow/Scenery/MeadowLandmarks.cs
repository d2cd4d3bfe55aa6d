/*
 * Defines the floating islands that MeadowScenery sets beside the course, each as a shared Prop
 * with a method that draws its mesh. Motion belongs to a whole Prop, so sails, falling water and
 * the big wheel are Props of their own, attached through Parts to a still island. A part and its
 * island are drawn apart but have to fit, which rests on offsets and constants that both use.
 * Static members initialize from top to bottom, so the moving parts must stay above the landmarks
 * that take them in, or those would receive null.
 */
using static PebbleDash.Content.Farm;
using static PebbleDash.Content.Flora;
using static PebbleDash.Content.Woods;

namespace PebbleDash.Content;

/// <summary>The meadow's large islands, each known by what stands on it. Their fronts are towards -z.</summary>
static class MeadowLandmarks
{
    const float Far = 145;
    /// <summary>
    /// Sets both the length of the falling water and the depth of the vapor at its foot, so the two
    /// always meet.
    /// </summary>
    const float FallHeight = 30;
    /// <summary>
    /// Shared by the wheel, its hub height and its poles; changing it moves all three together.
    /// </summary>
    const float WheelRadius = 7;

    static readonly Paint Water = new Paint(0x5fd0ff) { Glow = 0.35f, Gloss = 0.6f }.Patterned(
        Pattern.Waves,
        0xe4f9ff,
        3
    );

    static readonly Prop TurningSails = new(Sails)
    {
        DrawDistance = Far,
        Motion = new() { Spin = 35, SpinAxis = Vector3.Forward },
    };
    static readonly Prop FallingWater = new(DrawWater)
    {
        DrawDistance = Far,
        Motion = new() { Flow = new(0, 0.7f) },
    };
    /// <summary>
    /// The wheel spins about the origin of its own mesh, so DrawWheel centers it there and Fair
    /// lifts it into place.
    /// </summary>
    static readonly Prop TurningWheel = new(DrawWheel)
    {
        DrawDistance = Far,
        Motion = new() { Spin = 10, SpinAxis = Vector3.Forward },
    };

    public static Prop Homestead { get; } = new(DrawHomestead) { DrawDistance = Far, CastsShadow = true };

    public static Prop Treehouse { get; } = new(DrawTreehouse) { DrawDistance = Far };

    /// <summary>
    /// The 2 in z repeats the offset at which DrawWindmill places the mill; change both, or the
    /// sails come off their hub.
    /// </summary>
    public static Prop Windmill { get; } =
        new(DrawWindmill) { DrawDistance = Far, Parts = [(TurningSails, SailsHub + new Vector3(0, 0, 2))] };

    public static Prop Sunflowers { get; } = new(DrawSunflowers);

    public static Prop Falls { get; } = FallsIn(Season.Blossom);

    public static Prop Spring { get; } = FallsIn(Season.Spring);

    /// <summary>
    /// The hub lies at 7 + 2 = 9, which keeps the rim 2 above the ground, and at z = 4, midway
    /// between the two pairs of poles.
    /// </summary>
    public static Prop Fair { get; } =
        new(DrawFair) { DrawDistance = Far, Parts = [(TurningWheel, new(0, WheelRadius + 2, 4))] };

    public static Prop Camp { get; } = new(DrawCamp);

    public static Prop Castle { get; } = new(DrawCastle) { DrawDistance = Far };

    public static Prop Watchtower { get; } = new(DrawWatchtower) { DrawDistance = Far };

    static void DrawHomestead(MeshBuilder m)
    {
        Isle(m, Season.Spring, 8, 11);
        using (m.At(0.5f, 0, 2))
            Cottage(m, 0x4c9dff);
        m.Quad(Gravel, 1.3f, 7).At(0.5f, 0.03f, -3.6f);
        // The two arcs leave 168 to 190 degrees open at the front, where the gravel path comes
        // out.
        Fence(m, 7.3f, 190, 290);
        Fence(m, 7.3f, 80, 168);
        Plant(m, Season.Spring, 0, new(-4.4f, 0, 3.6f), 1.35f);
        Plant(m, Season.Spring, 2, new(5, 0, 3.6f), 1.2f);
        Field(m, new(4, 0, -2.6f), 3.6f, 0xff9bd0, 0xffe14d, 0xab84ff);
        Sprinkle(m, Season.Spring, 3.5f, 7, 18, 2, 0.3f);
        using (m.At(-3, 0, -3.6f, yaw: 40))
            Sheep(m);
        using (m.At(-5, 0, -1, yaw: -60, scale: 0.7f))
            Sheep(m);
    }

    static void DrawTreehouse(MeshBuilder m)
    {
        Isle(m, Season.Spring, 8, 3);
        m.Lathe(Bark, (2.6f, 0), (1.5f, 1.4f), (1.2f, 6), (1.7f, 10)).Sides(14);
        Greenery.Crown(m, Season.Spring.Leaf(0), new(0, 13, 1), 5.2f);
        // The deck is 0.35 thick around 4.4, so its top is at 4.575; the cottage starts at 4.5 and
        // sinks in slightly, leaving no gap.
        m.Cylinder(0xf0bd78, 3.8f, 0.35f).At(0, 4.4f, -0.6f);
        using (m.At(0, 4.5f, -2, scale: 0.65f))
            Cottage(m, 0xffa94d);
        for (var i = 0; i < 4; i++)
            Greenery.Bush(m, Season.Spring.Leaf(i), Circle.At(120 + i * 50, 5.6f), 1.1f);
    }

    static void DrawWindmill(MeshBuilder m)
    {
        Isle(m, Season.Summer, 8.5f, 5);
        using (m.At(0, 0, 2))
            Mill(m, 0xab84ff);
        Field(m, new(-3.8f, 0, -3.2f), 5, 0xffd21f, 0xff9bd0, 0xffffff, 0xab84ff);
        Field(m, new(3.8f, 0, -3.2f), 5, 0xffa94d, 0xffd21f, 0x7ab8ff, 0xff9bd0);
        Plant(m, Season.Summer, 0, new(-5.6f, 0, 3.4f));
        m.Dome(0xffd95e, 1.4f, 2.1f).At(5.2f, 0, 3).Fade(0xe8b13c);
    }

    static void DrawSunflowers(MeshBuilder m)
    {
        Isle(m, Season.Summer, 4.2f, 8);
        // Golden angle steps with a radius that grows by the square root spread the flowers
        // evenly: number 4 stands 2.2 from the middle and number 8 stands 3.1, inside the isle's
        // 4.2. Turns of about 180 degrees make them face the front.
        for (var i = 0; i < 9; i++)
            using (m.At(Circle.At(i * Circle.GoldenAngle, 1.1f * MathF.Sqrt(i)), new(0, 150 + 60 * Chance.Of(i), 0)))
                Sunflower(m, default, 1.8f + 1.4f * Chance.Of(i + 4));
    }

    /// <summary>
    /// The water is the same for each season; only grass and plants differ, so one moving part
    /// serves both landmarks.
    /// </summary>
    static Prop FallsIn(Season season) =>
        new(m => DrawFalls(m, season)) { DrawDistance = Far, Parts = [(FallingWater, default)] };

    static void DrawFalls(MeshBuilder m, Season season)
    {
        Isle(m, season, 9, 6);
        // The hill is 5 high, hence the plants at y = 5 on top of it. Its foot reaches z = -0.3,
        // just behind the front of the water that DrawWater hangs before it.
        m.Cone(Pebble, 4.3f, 5, 3.6f).Sides(12).On(0, 0, 4).Top(season.Grass).Faceted().Fade(0xa9a4c9);
        m.Disc(Gravel, 4).At(0, 0.03f, -2);
        Plant(m, season, 0, new(-1.8f, 5, 5), 1.3f);
        Plant(m, season, 1, new(2, 5, 4.6f));
        Plant(m, season, 3, new(-6, 0, -1.5f), 1.3f);
        Plant(m, season, 4, new(6.2f, 0, 0), 1.2f);
        // Whole-number division sets the rocks in pairs on both banks: 0 and 1 at z = -6, then 2
        // and 3 at -7.9. At 2.2 from the middle they clear the stream, which is 3 wide.
        for (var i = 0; i < 4; i++)
            m.Rock(Pebble, 0.8f, i).At(Row.Alternate(i) * 2.2f, 0.1f, -6 - i / 2 * 1.9f);
        m.Ellipsoid(Finishes.Vapour, 1.9f, 0.7f, 1).At(0, 0.2f, -0.3f);
        for (var i = -1; i <= 1; i++)
            m.Sphere(Finishes.Vapour, 3 - Math.Abs(i)).At(i * 3, -FallHeight, -10.5f);
    }

    static void DrawWater(MeshBuilder m)
    {
        // The pool lies 0.04 above the gravel disc and is 0.5 smaller, so a gravel shore shows
        // around it.
        m.Disc(Water, 3.5f).At(0, 0.07f, -2);
        m.Box(Water, 3, 0.2f, 4.6f).At(0, 0.02f, -7.2f);
        // The fall hangs from just above the stream's end down to almost -FallHeight, into the
        // vapor.
        m.RoundedBox(Water, 3, FallHeight, 0.9f, 0.4f).Under(0, 0.12f, -9.5f);
        m.RoundedBox(Water, 2.2f, 5.2f, 1.6f, 0.4f).On(0, 0, 0.3f);
    }

    static void DrawFair(MeshBuilder m)
    {
        Isle(m, Season.Autumn, 11, 9);
        // The pairs of poles stand at z = 3.2 and 4.8 and lean together at hub height. The hub is
        // 2 long around z = 4, so it passes through both.
        foreach (var z in (float[])[3.2f, 4.8f])
            m.Rod(Color.White, new(3.6f, 0, z), new(0, WheelRadius + 2, z), 0.28f).Sides(6).Mirrored();
        using (m.At(-5.6f, 0, -3.6f, yaw: -20))
            Tent(m, 0x4c9dff);
        using (m.At(5.6f, 0, -3.6f, yaw: 20))
            Tent(m, 0xab84ff);
        m.Quad(Gravel, 2.2f, 13).At(0, 0.03f, -3.6f);
        Plant(m, Season.Autumn, 0, new(-8.4f, 0, 2.6f), 1.2f);
        Plant(m, Season.Autumn, 1, new(8.4f, 0, 2.2f));
    }

    static void DrawWheel(MeshBuilder m)
    {
        const int Cars = 10;
        m.Cylinder(0xffc93c, 0.9f, 2).Turned(90, 0, 0);
        m.Torus(Color.White, WheelRadius, 0.2f).Turned(90, 0, 0).Detail(1.4f);
        for (var i = 0; i < Cars; i++)
        {
            var rim = Quaternion.Euler(0, 0, 360f * i / Cars).Turn(Vector3.Up * WheelRadius);
            m.Rod(Color.White, default, rim, 0.12f).Sides(4);
            // The index runs from 1 to 5 and skips entry 0, so the rainbow needs at least six
            // entries. Ten cars repeat the colors once, which gives opposite cars the same one.
            m.Sphere(Sparks.Rainbow[i % 5 + 1], 1).At(rim);
        }
    }

    static void DrawCamp(MeshBuilder m)
    {
        Isle(m, Season.Autumn, 6, 12);
        using (m.At(-1, 0, 1))
            Tent(m, 0x3fcf9a);
        Plant(m, Season.Autumn, 0, new(3.6f, 0, 1.8f), 1.2f);
        // Odd ones stand 0.7 further out, so the row along the front looks loosely strewn.
        for (var i = 0; i < 4; i++)
            m.Ellipsoid(0xff9c2a, 0.6f, 0.48f, 0.6f).On(Circle.At(125 + i * 28, 4 + i % 2 * 0.7f)).Detail(0.8f);
    }

    static void DrawCastle(MeshBuilder m)
    {
        Isle(m, Season.Summit, 13, 14);
        m.RoundedBox(Ashlar, 13, 5.5f, 10, 0.2f).On(0, 0, 1);
        // Seven battlements run from -4.5 to 4.5 in x. At z = -3.7 and 0.6 deep, they end flush
        // with the front wall at -4.
        for (var i = -3; i <= 3; i++)
            m.Box(Plaster, 0.9f, 0.8f, 0.6f).On(i * 1.5f, 5.5f, -3.7f);
        // A capsule pressed flat makes the arched gate: its lower half is sunk in the ground, and
        // it stands out a little from the wall.
        m.Capsule(Bark, 1.6f, 7.5f).Scaled(1, 1, 0.2f).At(0, 0.2f, -4);
        m.Quad(Gravel, 3, 8.4f).At(0, 0.03f, -8.2f);
        // The turret starts at 5, half a unit inside the keep, whose top is at 5.5.
        Turret(m, new(0, 5, 2), 2.6f, 8, 0xab84ff);
        using (m.Mirror())
        {
            Turret(m, new(6.5f, 0, -4), 1.8f, 7.5f, 0x4c9dff);
            Turret(m, new(5.6f, 0, 5.5f), 1.7f, 11, 0xff9bd0);
            Plant(m, Season.Summit, 1, new(10.2f, 0, -0.5f), 1.1f);
            Greenery.Bush(m, Season.Summit.Leaf(2), new(3.4f, 0, -9), 1.1f);
        }
    }

    static void DrawWatchtower(MeshBuilder m)
    {
        Isle(m, Season.Summit, 5.5f, 15);
        Turret(m, new(0, 0, 1), 1.8f, 6.5f, 0x4c9dff);
        Turret(m, new(2.2f, 0, 0), 1.1f, 3.8f, 0xff9bd0);
        Plant(m, Season.Summit, 0, new(-3.2f, 0, -1));
    }
}
