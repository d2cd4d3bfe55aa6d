/*
 * Follows a survival match along the player's whole road: from the card through matchmaking and
 * the countdown to the result and back to the menu. MatchPilot plays the matches, losing or
 * winning as WantsToWin says, and the tests read the result form, the save, the log and the
 * sounds. The last test stops the match and works the HUD's reel by itself.
 */
namespace PebbleDash.Tests;

public sealed class MatchRoadTests : MatchTest
{
    [Theory]
    [MemberData(nameof(Arenas))]
    public void From_the_card_through_a_loss_a_revive_a_replay_and_a_win_back_home(int arena)
    {
        Game.EnterLevelByCard(arena);
        var pilot = new MatchPilot(Game) { WantsToWin = false };
        Assert.False(pilot.PlayOut().isWin);
        Assert.False(Game.IsShown("btn_Home") || Game.IsShown("Box/Coin"));
        Choose("btn_Revive");
        Assert.False(pilot.PlayOut().isWin);
        // Two losses have paid nothing, so the 50 coins found at the end come from the win.
        Assert.Equal(0, SaveData.Instance.coin);

        Choose("btn_Replay");
        pilot.WantsToWin = true;
        Assert.True(pilot.PlayOut().isWin);
        Assert.False(Game.IsShown("btn_Revive"));
        Assert.True(RenderCharacher.Shown!.isGameOver);

        Choose("btn_Home");
        Game.WaitForForm<UINewMenuForm>();
        Assert.Null(Level.instance);
        Assert.False(RenderCharacher.Shown.isGameOver);
        Assert.Equal((50, 3), ((int)Game.Saved[SaveKeys.Coin]!, Game.Audio.Count("Confetti")));
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(6, 1)]
    public void Leaving_during_the_countdown_or_a_preview_leaves_nothing_running(float seconds, int starts)
    {
        Game.ReachMenu();
        // Counted in the menu before the level opens, so that a subscription left behind by the
        // match shows up as a difference at the end.
        var subscriptions = GameEntry.Event.SubscriptionCount;
        Game.EnterLevel(Fruits).Wait(seconds);
        LevelExit.ToMenu();
        // Long enough for a countdown or a call of the target that had survived the exit to be
        // heard.
        Game.Wait(12);
        // The early exit is logged just when the player leaves before the start: once for 1.5 s,
        // and not at all for 6 s, when Go has already sounded.
        Assert.Equal(1 - starts, Game.Log.Lines.Count(line => line == "玩家提前退出"));
        Assert.Equal((starts, 0), (Game.Audio.Count("Go"), Game.Audio.Count("TargetCalled")));
        Assert.Equal((false, subscriptions), (GameMgr.bs_GameStart, GameEntry.Event.SubscriptionCount));

        // A full match afterwards shows that the exit left nothing that hinders the next one.
        Assert.True(Start(Colors).PlayOut().isWin);
    }

    [Fact]
    public void The_runners_that_the_matchmaking_finds_one_by_one_are_those_of_the_match()
    {
        foreach (var arena in (int[])[Colors, Fruits])
        {
            Game.ClickLevelCard(arena).WaitForForm<UISceneLoadForm>();
            var places = Game.Ui("MatchCellList").Children;
            for (var found = 1; found <= 12; found++)
            {
                Game.WaitUntil(() => Game.TextOf("tmp_Count") == $"{found}/12");
                // Each runner found takes one empty place: after 3 of 12, nine still show their
                // background.
                Assert.Equal(12 - found, places.Count(place => place.Child("MatchBg").Active));
                Assert.Null(Level.instance);
            }
            Assert.Matches("^00:0[3-7]$", Game.TextOf("tmp_time"));
            var shown = places.Select(place => (place.Get<Text>("tmp_Name").Value, place.Get<Image>("Avatar").Sprite));

            Game.WaitUntil(() => GameMgr.isGame);
            var avatars = GameResources.Instance.imageConfig.matchAvatar;
            // Names and avatars are compared in order, so the same runners in other places would
            // fail too.
            Assert.Equal(
                shown!,
                Level.instance!.Runners.Select(runner => (runner.data!.Name, avatars[runner.data.SkinID]))
            );
            LevelExit.ToMenu();
        }
    }

    [Fact]
    public void The_reel_wraps_as_it_scrolls_keeps_its_first_target_and_names_it_when_it_stops()
    {
        Start(Fruits);
        // Stops the match, and the wait lets what is under way run out, so that the match does not
        // turn the reel during the test.
        GameMgr.isGame = false;
        Game.Wait(10.5f);
        var (hud, fruits) = (UIGame.instance!, GameResources.Instance.gameConfig.blockFruitDatas);
        hud.SetCurFruit2(fruits[1]);
        var (reel, strip) = (hud.m_slotMachine, hud.m_slotMachine.slot.Owner);
        reel.Spin(4);
        // Looks at the strip in each frame for 9.5 s. A strip that scrolled on without wrapping
        // would leave the range, and the name must stay hidden as long as the reel turns.
        for (var frame = 0; frame < 9.5f * Game.FramesPerSecond; frame++, Game.Step())
            Assert.InRange(strip.LocalPosition.Y, Slot.EndY, Slot.StartY);
        Assert.Equal("Unknown", Game.TextOf("Call/Name"));

        // With the 9.5 s above, this puts the end of the spin between 9.5 and 10.5 s.
        Game.WaitUntil(() => !reel.isSpin, timeout: 1);
        Assert.Equal("Lemon", Game.TextOf("Call/Name"));
        Assert.Equal(0, Vector3.Distance(reel.Owner.Position, strip.Child("Lemon").Position), 0.5f);
        Game.WaitUntil(() => strip.Child("Lemon").LocalScale.X > 1.15f, timeout: 0.5f);

        // Closing the HUD in the middle of a spin must end the spin and drop its listeners, or
        // they would be called for a HUD that is gone.
        reel.Spin(SlotMachine.AnyItem);
        hud.Close();
        Game.Step();
        Assert.Equal((false, 0), (reel.isSpin, reel.OnStop.Count));
    }
}
