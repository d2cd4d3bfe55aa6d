/*
 * Plays one seeded game and checks it as it runs. Play invents a saved game, joins Inspect to the
 * frame loop and goes on outings until enough time has been played. Inspect adds up that time,
 * notes the scenes and forms, and throws when the state is impossible. The loops here end only
 * because Inspect advances _secondsPlayed.
 */
namespace PebbleDash.Tools;

/// <summary>Plays the whole game at random. The seed also picks the platform, the ads and the saved game.</summary>
public sealed class Monkey
{
    const float ShortestOuting = 20;
    const float LongestOuting = 120;
    const double RestartChance = 0.1;

    const string WithAds = """
        {
          "qavo_set_showAd": true, "relive_show_cp": 2, "first_show_ad_time": 0, "interstitial_show_interval_time": 20,
          "ad_location_configs": [
            { "location": 0, "show_banner_ad": true, "show_intersitial_ad": true },
            { "location": 6, "show_banner_ad": true, "show_intersitial_ad": true }
          ]
        }
        """;

    readonly GameDriver _game;
    readonly Random _random;
    readonly Antics _antics;
    readonly SortedSet<string> _seen = [];
    float _secondsPlayed;

    Monkey(GameDriver game, Random random) => (_game, _random, _antics) = (game, random, new Antics(game, random));

    /// <summary>Returns the names of the forms and scenes that it came by.</summary>
    /// <exception cref="HarnessException">Gives the seed, the time and the fault.</exception>
    public static IReadOnlySet<string> Play(int seed, float minutes)
    {
        var kinds = Enum.GetValues<PlatformKind>();
        // The cast keeps the index from going negative: a seed of -1 becomes 4294967295 before the
        // remainder is taken.
        using var game = new GameDriver(p => p with { Seed = seed, Kind = kinds[(uint)seed % kinds.Length] });
        var monkey = new Monkey(game, new Random(seed));
        try
        {
            monkey.InventPast();
            monkey.PrepareRun();
            // Checked only between outings, so the last one may run past the requested minutes.
            while (monkey._secondsPlayed < minutes * 60)
                monkey.GoOnOuting();
            return monkey._seen;
        }
        catch (HarnessException fault)
        {
            throw new HarnessException($"Seed {seed}, after {monkey._secondsPlayed:0.0} s: {fault.Message}");
        }
    }

    // Random keys hardly ever pass a stage, so most games start close to chests, goals and purchases.
    void InventPast()
    {
        if (_random.Next(4) == 0)
            return;
        // The upper bound is exclusive, so this gives LevelCount - 2, LevelCount - 1 or
        // LevelCount.
        _game.AsReturningPlayer(_random.Next(GameMgr.LevelCount - 2, GameMgr.LevelCount + 1));
        _game.Seed((SaveKeys.Coin, _random.Next(900)), (SaveKeys.JumpShoes, _random.Next(3)));
        for (var slot = 0; slot < SaveData.FragmentSlots; slot++)
            _game.Seed((SaveKeys.Fragments(slot), _random.Next(45)));
        for (var level = 0; level < GameMgr.LevelCount; level++)
        {
            int[] prizes = [.. GameMgr.levelChestConfig[level], GameMgr.levelProgressMax[level]];
            // Saves progress one short of a chest or of the level's maximum: a prize at 30 is
            // stored as 29.
            _game.Seed((SaveKeys.LevelProgress(level), prizes[_random.Next(prizes.Length)] - 1));
        }
    }

    void PrepareRun()
    {
        if (_random.Next(3) == 0)
            _game.UseConfig(WithAds);
        // Needed after a restart too, which is why GoOnOuting calls this method again.
        FrameLoop.Join(FrameStep.Inspection, Inspect);
    }

    void GoOnOuting()
    {
        // A draw of 0.25 gives an outing of 20 + 0.25 * 100 = 45 seconds.
        var end = _secondsPlayed + float.Lerp(ShortestOuting, LongestOuting, _random.NextSingle());
        while (_secondsPlayed < end)
            _antics.PlayOne();
        // Keys and touches still held would otherwise carry over into the walk home or the
        // restart.
        _antics.LetGo();
        if (_random.NextDouble() >= RestartChance)
        {
            WayHome.Walk(_game, _random);
            return;
        }
        _game.Restart();
        PrepareRun();
    }

    void Inspect()
    {
        _secondsPlayed += Clock.Delta;
        _seen.Add(Scenes.Active.Name);
        _seen.UnionWith(GameEntry.UI.OpenForms.Select(form => form.GetType().Name));

        var record = SaveData.Instance;
        // One minimum covers all the balances, and the three single ones keep the sequence from
        // being empty.
        if (record.skinFragments.Concat([record.coin, record.jetpack, record.jumpShoes]).Min() < 0)
            throw new HarnessException("A balance is negative.");

        // The player or the robot manager may be missing, which leaves a null to skip or no
        // robots.
        IEnumerable<Character?> runners = [Player.instance, .. RobotManager.instance?.robots.AsEnumerable() ?? []];
        // A NaN or infinite coordinate makes the squared length non-finite too, so one test covers
        // all the axes.
        foreach (var runner in runners)
            if (runner != null && !float.IsFinite(runner.Owner.Position.LengthSquared()))
                throw new HarnessException($"{runner} is at {runner.Owner.Position}.");
    }
}
