/*
 * Drives one live game through a level and photographs it place by place. Take enters the level
 * and hands over to TakeAll, which walks the routes and picks the views that are wanted. Views
 * from the player's side go through Visit, which moves the player to a checkpoint and clears
 * pop-ups and robots; the outside and map views set their own vantage point. The map comes last,
 * because it changes the draw distance of the renderers and leaves it so.
 */
namespace PebbleDash.Tools;

/// <summary>
/// A level from the play camera: its start, places between and its goal. On request also "at012" (from checkpoint 12),
/// "in012" (inside stage 12), "out012" (that stage from outside) and "map".
/// </summary>
sealed class LevelShots(Studio studio, GameDriver game, CourseMap map)
{
    const int PlacesBetween = 6;
    const float RobotsLead = 2.3f;
    const float GoalDistance = 9;

    readonly Player _player = Player.instance!;

    public static void Take(Studio studio, LevelDesign level)
    {
        var game = studio.Start(new PlayOptions(level.Index).StartGame).EnterLevel(level.Index);
        // The player's first frame puts it on the start, and would undo an earlier teleport.
        game.Wait(0.1f);
        new LevelShots(studio, game, Scenes.Find<CourseMap>()!).TakeAll();
    }

    void TakeAll()
    {
        var count = map.Routes.Count;
        // Spreads the places evenly by integer division: 20 routes give indices 2, 5, 8, 11, 14
        // and 17. A short level yields repeats or 0, which do no harm, as the list is only
        // searched.
        int[] between = [.. Enumerable.Range(1, PlacesBetween).Select(i => i * count / (PlacesBetween + 1))];
        foreach (var route in map.Routes)
        {
            var index = route.Number - 1;
            var name = index == 0 ? "start" : $"view{index:000}";
            if ((index == 0 || between.Contains(index)) && studio.Wants(name))
                FromCheckpoint(index, name);
            // Views named "at" count checkpoints from zero, while "in" and "out" use the route's
            // number, so "at012" belongs to route 13.
            if (studio.IsAskedFor($"at{index:000}"))
                FromCheckpoint(index, $"at{index:000}");
            if (studio.IsAskedFor($"in{route.Number:000}"))
                Within(route, Vector3.Lerp(route.Steps[0].Point, route.Steps[^1].Point, 0.4f), $"in{route.Number:000}");
        }
        if (studio.Wants("goal"))
            Within(map.Routes[^1], map.Checkpoints[^1].ToWorld(-Vector3.Forward * GoalDistance), "goal");

        foreach (var route in map.Routes.Where(route => studio.IsAskedFor($"out{route.Number:000}")))
            FromOutside(route);
        if (studio.IsAskedFor("map"))
            FromAbove();
    }

    void FromCheckpoint(int index, string name)
    {
        Visit(index);
        game.Hold(Key.W, 0.35f);
        Snap(name);
    }

    void Within(Route route, Vector3 near, string name)
    {
        Visit(route.Number - 1);
        game.Wait(RobotsLead);
        // Steps with a carrier and checkpoint pieces are passed over, and the player is put on the
        // remaining step nearest the wanted point. If none remains, the route's first step stands
        // in, so the search has something to return.
        var firm = route.Steps.Where(step => step.Carrier == null && step.Piece != Level.CheckpointName);
        _player.Owner.Position = firm.DefaultIfEmpty(route.Steps[0])
            .MinBy(step => Vector3.Distance(step.Point, near))!
            .Point;
        game.Wait(0.25f);
        Snap(name);
    }

    void FromOutside(Route route)
    {
        // Route n runs from checkpoint n - 1 to checkpoint n, so there must be one more checkpoint
        // than the highest route index.
        var (start, end) = (map.Checkpoints[route.Number - 1], map.Checkpoints[route.Number]);
        var (middle, length) = ((start.Position + end.Position) / 2, Vector3.Distance(start.Position, end.Position));
        // The offset turns with the starting checkpoint and grows with the stage: a length of 40
        // gives (24, 14, -12) in that checkpoint's own axes.
        Vantage.Look(middle + start.Rotation.Turn(new Vector3(0.6f, 0.35f, -0.3f)) * length, middle);
        game.Step();
        Snap($"out{route.Number:000}");
    }

    /// <summary>Without fog, and with everything drawn however far it is.</summary>
    void FromAbove()
    {
        var extent = map.Extent;
        var distance = extent.Size.Length();
        foreach (var renderer in MeshRenderer.All.Items)
            renderer.DrawDistance = float.PositiveInfinity;
        // Looks across the course's shorter side, so that the longer one runs over the picture.
        // The camera stands about 0.61 diagonals from the centre, which leaves the course nearer
        // than the fog's start at 2 and the far plane at 3.
        var across = extent.Size.X > extent.Size.Z ? -Vector3.Forward : Vector3.Right;
        var camera = Vantage.Look(extent.Center + (across * 0.35f + Vector3.Up * 0.5f) * distance, extent.Center);
        (camera.Near, camera.Far) = (5, distance * 3);
        camera.Atmosphere = Scenes.Active.Atmosphere with { FogStart = distance * 2, FogEnd = distance * 3 };
        Snap("map");
    }

    void Visit(int checkpoint)
    {
        game.WaitUntil(() => !_player.IsDown);
        _player.TeleportTo(Level.instance!.platformStartObjs[checkpoint]);
        game.Wait(0.6f);
        // Pop-ups are closed after the wait, so that those opened in the meantime go too.
        PopUps.Close(game);
        foreach (var robot in RobotManager.instance!.robots)
            robot.Die(showEff: false);
        game.Wait(RobotsLead);
    }

    void Snap(string name)
    {
        studio.Snap(name);
        Console.WriteLine($"  {studio.Viewfinder.Display.Renderer.Stats}");
    }
}
