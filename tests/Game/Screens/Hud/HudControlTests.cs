/*
 * Checks the controls of the HUD on a proving course: joystick, touch hints, skills, jetpack and
 * jump shoes. Each test builds its own driver, since platform, seeded charges and level differ,
 * and disposes it at the end. Cooldowns, fuel and boosts are measured by letting game time pass
 * and reading the HUD or the player, so the waits in a test add up and their order matters.
 */
namespace PebbleDash.Tests;

public sealed class HudControlTests : HudTest
{
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void The_joystick_comes_to_the_press_and_steers_beyond_its_dead_zone(PlatformKind kind)
    {
        using var game = new GameDriver(platform => platform with { Kind = kind });
        var player = game.StartProving(Open);
        var (stick, knob, press) = (game.Ui("Joystick"), game.Ui("Joystick/Knob"), new Vector2(300, 500));
        Assert.Equal(kind == PlatformKind.Desktop, game.IsShown("Jump/Key"));
        Assert.Equal(kind == PlatformKind.Android, game.IsShown("MoveHint"));

        game.PointerDown(press);
        // A drag of 45 units, scaled to the screen, is still within the dead zone: the stick has
        // come to the press but the player stays put.
        game.PointerMove(press + new Vector2(0, 45 * UiScreen.Scale));
        Near.Equal(new(press, 0), new(stick.LocalToScreen(default), 0), 0.01f);
        Assert.Equal(Vector3.Zero, player.moveDir);

        game.PointerMove(press + new Vector2(300, -400));
        // The drag of (300, -400) is 500 long, so the direction is (0.6, -0.8). The knob stops at
        // the stick's rim, half its width, however far the finger goes.
        Near.Equal(new(0.6f, 0, -0.8f), player.moveDir);
        Assert.Equal(stick.Size.X / 2, knob.AnchoredPosition.Length(), 0.01f);

        game.PointerUp();
        game.PointerDown("OnFoot/Jump");
        // After the release the stick is back at its resting place, and a press on the jump button
        // does not call it away.
        Assert.Equal((Vector3.Zero, new Vector2(250, 300)), (player.moveDir, stick.AnchoredPosition));
    }

    [Fact]
    public void A_touch_hint_keeps_away_until_its_finger_has_rested_five_seconds()
    {
        using var game = Phone();
        game.StartProving(Open);
        var lookSide = Screen.Size * new Vector2(0.6f, 0.5f);

        // The second click must restart the rest time. Counted from the first, the hint would come
        // after 2 more seconds instead of 5.
        game.ClickAt(lookSide);
        game.Wait(3);
        game.ClickAt(lookSide);
        Assert.Equal((true, false), (game.IsShown("MoveHint"), game.IsShown("ViewHint")));

        Assert.Equal(5, game.WaitUntil(() => game.IsShown("ViewHint")), 0.1f);
    }

    [Fact]
    public void Skills_cool_down_and_are_refused_meanwhile()
    {
        using var game = new GameDriver();
        var player = game.StartProving(Open, levelIndex: SkillLevel);

        game.Click("Dash");
        game.Click("SpeedUp");
        Assert.True(player.isDashing);
        game.Wait(0.95f);
        // The cooldowns are about 2 and 8 seconds, so 0.95 seconds later about 1 and 7 are left.
        Assert.Equal(("1.0", "7.0"), (game.TextOf("Dash/Mask"), game.TextOf("SpeedUp/Mask")));
        game.Tap(Key.LeftShift);
        Assert.False(player.isDashing);

        // Brings the total to 2.05 seconds, just past the dash's cooldown, while the speed-up has
        // nearly 6 to go.
        game.Wait(1.1f);
        Assert.False(game.IsShown("Dash/Mask"));
        game.Tap(Key.LeftShift);
        Assert.True(player.isDashing);

        game.WaitUntil(() => !game.IsShown("SpeedUp/Mask"), timeout: 6);
        game.Tap(Key.F);
        Assert.Equal("8.0", game.TextOf("SpeedUp/Mask"));
    }

    [Fact]
    public void The_hud_allocates_nothing_while_its_timers_run()
    {
        using var game = new GameDriver();
        game.StartProving(Open, levelIndex: SkillLevel);
        game.Tap(Key.F);
        // The first second is left out of the measurement, and the speed-up still has about 7
        // seconds to count down during the 30 frames.
        game.Wait(1);

        Assert.Equal(0, Allocation.Of(() => game.Step(30)));
    }

    [Fact]
    public void A_ladder_refuses_skills()
    {
        using var game = new GameDriver();
        var player = game.StartProving(ProvingStage.Ladder, levelIndex: SkillLevel);
        game.RunAheadUntil(() => player.isLadder);

        game.Click("Dash");
        game.Tap(Key.F);

        // A mask appears with a cooldown, so its absence shows that the refused presses started
        // none.
        Assert.False(game.IsShown("Dash/Mask") || game.IsShown("SpeedUp/Mask"));
    }

