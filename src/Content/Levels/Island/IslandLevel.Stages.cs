/*
 * Lays out the level as five methods of five stages each, which Compose calls in order along the
 * route. A stage is one chain of pieces, and Turn changes the heading before the next stage. The
 * methods after the first begin with Enter, so that their pieces are built in the new theme.
 * Heights come in two kinds: rise is relative to what came before, while AtHeight, Afloat and
 * Ashore set a level measured from the beach. Moving a call therefore moves what follows it.
 */
namespace PebbleDash.Content;

public sealed partial class IslandLevel
{
    /// <summary>
    /// Landing heights above the beach, which is 0. They go to AtHeight just before Arrive, so the
    /// landing does not depend on the sum of the rises before it.
    /// </summary>
    const float Pier = 1;
    const float Deck = 1.2f;

    /// <summary>Stages 1 to 5: each of the sea's own obstacles, alone.</summary>
    static void TurtleLagoon(Course course)
    {
        course.Stage(s => s.Stones(3, bow: 1.2f, radius: 1.45f, gap: 1.5f).Crabs(2, gap: 1.5f));
        course.Turn(25);
        // Afloat puts the ferry at water level, and Ashore brings the stones after it back to the
        // height of the beach.
        course.Stage(s => s.Afloat().Ferry(travel: 7, size: 3.6f, speed: 3, gap: 1.4f).Ashore().Stones(2, gap: 1.6f));
        course.Turn(-40);
        // Turtles goes afloat by itself, so it needs no Afloat in front, but Ashore has to follow
        // it to return to the beach.
        course.Stage(s => s.Turtles(2).Ashore().Stones(1, radius: 1.7f).Turtles(2).Ashore().Arrive(1.6f));
        course.Turn(-25);
        course.Stage(s => s.Pad(3, gap: 1.8f).Driftwood(2, speed: 1.8f).Ashore().Pad(3.4f).Arrive(2));
        course.Turn(40);
        // LogRun sets its own jetty height and the steps climb from there. AtHeight(Pier) then
        // fixes the arrival at 1, whatever the steps add up to.
        course.Stage(s => s.LogRun(12).Steps(2, gap: 1.8f, rise: 0.35f).AtHeight(Pier).Arrive(1.8f));
    }

    /// <summary>Stages 6 to 10: from one landing stage to the next, and up on a whale's spout.</summary>
    static void StiltVillage(Course course)
    {
        course.Enter(new VillageTheme());
        course.Turn(30);
        course.Stage(s => s.Zigzag(3, swing: 1.1f, gap: 1.7f).Barrels(17, speed: 3.4f, gap: 1.8f));
        course.Turn(35);
        course.Stage(s => s.Pad(2.6f).SwingingBeams(3, angle: 12, speed: 11).Pad(2.6f, gap: 1.3f));
        course.Turn(-45);
        // Passes through three levels: crabs at the height reached so far, sliders on the water,
        // then the beach and the pier.
        course.Stage(s =>
            s.Crabs(3, speed: 3.2f, spacing: 3.2f, gap: 1.6f)
                .Afloat()
                .Sliders(3, speed: 2.4f, gap: 1.5f)
                .Ashore()
                .Pad(2.6f)
                .AtHeight(Pier)
                .Arrive(1.8f)
        );
        course.Turn(-35);
        course.Stage(s => s.Beam(8, hurdles: 1, gap: 1.5f).WaterWheel().Pad(3, gap: 1).Arrive(2));
        course.Turn(-20);
        // Spout ends its piece 5 above where it began. No level is set after it until the last
        // stage of LighthouseStacks, so the climb carries over into those stacks.
        course.Stage(s => s.TimedPads(3, gap: 1.7f, rise: -0.2f).Pad(3, gap: 1.7f).Spout(5).Arrive(1.2f));
    }

