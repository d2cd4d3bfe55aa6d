namespace PebbleDash.Content;

/// <summary>
/// Gives a level scene its <see cref="Level"/>, its <see cref="RobotManager"/>, its player and its robots.
/// </summary>
public static class LevelCast
{
    const int RobotsInRace = 4;
    const int RobotsInMatch = 11;

    /// <param name="course">The finished parent of the checkpoints and waypoint groups, already in the scene.</param>
    /// <param name="skins">The skins on offer along the way.</param>
    public static Level AddParkour(Scene scene, SceneObject course, int[] skins, float introRoom = 1)
    {
        var level = Add(scene, GameMode.Parkour, course, RobotsInRace, introRoom);
        (level.checkPointParent, level.chestPrefab) = (course, Chest.Template);
        level.skinsAd = [.. skins.Select(SkinPickUp.Of)];
        return level;
    }

    /// <summary>
    /// For a floor whose top is at height 0 around the origin. The scene sets the level's round driver.
    /// </summary>
    public static Level AddArena(Scene scene) => Add(scene, GameMode.BlockSurvival, scene.Add("Stages"), RobotsInMatch);

    static Level Add(Scene scene, GameMode mode, SceneObject stages, int robotCount, float introRoom = 1)
    {
        var player = PlayerRig.Build(
            [.. stages.ChildrenNamed(Level.CheckpointName).Select(c => c.Child(Level.PlatformName))],
            introRoom
        );
        List<Robot> robots = [.. Enumerable.Range(1, robotCount).Select(number => RobotRig.Build($"Robot {number}"))];
        scene.Add(player.Owner);
        var team = scene.Add("Robots").With(new RobotManager { robots = robots, stageParent = stages });
        robots.ForEach(robot => team.Add(robot.Owner));
        var level = scene.Add("Level").Attach(new Level { player = player, gameMode = mode });
        level.postProcessVolume = scene.Add("PostProcess").Attach(new PostProcessVolume());
        level.player.playerCamera.Attach(new CustomBloomEffect { Volume = level.postProcessVolume, intensity = 0.7f });
        return level;
    }
}
