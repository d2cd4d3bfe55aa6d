/*
 * Sets out the backdrop, landmarks, strewn props and lights along a course of 100 stages. Creating
 * the object already builds the sea and the lava lakes, because the field _ground is filled at
 * that moment; Dress then adds the rest. It hangs the cone in the sky, calls one method per themed
 * zone in course order, and ends with boulders across them. Those methods place single props
 * through Beside, Span and Line and strew others through On, and both Beside and On consult
 * _ground. The zone limits also decide where the lakes begin, so moving a limit moves the ground
 * as well as the props.
 */
namespace PebbleDash.Content;

/// <summary>Dresses the volcano, zone by zone: landmarks first, and then what is strewn between them.</summary>
sealed class VolcanoScenery(Scenery scenery)
{
    const float ArchLift = 6;
    const float RingLift = 8;
    const float LandmarkTurn = 130;

    static readonly Vector3 ConeFromGoal = new(0, -1, 215);

    /// <summary>
    /// Stage numbers, both ends included. Stage n runs from checkpoint n - 1 to checkpoint n, and
    /// the last stage of a zone from Ash onwards is the climb to the next. Stage 3 belongs to no
    /// range: it still crosses the sea, since the ash lake begins at checkpoint 3, but no scatter
    /// covers it.
    /// </summary>
    static readonly (int First, int Last) Surf = (1, 2);
    static readonly (int First, int Last) Ash = (4, 16);
    static readonly (int First, int Last) Obsidian = (17, 33);
    static readonly (int First, int Last) Caves = (34, 50);
    static readonly (int First, int Last) Forge = (51, 67);
    static readonly (int First, int Last) Temple = (68, 84);
    static readonly (int First, int Last) Crater = (85, 100);

    /// <summary>
    /// A zone's lake starts at the checkpoint where its first stage starts, hence First - 1: Ash
    /// begins with stage 4, so its lake begins at checkpoint 3. The entries must stay in course
    /// order, because each lake ends where the next begins.
    /// </summary>
    readonly Terraces _ground = new(
        scenery,
        (0, Finishes.Glowing(0x22b4c8, 0.3f).Patterned(Pattern.Waves, 0x9cf0ec, 9)),
        (Ash.First - 1, Basalt.Lava(0x8a2424, 0xf8661c, 24, 0.75f)),
        (Obsidian.First - 1, Basalt.Lava(0x5c1850, 0xf84440, 34, 0.75f)),
        (Caves.First - 1, Basalt.Lava(0x141c58, 0xc83c34, 30, 0.75f)),
        (Forge.First - 1, Basalt.Lava(0x3c2430, 0xf87018, 18, 0.75f)),
        (Temple.First - 1, Basalt.Lava(0x4c1030, 0xf0501c, 26, 0.75f)),
        (Crater.First - 1, Basalt.Lava(0x9c1c18, 0xff6c18, 38, 0.75f))
    );

    public void Dress()
    {
        // The offset is added to the origin as it is, so the cone stands 215 along the world's z
        // from the goal, whichever way the goal faces.
        scenery.Sky(GreatVolcano.Build(_ground.Below(scenery.At(Crater.Last)).Origin + ConeFromGoal));
        AshShore();
        ObsidianFields();
        CrystalCaves();
        RuinedForge();
        FireTemple();
        CraterRim();
        // Runs after the zone methods, so the landmarks are already in place, and covers stages 4
        // to 100 without a break, climbs included.
        On((Ash.First, Crater.Last)).Scatter([AshProps.Boulders], perStage: 4, distance: (4, 24), scale: (0.5f, 1.2f));
    }

    void AshShore()
    {
        On(Surf).Scatter([AshProps.SeaStack], perStage: 6, distance: (13, 40), scale: (0.7f, 1.1f));
        Beside(6).Put(CraterProps.Fountain(), -15, 0, 4);
        Beside(9).Put(VolcanoLandmarks.Hut, -16, 0, 10, LandmarkTurn);
        Beside(12).Put(CraterProps.Fountain(), 17, 0, 4);
        Beside(14).Put(VolcanoLandmarks.Hut, -17, 0, 6, LandmarkTurn);
        On(Ash).Scatter([AshProps.Fumarole], perStage: 1, distance: (30, 70), scale: (1.2f, 2.2f));
        On(Ash).Scatter([AshProps.Grove], perStage: 2.5f, distance: (14, 38), scale: (0.8f, 1.3f));
        On(Ash).Scatter([AshProps.Organ], perStage: 2, distance: (12, 45), scale: (0.7f, 1.4f));
    }

    void ObsidianFields()
    {
        Span(VolcanoLandmarks.GlassRing, RingLift, 19, 26, 31);
        // Taken from Stages directly, without the Ground that On would set, because the monoliths
        // are given a height range of 3 to 6 instead.
        scenery
            .Stages(Obsidian.First, Obsidian.Last)
            .Scatter([ShardProps.Monolith], perStage: 0.7f, distance: (16, 34), height: (3, 6));
        On(Obsidian).Scatter([ShardProps.Shards], perStage: 2, distance: (30, 75), scale: (2, 3.4f));
        On(Obsidian).Scatter([ShardProps.Shards], perStage: 5, distance: (11, 32), scale: (0.7f, 1.6f));
    }

