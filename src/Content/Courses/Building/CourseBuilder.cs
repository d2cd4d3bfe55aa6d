/*
 * Builds a level checkpoint by checkpoint. Build has the design describe its stages, checks their
 * number, and then adds them in order. AddStage begins at _island, facing _yaw, and leaves both at
 * the stage's far end for the next stage or the goal, so the order cannot change. _map gathers the
 * routes and checkpoints that the fall net and the scenery need afterwards. As an iterator, Build
 * throws its exceptions while being enumerated, not when called.
 */
namespace PebbleDash.Content;

/// <summary>Turns a <see cref="LevelDesign"/> into a scene.</summary>
public sealed class CourseBuilder
{
    // Each pause costs a frame, and the longest level must be built while the loading screen shows.
    const int MostPauses = 24;

    const float IslandThickness = 1.2f;
    const float ChunkDrawDistance = 130;

    readonly LevelDesign _design;
    readonly Workshop _workshop = new();
    readonly CourseMap _map = new();
    readonly SceneObject _pieces;
    readonly SceneObject _checkpoints;
    Footing _island;
    float _yaw;

    CourseBuilder(LevelDesign design, Scene scene)
    {
        _design = design;
        _pieces = scene.Add("Course").With(_map);
        _checkpoints = scene.Add("Checkpoints");
    }

    /// <exception cref="CourseException">The design breaks a rule of the kit.</exception>
    public static IEnumerable<float> Build(LevelDesign design, Scene scene)
    {
        var course = new Course(design.Theme);
        design.Compose(course);
        var stages = course.Stages;
        if (stages.Count != design.StageCount)
            throw new CourseException($"{design.SceneName} has {stages.Count} stages, not {design.StageCount}.");

        var builder = new CourseBuilder(design, scene);
        builder._island = builder.IslandAt(default);
        for (var i = 0; i < stages.Count; i++)
        {
            builder.AddStage(stages[i]);
            // Rounds the stride up so that the limit holds: 50 stages give a stride of 3 and 17
            // pauses, 23 stages a stride of 1 and 23 pauses.
            if (i % (stages.Count / MostPauses + 1) == 0)
                yield return 0.8f * i / stages.Count;
        }
        builder.AddGoal(stages[^1].Theme);
        // Waits for the last stage, since a trigger must leave room for every clearing near it,
        // also those of later stages passing below or above.
        scene.Add(FallNet.Build(builder._map.Clearings, design.SeaLevel));
        yield return 0.8f;

        design.Decorate(new Scenery(scene.Add("Scenery"), builder._map, design.SeaLevel));
        yield return 0.95f;

        // The goal is a checkpoint too, so there is one more than there are stages; the last theme
        // is repeated for it.
        Atmosphere[] zones = [.. stages.Append(stages[^1]).Select(stage => stage.Theme.Atmosphere)];
        // Comes before ZoneLight is made, which takes the scene's atmosphere as its starting
        // point.
        scene.Atmosphere = zones[0];
        if (zones.Distinct().Count() > 1)
            scene.Add("Zones").With(new ZoneLight(scene, zones));
        LevelCast.AddParkour(scene, builder._checkpoints, design.SkinPickUps, design.IntroRoom);
    }

    void AddStage(StagePlan plan)
    {
        _yaw += plan.Turn;
        var index = _map.Routes.Count;
        var stage = new Stage(
            _pieces.Add($"Stage {index + 1}", _island.Center),
            new Route(index + 1, _island),
            plan.Theme,
            _workshop,
            _yaw
        );
        var checkpoint = AddCheckpoint(stage.Chunk, plan.Theme);
        plan.Pieces(stage);

        // IslandAt reads _yaw, so the turns made within the stage are taken over first. The new
        // centre lies one radius past the arrival, which puts the island's rim there.
        _yaw = stage.Yaw;
        _island = IslandAt(stage.Beyond(stage.Arrival + Vector3.Forward * Theme.IslandRadius));
        stage.Route.Finish(_island);
        // Checked before it is added, or the route would be compared with itself.
        Crossings.Check(stage.Route, _map.Routes);
        _map.Routes.Add(stage.Route);
        AddWaypoints(checkpoint, stage.Route);
        // Last, because the mesh is built from what the chunk holds by now.
        Bake(stage.Root, stage.Chunk);
    }

    void AddGoal(Theme theme)
    {
        var chunk = new MeshBuilder { BaseAltitude = _island.Center.Y };
        AddCheckpoint(chunk, theme);
        using (chunk.At(0, 0, 0, _yaw))
            theme.Goal(chunk);
        Bake(_pieces.Add("Goal", _island.Center), chunk);
        _map.Checkpoints[^1].Add(GoalConfetti.Build());
    }

    Footing IslandAt(Vector3 top) =>
        new(
            Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(_yaw)) * Matrix4x4.CreateTranslation(top),
            new Vector2(Theme.IslandRadius),
            IsRound: true
        );

    SceneObject AddCheckpoint(MeshBuilder chunk, Theme theme)
    {
        var index = _map.Checkpoints.Count;
        var checkpoint = _checkpoints.Add($"{Level.CheckpointName} {index}", _island.Center);
        checkpoint.LocalRotation = Quaternion.FromYaw(_yaw);
        _map.Checkpoints.Add(checkpoint);

        // Sunk by half its thickness, so that the collider's top is level with the checkpoint's
        // origin. The pad goes 0.6 up from the platform's middle, onto that top.
        var platform = checkpoint.Add(Level.PlatformName, Vector3.Down * IslandThickness / 2);
        platform.Attach(new CylinderCollider(Theme.IslandRadius, IslandThickness));
        CheckpointPad.AddTo(platform, IslandThickness / 2);
        // The chunk's root is not rotated, unlike the checkpoint, so the island's look is turned
        // here.
        using (chunk.At(0, 0, 0, _yaw))
            theme.Island(chunk, index);
        return checkpoint;
    }

    /// <summary>The robots read waypoints in the first two levels only, under other names in each.</summary>
    void AddWaypoints(SceneObject checkpoint, Route route)
    {
        if (_design.Index > 1)
            return;
        var (group, name) =
            _design.Index == 0 ? (checkpoint, "AiPoint") : (_checkpoints.Add($"Stage {route.Number}"), "AIWaypoint");
        foreach (var step in route.Waypoints)
        {
            var waypoint = group.Add(name, group.ToLocal(step.Position));
            // A step without a carrier yields null here, and its waypoint stays where it is.
            if (step.Carrier?.FindAbove<Carrier>() != null)
                waypoint.Attach(new MovingWaypoint(step));
        }
    }

    static void Bake(SceneObject root, MeshBuilder chunk) =>
        root.Attach(new MeshRenderer(chunk.Build()) { DrawDistance = ChunkDrawDistance });
}
