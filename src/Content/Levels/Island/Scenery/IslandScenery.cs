/*
 * Fills the scenery around the course through Dress, the one public way in. Fixed landmarks go
 * first, then what is scattered on the sea, then the water itself, whose pale parts are worked out
 * from the places taken so far. Shores, boats, animals and clouds follow and do not change the
 * water any more. Stages count from 1 and checkpoints from 0, so stage n runs from checkpoint n -
 * 1 to checkpoint n.
 */
using static PebbleDash.Content.Harbour;
using static PebbleDash.Content.IslandLand;
using static PebbleDash.Content.Wildlife;

namespace PebbleDash.Content;

/// <summary>Dresses the islands: landmarks, land, the shallows around it, and then what floats and flies.</summary>
sealed class IslandScenery(Scenery scenery)
{
    const float ShoreRadius = Theme.IslandRadius + 0.75f;

    /// <summary>
    /// The zones follow the five coasts in blocks of five stages. DressShores also reads the limits
    /// of two of them, so moving a block moves its shores too.
    /// </summary>
    readonly Zone _sea = scenery.Everywhere.OnSea;
    readonly Zone _lagoon = scenery.Stages(1, 5).OnSea;
    readonly Zone _village = scenery.Stages(6, 10).OnSea;
    readonly Zone _stacks = scenery.Stages(11, 15).OnSea;
    readonly Zone _reef = scenery.Stages(16, 20).OnSea;
    readonly Zone _cove = scenery.Stages(21, 25).OnSea;

    public void Dress()
    {
        // Comes before the scattering, which would otherwise take up room at random that the
        // landmarks need.
        PutLandmarks();
        _sea.Scatter(Peaks, perStage: 0.6f, distance: (105, 170), scale: (1.2f, 2.3f));
        _lagoon.Scatter(Islets, perStage: 2.2f, distance: (15, 55), scale: (0.8f, 1.4f));
        // Crosses the border between two coasts on purpose of range: stages 1 to 10 cover lagoon
        // and village, as 6 to 15 below cover village and stacks.
        scenery.Stages(1, 10).OnSea.Scatter([Skerry], perStage: 1.5f, distance: (10, 26), scale: (0.6f, 1.2f));
        _village.Scatter(Huts, perStage: 2.4f, distance: (12, 30), scale: (0.9f, 1.15f));
        scenery.Stages(6, 15).OnSea.Scatter(Islets, perStage: 0.7f, distance: (24, 60), scale: (1, 1.6f));
        _stacks.Scatter(Stacks, perStage: 2.6f, distance: (13, 55), scale: (0.7f, 1.5f));
        _reef.Scatter(Wrecks, perStage: 0.8f, distance: (28, 60), scale: (0.9f, 1.2f));
        _reef.Scatter([Fangs], perStage: 4, distance: (11, 45), scale: (0.8f, 2.2f));
        _cove.Scatter([Sandbank], perStage: 1.6f, distance: (12, 24), scale: (0.8f, 1.2f));
        // CoveRocks is listed twice to have the same share as the two islets together.
        _cove.Scatter(
            [CoveRocks, Islets[0], CoveRocks, Islets[1]],
            perStage: 4,
            distance: (14, 50),
            scale: (0.9f, 1.6f)
        );

        // All that is there by now has shallows around it; what comes later floats or flies.
        scenery.Add(new ShallowSea([.. Shoals()]).Build());

        scenery.Stages(1, 14).OnSea.Scatter(Boats, perStage: 1, distance: (13, 60), scale: (0.9f, 1.3f));
        DressShores();
        DressWaterAndSky();
        scenery.Stages(1, 15).OnSea.Scatter([Buoy], perStage: 1, distance: (9, 18));
        scenery.Stages(15, 25).OnSea.Scatter([Flotsam], perStage: 2, distance: (9, 18));
        // The dolphins ride at 3.2 from their axle, so with the axle at -1.7 they rise about 1.5
        // above the water and spend most of the turn below it.
        _sea.Scatter([Dolphins], perStage: 0.6f, distance: (14, 30), height: -1.7f);
        _sea.Scatter([Birds.Doves], perStage: 0.5f, distance: (18, 45), height: 9);
    }

    /// <summary>
    /// Joins the course's own clearings with the places taken by scenery. It is lazy and reads
    /// Taken when it is walked through, so the time of that matters. Three quarters of a room's
    /// radius lets the pale water begin inside its edge.
    /// </summary>
    IEnumerable<Clearing> Shoals() =>
        scenery.Map.Clearings.Concat(scenery.Taken.Select(room => new Clearing(room.Center, room.Radius * 0.75f)));

    // Most stand ahead of a checkpoint, on the outside of the turn that follows, where the camera is looking.
    void PutLandmarks()
    {
        // Offsets are measured from the checkpoint. The numbers run up to 25, so the course needs
        // 26 checkpoints.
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
        // Set in front of the grotto's chest, which stands at z = 17 - 1 = 16.
        scenery.At(25).Light(Color.Hex(0x8a6428), 0, 4, 11, range: 14).Put(Hoard.Gleam(), 0, 1, 13);
    }

    void DressShores()
    {
        for (var i = 0; i < scenery.Map.Checkpoints.Count; i++)
        {
            // With the village at stages 6 to 10 this holds for checkpoints 5 to 9: those where a
            // village stage begins. They get neither surf nor palm.
            var isLandingStage = i + 1 >= _village.First && i < _village.Last;
            if (isLandingStage)
                continue;
            var spot = scenery.At(i);
            spot.OnSea.Put(IslandWaters.Surf(ShoreRadius), 0, 0, 0);
            // Leaves out checkpoints 15 to 19, where reef stages begin; they have surf but no
            // palm.
            if (i + 1 < _reef.First || i >= _reef.Last)
            {
                var side = -Row.Alternate(i);
                // The side changes at each checkpoint but the palm at every second one, so both
                // palms turn up on both sides. The foot is sunk by 0.1, measured from the island
                // and not from the sea.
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
        // Clouds may overlap, as they hang at 16 to 36 and need no free room on the water.
        scenery.Everywhere.Scatter(
            [Cumulus],
            perStage: 0.9f,
            distance: (110, 190),
            scale: (1.5f, 2.8f),
            height: (16, 36),
            mayOverlap: true
        );
    }
}