    void CrystalCaves()
    {
        // The second argument of Range is a count: 50 - 34 gives 16 arches, over stages 34 to 49,
        // which leaves the climb of stage 50 open.
        Span(ShardProps.Arch, ArchLift, [.. Enumerable.Range(Caves.First, Caves.Last - Caves.First)]);
        On(Caves).Scatter([ShardProps.CavePillar], perStage: 2.5f, distance: (30, 65), scale: (0.9f, 1.4f));
        On(Caves)
            .Scatter(
                [ShardProps.AquaCrystals, ShardProps.AmethystCrystals],
                perStage: 5,
                distance: (10, 36),
                scale: (0.8f, 2.2f)
            );
        LightCheckpoints(Caves, 0x2a90b0);
    }

    void RuinedForge()
    {
        Span(VolcanoLandmarks.Crane, 0, 53, 58, 63);
        Line(Forge, 19, ForgeProps.Crucible, ForgeProps.Anvil, ForgeProps.Furnace);
        On(Forge).Scatter([ForgeProps.Gear], perStage: 1.5f, distance: (14, 40), scale: (0.7f, 1.5f));
        On(Forge).Scatter([ForgeProps.Furnace], perStage: 1, distance: (32, 70), scale: (1, 1.5f));
        On(Forge).Scatter([ForgeProps.Ruin], perStage: 1.5f, distance: (15, 45), scale: (0.8f, 1.3f));
        LightCheckpoints(Forge, 0x804820);
    }

    void FireTemple()
    {
        Span(VolcanoLandmarks.SunGate, 0, 69, 77, 81);
        Line(Temple, 22, FireTempleProps.Pyramid, FireTempleProps.Colossus);
        On(Temple).Scatter([FireTempleProps.Pyramid], perStage: 0.7f, distance: (32, 70), scale: (0.9f, 1.4f));
        On(Temple).Scatter([FireTempleProps.FireColumn], perStage: 3, distance: (10, 26), scale: (0.8f, 1.2f));
        LightCheckpoints(Temple, 0x905020);
    }

    void CraterRim()
    {
        Span(VolcanoLandmarks.Ribs, 0, 89, 95);
        Beside(91).Put(VolcanoLandmarks.Skull, -20, 0, 8, LandmarkTurn, scale: 1.2f);
        // Stages 86, 90, 94 and 98: the bound keeps fountains off stage 100, where the goal gets
        // its own pair below.
        for (var stage = Crater.First + 1; stage < Crater.Last; stage += 4)
            Beside(stage).Put(CraterProps.Fountain(), 17, 0, 12);
        var goal = _ground.Below(scenery.At(Crater.Last));
        foreach (var side in Maths.Signs)
        {
            goal.Put(CraterProps.Fountain(), side * 19, 0, 8);
            // Two rows that lead to the goal, at z -4, -12, -20, -28 and -36, with scales that
            // fall from 1.3 to 0.86 the farther a column is from it.
            for (var i = 0; i < 5; i++)
                goal.Put(FireTempleProps.FireColumn, side * 8, 0, -4 - i * 8, scale: 1.3f - i * 0.11f);
        }
        On(Crater).Scatter([CraterProps.Crag], perStage: 2, distance: (36, 80), scale: (0.9f, 1.6f));
        On(Crater).Scatter([AshProps.Fumarole], perStage: 1, distance: (18, 40), scale: (0.9f, 1.5f));
        On(Crater).Scatter([CraterProps.Fang], perStage: 4, distance: (11, 32), scale: (0.7f, 1.5f));
    }

    Spot Beside(int stage) => _ground.Below(scenery.Along(stage));

    /// <summary>
    /// The with expression makes a changed copy, so the ground is set for this one scatter and the
    /// zone that Stages returned stays as it was.
    /// </summary>
    Zone On((int First, int Last) zone) =>
        scenery.Stages(zone.First, zone.Last) with
        {
            Ground = _ground.GroundOf(zone),
        };

    void Span(Prop gate, float lift, params int[] stages)
    {
        foreach (var stage in stages)
            Beside(stage).Put(gate, 0, lift, 0);
    }

    /// <summary>A landmark beside each stage but the climb, on the outside of the turn that follows it.</summary>
    void Line((int First, int Last) zone, float distance, params Prop[] landmarks)
    {
        // The bound is exclusive, which leaves out the climb. The remainder picks by stage number,
        // not by place in the zone: stage 51 takes landmark 0 of 3, stage 52 takes 1. Moving a
        // zone's first stage can therefore change which landmark comes first.
        for (var stage = zone.First; stage < zone.Last; stage++)
        {
            // If the yaw goes from 0 to 20 along this stage, the difference is positive and the
            // landmark goes to x = -distance. No turn at all counts as the other case and gives
            // +distance.
            var side = Maths.DeltaAngle(scenery.At(stage - 1).Yaw, scenery.At(stage).Yaw) > 0 ? -1 : 1;
            // The turn has the opposite sign to x, so that both sides mirror each other. The huts
            // follow the same rule by hand: negative x, positive LandmarkTurn.
            Beside(stage).Put(landmarks[stage % landmarks.Length], side * distance, 0, 7, -side * LandmarkTurn);
        }
    }

    /// <summary>The light of the fires or crystals on either side.</summary>
    void LightCheckpoints((int First, int Last) zone, int rgb)
    {
        // From the checkpoint where the zone starts to the one before its last: Caves lights 33 to
        // 49, and Forge takes over at 50. This way no checkpoint is lit twice where two zones
        // meet.
        for (var checkpoint = zone.First - 1; checkpoint < zone.Last; checkpoint++)
            scenery.At(checkpoint).Light(Color.Hex(rgb), -4, 1.6f, 0.4f, 6).Light(Color.Hex(rgb), 4, 1.6f, 0.4f, 6);
    }
}
