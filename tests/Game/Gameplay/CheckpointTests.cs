/*
 * Plays the proving course to check checkpoints, coins, chests, skins, the goal, the intro camera
 * and the settings for small devices. The helpers from ProvingTest start the course at a given
 * stage and steer the runner, while the record is seeded beforehand to decide what lies on the
 * course. Results are read from the objects in the scene, from the record, or after a restart from
 * both.
 */
namespace PebbleDash.Tests;

public sealed class CheckpointTests : ProvingTest
{
    /// <summary>
    /// Gives the indices of the platforms that pass the test. It is evaluated lazily, so the scene
    /// is inspected when the result is compared.
    /// </summary>
    static IEnumerable<int> CheckpointsWith(Func<SceneObject, bool> test) =>
        Course.platformStartObjs.Index().Where(entry => test(entry.Item)).Select(entry => entry.Index);

    [Fact]
    public void A_checkpoint_and_its_coin_are_saved_and_resumed_after_a_restart()
    {
        Start();
        RunTo(ProvingCourse.Spacing);
        Stop();
        // Running back over the ground already covered must not sound the checkpoint or pay the
        // coin a second time.
        Game.Hold(Key.S, 3.5f);
        Assert.Equal((1, 1), (Game.Audio.Count("Checkpoint"), Game.Audio.Count("Coin")));

        Game.Restart();
        Game.UseProvingCourse().EnterLevel(0).Wait(0.5f);

        Near.Equal(new(0, 0, ProvingCourse.Spacing), Feet);
        Assert.Equal(5, SaveData.Instance.coin);
        // The coins up to the saved checkpoint are gone, so platform 2 is the first that still
        // shows one.
        Assert.Equal(2, CheckpointsWith(platform => platform.Child("Coin").Active).First());
    }

    [Fact]
    public void Chests_coins_and_skins_lie_where_the_record_says()
    {
        Game.Seed((SaveKeys.ChestState(0, 1), true), (SaveKeys.Skin(ProvingCourse.OfferedSkins[0]), true));
        Start((ProvingStage)10);

        // The record has chest 1 as opened, which leaves the chest with Id 2, on platform 48.
        Assert.Equal([48], CheckpointsWith(platform => platform.Parent!.FindBelow<ChestItem>()?.Id == 2));
        Assert.Single(Course.checkPointParent!.AllBelow<ChestItem>());
        // The range covers platforms 11 to 49, those after the starting stage. Platform 48 carries
        // the chest and has no coin.
        Assert.Equal(Enumerable.Range(11, 39).Except([48]), CheckpointsWith(platform => platform.Child("Coin").Active));
        Assert.Equal([24, 49], CheckpointsWith(platform => platform.FindBelow<UnLockSkin>() != null));
        // The skin already owned still stands on platform 24 but is no longer live.
        Assert.Equal([49], CheckpointsWith(platform => platform.FindBelow<UnLockSkin>() is { IsLive: true }));
    }

    [Fact]
    public void A_run_that_was_saved_on_its_goal_starts_over()
    {
        Game.Seed((SaveKeys.LevelCoin(0), 250));
        // Stage 50 is the goal. Resuming there would leave nothing to play, so progress and level
        // coins return to 0 and the three chests are back.
        Start((ProvingStage)50);

        Near.Equal(Vector3.Zero, Runner.Owner.Position);
        Assert.Equal((0, 0), (SaveData.Instance.levelProgress[0], SaveData.Instance.levelCoin[0]));
        Assert.Equal(3, Course.checkPointParent!.AllBelow<ChestItem>().Count());
    }

    [Fact]
    public void The_player_stops_on_the_goal_though_the_key_is_still_held()
    {
        Start((ProvingStage)49);
        RunTo(15);
        // Stop is not called, so the runner would go on for four more seconds if the goal did not
        // hold it within a metre.
        Game.Wait(4);

        Assert.True(Game.Saved[SaveKeys.LevelPassed(0)]!.GetValue<bool>());
        Assert.NotNull(Game.Form<UIGameWin>());
        Assert.InRange(Feet.Z, 15, 16);
    }

    /// <summary>
    /// Lamps need more than 3.75 gigabytes, so the first case sits exactly on the limit.
    /// Post-processing needs more than lamps do: 3.8 is too little and 7 is enough.
    /// </summary>
    [Theory]
    [InlineData(3.75f, false, false)]
    [InlineData(3.8f, true, false)]
    [InlineData(7f, true, true)]
    public void A_small_device_loses_the_towers_lamps_and_post_processing(
        float gigabytes,
        bool hasLamps,
        bool hasVolume
    )
    {
        using var game = new GameDriver(p => p with { MemoryMegabytes = (int)(gigabytes * 1024) });
        var (lamp, volume) = (new SceneObject("Lamp") { Tag = Level.PointLightTag }, new PostProcessVolume());
        game.AsReturningPlayer().UseProvingCourse(1);
        // The proving scene's builder is wrapped, so that the lamp and the volume are part of the
        // scene when the level starts and applies its limits.
        var build = Assets.Get<SceneBuilder>(GameMgr.sceneNames[1]);
        Assets.RegisterScene(
            GameMgr.sceneNames[1],
            scene =>
            {
                var steps = build(scene);
                scene.Root.FindBelow<Level>()!.postProcessVolume = scene.Add(lamp).Attach(volume);
                return steps;
            }
        );

        game.EnterLevel(1);

        Assert.Equal((hasLamps, hasVolume), (lamp.Active, volume.IsGlobal));
    }

    [Fact]
    public void The_intro_sweeps_over_the_course_and_ends_exactly_at_the_play_view()
    {
        Game.UseProvingCourse().EnterLevel(0).Wait(0.2f);
        Assert.True(Eye.Position.Y > 15);
        Game.WaitUntil(() => SaveData.Instance.isCameraAnimation);
        // The view is taken the moment the intro is marked as seen. Half a second after the
        // character is chosen the camera must not have moved, or the player would see a jump.
        var (position, forward) = (Eye.Position, Eye.Forward);

        Game.ClickWhenReady("Character1");
        Game.Wait(0.5f);

        Near.Equal(Eye.Position, position);
        Near.Equal(Eye.Forward, forward);
    }

    [Fact]
    public void A_pick_ups_outline_runs_through_the_colours_on_materials_of_its_own()
    {
        Start();
        var pickUp = Course.platformStartObjs[24].FindBelow<UnLockSkin>()!;
        var outline = pickUp.Box.Get<MeshRenderer>().Materials[1];
        var before = outline.GetColor(Material.OutlineColor);

        Game.Wait(0.1f);

        var now = outline.GetColor(Material.OutlineColor);
        // In 0.1 seconds the channels gain 0.1, 0.2 and 0.3, so they run at one, two and three
        // rounds a second.
        Near.Equal(new(0.1f, 0.2f, 0.3f), new(Gain(before.R, now.R), Gain(before.G, now.G), Gain(before.B, now.B)));
        Assert.NotSame(outline, Course.skinsAd![0].Build().Get<MeshRenderer>().Materials[1]);

        // Channels wrap from 1 to 0, so adding 1 before the remainder keeps the gain positive:
        // from 0.9 to 0.1 is 0.2.
        static float Gain(float from, float to) => (to - from + 1) % 1;
    }
}
