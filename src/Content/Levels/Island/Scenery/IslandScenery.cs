using static PebbleDash.Content.Harbour;
using static PebbleDash.Content.IslandLand;
using static PebbleDash.Content.Wildlife;

namespace PebbleDash.Content;

/// <summary>Dresses the islands: landmarks, land, the shallows around it, and then what floats and flies.</summary>
sealed class IslandScenery(Scenery scenery)
{
    const float ShoreRadius = Theme.IslandRadius + 0.75f;

    static readonly (int, int) LagoonStages = (1, 5);
    static readonly (int, int) VillageStages = (6, 10);
    static readonly (int, int) StackStages = (11, 15);
    static readonly (int, int) ReefStages = (16, 20);
    static readonly (int, int) CoveStages = (21, 25);

    public void Dress()
    {
        void Strew(Prop[] props, (int, int) stages, float perStage, Spread distance, Spread scale, float height = 0) =>
            scenery.Scatter(
                new(props)
                {
                    Stages = stages,
                    PerStage = perStage,
                    Distance = distance,
                    Scale = scale,
                    Height = height,
                    OnSea = true,
                }
            );

        PutLandmarks();
        Strew(Peaks, (1, 25), 0.6f, (105, 170), (1.2f, 2.3f));
        Strew(Islets, LagoonStages, 2.2f, (15, 55), (0.8f, 1.4f));
        Strew([Skerry], (1, 10), 1.5f, (10, 26), (0.6f, 1.2f));
        Strew(Huts, VillageStages, 2.4f, (12, 30), (0.9f, 1.15f));
        Strew(Islets, (6, 15), 0.7f, (24, 60), (1, 1.6f));
        Strew(Stacks, StackStages, 2.6f, (13, 55), (0.7f, 1.5f));
        Strew(Wrecks, ReefStages, 0.8f, (28, 60), (0.9f, 1.2f));
        Strew([Fangs], ReefStages, 4, (11, 45), (0.8f, 2.2f));
        Strew([Sandbank], CoveStages, 1.6f, (12, 24), (0.8f, 1.2f));
        Strew([CoveRocks, Islets[0], CoveRocks, Islets[1]], CoveStages, 4, (14, 50), (0.9f, 1.6f));

        // All that is there by now has shallows around it; what comes later floats or flies.
        scenery.Add(new ShallowSea([.. Shoals()]).Build());

        Strew(Boats, (1, 14), 1, (13, 60), (0.9f, 1.3f));
        DressShores();
        DressWaterAndSky();
        Strew([Buoy], (1, 15), 1, (9, 18), 1);
        Strew([Flotsam], (15, 25), 2, (9, 18), 1);
        Strew([Dolphins], (1, 25), 0.6f, (14, 30), 1, height: -1.7f);
        Strew([Birds.Doves], (1, 25), 0.5f, (18, 45), 1, height: 9);
    }

    IEnumerable<Clearing> Shoals() =>
        scenery.Map.Clearings.Concat(scenery.Taken.Select(room => new Clearing(room.Center, room.Radius * 0.75f)));

    // Most stand ahead of a checkpoint, on the outside of the turn that follows, where the camera is looking.
    void PutLandmarks()
    {
        scenery
            .At(0)
            .OnSea.Put(Islets[0], -14, 0, 17)
            .Put(Huts[0], 15, 0, 15, yaw: 40)
            .Put(Galleon, -27, 0, 58, yaw: 115);
        scenery.At(2).OnSea.Put(Arch, 24, 0, 40, yaw: 25);
        scenery
            .At(5)
            .OnSea.Put(Huts[1], -11, 0, 12, yaw: -60)
            .Put(Huts[2], -11, 0, 27, yaw: -70)
            .Put(Huts[0], 11, 0, 20, yaw: 65);
        scenery.At(7).OnSea.Put(Huts[2], 11, 0, 13, yaw: 60).Put(Huts[0], -12, 0, 24, yaw: -60);
        scenery.At(10).OnSea.Put(Arch, -24, 0, 30, yaw: -30);
        scenery.At(12).OnSea.Put(Lighthouse, 16, 0, 47, yaw: 15);
        scenery.At(14).OnSea.Put(Stacks[1], -13, 0, 20).Put(Arch, -27, 0, 38, yaw: -35);
        scenery.At(15).OnSea.Put(Wrecks[0], -17, 0, 30, yaw: 50);
        scenery.At(17).OnSea.Put(Wrecks[1], 20, 0, 32, yaw: -120);
        scenery.At(19).OnSea.Put(Wrecks[0], -21, 0, 20, yaw: 140);
        scenery.Along(23, 0.75f).OnSea.Put(Kraken, 10.5f, 0, 4, yaw: -145);
        scenery.At(25).OnSea.Put(Grotto, 0, 0, 17).Put(Galleon, -26, 0, -6, yaw: 140);
        scenery.At(25).Light(Color.Hex(0x8a6428), 0, 4, 11, range: 14).Put(Hoard.Gleam(), 0, 1, 13);
    }

    void DressShores()
    {
        for (var i = 0; i < scenery.Map.Checkpoints.Count; i++)
        {
            var isLandingStage = i + 1 >= VillageStages.Item1 && i < VillageStages.Item2;
            if (isLandingStage)
                continue;
            var spot = scenery.At(i);
            spot.OnSea.Put(IslandWaters.Surf(ShoreRadius), 0, 0, 0);
            if (i + 1 < ReefStages.Item1 || i >= ReefStages.Item2)
            {
                var side = -Row.Alternate(i);
                spot.Put(Palms[i / 2 % 2], side * 3.25f, -0.1f, 1.2f, yaw: 90 - side * 105);
            }
        }
    }

    void DressWaterAndSky()
    {
        for (var stage = 1; stage <= scenery.Map.Routes.Count; stage++)
        {
            scenery.Along(stage).OnSea.Put(IslandWaters.Glitter(), 0, 0.2f, 0);
            scenery.Along(stage, 0.3f).OnSea.Put(Fish, Row.Alternate(stage) * 6.5f, 0, 0);
        }
        scenery.Scatter(
            new(Cumulus)
            {
                PerStage = 0.9f,
                Distance = (110, 190),
                Height = (16, 36),
                Scale = (1.5f, 2.8f),
                MayOverlap = true,
            }
        );
    }
}
