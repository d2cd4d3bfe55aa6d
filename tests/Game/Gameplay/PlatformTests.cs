/*
 * Checks the platforms that fade, switch off, break or move, mostly by timing them: WaitUntil
 * gives back the seconds it waited, and those are compared with the expected span. Tests of a
 * stage call Start and find their platform with Part. The two tests of plain movers need no level
 * and build their own small scene through AddMover.
 */
namespace PebbleDash.Tests;

public sealed class PlatformTests : ProvingTest
{
    [Fact]
    public void A_fading_row_plays_its_scale_and_each_tile_vanishes_for_a_second()
    {
        Start(ProvingStage.Fading);
        var tile = Part(ProvingStage.Fading, "Row").Children[3].Children[0];
        RunTo(12.5f);
        // The run crosses four tiles in order, so the notes must come once each and rising.
        Assert.Equal(
            ["Note1", "Note2", "Note3", "Note4"],
            Game.Audio.Played.Select(s => s.Name).Where(name => name.Contains("Note"))
        );
        Stop();

        Assert.Equal(1.5f, Game.WaitUntil(() => !tile.Active), 0.1f);
        Assert.Equal(1, Game.WaitUntil(() => tile.Active), 0.02f);

        // The tile faded before it vanished, so its return must also restore full opacity.
        Assert.Equal(1, tile.Get<MeshRenderer>().Material.GetColor(Material.ColorProperty).A);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Leaving_the_level_in_the_middle_of_a_fade_or_a_respawn_is_quiet(float seconds)
    {
        Start(ProvingStage.Fading, withRobots: true);
        RunTo(4);
        Stop();
        Game.Wait(seconds);
        Runner.Die(showEff: true);
        // The level is kept here because Level.instance is null after the exit, and its count of
        // deaths is still needed.
        var level = Course;

        LevelExit.ToMenu();
        Game.Wait(3);

        Assert.Null(Level.instance);
        // Only the procedures are left, and the respawn that never ended reported no death.
        Assert.Equal((1, 0), (GameEntry.Fsm.Count, level.curDieNum));
    }

    [Theory]
    [InlineData("Waning", 6.5f, 4f)]
    [InlineData("Blinking", 12.5f, 3f)]
    public void A_timed_platform_drops_whoever_stays_on_it(string name, float z, float solidSeconds)
    {
        Start(ProvingStage.Timed);
        var solid = Part(ProvingStage.Timed, name).Get<Collider>();
        // Waiting for the platform to go and come back puts the player on it at the very start of
        // a solid spell, so the whole spell can be timed.
        Game.WaitUntil(() => !solid.Enabled);
        Game.WaitUntil(() => solid.Enabled);

        Feet = new Vector3(0, 0, z);

        Assert.Equal(solidSeconds, Game.WaitUntil(() => Feet.Y < -0.05f), 0.06f);
        Assert.Equal(3, Game.WaitUntil(() => solid.Enabled), 0.04f);
    }

    [Fact]
    public void Glass_breaks_under_the_player_and_stays_broken()
    {
        Start(ProvingStage.Glass);
        var pane = Part(ProvingStage.Glass, "Pane");
        RunTo(3.6f);
        Stop();

        Assert.Equal(0.25f, Game.WaitUntil(() => pane.Child("Vfx_Glass").Active), 0.06f);
        Game.Hold(Key.W, 0.2f);
        Game.WaitUntil(() => Course.curDieNum == 1);

        Assert.False(pane.Children[0].Active);
        Assert.Single(Game.Audio.Played, sound => sound.Name.Contains("Glass"));
    }

    [Fact]
    public void A_ping_pong_platform_stops_at_every_point_on_its_way_there_and_back()
    {
        var mover = AddMover(new PlatformMove { targetPos = [new(2, 0, 0), new(2, 2, 0)] });
        // A leg and its stop take 2 s together, so looking at 0.5 s and then every 2 s falls
        // within a stop each time.
        Game.Wait(0.5f);

        foreach (var stop in new Vector3[] { default, new(2, 0, 0), new(2, 2, 0), new(2, 0, 0), default })
        {
            Near.Equal(stop, mover.Owner.LocalPosition);
            Assert.Equal(Vector3.Zero, mover.deltaPostion);
            Game.Wait(2);
        }
    }

    [Fact]
    public void A_one_way_platform_jumps_back_without_pulling_its_riders()
    {
        var mover = AddMover(new PlatformMove { moveType = PlatformMotion.OneWay, targetPos = [new(2, 0, 0)] });

        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            // At 60 frames a second the bound allows about 2 m/s. The jump back is 2 m at once and
            // would break it if it were passed on to riders.
            Assert.InRange(mover.deltaPostion.Length(), 0, 0.034f);
        }

        Near.Equal(new(1, 0, 0), mover.Owner.LocalPosition, 0.05f);
    }

    [Fact]
    public void A_rocks_mark_grows_as_it_comes_down_and_its_collider_comes_with_it()
    {
        Start(ProvingStage.Sweeper);
        var rock = Part(ProvingStage.Sweeper, "Rock").Get<AeroliteMove>();

        foreach (var (height, size) in new[] { (rock.targetY, 2f), (9f, 1f) })
        {
            Game.WaitUntil(() => MathF.Abs(rock.Owner.LocalPosition.Y - height) < 0.01f, timeout: 2);

            Assert.Equal(size, rock.projector.OrthographicSize, 0.01f);
            // A small sphere at the rock's present place must touch something, which fails if the
            // collider stayed behind.
            Assert.True(Physics.CheckSphere(rock.Owner.Position, 0.1f, Layer.Default));
        }
    }

    /// <summary>
    /// The parent stands far from the origin and is turned by 50 degrees, so targets taken in world
    /// space instead of the parent's would miss the expected local places.
    /// </summary>
    static PlatformMove AddMover(PlatformMove mover) =>
        Scenes
            .Keep(new SceneObject("Stage") { LocalPosition = new(300, 40, 900), LocalEuler = new(0, 50, 0) })
            .Add("Mover")
            .Attach(mover);
}
