/*
 * Plays and inspects the levels of the game. The abstract LevelTests holds the checks that the
 * levels share, and each sealed class hands it one LevelDesign, so the test runner repeats the
 * inherited facts for that level. The checks reach the level through its Index and compare what
 * they find with its StageCount, its routes or its scenery. IslandTests adds a check of its own
 * for the sea.
 */
namespace PebbleDash.Tests;

// A class for each level, so that the levels are played side by side.
public sealed class MeadowTests() : LevelTests(new MeadowLevel());

public sealed class TowerTests() : LevelTests(new TowerLevel());

public sealed class CandyTests() : LevelTests(new CandyLevel());

public sealed class SpaceTests() : LevelTests(new SpaceLevel());

public sealed class SewerTests() : LevelTests(new SewerLevel());

public sealed class VolcanoTests() : LevelTests(new VolcanoLevel());

public sealed class IslandTests() : LevelTests(new IslandLevel())
{
    [Fact]
    public void The_sea_kills_at_once_however_far_from_the_course()
    {
        using var game = new GameDriver().AsReturningPlayer().EnterLevel(new IslandLevel().Index);
        var player = Player.instance!;

        game.Wait(1);

        player.Owner.Position = new Vector3(-80, 0, -40);
        // Sinking below -4 only ends the wait. A sea that did not kill would then fail the
        // assertion below with a position to look at.
        game.WaitUntil(() => player.IsDown || player.Owner.Position.Y < -4);

        Assert.True(player.IsDown, $"Still alive at {player.Owner.Position}.");
    }
}

[Trait("Speed", "Slow")]
public abstract class LevelTests(LevelDesign level)
{
    /// <summary>
    /// Up to one death per stage on average is accepted: a level of 10 stages passes with 10 deaths
    /// and fails with 11.
    /// </summary>
    [Fact]
    public void Is_played_from_its_card_to_its_end_with_keys_and_mouse_and_all_glass_broken() =>
        Assert.InRange(
            Playthrough.Play(new PlayOptions(level.Index) { BreaksGlass = true }).Deaths,
            0,
            level.StageCount
        );

    [Fact]
    public void Robots_pass_their_share_of_its_stages()
    {
        var missed = Rivals.Missed(new PlayOptions(level.Index));
        Assert.True(
            Rivals.AreEnough(level.Index, missed.Count, level.StageCount),
            $"Missed: {string.Join(' ', missed)}"
        );
    }

    [Fact]
    public void Scenery_never_hides_the_runner()
    {
        using var game = new PlayOptions(level.Index).StartGame().EnterLevel(level.Index);
        Assert.Equal("", string.Join('\n', Sightlines.Blocked()));
    }

    [Fact]
    public void No_stage_repeats_another()
    {
        using var game = new PlayOptions(level.Index).StartGame().EnterLevel(level.Index);
        var map = Scenes.Find<CourseMap>()!;
        // Points are taken relative to the route's own checkpoint and rounded to whole units, so
        // the same layout elsewhere on the course gives the same text. Route numbers start at 1
        // and the checkpoints at 0. Adding zero turns -0 into 0, which would print differently.
        Vector3 Place(Route route, RouteStep step) =>
            step.Carrier == null
                ? Vector3.Round(map.Checkpoints[route.Number - 1].ToLocal(step.Point)) + Vector3.Zero
                : default;
        string Outline(Route route) =>
            string.Join(' ', route.Steps.Select(step => $"{step.Piece}{Place(route, step)}"));

        Assert.Empty(
            map.Routes.GroupBy(Outline)
                .Where(same => same.Count() > 1)
                .Select(same => string.Join('=', same.Select(route => route.Number)))
        );
    }
}
