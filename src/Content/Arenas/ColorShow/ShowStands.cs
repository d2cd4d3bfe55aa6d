/*
 * Surrounds the pool with a walk, rings of seats and a curtain, all in one still mesh, Shell.
 * AddTo shows that mesh, then adds what moves or repeats: the crowd, bulbs, spotlights and
 * balloons. InnerEdge and Top give a tier's radius and height to both the mesh and the seating, so
 * people stay on their tiers when the constants change. The seats leave a gap around bearing 0 for
 * the stage.
 */
namespace PebbleDash.Content;

/// <summary>The studio around the tank: its wall, the tiers with the audience, the curtain and the lights.</summary>
static class ShowStands
{
    /// <summary>The height of the walk around the tank.</summary>
    public const float Deck = -2.6f;

    /// <summary>Degrees to either side that are left to the stage.</summary>
    const float StageGap = 45;

    const int Tiers = 4;
    const float FirstTier = Arena.PoolRadius + 1.6f;
    const float TierDepth = 1.9f;
    const float TierRise = 1.15f;
    const float CurtainRadius = 30.5f;
    const float CurtainTop = 13;
    const int Folds = 60;
    const int Sides = 40;

    static readonly Mesh Shell = MeshBuilder.Make(m =>
    {
        TankWall(m);
        // Arcs lie evenly around +z, where the stage stands, so half a turn puts the middle of the
        // seats opposite it.
        using (m.At(0, 0, 0, yaw: 180))
            for (var tier = 0; tier < Tiers; tier++)
                Tier(m, tier);
        Curtain(m);
        // Last, so that the part beneath the tiers is not shaded.
        m.Lathe(0x3b2f8f, (CurtainRadius + 1, Deck), (Arena.PoolRadius, Deck)).Sides(Sides);
    });

    static readonly Mesh Bulb = MeshBuilder.Make(m => m.Sphere(Finishes.Glowing(0xffe9a0), 0.24f).Detail(0.3f));

    static readonly Mesh Lantern = MeshBuilder.Make(m =>
    {
        m.Detail = 0.5f;
        m.Cone(0x2b2660, 0.5f, 1.1f, 0.8f).On(default);
        m.Dome(Finishes.Glowing(0xffffff), 0.7f, 0.3f).At(0, 1.1f, 0);
    });

    static readonly Mesh Beam = MeshBuilder.Make(m =>
        m.Lathe(new Paint(Color.White.WithAlpha(0)) { Glow = 0.8f }, (0.6f, 1.1f), (2.2f, 15))
            .Sides(10)
            .Fade(Color.White.WithAlpha(0.4f))
    );

    static readonly Mesh Balloon = MeshBuilder.Make(m =>
    {
        m.Ellipsoid(Finishes.Shiny(0xffffff), 0.75f, 0.9f, 0.75f).At(0, 4.4f, 0).Detail(0.55f);
        m.Box(0xffffff, 0.04f, 3.6f, 0.04f).On(default);
    });

    public static void AddTo(SceneObject scenery)
    {
        scenery.Show(Shell);
        // The tiers run from bearing 45 to 315 and the seats from 47 to 313, which keeps people
        // clear of the end walls.
        for (var tier = 0; tier < Tiers; tier++)
            Crowd.Seat(scenery, StageGap + 2, 358 - StageGap, InnerEdge(tier) + TierDepth / 2, Top(tier));
        for (var bearing = 0; bearing < 360; bearing += 5)
            scenery.Show(Bulb).Around(bearing, Arena.PoolRadius - 0.05f, Deck - 0.55f);
        for (var i = 0; i < 10; i++)
            AddSpotlight(scenery, bearing: 22 + i * 35, Sparks.Rainbow[i * 2 % Sparks.Rainbow.Length]);
        // Eight bunches of three: integer division moves the bunch by 36 degrees, and the
        // remainder spreads its balloons by 2.2. The last is at 52 + 7 * 36 + 4.4 = 308.4, still
        // short of the gap at 315.
        for (var i = 0; i < 24; i++)
            scenery
                .Show(Balloon, motion: new Motion { Sway = 6, Period = 3 + i % 3 })
                .Around(52 + i / 3 * 36 + i % 3 * 2.2f, CurtainRadius - 1.8f, Top(Tiers - 1) - i % 2)
                .Tinted(Sparks.Rainbow[i % Sparks.Rainbow.Length]);
    }

