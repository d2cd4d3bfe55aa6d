/*
 * Plays the ladder stage at three awkward moments: a dash near the top, a second ladder met on the
 * landing, and a skin change in mid-climb. Each test calls Start first, since that sets the origin
 * that Feet is measured from, then holds W and waits on the runner's state.
 */
namespace PebbleDash.Tests;

/// <summary>A ladder is left only by its top, so a climb that stalls would hold the player for good.</summary>
public sealed class LadderTests : ProvingTest
{
    [Theory, MemberData(nameof(FrameRates))]
    public void A_dash_at_the_last_rungs_still_ends_on_the_landing(int fps)
    {
        Start(ProvingStage.Ladder, fps);
        Feet = new Vector3(0, ProvingCourse.LadderHeight - 1.8f, 7.5f);
        Game.Input.Press(Key.W);

        Runner.Dash();
        // The runner must be seen on the ladder first, because the next wait would be met at once
        // by a runner who never got on.
        Game.WaitUntil(() => Runner.isLadder, timeout: 1);
        Game.WaitUntil(() => !Runner.isLadder, timeout: 2);

        Assert.Equal(ProvingCourse.LadderHeight, Feet.Y, 0.2f);
    }

    [Fact]
    public void A_second_ladder_right_on_the_landing_is_climbed_too()
    {
        Start(ProvingStage.Ladder);
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Runner.ladderEnd2);
        var middle = Runner.Owner.Position + new Vector3(0, 3, 0.9f);
        // The collider is 8 m tall around a middle 3 m above the runner, so it reaches from 1 m
        // below to 7 m above, past the height waited for.
        Course.Owner.Add("Ladder", middle).Attach(new BoxCollider(new(1, 8, 0.3f)));

        Game.WaitUntil(() => Feet.Y > ProvingCourse.LadderHeight + 3, timeout: 3);
    }

    [Fact]
    public void A_skin_that_arrives_during_a_climb_does_not_stall_it()
    {
        Start(ProvingStage.Ladder);
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Feet.Y > 1.5f);

        Runner.SetSkin(3);

        Game.WaitUntil(() => Runner.ladderEnd2, timeout: 4);
    }
}
