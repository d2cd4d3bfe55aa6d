namespace PebbleDash.Tools;

/// <param name="Level">The level's index.</param>
/// <param name="From">The checkpoint that the saved game is at.</param>
public sealed record PlayOptions(int Level, int Seed = 1, int FramesPerSecond = 60, int From = 0)
{
    /// <summary>The checkpoint to stop at, short of the goal.</summary>
    public int? To { get; init; }

    /// <summary>Shatters every pane before the first step, as the robots may in time.</summary>
    public bool BreaksGlass { get; init; }

    /// <summary>Is told of each stage and each failed attempt.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>A game whose player has unlocked the level, and got to <see cref="From"/> in it.</summary>
    public GameDriver StartGame()
    {
        var game = new GameDriver(platform => platform with { Seed = Seed }) { FramesPerSecond = FramesPerSecond };
        return game.AsReturningPlayer(Level + 1).Seed((SaveKeys.LevelProgress(Level), From));
    }
}

/// <summary>Plays a level from its menu card to the level-complete form with nothing but keys and mouse.</summary>
public sealed class Playthrough
{
    const int MostAttempts = 30;
    const float LongestFall = 20;

    readonly GameDriver _game;
    readonly PlayOptions _options;
    readonly Player _player = Player.instance!;
    readonly Level _level = Level.instance!;
    readonly CourseMap _map = Scenes.Find<CourseMap>()!;
    readonly Lookout _lookout;
    readonly Hands _hands;
    int _deaths;

    Playthrough(GameDriver game, PlayOptions options)
    {
        (_game, _options, _hands) = (game, options, new Hands(game, _player));
        _lookout = _map.Owner.Attach(new Lookout(_map, game.FramesPerSecond));
    }

    /// <exception cref="HarnessException">Names the stage that cannot be passed, and why.</exception>
    public static (int Deaths, TimeSpan Time) Play(PlayOptions options)
    {
        using var game = options.StartGame();
        return Play(game, options);
    }

    /// <inheritdoc cref="Play(PlayOptions)"/>
    public static (int Deaths, TimeSpan Time) Play(GameDriver game, PlayOptions options)
    {
        game.EnterLevelByCard(options.Level).WaitUntil(() => Player.instance!.isGround);
        if (options.BreaksGlass)
            BreakGlass(game);
        var (run, start) = (new Playthrough(game, options), Clock.Time);
        while (run._level.curPlatformStartIndex < (options.To ?? run._map.Routes.Count))
            run.Pass(run._map.Routes[run._level.curPlatformStartIndex]);
        var time = TimeSpan.FromSeconds(Clock.Time - start);
        if (Player.instance!.HasFinished)
            game.WaitForForm<UIGameWin>();
        return (run._deaths, time);
    }

    static void BreakGlass(GameDriver game)
    {
        List<PlatformGlass> panes = [.. Scenes.Active.Root.AllBelow<PlatformGlass>()];
        panes.ForEach(pane => pane.Glass());
        game.WaitUntil(() => panes.TrueForAll(pane => !pane.Owner.Children[0].Active));
    }

    void Pass(Route route)
    {
        List<string> failures = [];
        var start = Clock.Time;
        while (Attempt(route) is { } failure)
        {
            _options.Trace?.Invoke($"  stage {route.Number}, {failure}");
            failures.Add(failure);
            if (failures.Count == MostAttempts)
                throw new HarnessException(
                    $"{GameMgr.sceneName}: cannot pass stage {route.Number}, {failures.CountBy(f => f).MaxBy(f => f.Value).Key}."
                );
            StartOver(route);
        }
        _options.Trace?.Invoke($"stage {route.Number} passed in {Clock.Time - start:0.0} s");
    }

    string? Attempt(Route route)
    {
        _hands.LetGo();
        if (_player.IsDown)
            _deaths++;
        _game.WaitUntil(() => !_player.IsDown);
        PopUps.Close(_game);
        _game.WaitUntil(() => _lookout.Knows(route) != null, timeout: 60);
        return new Pilot(_game, _hands, route, _lookout.Knows(route)!).Fly();
    }

    /// <summary>
    /// A runner who is alive and off the checkpoint gets back there as a player would: by leaping off the course.
    /// </summary>
    void StartOver(Route route)
    {
        var checkpoint = _map.Checkpoints[route.Number - 1];
        var away = _player.Owner.Position + checkpoint.Right * 100;
        if (Vector3.Distance(_player.Owner.Position, checkpoint.Position) < Theme.IslandRadius)
            return;
        for (var end = Clock.Time + LongestFall; !_player.IsDown && Clock.Time < end; _hands.Steer(away))
            _hands.Jump();
    }
}
