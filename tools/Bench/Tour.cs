namespace PebbleDash.Tools;

/// <summary>Takes one game through every scene, and plays in each so that a bench has real frames to measure.</summary>
sealed class Tour(GameDriver game)
{
    const int PlacesInALevel = 4;
    const int FramesBetweenJumps = 90;

    // Running while the view turns this fast makes a circle that stays on the checkpoint.
    const float DegreesPerFrame = 6;

    /// <summary>
    /// Stops at places along each level and in each arena that it visits. Calling the action plays a frame there.
    /// </summary>
    public IEnumerable<(string Scene, Action PlayFrame)> Stops(Predicate<string> visits)
    {
        for (var level = 0; level < GameMgr.LevelCount; level++)
        {
            if (!visits(GameMgr.sceneNames[level]))
                continue;
            for (var place = 0; place < PlacesInALevel; place++)
            {
                SaveData.Instance.SetLevelProgress(level, GameMgr.levelProgressMax[level] * place / PlacesInALevel);
                game.EnterLevel(level).Wait(1);
                yield return (GameMgr.sceneName!, RunInCircles);
                Leave();
            }
        }
        foreach (var arena in (int[])[GameDriver.ColorArena, GameDriver.FruitArena])
        {
            game.EnterLevel(arena).WaitUntil(() => GameMgr.bs_GameStart);
            if (visits(GameMgr.sceneName!))
                yield return (GameMgr.sceneName!, new MatchPilot(game).Step);
            Leave();
        }
    }

    void RunInCircles()
    {
        game.Input.Press(Key.W);
        game.Input.Press(Key.MouseRight);
        game.Input.MoveMouseBy(new Vector2(DegreesPerFrame, 0));
        if (Clock.Frame % FramesBetweenJumps == 0)
            game.Input.Press(Key.Space);
        game.Input.Release(Key.Space);
        game.Step();
    }

    void Leave()
    {
        foreach (var key in Enum.GetValues<Key>())
            game.Input.Release(key);
        LevelExit.ToMenu();
        game.Wait(2);
    }
}
