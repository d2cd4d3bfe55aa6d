/*
 * Fills the space level with scenery through the Scenery it is given. Dress is the entry point: it
 * adds the sky, lays station modules under the first and last stretches, puts landmarks at chosen
 * stages, and then scatters craft and rocks. Stages 13 to 19 get no modules and form an asteroid
 * belt instead. The props come from Asteroids, Spacecraft and StationParts.
 */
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

        var (station, belt, core) = (scenery.Stages(1, 12), scenery.Stages(13, 19), scenery.Stages(20, 25));
        station.Scatter([Satellite, Cargo, Shuttle, Cargo], perStage: 1, distance: (13, 34), height: (-9, 2));
        belt.Scatter(
            [Boulder, IceGeode, Boulder, AmethystGeode],
            perStage: 9,
            distance: (10, 34),
            scale: (1.2f, 3.4f),
            height: (-16, 3)
        );
        // These rocks lie right under the course, at the depth where other stages have their
        // modules, so this scatter belongs only to stages without a station.
        belt.Scatter([Boulder, Rubble], perStage: 3, distance: (0, 12), scale: (1.2f, 2.6f), height: (-32, -18));
        core.Scatter([Satellite, Saucer, Cargo, Shuttle], perStage: 2, distance: (13, 34), height: (-9, 2));
        scenery.Everywhere.Scatter(
            [Rubble, Boulder],
            perStage: 1.2f,
            distance: (22, 60),
            scale: (0.8f, 2),
            height: (-26, 4)
        );
    }

    /// <summary>A module under each stage, and buoys beside it.</summary>
    void LayStation(int first, int last, params Prop[] modules)
    {
        // Counting from first makes each run begin with its first module: stages 1 to 6 get
        // Habitat, Depot, SolarArray and then the same again. At least one module must be passed.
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
        // A wheel reaches about 27 from its hub, so at 38 to the side it still stays clear of the
        // course.
        scenery.At(3).Put(Wheel, -38, -12, 42, yaw: -35);
        // The patrol's centre is on the course line, and its shuttles circle 30 away from it, so
        // they cross underneath. The depth keeps them below the player.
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
