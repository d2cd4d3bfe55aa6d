using static PebbleDash.Content.Asteroids;
using static PebbleDash.Content.Spacecraft;
using static PebbleDash.Content.StationParts;

namespace PebbleDash.Content;

/// <summary>Dresses the station: its modules under the course, and the craft and rocks around it.</summary>
sealed class SpaceScenery(Scenery scenery)
{
    // Deeper than any fall goes before it ends.
    const float StationDepth = -23;

    public void Dress()
    {
        scenery.Add(DeepSky.Build());
        LayStation(first: 1, last: 6, Habitat, Depot, SolarArray);
        LayStation(first: 7, last: 12, SolarArray);
        LayStation(first: 20, last: 25, Depot, Habitat);
        PutLandmarks();

        scenery.Scatter(
            new(Satellite, Cargo, Shuttle, Cargo)
            {
                Stages = (1, 12),
                PerStage = 1,
                Distance = (13, 34),
                Height = (-9, 2),
            }
        );
        scenery.Scatter(
            new(Boulder, IceGeode, Boulder, AmethystGeode)
            {
                Stages = (13, 19),
                PerStage = 9,
                Distance = (10, 34),
                Height = (-16, 3),
                Scale = (1.2f, 3.4f),
            }
        );
        scenery.Scatter(
            new(Boulder, Rubble)
            {
                Stages = (13, 19),
                PerStage = 3,
                Distance = (0, 12),
                Height = (-32, -18),
                Scale = (1.2f, 2.6f),
            }
        );
        scenery.Scatter(
            new(Satellite, Saucer, Cargo, Shuttle)
            {
                Stages = (20, 25),
                PerStage = 2,
                Distance = (13, 34),
                Height = (-9, 2),
            }
        );
        scenery.Scatter(
            new(Rubble, Boulder)
            {
                PerStage = 1.2f,
                Distance = (22, 60),
                Height = (-26, 4),
                Scale = (0.8f, 2),
            }
        );
    }

    /// <summary>A module under each stage, and buoys beside it.</summary>
    void LayStation(int first, int last, params Prop[] modules)
    {
        for (var stage = first; stage <= last; stage++)
            scenery
                .Along(stage)
                .Put(modules[(stage - first) % modules.Length], 0, StationDepth, 0)
                .Put(Buoy, -8.5f, -2.5f, 0)
                .Put(Buoy, 8.5f, -2.5f, 0);
    }

    void PutLandmarks()
    {
        scenery.At(0).Put(Shuttle, -10, -7.5f, 23, yaw: 60).Put(Satellite, 10, -7, 15, scale: 0.8f);
        scenery.At(3).Put(Wheel, -38, -12, 42, yaw: -35);
        scenery.At(4).Put(Patrol, 0, -12, 20);
        scenery.At(8).Put(Wheel, 42, -14, 62, yaw: 25, scale: 0.8f);
        scenery.At(10).Put(Patrol, 0, -11, 10);
        scenery.At(12).Put(Mine, -31, -15, 44);
        scenery.At(15).Put(Mine, 30, -14, 40, scale: 1.2f).Put(Saucer, -11, 0, 18);
        scenery.At(17).Put(Saucer, 12, 1, 24);
        scenery.At(19).Put(Reactor, 24, -6, 46);
        scenery.At(21).Put(Reactor, 25, -8, 40, scale: 0.8f);
        scenery.At(22).Put(Patrol, 0, -12, 20);
        scenery
            .At(25)
            .Put(Wheel, -48, -8, 70, yaw: -25)
            .Light(Color.Hex(0xfff0b8), -6, 2, 0)
            .Light(Color.Hex(0xfff0b8), 6, 2, 0);
    }
}
