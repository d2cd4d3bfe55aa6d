/*
 * Checks what must stop, and what must still be paid out, when a level ends while something else
 * is under way. A typical test starts a run at a chosen checkpoint, sets a lift, form or video
 * going and then reaches the goal, presses K or leaves for the menu. The assertions read the live
 * player and the save record afterwards, so the waits must outlast whatever was started.
 */
namespace PebbleDash.Tests;

/// <summary>A level may end in the middle of anything.</summary>
public sealed class LevelEndTests : HudTest
{
    /// <summary>
    /// Level 0 has 50 checkpoints, so a run from 49 has one stretch left before the goal.
    /// </summary>
    const ProvingStage LastStage = (ProvingStage)49;

    [Fact]
    public void A_death_behind_the_result_does_not_hand_the_runner_back()
    {
        using var game = new GameDriver();
        var player = game.StartProving(LastStage);
        game.RunAheadUntil(() => player.HasFinished);

        // The death comes after the finish. The wait leaves time for a respawn, and holding S
        // would then move a runner that had been handed back.
        player.Die(showEff: true);
        game.Wait(1.5f);
        game.Hold(Key.S, 4);

        Near.Equal(Level.TopOf(Level.instance!.platformStartObjs[^1]), player.Owner.Position, 0.1f);
        Assert.Equal(0, SaveData.Instance.levelProgress[0]);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_result_box_rises_from_the_bottom_of_the_window_at_any_size(int width, int height)
    {
        using var game = new GameDriver();
        game.StartProving(Open);
        Screen.Size = new(width, height);
        game.Tap(Key.K);

        var box = game.WaitForForm<UIGameWin>().boxRect;
        // Read before the wait, because the box is already rising. The bottom edge is at minus
        // half the height, as positions count from the centre.
        var lowest = box.AnchoredPosition.Y;
        game.Wait(0.5f);
        Assert.InRange(lowest, -UiScreen.Size.Y / 2, -UiScreen.Size.Y / 2 + 60);
        Assert.Equal(-264.675f, box.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_lift_does_not_go_on_behind_the_result()
    {
        using var game = new GameDriver();
        var player = game.StartProving(Open);
        game.Tap(Key.R);
        // Control is never released, so only the end of the level can bring the runner down.
        game.Input.Press(Key.LeftControl);
        game.Wait(1);

        game.Tap(Key.K);

        game.WaitUntil(() => player.isGround, timeout: 3);
    }

    [Fact]
    public void Settings_that_are_open_at_the_goal_do_not_lie_under_the_next_run()
    {
        using var game = new GameDriver();
        var player = game.StartProving(LastStage);
        game.Click("Pause");
        game.WaitForForm<UISetting>();

        game.RunAheadUntil(() => player.HasFinished);

        Assert.Null(game.Form<UISetting>());
    }

    [Theory]
    [InlineData("Parkour/Skip", 0)]
    [InlineData("JumpShoes", 2)]
    public void A_video_that_outlasts_its_run_pays_into_the_record_but_leaves_the_next_run_alone(
        string button,
        int jumpShoes
    )
    {
        using var game = Phone();
        var player = game.StartProving(LastStage);
        // The 8 seconds run past the restart. Skipping must then not move the new run from zero,
        // and the shoes add 2 to the record while the jump height stays 3.
        game.Host.VideoSeconds = 8;
        game.Click(button);
        game.RunAheadUntil(() => player.HasFinished);
        game.ClickWhenReady("Choices/Restart");

        game.Wait(5.5f);

        Near.Equal(Vector3.Zero, player.Owner.Position, 0.1f);
        Assert.Equal((3, jumpShoes), (player.jumpHeight, SaveData.Instance.jumpShoes));
    }

    [Fact]
    public void A_skin_whose_video_outlasts_the_level_is_still_unlocked()
    {
        using var game = Phone();
        game.StartProving((ProvingStage)24);
        game.Host.VideoSeconds = 2;
        Level.instance!.platformStartObjs[24].FindBelow<UnLockSkin>()!.Show();
        game.ClickWhenReady("SkinOffer/Box/Accept");

        // Leaves while the 2 second video still plays; the 3 second wait covers its end.
        LevelExit.ToMenu();
        game.Wait(3);

        Assert.True(SaveData.Instance.skinUnlock[ProvingCourse.OfferedSkins[0]]);
    }
}
