/*
 * Lays out the first half of the course in three methods, which VolcanoLevel.Compose calls in
 * order before those of the upper zones. A Stage call adds one stage, and its lambda chains the
 * obstacles in the order they are met; Enter sets the theme for the stages added after it. Stage
 * numbers follow from call order alone, so inserting or removing a stage renumbers everything
 * behind it. Rises add up along a chain, once per piece in a row of platforms, and the closing
 * stage of each zone climbs about 10 units in total.
 */
namespace PebbleDash.Content;

// Stages 1 to 50. Each zone stays near its lava, and ends with a climb up the cliff to the next.
public sealed partial class VolcanoLevel
{
    /// <summary>Stages 1 to 16: in from the sea, and a first taste of what the mountain throws.</summary>
    static void AshShore(Course course)
    {
        course.Stage(-24, s => s.Stones(3, radius: 1.4f, gap: 1.3f, rise: 0.3f).Arrive(gap: 1.5f));
        course.Stage(-48, s => s.Geysers(2, stop: 1.5f, gap: 1.4f).Arrive(gap: 1.6f));
        // Makes the first real climb, from the sea to the shore: two steps of 0.6 and a ladder of
        // 4.5 come to 5.7.
        course.Stage(-14, s => s.Steps(2, gap: 1.6f, rise: 0.6f).Ladder(4.5f).Arrive(gap: 1.4f));

        // The three stages above keep the level's starting theme, SurfTheme, because they are
        // added before this call.
        course.Enter(new AshTheme());
        course.Stage(22, s => s.Causeway("MLMR").Arrive(gap: 1.3f));
        course.Stage(-18, s => s.Fireballs(3, speed: 60, size: 3, gap: 1.6f).Arrive(gap: 1.5f, rise: 0.5f));
        course.Stage(-32, s => s.Beam(14, hurdles: 3, width: 1.5f, gap: 1.2f).Arrive(gap: 1.8f, rise: 0.5f));
        course.Stage(14, s => s.Logs(3, speed: 1.8f, gap: 1.2f).Arrive(gap: 1.3f, rise: -0.5f));
        // The array gives both the number of pillars and the rise to each. Here 1 + 1 - 1.5 + 1 is
        // 1.5, and the arrival takes 1 back, so the stage gains only 0.5.
        course.Stage(35, s => s.Pillars([1, 1, -1.5f, 1], radius: 1.2f, gap: 1.4f).Arrive(gap: 1.6f, rise: -1));
        course.Stage(18, s => s.Rocks(3, seconds: 1.5f, spacing: 4, gap: 1.5f).Arrive(gap: 1.8f));
        course.Stage(-24, s => s.Sinkers(3, stop: 1.2f).Arrive(gap: 1.2f));
        // The ramp's climb of 2 is undone by four tiles falling 0.6 each, which leaves the stage
        // 0.4 lower than it began.
        course.Stage(-35, s => s.Ramp(7, climb: 2).FadingRow(4, size: 2.4f, gap: 1.1f, rise: -0.6f).Arrive(gap: 1.5f));
        course.Stage(-20, s => s.Swings(2, angle: 14, speed: 13, width: 2.8f, length: 4).Arrive(gap: 1.2f));
        course.Stage(24, s => s.Streams(2, across: 2, width: 3.4f).Barrels(14, speed: 2.8f).Arrive(gap: 1.6f));
        course.Stage(33, s => s.Ferry(7, size: 3, speed: 3.2f, stop: 1).Geysers(1, spacing: 3.4f, gap: 0.8f));
        course.Stage(20, s => s.Sweeper(speed: 65, gap: 1.5f).Fireballs(2, speed: 70, rise: 0.6f).Arrive(gap: 1.6f));
        // Climbs to the next terrace: three pillars of 1.4 give 4.2 and the lift 6, so 10.2 in
        // all. A change to one part should be made up in the other to keep the height of the
        // terrace.
        course.Stage(
            0,
            s => s.Pillars([1.4f, 1.4f, 1.4f], radius: 1.25f, gap: 1.2f).Lift(6, size: 3, speed: 3).Arrive(gap: 0.9f)
        );
    }