    static float InnerEdge(int tier) => FirstTier + tier * TierDepth;

    /// <summary>
    /// The half step puts the first top at -2.6 + 0.575 = -2.025. Risers are a full rise high, so
    /// each reaches down to the tier before it, and the lowest ends beneath the deck.
    /// </summary>
    static float Top(int tier) => Deck + (tier + 0.5f) * TierRise;

    static void TankWall(MeshBuilder m)
    {
        var hazard = Finishes.Glowing(0xff3d6e, 0.4f).Patterned(Pattern.Stripes, 0x2b1a55, 2.4f);
        m.Lathe(
                Finishes.Gold,
                (Arena.PoolRadius + 0.3f, Deck + 0.1f),
                (Arena.PoolRadius, Deck),
                (Arena.PoolRadius, Deck - 1.1f)
            )
            .Sides(Sides);
        m.Lathe(hazard, (Arena.PoolRadius, Deck - 1.1f), (Arena.PoolRadius, Arena.PoolLevel)).Sides(Sides);
    }

    static void Tier(MeshBuilder m, int tier)
    {
        var (edge, top, arc) = (InnerEdge(tier), Top(tier), 360 - 2 * StageGap);
        // The last tier runs on to 31.5, as far as the deck does, so no gap opens before the
        // curtain: its depth is 31.5 - 27.3 = 4.2 instead of 1.9.
        var depth = tier < Tiers - 1 ? TierDepth : CurtainRadius + 1 - edge;
        var neon = Finishes.Glowing(tier % 2 == 0 ? 0x4fe3ff : 0xff7ad9);
        m.Lathe(0x4a3cb0, (edge + depth, top), (edge, top)).Arc(arc).Sides(Sides);
        m.Lathe(neon, (edge, top), (edge, top - 0.14f)).Arc(arc).Sides(Sides);
        m.Lathe(0x352a86, (edge, top - 0.14f), (edge, top - TierRise)).Arc(arc).Sides(Sides);
        // One end wall is built at half the arc, 135 degrees, and mirrored to close the other end.
        using (m.Mirror())
        using (m.At(0, 0, 0, yaw: arc / 2))
            m.Box(0x5a48c8, 0.6f, top + 0.5f - Deck, depth).On(0, Deck, edge + depth / 2).Top(Finishes.Gold);
    }

    static void Curtain(MeshBuilder m)
    {
        // Folds stand 6 degrees apart, about 3.3 at their radius of 31.7, and each is about 3.6
        // wide, so neighbours overlap. An even count keeps the colours alternating all round.
        for (var fold = 0; fold < Folds; fold++)
            using (m.At(0, 0, 0, yaw: fold * 360f / Folds))
                m.Lathe(fold % 2 == 0 ? 0x7a3fe0 : 0x5c2fc0, (1.9f, Deck), (1.9f, CurtainTop))
                    .Arc(140)
                    .Sides(3)
                    .Turned(0, 180, 0)
                    .At(0, 0, CurtainRadius + 1.2f)
                    .Fade(0x2c1a70);
        m.Torus(Finishes.Gold, CurtainRadius, 0.9f).At(0, CurtainTop, 0).Sides(Sides).Detail(0.4f);
    }

    static void AddSpotlight(SceneObject scenery, float bearing, Color color)
    {
        var mount = scenery.Add("Spotlight").Around(bearing, Arena.PoolRadius + 0.9f, Deck);
        var sweep = new Motion { Sway = 26, Period = 5 };
        mount.Show(Lantern, motion: sweep).Tinted(color.Lighter(0.6f));
        // The beam's alpha needs the transparent shader, so it gets a new material rather than a
        // tint. It shares the lantern's sweep, which keeps the two in line.
        mount.Show(Beam, motion: sweep).Get<MeshRenderer>().Material = new Material(Shader.Transparent).Set(
            Material.ColorProperty,
            color.Lighter(0.3f)
        );
    }
}
