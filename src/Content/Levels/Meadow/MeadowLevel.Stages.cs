/*
 * Lays out the fifty stages of the meadow, ten to a method, in the order in which Compose calls
 * the methods. Each stage is a chain of obstacles on the builder that course.Stage passes in, and
 * course.Turn changes the direction before the next one. The four later methods first switch the
 * theme with course.Enter. MeadowScenery places woods and landmarks by stage number, so adding,
 * removing or moving a stage here means going through its numbers as well. Arguments left out of a
 * call take the builder's defaults, so a changed default alters these stages too.
 */
namespace PebbleDash.Content;

public sealed partial class MeadowLevel
{
    /// <summary>Stages 1 to 10: jumping, climbing, and the first things that kill and move.</summary>
    static void FirstSteps(Course course)
    {
        // Three steps and the checkpoint each rise 0.3, so the stage climbs 1.2. Stage 43 uses the
        // same obstacle with smaller steps, longer gaps and a rise of 1.
        course.Stage(s => s.Steps(3, size: 3.4f, gap: 1, rise: 0.3f).Arrive(gap: 1, rise: 0.3f));
        // Turns add up: the first three leave the course at 20, -25 and -50 degrees. Mixing left
        // and right keeps it from curling back on itself.
        course.Turn(20);
        course.Stage(s => s.Stones(4, bow: 1.5f, radius: 1.6f, gap: 1, rise: 0.4f).Arrive(gap: 1, rise: 0.4f));
        course.Turn(-45);
        // With a gap of 0 the walkway runs straight into the checkpoint without a jump, as it does
        // after the blades and pushers later on.
        course.Stage(s => s.Beam(12, hurdles: 2, width: 2.4f).Arrive(gap: 0));
        course.Turn(-25);
        course.Stage(s => s.Zigzag(4, swing: 1.4f, size: 3, gap: 1, rise: 0.5f).Arrive(gap: 1));
        course.Turn(40);
        // The pad gives the player a place to stand before climbing. Each ladder in these stages
        // comes straight after a pad, so keep the two together.
        course.Stage(s => s.Ramp(7, climb: 1.5f).Pad(4, gap: 0).Ladder(4.5f, size: 4).Arrive(gap: 1));
        course.Turn(45);
        course.Stage(s => s.Ferry(5, size: 4, speed: 2, stop: 1.5f, gap: 0.5f).Arrive(gap: 0.5f));
        course.Turn(35);
        course.Stage(s => s.Slalom(3, spacing: 4, width: 5).Arrive(gap: 1, rise: 0.5f));
        course.Turn(-30);
        course.Stage(s => s.FadingRow(4, size: 3, gap: 0.7f, rise: 0.3f).Arrive(gap: 0.8f));
        course.Turn(-45);
        // The list has one entry for each pillar, so its length sets their number; the negative
        // third entry brings a drop into the climb.
        course.Stage(s =>
            s.Pillars([0.8f, 1, -0.6f, 1], radius: 1.5f, gap: 1.1f, swing: 0.8f).Arrive(gap: 1.1f, rise: 0.5f)
        );
        course.Turn(-30);
        course.Stage(s => s.Lift(4, size: 4, speed: 2, gap: 0.5f).Pad(3.4f, gap: 0.6f).Arrive(gap: 1.2f));
    }

    /// <summary>Stages 11 to 20: what turns.</summary>
    static void WindmillFields(Course course)
    {
        // Enter comes before the first Turn and Stage, so that the whole block is built in the new
        // theme. The spring stages need no such call, because the level's Theme is already spring.
        course.Enter(new MeadowTheme(Season.Summer));
        course.Turn(35);
        course.Stage(s => s.Discs(3, radius: 2.4f, speed: 25, gap: 0.9f, rise: 0.3f).Arrive(gap: 1));
        course.Turn(40);
        course.Stage(s => s.Sweeper(radius: 4.5f, speed: 45, arms: 1, gap: 1).Arrive(gap: 1, rise: 0.5f));
        course.Turn(30);
        course.Stage(s => s.Sliders(2, swing: 2, size: 3.6f, speed: 1.5f, gap: 1, rise: 0.4f).Arrive(gap: 1));
        course.Turn(25);
        // The bend swings the course by 80 degrees itself, which is why no Turn follows before the
        // next stage.
        course.Stage(s => s.Bend(5, degrees: -80, size: 3, gap: 1.2f, rise: 0.7f).Arrive(gap: 1.2f));
        course.Stage(s => s.Blades(2, speed: 40, width: 3.2f).Arrive(gap: 0));
        course.Turn(-40);
        course.Stage(s => s.GlassRun(3, pane: 1.7f, size: 3).Arrive(gap: 1.2f, rise: 0.6f));
        course.Turn(-25);
        course.Stage(s => s.TurningBar(9, width: 2.6f, speed: 24, gap: 0.7f).Arrive(gap: 0.7f));
        course.Turn(45);
        course.Stage(s => s.Barrels(18, count: 2, speed: 2.2f, width: 3.4f).Arrive(gap: 1, rise: 0.8f));
        course.Turn(40);
        course.Stage(s =>
            s.Ledges(3, wall: -1, length: 3.4f, width: 1.9f, gap: 1.1f, rise: 0.6f).Arrive(gap: 1.2f, rise: 0.4f)
        );
        course.Turn(20);
        course.Stage(s => s.Carousel(radius: 3.8f, rafts: 5, speed: 22, gap: 0.6f).Arrive(gap: 0.6f));
    }