    /// <summary>Stages 17 to 33: glass and sharp edges, and floors that turn.</summary>
    static void ObsidianFields(Course course)
    {
        // Has to precede the zone's first stage, or that stage would still be dressed in ash.
        course.Enter(new ObsidianTheme());
        course.Stage(-24, s => s.GlassRun(4, pane: 2, size: 2.2f).Arrive(gap: 1.6f));
        course.Stage(-35, s => s.Slalom(4, spacing: 3, width: 4.2f, gap: 1.5f).Arrive(gap: 2, rise: 0.6f));
        course.Stage(-18, s => s.Discs(3, radius: 2, speed: 60, gap: 1.5f, rise: 0.4f).Arrive(gap: 1.6f));
        course.Stage(
            22,
            s => s.Blades(3, speed: 60, spacing: 4.2f, width: 2.2f, gap: 1.6f, rise: -0.8f).Arrive(gap: 1.8f)
        );
        course.Stage(34, s => s.GlassBridge("MRMLM", size: 2.1f, gap: 1.3f).Arrive(gap: 1.6f, rise: -0.5f));
        // Two ledges rise 0.5 each and two on the other setting of wall fall 0.5 each, so the
        // height comes out even.
        course.Stage(
            24,
            s =>
                s.Ledges(2, width: 1.2f, length: 4.5f, gap: 1.7f, rise: 0.5f)
                    .Ledges(2, wall: -1, width: 1.2f, length: 4.5f, gap: 1.9f, rise: -0.5f)
        );
        course.Stage(-15, s => s.TurningBar(10, width: 1.6f, speed: 36).Beam(8, hurdles: 1, gap: 1).Arrive(gap: 1.8f));
        // Height gained on the ladder is spent on the way down: 4 - 3 × 1.1 - 0.7 = 0. The gaps of
        // 2.2 are wide for this zone because a falling jump carries farther.
        course.Stage(
            -32,
            s => s.Ladder(4, gap: 0.4f).Steps(3, size: 2, gap: 2.2f, rise: -1.1f).Arrive(gap: 2.2f, rise: -0.7f)
        );
        course.Stage(
            -24,
            s => s.Pendulums(3, speed: 58, spacing: 3.8f, width: 1.8f, gap: 1.6f).GlassRun(1).Arrive(gap: 1.4f)
        );
        course.Stage(
            16,
            s => s.Sliders(3, swing: 2.4f, size: 2.6f, speed: 2.5f, gap: 1.3f, rise: 0.4f).Arrive(gap: 1.4f)
        );
        // The turns of -40 and 40 cancel, so the second beam runs in the direction the stage
        // started with. The middle pad has a gap of 0 and joins the first beam without a jump,
        // giving a firm place to turn.
        course.Stage(
            33,
            s =>
                s.Pad(2.4f, gap: 1.8f)
                    .Turn(-40)
                    .Beam(7, hurdles: 1, width: 1.1f)
                    .Pad(2.4f, gap: 0)
                    .Turn(40)
                    .Beam(7, hurdles: 1, width: 1.1f)
                    .Arrive(gap: 1.8f, rise: -1)
        );
        course.Stage(
            28,
            s => s.Drums(2, length: 5.5f, radius: 1.6f, speed: 32, gap: 1.3f).Geysers(2, gap: 1.3f).Arrive(gap: 1.8f)
        );
        course.Stage(
            -20,
            s => s.Carousel(radius: 4.2f, speed: 34).Pad(2.6f, gap: 1).GlassRun(1, pane: 2.4f).Arrive(gap: 1.6f)
        );
        course.Stage(-34, s => s.Causeway("MMLMRM", gap: 1.3f, rise: 0.3f).Arrive(gap: 1.6f, rise: -1.2f));
        // Opposite signs of speed make the two sweepers turn opposite ways, so the timing learnt
        // on the first does not carry over to the second.
        course.Stage(
            -22,
            s =>
                s.Sweeper(3.4f, speed: 80, arms: 1, gap: 1.6f)
                    .Sweeper(3.4f, speed: -80, arms: 1, gap: 1.6f, rise: 0.6f)
                    .Arrive(gap: 1.8f)
        );
        course.Stage(
            25,
            s =>
                s.Fireballs(2, speed: 80, gap: 1.9f)
                    .Rocks(2, seconds: 1.2f, spacing: 4, width: 2.2f, gap: 1.6f)
                    .Arrive(gap: 2)
        );
        // The climb to the caves: three ledges of 1.2 give 3.6 and the ladder 6.5, together 10.1.
        // The pad between them is a place to rest.
        course.Stage(
            0,
            s =>
                s.Ledges(3, wall: -1, width: 1.4f, length: 2.2f, gap: 1.4f, rise: 1.2f)
                    .Pad(3, gap: 1.4f)
                    .Ladder(6.5f)
                    .Arrive(gap: 1.6f)
        );
    }

