/*
 * Makes the natural props, from palms and rocks to clouds and the grotto, for IslandScenery to
 * place. Factories such as Islet, Stack and Rocks turn a seed, a size or a coast into a variant,
 * and Beach and DrawArch are shared by larger scenes. Heights count from the water, so plants and
 * treasure are given the height of the ground they stand on. Variation comes from seeds and
 * angles, not from a running random state, so changing a seed moves or reshapes what hangs on it.
 */
using static PebbleDash.Content.Seaside;
using static PebbleDash.Content.ShoreLife;

namespace PebbleDash.Content;

/// <summary>The land and the clouds around the course. Their origin is on the water.</summary>
static class IslandLand
{
    /// <summary>
    /// Has to stay above Palms, whose initializer reads it through SwayingPalm.
    /// </summary>
    static readonly Motion Breeze = new() { Sway = 1.8f, Period = 4.5f };

    public static Prop[] Palms { get; } = [SwayingPalm(4.6f, 2.4f), SwayingPalm(3.5f, 2.8f)];

    public static Prop[] Islets { get; } = [Islet(1), Islet(4)];

    public static Prop[] Stacks { get; } = [Stack(Coast.Stacks, 9, 2), Stack(Coast.Stacks, 5.5f, 7)];

    public static Prop[] Peaks { get; } = [Peak(3), Peak(8)];

    public static Prop Skerry { get; } = Rocks(Coast.Lagoon, 0.8f);

    public static Prop Fangs { get; } = Rocks(Coast.Reef, 2.2f);

    public static Prop CoveRocks { get; } = Rocks(Coast.Cove, 1.5f);

    public static Prop Arch { get; } = new(m => DrawArch(m, Coast.Stacks, 7)) { DrawDistance = 200 };

    public static Prop Cumulus { get; } = new(DrawCumulus) { DrawDistance = 260, Clarity = 0.7f };

    public static Prop Sandbank { get; } = new(DrawSandbank);

    public static Prop Grotto { get; } = new(DrawGrotto) { DrawDistance = 220 };