    /// <summary>Stages 21 to 30: what swings, drifts and vanishes.</summary>
    static void BlossomFalls(Course course)
    {
        // The falls and blossom woods in MeadowScenery are tied to stages 21 to 30, so this switch
        // has to stay at the start of the block.
        course.Enter(new MeadowTheme(Season.Blossom));
        course.Turn(35);
        course.Stage(s => s.Pendulums(2, speed: 38, spacing: 5, width: 3.2f).Arrive(gap: 1, rise: 0.5f));
        course.Turn(-40);
        course.Stage(s =>
            s.Bobbers(3, swing: 0.6f, size: 3.4f, speed: 0.9f, gap: 1, rise: 0.5f).Arrive(gap: 1, rise: 0.4f)
        );
        course.Turn(-35);
        course.Stage(s => s.TimedPads(3, size: 3.4f, gap: 1, rise: 0.3f).Arrive(gap: 1));
        course.Turn(-40);
        course.Stage(s => s.Logs(2, speed: 1.6f, gap: 1).Arrive(gap: 1));
        course.Turn(25);
        // Two ladders climb 9 in all. The turn between them belongs to the stage, so the second
        // pad and ladder head off at 45 degrees to the first.
        course.Stage(s => s.Pad(3.4f, gap: 1.2f).Ladder(5).Turn(45).Pad(3.4f, gap: 1.2f).Ladder(4).Arrive(gap: 1.2f));
        course.Stage(s => s.Pushers(3, speed: 2.2f, width: 3.2f).Arrive(gap: 0));
        course.Turn(40);
        course.Stage(s => s.Drums(2, length: 5.5f, radius: 2.2f, speed: 16, gap: 0.8f).Arrive(gap: 0.9f));
        course.Turn(-35);
        // Twice as many pads as in stage 8, each rising 0.45 instead of 0.3, with sideways swing
        // added.
        course.Stage(s => s.FadingRow(8, swing: 0.7f, size: 2.8f, gap: 0.7f, rise: 0.45f).Arrive(gap: 1));
        course.Turn(-45);
        course.Stage(s => s.Swings(2, angle: 12, speed: 10, width: 3.4f, length: 3.4f, gap: 0.9f).Arrive(gap: 0.9f));
        course.Turn(-30);
        course.Stage(s => s.GlassBridge("MLMR", size: 2.6f, gap: 0.7f, rise: 0.3f).Arrive(gap: 1));
    }

    /// <summary>Stages 31 to 40: the last new things, and the first pairs.</summary>
    static void AutumnFair(Course course)
    {
        course.Enter(new MeadowTheme(Season.Autumn));
        // The first six turns cancel out, 105 degrees one way and 105 back, so stage 37 starts
        // from the heading of the block plus 40.
        course.Turn(40);
        course.Stage(s => s.BigWheel(radius: 4.2f, rafts: 4, speed: 24, gap: 0.6f).Arrive(gap: 0.6f));
        course.Turn(35);
        course.Stage(s => s.Rocks(3, seconds: 1.8f, width: 3.4f).Arrive(gap: 1, rise: 0.8f));
        course.Turn(30);
        // The same beam as in stage 3, with two hurdles on a length of 12, but 1.8 wide instead of
        // 2.4 and reached by a jump.
        course.Stage(s =>
            s.Steps(2, size: 3, gap: 1.4f, rise: 0.8f).Beam(12, hurdles: 2, width: 1.8f, gap: 1.2f).Arrive(gap: 1.2f)
        );
        course.Turn(-40);
        course.Stage(s => s.Lasers(2, speed: 1.4f, spacing: 4.5f, width: 3.4f).Arrive(gap: 1, rise: 0.6f));
        course.Turn(-35);
        course.Stage(s =>
            s.Discs(2, radius: 2.2f, speed: 35, swing: 1, gap: 1, rise: 0.5f)
                .Pad(3.4f, gap: 1.1f)
                .Ladder(5)
                .Arrive(gap: 1.3f)
        );
        course.Turn(-30);
        // No Arrive ends this chain, so the way from the last stone to the checkpoint isn't set
        // here; the same holds for stage 42.
        course.Stage(s =>
            s.TimedPads(2, blinks: true, size: 3.2f, gap: 1.1f)
                .Stones(3, bow: -1.5f, radius: 1.4f, gap: 1.2f, rise: 0.5f)
        );
        course.Turn(40);
        // A negative climb leads down. The ramp loses 2.5 and the ferry gains 3, so the two
        // together end only 0.5 higher.
        course.Stage(s =>
            s.Ramp(9, climb: -2.5f).Slalom(2, spacing: 3.8f).Ferry(4, climb: 3, size: 3.6f, gap: 0.6f).Arrive(gap: 0.6f)
        );
        course.Turn(45);
        course.Stage(s =>
            s.Streams(2, across: 1.5f, bank: 3).Pillars([0.9f, 0.9f, 0.9f], radius: 1.3f, gap: 1.2f).Arrive(gap: 1.3f)
        );
        course.Turn(25);
        course.Stage(s =>
            s.Sweeper(radius: 4.2f, speed: 45, gap: 1).FadingRow(4, size: 2.6f, gap: 0.9f, rise: 0.5f).Arrive(gap: 1)
        );
        course.Turn(-35);
        // The pad separates the pipe from the lift, so the player can wait for the lift on firm
        // ground.
        course.Stage(s =>
            s.Pipe(9, radius: 1.3f).Pad(3.2f, gap: 0.8f).Lift(5, size: 3.6f, gap: 0.6f).Arrive(gap: 0.6f)
        );
    }