    /// <summary>Stages 11 to 15: up to the lighthouse and down again.</summary>
    static void LighthouseStacks(Course course)
    {
        course.Enter(new StacksTheme());
        course.Turn(45);
        // The zero gaps leave nothing to jump: bridge, pillar, bridge and landing follow each
        // other directly.
        course.Stage(s => s.RopeBridge(10).Pillars([0], radius: 1.7f, gap: 0).RopeBridge(13, holes: 2).Arrive(0));
        course.Turn(35);
        course.Stage(s => s.Ledges(3, wall: -1, gap: 1.9f).Pad(3, gap: 1.8f).Ladder(4).Arrive(1.8f));
        course.Turn(-40);
        course.Stage(s =>
            s.SwingingBeams(2, angle: 15, speed: 15)
                .Pillars([0], radius: 1.5f, gap: 1.3f)
                .Pendulums(2, speed: 58, gap: 1.8f)
        );
        course.Turn(-45);
        course.Stage(s => s.Rocks(3, seconds: 1.2f, gap: 1.6f).FadingRow(5, swing: 0.8f, gap: 1.5f, rise: -0.7f));
        course.Turn(20);
        // Ends the high part of the level: AtHeight(Deck) brings the landing to 1.2, even if the
        // ladder or the rises before it are changed.
        course.Stage(s =>
            s.Pillars([-1, -1.2f, -1], radius: 1.2f, gap: 2.2f)
                .Drums(2, radius: 1.4f, speed: 36, gap: 1.6f, rise: -0.5f)
                .AtHeight(Deck)
                .Arrive(1.8f)
        );
    }

    /// <summary>Stages 16 to 20: over the decks and through the ribs of wrecks.</summary>
    static void WreckReef(Course course)
    {
        course.Enter(new WreckTheme());
        course.Turn(40);
        // The ribs are entered at 0.4 below the beach, and the ramp after them leads up to the
        // prow.
        course.Stage(s =>
            s.Pipe(9, hurdles: 1, gap: 1.2f).AtHeight(-0.4f).Ribs(12, gap: 1.8f).Ramp(5, 1.6f, 4.4f).Prow()
        );
        course.Turn(30);
        course.Stage(s => s.Stones(1, gap: 2).Cannons(4, gap: 2).Prow().Pipe(5, radius: 0.5f).Arrive(2));
        course.Turn(-50);
        course.Stage(s =>
            s.AtHeight(-0.4f)
                .Ribs(9, gap: 2)
                .Ladder(4.6f, size: 4.4f)
                .Pendulums(2, speed: 62, width: 4.4f, rise: -1.2f)
                .Prow()
                .Arrive(1.8f)
        );
        course.Turn(-35);
        // Comes down in two drops, 3 at the sweeper and 2 at the arrival.
        course.Stage(s =>
            s.Pillars([1.2f, 1.2f], radius: 1.3f, gap: 2)
                .GlassRun(2, pane: 2.4f)
                .Sweeper(radius: 3.8f, speed: 75, gap: 2, rise: -3)
                .Arrive(2, rise: -2)
        );
        course.Turn(35);
        course.Stage(s =>
            s.Ramp(6, 1.1f, 4.4f, gap: 1.8f)
                .Blades(2, speed: 65, width: 4.4f)
                .Prow()
                .Driftwood(2, speed: 2.5f, gap: 1.7f)
                .Ashore()
                .Arrive(1.6f)
        );
    }

    /// <summary>Stages 21 to 25: everything again, in pairs and faster.</summary>
    static void TreasureCove(Course course)
    {
        // Driftwood casts the theme of its site to IslandTheme, so a theme entered before it has
        // to derive from that class.
        course.Enter(new CoveTheme());
        course.Turn(35);
        course.Stage(s =>
            s.Turtles(3, gap: 1.9f, swing: 0.7f).Ashore().Stones(1, gap: 1.7f).Whirlpool().Ashore().Arrive(1.3f)
        );
        course.Turn(25);
        // Both speeds are above those of the first logs: 3.6 against the default 2.8 in LogRun,
        // and 2.6 against 1.8 for the driftwood of TurtleLagoon.
        course.Stage(s => s.LogRun(10, speed: 3.6f).Driftwood(3, speed: 2.6f, gap: 1.7f).Ashore().Arrive(1.7f));
        course.Turn(-45);
        course.Stage(s => s.Stones(2, radius: 1.1f, gap: 2.3f).Tentacles(4, gap: 2).Arrive(2.3f));
        course.Turn(-30);
        course.Stage(s =>
            s.FadingRow(3, gap: 1.9f, rise: 0.4f)
                .Pad(2.2f, gap: 2)
                .SwingingBeams(3, angle: 17, speed: 18, gap: 1.6f)
                .Arrive(1.6f)
        );
        course.Turn(20);
        // The tentacles swing at 75 here, against the default 60 in the stage for tentacles alone.
        // The cannons stand closer and shoot faster than by default: 3 of them at a spacing of 3.4
        // make a deck of 13.6.
        course.Stage(s =>
            s.Tentacles(2, speed: 75, gap: 2, rise: -0.6f)
                .Cannons(3, speed: 8, spacing: 3.4f, gap: 2)
                .Prow()
                .Discs(3, radius: 1.7f, speed: 70, gap: 2.1f, rise: -0.2f)
                .Ashore()
                .Arrive(2)
        );
    }
}