    /// <summary>Stages 34 to 50: beams of light, chimes, and floors that come and go.</summary>
    static void CrystalCaves(Course course)
    {
        course.Enter(new CrystalTheme());
        course.Stage(18, s => s.FadingRow(8, size: 2.1f, gap: 1.3f, rise: 0.2f).Arrive(gap: 1.5f));
        course.Stage(
            32,
            s => s.Lasers(3, speed: 2.4f, spacing: 3.6f, width: 2.4f, gap: 1.8f, rise: -0.8f).Arrive(gap: 2)
        );
        course.Stage(20, s => s.TimedPads(4, size: 2.3f, gap: 1.4f, stagger: 0.14f).Arrive(gap: 1.5f));
        // The pillars climb 1.8 and the arrival drops 1.5, for a net gain of 0.3.
        course.Stage(
            -20,
            s =>
                s.Pool(4, swing: 0.8f, radius: 1.05f, gap: 1.4f)
                    .Pillars([1, 0.8f], radius: 1, gap: 1.6f)
                    .Arrive(gap: 2, rise: -1.5f)
        );
        course.Stage(-34, s => s.Bobbers(4, swing: 0.9f, size: 2.4f, speed: 1.7f, gap: 1.3f).Arrive(gap: 1.4f));
        course.Stage(
            -25,
            s =>
                s.Pipe(11, hurdles: 2, radius: 0.8f, gap: 1.4f)
                    .LaserGates(2, spacing: 3.2f, width: 2.4f, gap: 1.4f)
                    .Arrive(gap: 1.8f)
        );
        // What the lift raises, the tiles give back: 4 - 5 × 0.8 = 0.
        course.Stage(
            14,
            s =>
                s.Lift(4, size: 2.6f, speed: 3.2f, stop: 0.9f)
                    .FadingRow(5, size: 2.1f, gap: 1.6f, rise: -0.8f)
                    .Arrive(gap: 1.8f)
        );
        course.Stage(
            33,
            s =>
                s.Rocks(4, seconds: 1.1f, stagger: 0.22f, spacing: 4, width: 2, gap: 1.8f).Arrive(gap: 2.2f, rise: 0.5f)
        );
        course.Stage(
            24,
            s =>
                s.TimedPads(2, blinks: true, size: 2.4f, gap: 1.4f)
                    .Pad(2, gap: 1.4f)
                    .TimedPads(2, size: 2.4f, gap: 1.4f)
                    .Arrive(gap: 1.5f)
        );
        // The two bends have equal counts and opposite degrees, so the path swings out and returns
        // to its first direction. Height goes up 3 × 0.8 and down 3 × 0.9, ending 0.3 lower.
        course.Stage(
            -18,
            s =>
                s.Bend(3, degrees: -54, size: 2, gap: 1.8f, rise: 0.8f)
                    .Bend(3, degrees: 54, size: 2, gap: 2, rise: -0.9f)
                    .Arrive(gap: 1.8f)
        );
        course.Stage(-29, s => s.Sinkers(4, stop: 1).Beam(8, hurdles: 1, width: 1.2f, gap: 1.2f).Arrive(gap: 2));
        course.Stage(
            12,
            s => s.Ramp(5, climb: 1.8f, width: 2.4f).BigWheel(radius: 3.8f, speed: 32).Arrive(gap: 1, rise: -0.5f)
        );
        course.Stage(
            32,
            s =>
                s.GlassRun(2, pane: 2.3f, size: 2)
                    .Lasers(2, speed: 3, stagger: 0.5f, spacing: 3.2f, width: 2)
                    .GlassRun(1, pane: 2.3f, size: 2)
                    .Arrive(gap: 1.8f, rise: -1)
        );
        course.Stage(
            22,
            s =>
                s.Zigzag(3, swing: 1.2f, size: 1.9f, gap: 1.7f)
                    .Discs(2, radius: 1.7f, speed: 75, gap: 1.5f)
                    .Arrive(gap: 1.8f)
        );
        course.Stage(
            -24,
            s =>
                s.Swings(3, angle: 15, speed: 17, stagger: 0.2f, width: 2.3f, length: 2.6f)
                    .Pad(2.2f, gap: 1.2f)
                    .FadingRow(2, size: 2, gap: 1.5f)
                    .Arrive(gap: 1.6f)
        );
        course.Stage(
            -31,
            s =>
                s.LaserGates(1, spacing: 3, width: 2.2f, gap: 1.8f)
                    .Fireballs(3, speed: 85, size: 2.2f, gap: 1.9f)
                    .Arrive(gap: 2, rise: 0.5f)
        );
        // Scales the cliff on fading tiles alone: 8 × 1.15 + 0.8 = 10. The gap is kept at 1.1,
        // short for this zone, since a jump that climbs this much cannot also reach far.
        course.Stage(0, s => s.FadingRow(8, size: 2.2f, gap: 1.1f, rise: 1.15f).Arrive(gap: 1.3f, rise: 0.8f));
    }
}