    /// <summary>Stages 41 to 50: pairs, up to the top.</summary>
    static void RainbowSummit(Course course)
    {
        course.Enter(new MeadowTheme(Season.Summit));
        course.Turn(-40);
        // From here on, chains join obstacles that earlier stages showed alone, mostly with
        // smaller footing and longer gaps; the steps of this zigzag shrink from 3 in stage 4 to
        // 2.6.
        course.Stage(s =>
            s.Zigzag(3, swing: 1.5f, size: 2.6f, gap: 1.1f, rise: 0.7f)
                .Pendulums(2, speed: 45, width: 3, gap: 1.2f)
                .Arrive(gap: 1.2f)
        );
        course.Turn(-35);
        course.Stage(s =>
            s.Sliders(2, swing: 2.2f, size: 3.2f, speed: 1.8f, gap: 1.1f, rise: 0.5f)
                .Pad(3, gap: 1.1f)
                .GlassRun(2, pane: 1.9f, size: 2.8f)
        );
        course.Turn(40);
        course.Stage(s => s.LaserGates(2, width: 3.2f).Steps(3, size: 2.6f, gap: 1.4f, rise: 1).Arrive(gap: 1.4f));
        course.Turn(40);
        // A negative speed reverses the direction of turning. The sweeper of stage 49 and the
        // blades of stage 46 do the same, so players can't rely on the direction they learned.
        course.Stage(s =>
            s.TurningBar(8, width: 2.2f, speed: -28, gap: 0.7f)
                .Pad(3.2f, gap: 0.7f)
                .Drums(1, length: 6, radius: 2, speed: 22)
                .Arrive(gap: 1, rise: 0.5f)
        );
        course.Turn(30);
        // The turn inside the chain bends only what follows it, so the pushers lead away from the
        // ledges at 50 degrees.
        course.Stage(s =>
            s.Ledges(2, width: 1.6f, gap: 1.3f, rise: 0.8f)
                .Pad(3.2f, gap: 1.3f)
                .Turn(-50)
                .Pushers(2, speed: 2.6f, gap: 1)
                .Arrive(gap: 1.2f, rise: 0.6f)
        );
        course.Turn(-30);
        course.Stage(s =>
            s.Bobbers(2, swing: 0.7f, size: 3, speed: 1.1f, gap: 1.1f, rise: 0.5f)
                .Blades(2, speed: -48, spacing: 4.5f, width: 3, gap: 1.1f)
                .Arrive(gap: 1.2f, rise: 0.8f)
        );
        course.Turn(-40);
        course.Stage(s =>
            s.Logs(2, speed: 1.9f, gap: 1.1f, rise: 0.4f).Pad(3.6f, gap: 1.1f).Ladder(6).Arrive(gap: 1.3f)
        );
        course.Turn(35);
        course.Stage(s =>
            s.Swings(1, width: 3.2f, length: 3.4f, gap: 1)
                .Barrels(15, count: 2, speed: 2.6f, gap: 1)
                .Arrive(gap: 1.3f, rise: 0.8f)
        );
        course.Turn(40);
        // The sweeper is smaller and faster than in stage 12, with a radius of 4 against 4.5 and a
        // speed of 55 against 45.
        course.Stage(s =>
            s.Pool(3, swing: 1, radius: 1.3f, gap: 1.1f)
                .Sweeper(radius: 4, speed: -55, rise: 0.6f)
                .Arrive(gap: 1.3f, rise: 0.8f)
        );
        course.Turn(-20);
        // The longest climb by fading pads: 8 * 0.7 = 5.6, with 2 more on the ramp. The gap of 0
        // lets the ramp run straight onto the last checkpoint, where MeadowScenery puts the
        // castle.
        course.Stage(s =>
            s.FadingRow(8, size: 2.8f, gap: 0.9f, rise: 0.7f).Ramp(8, climb: 2, width: 4, gap: 0.9f).Arrive(gap: 0)
        );
    }
}