    [Fact]
    public void The_jetpack_costs_a_charge_and_burns_and_regains_its_fuel()
    {
        using var game = new GameDriver().Seed((SaveKeys.Jetpack, 1));
        var player = game.StartProving(Open, levelIndex: SkillLevel);

        game.Click("Jetpack");
        game.Tap(Key.R);
        var fuel = game.Ui("Fuel/Value").Get<Image>();
        // The click and the key together use up the one seeded charge, and the count does not go
        // below zero.
        Assert.Equal(0, (int)game.Saved[SaveKeys.Jetpack]!);
        Assert.True(game.IsShown("Jetpack/Ad") && !game.IsShown("OnFoot/Jump"));

        // A full tank burns for 3 seconds, so 1.5 leave half of it. It refills in 2 seconds, so
        // that half is back after 1.
        game.Hold("Lift", 1.5f);
        Assert.Equal(0.5f, fuel.FillAmount, 0.02f);
        Assert.True(player.Owner.Position.Y > 1);
        Assert.Equal(1, game.WaitUntil(() => fuel.FillAmount >= 1), 0.05f);

        game.Input.Press(Key.LeftControl);
        Assert.Equal(3, game.WaitUntil(() => fuel.FillAmount < 0.001f), 0.05f);
        // The key is still held: an empty tank neither lifts the player nor refills under a
        // pressed key, and its sound has stopped.
        game.Wait(0.5f);
        Assert.Equal((false, true), (player.isFlying, fuel.FillAmount < 0.001f));
        Assert.DoesNotContain(game.Audio.Playing, sound => sound.Name == "Thrust");

        // No press takes the jetpack off. It runs out by itself, and the jump button returns.
        game.WaitUntil(() => game.IsShown("OnFoot/Jump"), timeout: 15);
    }

    [Fact]
    public void Jump_shoes_come_for_a_video_and_lock_the_prop_switch_while_they_last()
    {
        using var game = Phone();
        game.StartProving(Open);
        Assert.False(game.IsShown("Dash") || game.CanClick("Jetpack"));
        game.Host.VideoAnswers = [StandInHost.NotRewarded];
        game.Click("JumpShoes");
        game.WaitUntil(() => game.Hint == GameResources.Instance.textConfig.strSkinAd);
        // Measured after the refused video, this is the height of an unboosted jump, against which
        // the later ones are compared.
        var plain = JumpHeight(game);

        game.Host.VideoAnswers = [StandInHost.Rewarded];
        game.Click("JumpShoes");
        game.WaitUntil(() => game.IsShown("JumpShoes/Count"));
        // Pressed during the boost, the switch must have no effect. The same click after the boost
        // brings up the jetpack.
        game.Click("Swap");
        Assert.Equal(("2", false), (game.TextOf("JumpShoes/Count"), SaveData.Instance.showRocketProp));
        Assert.InRange(JumpHeight(game) / plain, 1.8f, 2.2f);

        // With the jump measured before it, this outlasts the boost of 5 seconds.
        game.Wait(4);
        Assert.Equal(plain, JumpHeight(game), 0.1f);
        game.Click("Swap");
        game.Wait(0.3f);
        Assert.True(game.CanClick("Jetpack") && (bool)game.Saved[SaveKeys.ShowRocketProp]!);
    }

    [Fact]
    public void A_press_during_a_boost_neither_spends_a_charge_nor_cuts_the_boost_short()
    {
        using var game = new GameDriver().Seed((SaveKeys.JumpShoes, 2));
        var player = game.StartProving(Open);
        var mask = game.Ui("JumpShoes/Mask").Get<Image>();
        game.Click("JumpShoes");
        game.Wait(3);

        game.Click("JumpShoes");
        Assert.Equal(("1", 1), (game.TextOf("JumpShoes/Count"), (int)game.Saved[SaveKeys.JumpShoes]!));
        // Three of the boost's 5 seconds are gone, so 2 remain. Had the second press started it
        // anew, the wait would run into its timeout of 4.
        var boostEnds = game.WaitUntil(() => player.jumpHeight < 6, timeout: 4);
        Assert.Equal(2, boostEnds, 0.05f);
        Assert.Equal(0, mask.FillAmount, 0.01f);
    }

    /// <summary>
    /// A match shows the skills when the remote switch is absent and hides them when it is false.
    /// The level rows show the table deciding both ways: skills in spite of a false switch, and
    /// none without one.
    /// </summary>
    [Theory]
    [InlineData(null, GameDriver.ColorArena, true)]
    [InlineData("false", GameDriver.FruitArena, false)]
    [InlineData("false", SkillLevel, true)]
    [InlineData(null, 0, false)]
    public void The_remote_switch_shows_the_skills_in_a_match_and_a_levels_table_overrules_it(
        string? switchedOn,
        int level,
        bool shown
    )
    {
        using var game = new GameDriver().AsReturningPlayer();
        if (switchedOn != null)
            game.UseConfig($$"""{ "OpenDash_SpeedUp": {{switchedOn}} }""");
        game.EnterLevel(level);

        Assert.Equal((shown, shown), (game.CanClick("Dash"), game.CanClick("SpeedUp")));
    }

    [Fact]
    public void Closing_the_hud_ends_the_boost_the_thrust_and_the_pop_ups()
    {
        using var game = new GameDriver().Seed((SaveKeys.JumpShoes, 1));
        var player = game.StartProving(Open);
        game.Click("JumpShoes");
        game.Tap(Key.R);
        game.Input.Press(Key.LeftControl);
        game.Tap(Key.U);

        // Ends the level while the boost, the thrust and a pop-up are all still active.
        game.Tap(Key.K);
        game.Wait(0.6f);
        Assert.DoesNotContain(game.Audio.Playing, sound => sound.Name == "Thrust");
        game.Click("Choices/Restart");

        Assert.Equal((3, false, false), (player.jumpHeight, player.useJetpack, game.IsShown("LevelUnlocked")));
        // The shoes work at once after the restart, so closing the HUD has also cleared the old
        // boost from their button.
        game.ClickWhenReady("JumpShoes");
        Assert.Equal(6, player.jumpHeight);
    }
}
