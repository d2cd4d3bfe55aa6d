/*
 * Sets out the scenery round the prison when Build is called with a Scenery. Build lays the sea
 * first, then places rocks, outposts, boats, headlands, clouds and gulls by bearing and distance.
 * The models are static and reused many times, with turn and scale varied to hide the repeats. The
 * variety comes from remainders of the loop index and from seeded random numbers, so the layout is
 * the same in every run.
 */
using static PebbleDash.Content.Masonry;
using static PebbleDash.Content.TowerBuildings;

namespace PebbleDash.Content;

/// <summary>
/// All that lies round the prison: its rock, the sea with outposts and boats, and the evening's clouds.
/// </summary>
static class TowerCoast
{
    const float RockRadius = 29;

    static readonly Paint Water = Finishes.Glowing(0x4763c4, 0.35f).Patterned(Pattern.Waves, 0x8f8fe0, 16);
    static readonly Paint Foam = Finishes.Glowing(0xd8d0ff, 0.4f);

    /// <summary>
    /// Static fields are set from top to bottom, so Foam, which Crag uses, already has its value
    /// here.
    /// </summary>
    static readonly Prop[] Crags = [Crag(1), Crag(2), Crag(3)];
    static readonly Prop[] Clouds = [Cloud(1), Cloud(2)];

    static readonly Prop Boat = new(m =>
    {
        m.Slab(Timber, [(-1.3f, -3.6f), (1.3f, -3.6f), (1.7f, 0.5f), (0, 4.8f), (-1.7f, 0.5f)], 1.8f)
            .Top(0xe0b070)
            .At(0, 0.3f, 0);
        m.Cylinder(Timber, 0.14f, 9).On(0, 1, 0.6f).Sides(4);
        m.Polygon(Finishes.Glowing(0xfff0dc, 0.5f), (0.2f, 2.2f), (4.4f, 2.2f), (0.2f, 9.8f))
            .Turned(0, 70, 0)
            .At(0, 0, 0.6f)
            .TwoSided();
        m.Polygon(Finishes.Glowing(0xffd27a, 0.5f), (-3.8f, 1.8f), (-0.3f, 2.2f), (-0.2f, 8.5f))
            .Turned(0, 90, 0)
            .At(0, 0, 0.6f)
            .TwoSided();
        m.Lantern(new(0, 1.9f, -3.2f));
    })
    {
        Motion = new()
        {
            Sway = 5,
            Bob = 0.2f,
            Period = 4.5f,
        },
        DrawDistance = 260,
    };

    /// <summary>The sun's path on the water, along z.</summary>
    static readonly Prop Glitter = new(m =>
    {
        var random = new Random(5);
        // The discs get sparser, larger and more widely scattered with distance: the step is 1.6
        // at the near end and 3.1 at z = 90, where the spread has grown from 6 to 16.
        for (var z = 0f; z < 220; z += 1.6f + z / 60)
        {
            var (spread, size) = (6 + z / 9, 0.6f + z / 90 + random.NextSingle());
            m.Disc(Finishes.Glowing(z % 3 < 1.5f ? 0xffd9a0 : 0xffab8a, 0.9f), size)
                .Scaled(3, 1, 0.45f)
                .At((random.NextSingle() * 2 - 1) * spread, 0.15f, z)
                .Sides(6);
        }
    })
    {
        Motion = new()
        {
            Sway = 0.5f,
            SwayAxis = Vector3.Up,
            Period = 5,
        },
        DrawDistance = 300,
    };

    /// <summary>Hills of the mainland, with the lights of a village on their -z side.</summary>
    static readonly Prop Headland = new(m =>
    {
        foreach (var (x, radius, height) in ((float, float, float)[])[(0, 28, 20), (30, 22, 11), (-30, 20, 8)])
            m.Dome(0x5a9a8c, radius, height).At(x, 0, MathF.Abs(x) / 6).Fade(0x4a4a98).Sides(16);
        // Turns of 155 to 203 degrees bring the houses, which are set out along +z, round to the
        // -z side.
        for (var i = 0; i < 9; i++)
            using (m.At(0, 0, 0, 155 + i * 6))
            {
                // Steps through 0.08, 0.28, 0.48, 0.18 and 0.38 radians, so neighbouring houses
                // stand at different heights.
                var slope = 0.08f + i * 7 % 5 * 0.1f;
                // A point on the middle hill, whose radius is 28 and height 20. Change these along
                // with the first dome above, or the houses will float or sink.
                var plot = new Vector3(0, 20 * MathF.Sin(slope), 28 * MathF.Cos(slope));
                m.Box(Finishes.Glowing(0xffd9a0, 0.85f), 1.3f, 1.3f, 1.3f).At(plot);
                m.Cone(0x3a4a8c, 1.3f, 1).Sides(4).Turned(0, 45, 0).On(plot + Vector3.Up * 0.65f);
            }
    })
    {
        DrawDistance = 340,
    };

