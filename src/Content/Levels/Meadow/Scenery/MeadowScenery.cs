/*
 * Places everything that surrounds the course. Dress first sets the landmarks at fixed offsets
 * from chosen checkpoints, then scatters woods season by season, and last fills the sky along the
 * whole course. The season bounds and the checkpoint numbers must match the stages that
 * MeadowLevel composes, as nothing here checks them. The name Spring below means the landmark,
 * while Season.Spring is the season.
 */
using static PebbleDash.Content.MeadowLandmarks;

namespace PebbleDash.Content;

/// <summary>Dresses the meadow: landmarks, the woods of each season, and the sky between them.</summary>
sealed class MeadowScenery(Scenery scenery)
{
    /// <summary>
    /// Each stage method of MeadowLevel adds ten stages; if one gets more or fewer, the woods drift
    /// away from the theme underfoot.
    /// </summary>
    const int StagesInSeason = 10;

    /// <summary>
    /// The order is that of the themes along the course, because the position in the array decides
    /// which stages a season covers.
    /// </summary>
    static readonly Woods[] WoodsBySeason =
    [
        new(Season.Spring),
        new(Season.Summer),
        new(Season.Blossom),
        new(Season.Autumn),
        new(Season.Summit),
    ];

    public void Dress()
    {
        // Landmarks have exact places, so they go in before the scatters, most of which aren't
        // allowed to overlap.
        PutLandmarks();
        for (var i = 0; i < WoodsBySeason.Length; i++)
        {
            // Stages count from 1: index 2 covers 21 to 30.
            var (woods, zone) = (WoodsBySeason[i], scenery.Stages(i * StagesInSeason + 1, (i + 1) * StagesInSeason));
            zone.Scatter(woods.Groves, perStage: 0.5f, distance: (28, 48), height: (-22, -9));
            // The second ring is farther away and larger, and some of it rises above the course,
            // which gives the view depth.
            zone.Scatter(woods.Groves, perStage: 0.4f, distance: (65, 110), scale: (1.4f, 2.2f), height: (-16, 8));
            zone.Scatter(woods.Islets, perStage: 1.2f, distance: (13, 22), scale: (0.9f, 1.3f), height: (-11, -4));
        }
        var sky = scenery.Everywhere;
        sky.Scatter(MeadowSkies.Balloons, perStage: 0.5f, distance: (18, 60), height: (-10, 4));
        // These come on top of the balloons scattered everywhere, so the fair stages have 1.7 per
        // stage.
        scenery
            .Stages(30, 40)
            .Scatter(MeadowSkies.Balloons, perStage: 1.2f, distance: (14, 45), scale: (0.9f, 1.4f), height: (-14, 3));
        sky.Scatter([Birds.Doves], perStage: 0.4f, distance: (6, 24), height: (-9, -6), mayOverlap: true);
        sky.Scatter(MeadowSkies.Clouds, perStage: 0.6f, distance: (16, 50), scale: (0.6f, 1.2f), height: (-16, -4));
        sky.Scatter(
            MeadowSkies.Clouds,
            perStage: 0.8f,
            distance: (60, 130),
            scale: (1.5f, 3),
            height: (-6, 24),
            mayOverlap: true
        );
        // The banks start at distance 0 and lie 34 to 48 down, a floor of cloud under the course.
        // The waterfalls, 30 long, end near its top.
        sky.Scatter(
            MeadowSkies.Banks,
            perStage: 1.7f,
            distance: (0, 85),
            scale: (1.7f, 3.2f),
            height: (-48, -34),
            mayOverlap: true
        );
    }

    // Most stand ahead of a checkpoint, on the outside of the turn that follows, where the camera is looking.
    void PutLandmarks()
    {
        // The numbers are offsets from the checkpoint: sideways, up and ahead. Fronts face -z, so
        // a yaw with the same sign as the sideways offset turns a landmark back towards the
        // player. Chained calls to Put share the same checkpoint.
        scenery.At(0).Put(Homestead, -19, -3.5f, 22, yaw: -35).Put(Windmill, 36, -5, 50, yaw: 30);
        scenery.At(0).Put(MeadowSkies.Balloons[0], 15, -5, 30).Put(Spring, -44, 1, 52, yaw: -40);
        scenery.Along(4).Put(MeadowSkies.Rainbow, 0, -4, 0, yaw: 35, scale: 1.7f);
        scenery.At(3).Put(Treehouse, -20, -9, 38, yaw: -25);
        scenery.At(5).Put(Spring, -24, -3, 34, yaw: -35);
        scenery.At(7).Put(Homestead, 20, -4, 28, yaw: 35);
        scenery.At(9).Put(Windmill, -20, -5, 36, yaw: -25);

        scenery.At(10).Put(Sunflowers, 13, -4, 16, yaw: 20);
        scenery.At(11).Put(Windmill, -21, -6, 30, yaw: -30);
        scenery.At(12).Put(Sunflowers, -12, -4, 18);
        scenery.At(13).Put(Windmill, 22, -4, 32, yaw: 30, scale: 1.2f);
        scenery.At(15).Put(Homestead, 20, -5, 28, yaw: 30).Put(Sunflowers, -13, -6, 14);
        scenery.At(17).Put(Windmill, -22, -5, 32, yaw: -30).Put(Sunflowers, 12, -5, 18);
        scenery.At(19).Put(Falls, -25, -2, 40, yaw: -30);

        scenery.At(21).Put(Falls, 24, -3, 34, yaw: 35);
        scenery.At(23).Put(Falls, -27, -1, 40, yaw: -30, scale: 1.2f);
        scenery.At(25).Put(Falls, -24, -4, 36, yaw: -30).Put(MeadowSkies.Rainbow, -34, -14, 56, yaw: -25, scale: 1.5f);
        scenery.At(27).Put(Falls, 25, -1, 40, yaw: 30);
        scenery.At(29).Put(Fair, -24, -7, 40, yaw: -25);

        scenery.At(31).Put(Camp, -17, -5, 24, yaw: -30);
        scenery.At(33).Put(Fair, 25, -7, 38, yaw: 30);
        scenery.At(35).Put(Camp, -17, -5, 26, yaw: -30);
        scenery.At(37).Put(Fair, -26, -7, 40, yaw: -30);
        scenery.At(39).Put(Camp, 17, -4, 24, yaw: 30);

        scenery.At(41).Put(Watchtower, -17, -5, 30, yaw: -25);
        scenery.At(43).Put(Watchtower, -18, -4, 32, yaw: -25);
        scenery.At(45).Put(Watchtower, 18, -4, 30, yaw: 25);
        scenery.At(47).Put(Watchtower, -18, -4, 30, yaw: -25);
        foreach (var stage in (int[])[41, 43, 46, 48])
            scenery.Along(stage).Put(MeadowSkies.Rainbow, 0, -3, 0, scale: 1.1f);
        // The castle waits beyond the last checkpoint, with the rainbow 16 further back to frame
        // it.
        scenery.At(50).Put(Castle, 0, -6, 30).Put(MeadowSkies.Rainbow, 0, -9, 46, scale: 2);
        foreach (var side in Maths.Signs)
            scenery
                .At(50)
                .Put(Watchtower, side * 27, -8, 16, yaw: side * 30)
                .Put(MeadowSkies.Balloons[side + 1], side * 13, -6, 3)
                .Put(MeadowSkies.Banks[0], side * 24, -26, 22, scale: 2.4f)
                .Put(MeadowSkies.Banks[1], side * 55, -30, 65, scale: 3.4f);
    }
}
