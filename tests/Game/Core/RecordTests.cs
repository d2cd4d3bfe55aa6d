/*
 * Checks the player's record: what a first start writes, what survives a restart, how damaged or
 * unflagged files are read, and how counts, saving failures, sign-ins and switches behave. Most
 * tests seed the stored file before the game first reads it, then run to the load stage or the
 * menu and look at SaveData.Instance. A restart builds the record again from storage, so it
 * separates what was saved from what was merely in memory. Time comes from the driver's calendar,
 * which the sign-in tests move on by hand.
 */
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

public sealed class RecordTests : IDisposable
{
    readonly GameDriver _game = new();

    /// <summary>
    /// Fetched at each use, because a test may restart the game in between and must then see the
    /// current instance.
    /// </summary>
    static SaveData Record => SaveData.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_start_stores_87_keys_in_one_write()
    {
        var storage = new CountingStorage();
        using var game = new GameDriver(platform => platform with { Storage = storage });
        game.WaitUntil(() => game.Procedure is ProcedureGameLoad);

        // Assert.Single fails on a second write as well as on none, so the defaults have to go out
        // together.
        var stored = JsonNode.Parse(Assert.Single(storage.Records))!.AsObject();
        Assert.Equal(87, stored.Count);
        // Entries at 0, false or empty text are filtered out. What remains are the defaults that
        // start switched on, in the order in which they are stored.
        Assert.Equal(
            ["sfx", "music", "vibra", "isFirstOpenNewSkin", "levelUnlock1"],
            stored.Where(entry => entry.Value!.ToString() is not ("0" or "false" or "")).Select(entry => entry.Key)
        );
        Assert.All(
            ["skin16", "levelProgress7", "levelChestState0_2", "skinFragment_0"],
            key => Assert.Contains(key, stored)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_come_back_after_a_restart_once_the_first_level_has_been_started(bool started)
    {
        ReadRecord();
        // Without this mark the changes below live in memory alone, and the restart brings back a
        // first start.
        if (started)
            Record.MarkFirstLevelStarted();
        Record.AddCoins(120);
        Record.AddFragments(slot: 6, 7);
        Record.EquipSkin(15);
        Record.SetLevelProgress(level: 6, 100);
        Record.MarkChestOpened(level: 2, chest: 1);
        Record.SignIn();

        _game.Restart();
        ReadRecord();

        // Chests lie in one array, three to a level: chest 1 of level 2 is at 2 * 3 + 1 = 7. After
        // a restart on the same day a sign-in that was kept still blocks another one.
        Assert.Equal(
            started ? (120, 7, 15, 100, true, false) : (0, 0, 0, 0, false, true),
            (
                Record.coin,
                Record.skinFragments[6],
                Record.curSkin,
                Record.levelProgress[6],
                Record.levelChestState[7],
                Record.CanSignIn()
            )
        );
    }

    /// <summary>
    /// The cases cover values out of range, a fraction, and wrong types. Skins run from 0 to 15 and
    /// the second level ends at 18, so 16 and 19 are the first values too high. A damaged isSave
    /// does not cost the player the record: the coins are still expected.
    /// </summary>
    [Theory]
    [InlineData("curSkin", "16")]
    [InlineData("curSkin", "-1")]
    [InlineData("levelProgress2", "19")]
    [InlineData("levelProgress2", "1.5")]
    [InlineData("levelUnlock1", "\"yes\"")]
    [InlineData("sfx", "null")]
    [InlineData("lastSignInDay", "[]")]
    [InlineData("isSave", "1")]
    public void A_damaged_value_reads_as_at_a_first_start_and_the_rest_is_kept(string key, string json)
    {
        _game.AsReturningPlayer().Seed((SaveKeys.Coin, 345), (key, JsonNode.Parse(json))).ReachMenu();

        // Key names count levels from 1 and the arrays from 0, so levelProgress2 is
        // levelProgress[1].
        Assert.Equal((345, 0, 0, ""), (Record.coin, Record.curSkin, Record.levelProgress[1], Record.lastSignInDay));
        Assert.True(Record.sfx && Record.levelUnlock[0]);
        Assert.Single(_game.Log.At(LogLevel.Warning), line => line.Contains($"\"{key}\""));
    }

    /// <summary>
    /// The flag is missing in the first case, where its name is misspelt, and false in the second.
    /// Both records hold coins and a skin, which is why they are copied away before the defaults
    /// are written.
    /// </summary>
    [Theory]
    [InlineData("isSavu", true)]
    [InlineData("isSave", false)]
    public void A_record_with_progress_but_no_flag_is_set_aside_before_the_defaults_replace_it(string flag, bool value)
    {
        _game.Seed((flag, value), (SaveKeys.Coin, 345), (SaveKeys.Skin(3), true)).ReachMenu();

        Assert.Equal((0, false), (Record.coin, Record.skinUnlock[3]));
        var aside = JsonNode.Parse(_game.Storage.Files["save.json.aside"])!;
        Assert.Equal((345, true), ((int)aside[SaveKeys.Coin]!, (bool)aside[SaveKeys.Skin(3)]!));
        Assert.Single(_game.Log.At(LogLevel.Warning), line => line.Contains("set aside"));
    }

    [Fact]
    public void A_record_that_holds_only_the_defaults_is_written_again_without_a_word()
    {
        ReadRecord();
        // No level was started, so the stored flag is still off. Since there is no progress to
        // lose, the record is replaced without a copy or a warning.
        _game.Restart();
        ReadRecord();

        Assert.DoesNotContain("save.json.aside", _game.Storage.Files.Keys);
        Assert.Empty(_game.Log.At(LogLevel.Warning));
    }

    /// <summary>
    /// Both spellings are the whole number 777. The 1.5 among the damaged values shows the other
    /// side: a real fraction is refused.
    /// </summary>
    [Theory]
    [InlineData("777.0")]
    [InlineData("7.77e2")]
    public void A_whole_number_written_with_a_point_or_an_exponent_reads_as_itself(string json)
    {
        _game.AsReturningPlayer().Seed((SaveKeys.Coin, JsonNode.Parse(json)), (SaveKeys.Jetpack, 3)).ReachMenu();

        Assert.Equal((777, 3), (Record.coin, Record.jetpack));
        Assert.Empty(_game.Log.At(LogLevel.Warning));
    }

    [Fact]
    public void Counts_stop_at_their_limits_instead_of_turning_over()
    {
        _game
            .AsReturningPlayer()
            .Seed((SaveKeys.Coin, int.MaxValue), (SaveKeys.Fragments(2), int.MaxValue))
            .ReachMenu();

        // One more than int.MaxValue would wrap round to a negative number, so each sum has to
        // stay at the limit.
        Record.AddCoins(1);
        Record.AddFragments(slot: 2, 5);
        Record.AddJetpack(int.MaxValue);
        Record.AddJetpack(1);
        // The frame lets the changed record reach storage before the saved coin is read.
        _game.Step();

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (Record.coin, Record.skinFragments[2], Record.jetpack)
        );
        Assert.Equal(int.MaxValue, (int)_game.Saved[SaveKeys.Coin]!);
    }

    [Fact]
    public void The_player_hears_each_time_that_saving_starts_to_fail()
    {
        _game.AsReturningPlayer().ReachMenu();
        List<string?> hints = [];

        // The second failure stays silent because saving was already failing. The null round lets
        // a save succeed, after which the next failure counts as a new start and is announced
        // again.
        foreach (var trouble in new[] { "The disk is full.", "The disk is full.", null, "It is in the way." })
        {
            _game.Storage.Trouble = trouble;
            Record.AddCoins(1);
            _game.Wait(0.5f);
            hints.Add(_game.Hint);
            // The hint has to vanish before the next round, or it would be taken for an answer to
            // the following save.
            _game.WaitUntil(() => _game.Hint == null);
        }

        var message = GameResources.Instance.textConfig.strSaveFails;
        Assert.Equal(
            [string.Format(message, "The disk is full."), null, null, string.Format(message, "It is in the way.")],
            hints
        );
    }

    [Fact]
    public void A_sign_in_is_due_once_a_calendar_day_for_seven_days()
    {
        ReadRecord();
        for (var day = 0; day < 7; day++)
        {
            Assert.True(Record.IsSignInDue);
            Record.SignIn();
            Assert.False(Record.CanSignIn());
            _game.Calendar.Advance(TimeSpan.FromDays(1));
        }

        // The calendar now stands on the eighth day, so CanSignIn is true again, yet nothing is
        // due after seven sign-ins. The stored date is that of the seventh sign-in, the day
        // before.
        Assert.Equal(("2026-03-08", true, false), (Record.lastSignInDay, Record.CanSignIn(), Record.IsSignInDue));
    }

    [Fact]
    public void The_wait_texts_run_to_midnight_when_nothing_was_ever_stored()
    {
        ReadRecord();
        const string wait = "距离下一次可签到时间还剩：0天 11小时 59分钟 59秒";
        // With no earlier sign-in to count from, both texts give the time left until the coming
        // midnight.
        Assert.Equal([wait, wait], [Record.GetTimeUntilNextSignin(), GameData.GetTimeUntilNextSignin()]);

        // A sign-in dated today switches the text from the countdown to the message that today is
        // already done.
        GameData.lastDay = Clock.LocalNow;

        Assert.Equal("今日已签到，无需等待下次签到时间。", GameData.GetTimeUntilNextSignin());
        Assert.False(GameData.CanSignIn());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_switches_gate_clicks_and_vibration_but_not_the_action_or_the_reward_sound(bool on, int expected)
    {
        var (vibrations, actions, click) = (0, 0, new UiEvent());
        // This game replaces the vibration call with a counter, and the record changed below is
        // the one it loaded on its way to the menu.
        using var game = new GameDriver(platform => platform with { Vibrate = () => vibrations++ }).ReachMenu();
        Record.SetSfx(on);
        Record.SetVibra(on);
        click.NewAddListener(() => actions++);

        click.Invoke();
        MobileVibration.Vibrate(100);
        SoundId.Reward.PlayEvenIfSwitchedOff();

        Assert.Equal((expected, expected), (game.Audio.Count("Click"), vibrations));
        // The listener runs and the reward sounds in both cases, so neither may depend on the
        // switches.
        Assert.Equal((1, 1), (actions, game.Audio.Count("Reward")));
    }

    /// <summary>
    /// By the time this procedure is current, the record has been read from storage and can be
    /// used.
    /// </summary>
    void ReadRecord() => _game.WaitUntil(() => _game.Procedure is ProcedureGameLoad);

    /// <summary>
    /// Answers a read with an empty object, which makes the game see a first start, and keeps the
    /// text of each write to the main record so that the writes can be counted.
    /// </summary>
    sealed class CountingStorage : IStorage
    {
        public List<string> Records { get; } = [];

        public JsonObject Read(string name) => [];

        public void Write(string name, string json)
        {
            if (name == "save.json")
                Records.Add(json);
        }
    }
}