    public static void Build(Scenery scenery)
    {
        Spot At(float bearing, float distance) => new Spot(scenery, TowerPlan.Around(bearing, distance), bearing).OnSea;

        scenery.Sea(Water, flow: new(0.004f, 0.018f));
        // A ring with a rock every 20 degrees. The distance varies from 29 to 31 and the scale
        // between 0.7 and 1.
        for (var i = 0; i < 18; i++)
            At(i * 20, RockRadius + i % 3).Put(Crags[i % 3], 0, 0, 0, yaw: i * 77, scale: 0.7f + i % 2 * 0.3f);
        // Two straight rows at x = -27 and 27, with z from -20 to 57, placed from the origin and
        // not by bearing.
        for (var i = 0; i < 8; i++)
            foreach (var x in (float[])[-27, 27])
                new Spot(scenery, default, 0).OnSea.Put(Crags[i % 3], x, 0, i * 11 - 20, yaw: i * x);
        At(30, 57).Put(Crags[0], 0, 0, 0);
        // The yaw takes back the 4 degrees added to the bearing, so the strip is moved sideways
        // but still runs in the sun's direction.
        At(TowerSkies.SunBearing + 4, 66).Put(Glitter, 0, 0, 0, yaw: -4);

        // Offsets are multiplied by scale because the models are. At 1.5 the tower stands at 18
        // and its light at 39.6. The tower's stone goes 15 below its origin, so from 12 it reaches
        // 3 under the sea, before scaling.
        foreach (
            var (bearing, distance, scale) in ((float, float, float)[])
                [(88, 92, 1.5f), (115, 66, 1.2f), (350, 80, 1.9f), (310, 64, 1.6f), (272, 82, 2.2f), (232, 66, 1.5f)]
        )
            At(bearing, distance)
                .Put(Crags[(int)bearing % 3], 0, 0, 0, scale: scale)
                .Put(Watchtower, 0, 12 * scale, 0, scale: scale)
                .Put(
                    bearing < 200 ? TowerLights.Skyward : TowerLights.Downward,
                    0,
                    (12 + LampHeight) * scale,
                    0,
                    yaw: 95,
                    scale
                );
        // Even numbers are boats, odd ones rocks. Bearings fall from -145 up to 155, which keeps
        // the 60 degrees around 185 free, and distances from 52 to 141.
        for (var i = 0; i < 22; i++)
            At(i * Circle.GoldenAngle % 300 - 145, 52 + i * 29 % 90)
                .Put(
                    i % 2 == 0 ? Boat : Crags[i % 3],
                    0,
                    0,
                    0,
                    yaw: i * 53,
                    scale: i % 2 == 0 ? 1.2f : 0.5f + i % 5 * 0.14f
                );
        // Distance and size are taken from the bearing itself: 85 gives 204 and 1.45.
        foreach (var bearing in (float[])[0, 85, 120, 215, 250, 285, 325])
            At(bearing, 190 + bearing % 3 * 14).Put(Headland, 0, 0, 0, scale: 1.2f + bearing % 4 * 0.25f);
        // Heights run from 42 to 103 and distances from 88 to 197. Cloud number 3, for instance,
        // is at 89 and 49 high.
        for (var i = 0; i < 36; i++)
            At(i * Circle.GoldenAngle, 88 + i * 37 % 110)
                .Put(Clouds[i % 2], 0, 42 + i * 23 % 62, 0, scale: 1.1f + i % 4 * 0.35f);
        for (var i = 0; i < 8; i++)
            At(i * Circle.GoldenAngle, 52).Put(Birds.Gulls, 0, 20 + i * 9, 0);
    }

    /// <summary>A rock about 8 m high, with a cap of turf and foam round its foot.</summary>
    static Prop Crag(int seed) =>
        new(m =>
        {
            m.Rock(0x8273a8, 6, seed).Scaled(1, 1.15f, 1).At(0, 1.5f, 0).Top(0x4f9a80).Fade(0x403a78);
            m.Rock(0x73669c, 3.2f, seed + 7).At(5, 0.3f, 2).Fade(0x403a78);
            // Gives the foam an uneven edge: with seed 1 the radius goes 7.4, 8.4, 7.9 and round
            // again. A seed divisible by 3 leaves it at 7.4.
            m.Slab(Foam, Outlines.Radial(14, i => 7.4f + (i * seed * 5 % 3) * 0.5f), 0.1f).At(1, 0.05f, 0.4f);
        })
        {
            DrawDistance = 260,
        };

    static Prop Cloud(int seed) =>
        new(m =>
        {
            for (var i = -2; i <= 2; i++)
            {
                // Puffs shrink from the middle outwards, and every other one is 0.7 larger. The +
                // 2 keeps the sum from going below zero, where % would give a negative remainder
                // and a smaller puff.
                var size = 4.4f - Math.Abs(i) * 1.05f + (i + seed + 2) % 2 * 0.7f;
                m.Ellipsoid(Finishes.Glowing(0xffd9c8, 0.6f), size * 1.4f, size * 0.62f, size)
                    .At(i * 4.2f, size * 0.3f, (i + seed) % 2 * 1.5f)
                    .Fade(0xd888b8)
                    .Sides(20);
            }
        })
        {
            Motion = new() { Bob = 0.5f, Period = 11 },
            DrawDistance = 280,
        };
}
