using static PebbleDash.Content.MeadowLandmarks;

namespace PebbleDash.Content;

/// <summary>Dresses the meadow: landmarks, the woods of each season, and the sky between them.</summary>
sealed class MeadowScenery(Scenery scenery)
{
    const int StagesInSeason = 10;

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
        PutLandmarks();
        for (var i = 0; i < WoodsBySeason.Length; i++)
        {
            var (woods, stages) = (WoodsBySeason[i], (i * StagesInSeason + 1, (i + 1) * StagesInSeason));
            scenery.Scatter(
                new(woods.Groves)
                {
                    Stages = stages,
                    PerStage = 0.5f,
                    Distance = (28, 48),
                    Height = (-22, -9),
                }
            );
            scenery.Scatter(
                new(woods.Groves)
                {
                    Stages = stages,
                    PerStage = 0.4f,
                    Distance = (65, 110),
                    Height = (-16, 8),
                    Scale = (1.4f, 2.2f),
                }
            );
            scenery.Scatter(
                new(woods.Islets)
                {
                    Stages = stages,
                    PerStage = 1.2f,
                    Distance = (13, 22),
                    Height = (-11, -4),
                    Scale = (0.9f, 1.3f),
                }
            );
        }
        scenery.Scatter(
            new(MeadowSkies.Balloons)
            {
                PerStage = 0.5f,
                Distance = (18, 60),
                Height = (-10, 4),
            }
        );
        scenery.Scatter(
            new(MeadowSkies.Balloons)
            {
                Stages = (30, 40),
                PerStage = 1.2f,
                Distance = (14, 45),
                Height = (-14, 3),
                Scale = (0.9f, 1.4f),
            }
        );
        scenery.Scatter(
            new(Birds.Doves)
            {
                PerStage = 0.4f,
                Distance = (6, 24),
                Height = (-9, -6),
                MayOverlap = true,
            }
        );
        scenery.Scatter(
            new(MeadowSkies.Clouds)
            {
                PerStage = 0.6f,
                Distance = (16, 50),
                Height = (-16, -4),
                Scale = (0.6f, 1.2f),
            }
        );
        scenery.Scatter(
            new(MeadowSkies.Clouds)
            {
                PerStage = 0.8f,
                Distance = (60, 130),
                Height = (-6, 24),
                Scale = (1.5f, 3),
                MayOverlap = true,
            }
        );
        scenery.Scatter(
            new(MeadowSkies.Banks)
            {
                PerStage = 1.7f,
                Distance = (0, 85),
                Height = (-48, -34),
                Scale = (1.7f, 3.2f),
                MayOverlap = true,
            }
        );
    }

    // Most stand ahead of a checkpoint, on the outside of the turn that follows, where the camera is looking.
    void PutLandmarks()
    {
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