    /// <summary>A low mound of sand.</summary>
    static void Beach(MeshBuilder m, float radius, int seed)
    {
        // Scales the distance from the middle by 0.88 to 1.12, in three lobes; the seed turns
        // them. The factor of the angle has to be a whole number, or the outline would not meet
        // after a full turn. The height is put back, so only the outline changes.
        Vector3 Lobed(Vector3 p) =>
            (p.Flat * (1 + 0.12f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 3 + seed))) with
            {
                Y = p.Y,
            };
        // The top is 0.8 high whatever the radius. What stands on a beach relies on that.
        m.Lathe(Sand, (radius, 0), (radius * 0.8f, 0.45f), (radius * 0.5f, 0.72f), (0, 0.8f))
            .Seamless()
            .Warped(Lobed)
            .Fade(0xf0cf8c);
        // Takes the same warp as the sand, so the froth keeps to the lobed shore. Its inner edge
        // lies under the sand.
        m.Disc(Froth, radius + 0.55f, radius * 0.8f).At(0, 0.04f, 0).Warped(Lobed);
    }

    static Prop SwayingPalm(float height, float lean) =>
        new(m => Palm(m, height, lean)) { Motion = Breeze, CastsShadow = true };

    static Prop Islet(int seed) =>
        new(m =>
        {
            Beach(m, 5, seed);
            Boulder(m, Coast.Lagoon, Circle.At(seed * 80, 3.6f, 0.4f), 1.2f, seed);
            Greenery.Bush(m, Frond, Circle.At(seed * 80 + 150, 1.4f, 0.6f), 1.1f);
            // An odd seed gives three palms and an even one two, as in Islets with seeds 1 and 4.
            // They get shorter by 1.1 and lean more, and their feet at 0.6 are sunk in the sand.
            for (var i = 0; i < 2 + seed % 2; i++)
                using (m.At(Circle.At(i * 130 + 90, 0.9f, 0.6f), new(0, i * 130, 0)))
                    Palm(m, 5.6f - i * 1.1f, 1 + i * 0.6f);
        })
        {
            DrawDistance = 120,
        };

    static Prop Stack(Coast coast, float height, int seed) =>
        new(m =>
        {
            Crag(m, coast, 2.7f, height, seed);
            m.Dome(Turf, 2.75f, 1).At(0, height - 0.1f, 0).Fade(Frond).Detail(0.7f);
            Greenery.Bush(m, Frond, new(1.3f, height + 0.3f, 0.4f), 0.9f);
            using (m.At(-0.7f, height + 0.6f, 0, 180, 0.75f))
                Palm(m, 3.6f, 1.2f);
            // The smaller crag takes the next seed so as not to repeat the large one's shape. The
            // second foam below has to share its place.
            using (m.At(3, 0, 1))
                Crag(m, coast, 1.4f, height * 0.45f, seed + 1);
            Boulder(m, coast, new(-2.5f, 0, -1.3f), 1.3f, seed);
            Foam(m, default, 3.5f);
            Foam(m, new(3, 0, 1), 2);
        })
        {
            DrawDistance = 135,
        };

    /// <summary>A wooded mountain for the horizon.</summary>
    static Prop Peak(int seed) =>
        new(m =>
        {
            m.Cone(Sand.Color, 17, 0.8f, 14).On(default).Sides(14);
            for (var i = 0; i < 4; i++)
            {
                // The first summit is the widest and stands in the middle, the other three 7.5
                // around it. They shrink with i, while the seed varies the height around 13, 10.6,
                // 8.2 and 5.8.
                var (radius, height) = (10 - i * 1.3f, (13 - i * 2.4f) * (0.8f + 0.4f * Chance.Of(seed + i)));
                m.Lathe(
                        0x8fd96a,
                        (radius, 0),
                        (radius * 0.66f, height * 0.4f),
                        (radius * 0.3f, height * 0.88f),
                        (0, height)
                    )
                    .Sides(6)
                    .Turned(0, i * 25, 0)
                    .At(Circle.At(seed * 60 + i * 115, i == 0 ? 0 : 7.5f, 0.5f))
                    .Faceted()
                    .Fade(0x1f9a62);
            }
            // Nine domes 40 degrees apart close a ring of woods around the foot, inside the sand's
            // upper radius of 14.
            for (var i = 0; i < 9; i++)
                m.Dome(Frond.Darker(0.2f * Chance.Of(i)), 2.2f + 1.4f * Chance.Of(seed + i))
                    .Sides(6)
                    .At(Circle.At(i * 40, 11, 0.7f))
                    .Fade(0x1f8a62);
            m.Crystal(Coast.Stacks.Rock, 2.6f, 9).At(Circle.At(seed * 60 + 50, 9)).Fade(Coast.Stacks.WetRock);
        })
        {
            DrawDistance = 270,
            Clarity = 0.2f,
        };

    static Prop Rocks(Coast coast, float height) =>
        new(m =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The largest rock is in the middle, the others 0.9 and 1.8 away with radii of
                // 1.15 and 0.8. Foam uses the same spot and a slightly larger radius, so it shows
                // around the rock.
                var (at, radius) = (Circle.At(i * 140, i * 0.9f), 1.5f - i * 0.35f);
                Boulder(m, coast, at, radius, i + 2, height);
                Foam(m, at, radius + 0.35f);
            }
            Coral(m, new(-1.2f, 0, 0.9f), 1.3f, 0);
            Coral(m, new(1.3f, 0, 0.7f), 1, 2);
        })
        {
            DrawDistance = 85,
        };

    static void DrawArch(MeshBuilder m, Coast coast, float radius)
    {
        const int Stones = 9;
        for (var i = 0; i < Stones; i++)
        {
            // Sweeps a half circle from +x over the top to -x. Dividing by Stones - 1 puts the
            // last stone exactly at the other foot; the float keeps it from being a whole-number
            // division.
            var (sin, cos) = float.SinCosPi(i / (Stones - 1f));
            // Stones shrink from 0.48 of the radius at the feet to 0.34 at the crown, and the
            // curve is stretched upwards: a radius of 7 gives a crown at 8.05.
            var (at, size) = (new Vector3(cos * radius, sin * radius * 1.15f, 0), radius * (0.48f - 0.14f * sin));
            m.Rock(Color.Lerp(coast.WetRock, coast.Rock, 0.45f + 0.55f * sin), size, i).At(at);
            // True for the three stones at the top, as the sine is 0.92 beside the crown. The test
            // for foam below picks the two feet.
            if (sin > 0.9f)
                Greenery.Bush(m, Frond, at + Vector3.Up * size * 0.6f, size * 0.7f);
            if (sin < 0.1f)
                Foam(m, at, size + 0.5f);
        }
    }

    static void DrawCumulus(MeshBuilder m)
    {
        for (var i = 0; i < 8; i++)
        {
            // The golden angle with a root for the distance spreads the puffs evenly, without
            // rows. They shrink from 3.4 to 1.65 on the way out, and the first sits higher to make
            // the top.
            var (radius, at) = (
                3.4f - 0.25f * i,
                Circle.At(i * Circle.GoldenAngle, 1.7f * MathF.Sqrt(i), i == 0 ? 2.4f : 0.9f)
            );
            m.Ellipsoid(Finishes.Glowing(0xffffff, 0.72f), radius, radius * 0.72f, radius)
                .At(at with { X = at.X * 1.6f })
                .Fade(0xd6e8ff)
                .Detail(1.1f);
        }
    }

    static void DrawSandbank(MeshBuilder m)
    {
        Beach(m, 3.2f, 2);
        // Sunk 0.2 into the top of the beach, so no gap shows under the coins.
        using (m.At(0, 0.6f, 0))
            Hoard.Heap(m, 1.7f, 3);
        using (m.At(new(1.9f, 0.8f, 0.6f), new(20, 0, 25)))
            Cask(m, Pile, Ships.Iron, 0.55f, 1.3f);
    }

    /// <summary>Open towards -z.</summary>
    static void DrawGrotto(MeshBuilder m)
    {
        Beach(m, 11, 1);
        DrawArch(m, Coast.Cove, 10.5f);
        // Seven boulders close the half circle behind the arch, highest in the middle at 2.3 and
        // lower towards the sides at 1.4.
        for (var i = -3; i <= 3; i++)
            Boulder(m, Coast.Cove, Circle.At(i * 30, 12, 2) + Vector3.Forward, 5.5f, i + 9, 2.3f - 0.3f * Math.Abs(i));
        using (m.At(new(0, 1.2f, -1), new(-6, 0, 0)))
            Hoard.GreatChest(m);
        // The heaps lie on the open half, alternating between two distances. Their radius falls
        // from 2.85 at the sides to 1.5 in the middle, which keeps the view of the chest free.
        for (var i = 0; i < 7; i++)
            using (m.At(Circle.At(90 + i * 30, 5.2f + i % 2 * 1.6f, 0.4f)))
                Hoard.Heap(m, 1.5f + 0.45f * Math.Abs(i - 3), i);
        // The second palm is the first turned by 180 degrees, so the two lean opposite ways.
        foreach (var side in Maths.Signs)
            using (m.At(side * 8.5f, 0.3f, -5.5f, 90 - side * 90, 1.2f))
                Palm(m, 5, 2);
    }
}
