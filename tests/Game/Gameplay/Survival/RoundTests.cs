/*
 * Checks the course of arena rounds: how long the floor stays whole, which blocks remain, what is
 * heard and shown, and what becomes of a runner inside the returning floor. The round tests switch
 * off the gravity of all runners first, so that no fall ends the match while several rounds are
 * timed. Their loops rely on each pass ending in the frame in which the floor is whole again,
 * because the next pass measures from there. The last test needs no match and lays a grid by
 * itself.
 */
namespace PebbleDash.Tests;

public sealed class RoundTests : MatchTest
{
    /// <summary>Nobody moves or falls, so the rounds go on for as long as the test looks at them.</summary>
    void StartWithoutFalls(int arena)
    {
        Start(arena);
        foreach (var runner in Level.instance!.Runners)
            (runner.useGravity, runner.gravity) = (false, 0);
    }

    /// <summary>
    /// Gives the whole seconds from the given moment to each playing of the sound, so 4.97 becomes
    /// 5. Sounds at or before that moment are left out, which drops the ticks of the countdown.
    /// </summary>
    float[] TimesOf(string sound, float since) =>
        [.. Game.Audio.Played.Where(s => s.Name == sound && s.Time > since).Select(s => MathF.Round(s.Time - since))];

    [Fact]
    public void Colour_rounds_keep_ever_fewer_blocks_and_the_hud_shows_their_colour()
    {
        StartWithoutFalls(Colors);
        // The sixth round repeats the 3 of the fifth, which shows that the number stops falling
        // there.
        foreach (var expected in (int[])[10, 8, 6, 4, 3, 3])
        {
            Assert.InRange(Game.WaitUntil(() => Floor.Any(block => !block.IsShown)), 4.9f, 5.1f);
            var kept = Floor.FindAll(block => block.IsShown);
            Assert.Equal(expected, kept.Count);
            var swatch = Game.Ui("Window/Swatch").Get<RoundedImage>().Color;
            // Comparing with all blocks of the swatch's colour proves both that no other colour
            // was kept and that none of the called colour vanished.
            Assert.Equal(kept, Floor.Where(block => block.Material!.GetColor(Material.ColorProperty) == swatch));
            Assert.Equal((Match.Call!.name, "0.0"), (Game.TextOf("Call/Name"), Game.TextOf("Clock/Seconds")));
            Assert.InRange(Game.WaitUntil(() => Floor.All(block => block.IsShown)), 1.9f, 2.1f);
        }
    }

    [Fact]
    public void A_round_is_heard_as_three_ticks_the_drop_and_the_next_call()
    {
        StartWithoutFalls(Colors);
        var start = Clock.Time;
        Assert.Equal((3, 1, 1), (Game.Audio.Count("Tick"), Game.Audio.Count("Go"), Game.Audio.Count("TargetCalled")));
        // One round lasts 5 seconds whole and 2 with gaps, so the next call falls at 7, with half
        // a second to spare.
        Game.Wait(7.5f);
        Assert.Equal([2, 3, 4], TimesOf("Tick", start));
        Assert.Equal([5], TimesOf("BlocksVanish", start));
        Assert.Equal([7], TimesOf("TargetCalled", start));
    }

    [Fact]
    public void A_fruit_is_named_only_after_five_flashes_and_each_round_adds_a_kind()
    {
        StartWithoutFalls(Fruits);
        foreach (var kinds in (int[])[2, 3, 4, 5, 6, 6])
        {
            // Moves the samples to seconds 1, 3, 5, 7 and 9 of the round. The loop's last wait
            // ends at 11, when no fruit may be showing.
            Game.Wait(1);
            for (var flash = 0; flash < 5; flash++, Game.Wait(2))
            {
                Assert.InRange(Floor.Count(block => block.IsFruitShown), 4, 6);
                Assert.Equal("Unknown", Game.TextOf("Call/Name"));
            }
            Assert.DoesNotContain(Floor, block => block.IsFruitShown);
            Assert.Equal(Enumerable.Range(0, kinds), Floor.Select(block => block.blockIndex).Distinct().Order());

            Game.WaitUntil(() => Floor.Any(block => !block.IsShown));
            var called = GameResources.Instance.gameConfig.blockFruitDatas.Single(fruit =>
                fruit.name == Game.TextOf("Call/Name")
            );
            Assert.All(Floor, block => Assert.Equal(block.blockIndex == called.id, block.IsShown));
            Assert.All(Floor, block => Assert.Equal(block.IsShown, block.IsFruitShown));
            // The upper bound is an even share of 100, rounded up: 50 for two kinds, 34 for three,
            // 17 for six.
            Assert.InRange(Floor.Count(block => block.IsShown), 3, MathF.Ceiling(100f / kinds));
            Game.WaitUntil(() => Floor.All(block => block.IsShown));
        }
    }

    [Theory]
    [InlineData(-0.4f, false)]
    [InlineData(-1f, false)]
    [InlineData(-1.4f, true)]
    [InlineData(-2.1f, true)]
    public void A_runner_that_the_returning_floor_closes_around_is_not_stuck_in_it(float depth, bool fallsOut)
    {
        StartWithoutFalls(Colors);
        Game.WaitUntil(() => Floor.Any(block => !block.IsShown));
        // Looks for a spot near a block's corner with no scenery within a radius of 1, so the
        // runner is put where blocks are missing. First throws if there is no such gap.
        var seam = Floor
            .Select(block => block.Owner.Position + new Vector3(0.9f, 0, 0.9f))
            .First(spot => !Physics.CheckSphere(spot, 1, Character.Scenery));
        Runner.Owner.Position = seam with { Y = depth };
        // Gravity is still off, so the runner hangs at its depth while the blocks return around
        // it, and only then begins to fall.
        Game.WaitUntil(() => Floor.All(block => block.IsShown));
        (Runner.useGravity, Runner.gravity) = (true, -30);
        Game.Wait(1);
        Assert.Equal(fallsOut, Runner.isDie);
        if (!fallsOut)
            Assert.InRange(Vector3.Distance(seam, Runner.Owner.Position), 0, 0.5f);
    }

    [Fact]
    public void The_grid_is_laid_around_the_origin_with_its_templates_in_rings()
    {
        Game.Step();
        var spawner = new GridObjectSpawner
        {
            countX = 4,
            countZ = 3,
            useScale = true,
        };
        var floor = Scenes.Active.Add("Floor", new Vector3(50, 5, 0)).With(spawner);
        Assert.Null(spawner.Generate());
        Assert.Contains("Prefab 数组为空！", Game.Log.Errors);

        spawner.templates =
        [
            new("Even", () => new SceneObject("Even") { LocalScale = new Vector3(2, 1, 3) }),
            new("Odd", () => new SceneObject("Odd")),
        ];
        spawner.Generate();
        // A second call yields nothing new, and the count below stays at 4 × 3 = 12.
        Assert.Empty(spawner.Generate()!);
        Game.Step();
        Assert.Equal(12, floor.Children.Count);
        // The even tile's scale sets the steps, 2 along X and 3 along Z. Columns run from -1 to 2
        // and rows from -1 to 1, and a tile's ring is the larger distance from the centre. Rings 0
        // and 2 take the first template, which gives the centre and the whole column at X = 4;
        // ring 1 takes the second.
        Assert.Equal(
            [new(0, 0, 0), new(4, 0, -3), new(4, 0, 0), new(4, 0, 3)],
            floor.ChildrenNamed("Even").Select(tile => tile.Position)
        );
    }
}
