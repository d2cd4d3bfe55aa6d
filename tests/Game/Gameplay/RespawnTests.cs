/*
 * Checks how the player dies and comes back: by falling, by hazards, and in the middle of a climb
 * or a teleport. The runner's isPlatformStart marks the pause after a death, and the level's
 * curDieNum goes up when that pause ends, so the tests time the one against the other. Start comes
 * first, as Feet is measured from the checkpoint to which the player should return.
 */
namespace PebbleDash.Tests;

public sealed class RespawnTests : ProvingTest
{
    [Theory]
    [InlineData(ProvingStage.Gap)]
    [InlineData(ProvingStage.Hurdle)]
    [InlineData(ProvingStage.Laser)]
    public void A_fall_a_hazard_and_a_deadly_trigger_each_send_the_player_back_after_a_second(ProvingStage stage)
    {
        Start(stage);
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Runner.isPlatformStart);
        Assert.False(Runner.character.Active);
        // The fall ends 30 m down. The 2 m below that allow for the distance fallen within the
        // last frame.
        if (stage == ProvingStage.Gap)
            Assert.InRange(Feet.Y, -32, -30);

        // A jump must not cut the pause short.
        Game.Input.Release(Key.W);
        Game.Input.Press(Key.Space);
        Assert.Equal(1, Game.WaitUntil(() => Runner.character.Active), 0.02f);

        Game.Wait(1);
        Near.Equal(Vector3.Zero, Feet);
        Assert.Equal((1, 1), (Course.curDieNum, Game.Audio.Count("Death")));
    }

    [Fact]
    public void A_sweeper_kills_a_player_who_stands_still()
    {
        Start(ProvingStage.Sweeper);
        var sweeper = Part(ProvingStage.Sweeper, "KillSweeper");
        // Puts the player 2 m out along the sweeper's arm direction at ground level, in reach of
        // its turn.
        Feet = sweeper.LocalPosition.Flat + sweeper.Forward * 2;

        Assert.InRange(Game.WaitUntil(() => Runner.isPlatformStart), 1, 1.5f);
    }

    [Fact]
    public void A_death_while_topping_out_lasts_its_second_and_leaves_the_ladder()
    {
        Start(ProvingStage.Ladder);
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Runner.ladderEnd2);
        Game.Input.Release(Key.W);

        Course.Owner.Add("Kill beam", Runner.Owner.Position).Attach(new SphereCollider(1) { IsTrigger = true });

        // The death is counted at the end of the pause, so this wait measures the pause itself.
        Assert.Equal(1, Game.WaitUntil(() => Course.curDieNum == 1), 0.04f);
        Game.Wait(1);
        Near.Equal(Vector3.Zero, Feet);
    }

    [Fact]
    public void A_teleport_leaves_a_fall_a_ladder_and_a_respawn_behind()
    {
        Start(ProvingStage.Ladder);
        Func<bool>[] moments = [() => Runner.isLadder, () => Feet.Y < -29, () => Runner.isPlatformStart];
        foreach (var (i, moment) in moments.Index())
        {
            // W leads up the ladder for the first moment. D runs off the side for the other two,
            // which need a fall.
            Game.Input.Press(i == 0 ? Key.W : Key.D);
            Game.WaitUntil(moment);
            Game.Input.Release(i == 0 ? Key.W : Key.D);
            var goal = Course.platformStartObjs[12 + i];

            Runner.TeleportTo(goal);
            // The wait outlasts the one-second respawn, so one that was still pending would show
            // by moving the player off the goal.
            Game.Wait(1.5f);

            Near.Equal(Level.TopOf(goal), Runner.Owner.Position, 0.1f);
            Assert.Equal(12 + i, Course.curPlatformStartIndex);
        }
        // Just the third moment lies after a death. The teleport out of the fall came at about 29
        // m, before the fall counted as one.
        Assert.Equal(1, Game.Audio.Count("Death"));
    }

    [Fact]
    public void A_jetpack_lets_a_fall_go_on_to_45_metres()
    {
        Start(ProvingStage.Gap);
        Runner.useJetpack = true;

        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Runner.isPlatformStart);

        Assert.InRange(Feet.Y, -47, -45);
    }
}
