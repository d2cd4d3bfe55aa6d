/*
 * Checks what the HUD shows and saves as the player gets along a course: the progress bar, coins,
 * chests, level unlocks, skips and offered skins. Saved values are seeded before the level is
 * entered, so that a test begins just short of the event it looks at. The driver then runs ahead
 * or holds a key until that event appears. Pop-ups stop the player's input, so they have to be
 * closed or answered before play goes on.
 */
namespace PebbleDash.Tests;

public sealed class HudProgressTests : HudTest
{
    [Fact]
    public void A_checkpoint_moves_the_bar_banks_its_coin_and_wakes_the_chest_just_ahead()
    {
        using var game = new GameDriver().Seed(
            (SaveKeys.Coin, 100),
            (SaveKeys.LevelCoin(0), 40),
            (SaveKeys.ChestState(0, 0), true)
        );
        game.StartProving((ProvingStage)17);
        var chest = game.Ui("Chests/Chest2");
        game.Wait(0.4f);
        // The second chest belongs to checkpoint 20 of 50 on a bar 690 wide, shifted by 6, so it
        // stands at 282. A scale of 1 means that it is not yet awake.
        Assert.Equal((1, 20f / 50 * 690 + 6), (chest.LocalScale.X, chest.AnchoredPosition.X));
        Assert.Equal((true, false), (game.IsShown("Chest1/Opened"), game.IsShown("Chest2/Opened")));

        game.RunAheadUntil(() => game.IsShown("Parkour/Hint"));
        Assert.Equal(1, game.WaitUntil(() => !game.IsShown("Parkour/Hint")), 0.05f);
        game.RunAheadUntil(() => game.TextOf("Coins/Num") == "45/250");

        Assert.Equal("Checkpoint 18(36%)", game.TextOf("Progress/Text"));
        // The checkpoint's 5 coins go both to the player's total, 100 to 105, and to the level's
        // own tally, 40 to 45.
        Assert.Equal((105, 45), ((int)game.Saved[SaveKeys.Coin]!, (int)game.Saved[SaveKeys.LevelCoin(0)]!));
        // At checkpoint 18 the chest at 20 is near enough to start swelling.
        game.WaitUntil(() => chest.LocalScale.X > 1.19f, timeout: 1);
    }

    [Fact]
    public void Unlocking_a_level_holds_the_player_until_its_pop_up_is_closed()
    {
        using var game = new GameDriver().AsReturningPlayer(unlockedLevels: 1).Seed((SaveKeys.LevelProgress(0), 13));
        game.UseProvingCourse().EnterLevel(0);
        Assert.False(game.IsShown("Swap"));

        // The key stays down for the whole test. The pop-up must therefore stop a player who is
        // still being steered, and closing it must let the run go on without a new press.
        game.Input.Press(Key.W);
        game.WaitUntil(() => game.IsShown("LevelUnlocked"));
        game.Wait(0.5f);
        Assert.Equal((Vector3.Zero, 1), (Player.instance!.moveDir, GameMgr.newLevelIndex));
        Assert.Contains(GameMgr.sceneNames[1], game.Ui("Frame/Cover").Get<Image>().Sprite!.Path);

        var box = game.Ui("LevelUnlocked/Box");
        game.Click("LevelUnlocked/Box/Close");
        game.Wait(0.4f);
        Assert.Equal((Vector3.Forward, false), (Player.instance.moveDir, game.IsShown("LevelUnlocked")));
        // The closed box ends up on the pause button.
        Near.Equal(game.Ui("Pause").Position, box.Position, 0.1f);
    }

    [Fact]
    public void The_skip_button_drops_the_player_on_the_next_checkpoint()
    {
        using var game = new GameDriver();
        var player = game.StartProving(ProvingStage.Gap);

        game.Click("Parkour/Skip");
        Assert.Same(Level.instance!.platformStartObjs[2], Level.instance.curPlatformStartObj);
        game.Wait(1);

        // Checkpoints lie one spacing apart along the forward axis, so number 2 is two spacings
        // from the start.
        Near.Equal(Vector3.Forward * 2 * ProvingCourse.Spacing, player.Owner.Position, 0.2f);
        Assert.Equal(2, (int)game.Saved[SaveKeys.LevelProgress(0)]!);
    }

    [Fact]
    public void Repeated_deaths_offer_a_skip_that_waits_for_a_whole_video()
    {
        using var game = Phone();
        game.StartProving(ProvingStage.Hurdle);
        game.RunAheadUntil(() => game.IsShown("SkipOffer"));
        game.ClickWhenReady("SkipOffer/Box/Close");
        game.Wait(0.4f);
        Assert.True(game.HasReported("qavo_用户关闭了跳过复活点弹窗的广告"));
        // Closing the offer does not end it for good: further deaths bring it back.
        game.RunAheadUntil(() => game.IsShown("SkipOffer"));

        game.Host.VideoAnswers = [StandInHost.NotRewarded];
        game.ClickWhenReady("SkipOffer/Box/Accept");
        game.Wait(1);
        Assert.True(game.HasReported("qavo_用户跳过复活点失败") && game.Hint != null);
        Assert.Equal("Checkpoint 2(4%)", game.TextOf("Progress/Text"));

        game.Host.VideoAnswers = [StandInHost.Rewarded];
        // Clicked without waiting for the offer to appear, since a failed video leaves it open.
        game.Click("SkipOffer/Box/Accept");
        game.Wait(1.5f);
        Assert.True(game.HasReported("qavo_用户跳过复活点成功") && !game.IsShown("SkipOffer"));
        // Only the rewarded video moves the player on, from checkpoint 2 to 3 of 50, which is 6%.
        Assert.Equal("Checkpoint 3(6%)", game.TextOf("Progress/Text"));
    }

    [Fact]
    public void A_skin_pick_up_is_worn_and_kept_after_its_video()
    {
        using var game = new GameDriver();
        var player = game.StartProving((ProvingStage)24);
        var (skin, before) = (ProvingCourse.OfferedSkins[0], player.animator);
        var pickUp = Level.instance!.platformStartObjs[24].FindBelow<UnLockSkin>()!;

        // The skin lies to the left of the checkpoint, so the player walks into it with the key
        // held until the offer stops the input.
        game.Input.Press(Key.A);
        game.WaitUntil(() => game.IsShown("SkinOffer") && UIGame.puaseInput);
        game.Input.Release(Key.A);
        game.ClickWhenReady("SkinOffer/Box/Accept");
        game.Wait(0.4f);

        Assert.Equal((skin, true), ((int)game.Saved[SaveKeys.CurSkin]!, (bool)game.Saved[SaveKeys.Skin(skin)]!));
        // Wearing the skin replaces the animator, so a reference taken before the change is out of
        // date.
        Assert.NotSame(before, player.animator);
        Assert.False(pickUp.IsLive || UIGame.puaseInput || game.IsShown("SkinOffer"));
    }

    [Fact]
    public void With_every_level_open_the_next_is_unlocked_without_its_pop_up()
    {
        // The same seeds make the pop-up appear in the other unlock test, so its absence here
        // comes from the configuration.
        using var game = new GameDriver().AsReturningPlayer(unlockedLevels: 1).Seed((SaveKeys.LevelProgress(0), 13));
        game.UseConfig("""{"levelAllUnlock":true}""");
        game.UseProvingCourse().EnterLevel(0);

        game.RunAheadUntil(() => SaveData.Instance.levelUnlock[1]);

        Assert.False(game.IsShown("LevelUnlocked") || UIGame.puaseInput);
    }
}
