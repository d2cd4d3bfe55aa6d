/*
 * Lays out stages 51 to 84 in two methods, which VolcanoLevel.Compose calls after CrystalCaves and
 * before CraterRim. Both start with Enter, so that their stages take the new theme, and then add
 * 17 stages in playing order. Inside a zone, climbs are mostly paid back within the same stage or
 * a few stages later, while the last stage of each method rises 10 units to the next terrace.
 * Those totals are spread over several arguments, so a changed rise, climb or count needs a
 * matching change elsewhere in its chain.
 */
namespace PebbleDash.Content;

// Stages 51 to 84.
public sealed partial class VolcanoLevel
{
    /// <summary>Stages 51 to 67: machines that never stopped.</summary>
    static void RuinedForge(Course course)
    {
        course.Enter(new ForgeTheme());
        course.Stage(24, s => s.Hammers(3, speed: 45, gap: 1.6f).Arrive(gap: 2));
        course.Stage(
            34,
            s => s.Discs(4, radius: 1.7f, speed: 70, swing: 0.6f, gap: 1.4f, rise: 0.4f).Arrive(gap: 1.7f)
        );
        // The drop of 1 at the start belongs to the row as a whole, as the pushers share one
        // walkway.
        course.Stage(
            20,
            s =>
                s.Pushers(4, speed: 4, stagger: 0.2f, spacing: 3.4f, width: 2.4f, gap: 1.8f, rise: -1).Arrive(gap: 2.2f)
        );
        // Up 0.7 to the second pipe and down 0.5 on arrival, so the stage gains 0.2.
        course.Stage(
            -22,
            s =>
                s.Pipe(8, hurdles: 1, radius: 0.6f, gap: 1.5f)
                    .Pipe(8, hurdles: 1, radius: 0.6f, gap: 1.7f, rise: 0.7f)
                    .Arrive(gap: 1.8f, rise: -0.5f)
        );
        course.Stage(-34, s => s.Logs(4, speed: 2.4f, gap: 1.4f).Arrive(gap: 1.5f));
        course.Stage(
            -22,
            s => s.Streams(3, across: 2.3f, bank: 1.8f, width: 2.6f).Hammers(1, speed: 60, spacing: 3).Arrive(gap: 2.2f)
        );
        course.Stage(
            18,
            s => s.Barrels(20, count: 3, speed: 3.4f, width: 2.2f, gap: 1.8f).Arrive(gap: 2.2f, rise: 0.5f)
        );
        course.Stage(33, s => s.Drums(3, length: 5, radius: 1.3f, speed: 45, gap: 1.6f).Arrive(gap: 1.8f));
        // The second ferry goes down farther than the first goes up, 3 against 3.5, so the stage
        // ends 0.5 lower. The pad between them gives a place to wait for the second.
        course.Stage(
            24,
            s =>
                s.Ferry(4, climb: 3, size: 2.4f, speed: 3.4f, stop: 0.9f)
                    .Pad(2, gap: 1)
                    .Ferry(4, climb: -3.5f, size: 2.4f, speed: 3.4f, stop: 0.9f)
                    .Arrive(gap: 1.2f)
        );
        // A stagger of 0.5 for two hammers is one over their count, which spreads them evenly; a
        // third hammer would call for a smaller value.
        course.Stage(
            -16,
            s =>
                s.Blades(2, speed: 75, spacing: 3.6f, width: 1.8f, gap: 1.8f)
                    .Hammers(2, speed: 58, stagger: 0.5f, spacing: 3.8f, width: 2, gap: 1.6f)
                    .Arrive(gap: 2)
        );
        // The bars turn at the same rate in opposite directions, with a still pad between them on
        // which to change over.
        course.Stage(
            -33,
            s =>
                s.TurningBar(8, width: 1.5f, speed: 42)
                    .Pad(2.2f, gap: 1)
                    .TurningBar(8, width: 1.5f, speed: -42)
                    .Arrive(gap: 1.1f)
        );
        // Ends at the height it began: the ladder adds 4, the ramp takes 3.5 and the step down to
        // the geysers the last 0.5. The climb comes first so that the narrow ramp can run
        // downhill.
        course.Stage(
            -25,
            s =>
                s.Ladder(4, gap: 0.5f)
                    .Ramp(9, climb: -3.5f, width: 1.4f, gap: 1.5f)
                    .Geysers(2, stop: 1, spacing: 3.8f, gap: 1.6f, rise: -0.5f)
                    .Arrive(gap: 2.2f)
        );
        // Four sliders at a stagger of 0.25 share out one full round, 4 × 0.25 = 1, so no two are
        // in step.
        course.Stage(
            20,
            s => s.Sliders(4, swing: 2, size: 2.3f, speed: 3, stagger: 0.25f, gap: 1.4f).Arrive(gap: 1.6f, rise: 0.4f)
        );
        course.Stage(
            33,
            s => s.Pendulums(4, speed: 68, stagger: 0.18f, spacing: 3.6f, width: 1.4f, gap: 1.8f).Arrive(gap: 2.3f)
        );
        course.Stage(15, s => s.Sweeper(3.6f, speed: 85, gap: 1.8f).Sinkers(3, stop: 0.9f).Arrive(gap: 1.4f));
        course.Stage(
            -27,
            s =>
                s.Pushers(2, speed: 4.5f, stagger: 0.5f, spacing: 3.2f, width: 2.2f, gap: 2)
                    .Discs(1, radius: 1.8f, speed: 95, gap: 1.7f)
                    .Hammers(2, speed: 66, spacing: 3.6f, width: 1.8f, gap: 1.7f)
                    .Arrive(gap: 2)
        );
        // The climb to the temple is split between lift and ladder, 4.5 + 5.5 = 10. The hammer
        // stands between them and has to be passed at height.
        course.Stage(
            0,
            s =>
                s.Lift(4.5f, size: 2.4f, speed: 3.6f, stop: 0.8f)
                    .Hammers(1, speed: 60, spacing: 3, gap: 1)
                    .Ladder(5.5f)
                    .Arrive(gap: 1.8f)
        );
    }

    /// <summary>Stages 68 to 84: trials of nerve, guarded by idols.</summary>
    static void FireTemple(Course course)
    {
        // From here the stages use this theme's own Island, with its trim ring, and its braziers.
        course.Enter(new FireTempleTheme());
        course.Stage(-20, s => s.Idols(4, stagger: 0.14f, spacing: 3.4f, gap: 1.8f).Arrive(gap: 2.2f));
        // Two pillars up, one level, two down: the rises sum to 0, and with no rise on arrival the
        // stage stays level. The 0 in the array is still a pillar, not a blank.
        course.Stage(-33, s => s.Pillars([1.2f, 1.2f, 0, -1.2f, -1.2f], radius: 0.9f, gap: 1.8f).Arrive(gap: 2.3f));
        course.Stage(
            -22,
            s => s.GlassBridge("MLRMRM", size: 1.8f, gap: 1.3f).Idols(1, spacing: 2.8f, gap: 1.5f).Arrive(gap: 2)
        );
        // The tiles gain 4 × 0.3 = 1.2 here, most of which is given back by the drop of 1 on
        // arrival in the next stage.
        course.Stage(
            20,
            s =>
                s.Pendulums(2, speed: 72, stagger: 0.5f, spacing: 3.6f, width: 1.4f, gap: 2)
                    .FadingRow(4, size: 1.8f, gap: 1.7f, rise: 0.3f)
                    .Arrive(gap: 1.9f)
        );
        course.Stage(
            34,
            s => s.Fireballs(5, speed: 95, stagger: 0.24f, size: 1.9f, gap: 1.8f).Arrive(gap: 2.2f, rise: -1)
        );
        course.Stage(
            24,
            s =>
                s.Slalom(3, spacing: 2.7f, width: 3.6f, gap: 2)
                    .Sweeper(3.2f, speed: -95, gap: 1.8f)
                    .Arrive(gap: 2.2f, rise: 0.5f)
        );
        course.Stage(-18, s => s.TimedPads(6, blinks: true, stagger: 0.17f, size: 2.1f, gap: 1.5f).Arrive(gap: 1.7f));
        course.Stage(
            -33,
            s =>
                s.Carousel(radius: 3.6f, rafts: 3, speed: 44)
                    .Idols(2, stagger: 0.5f, spacing: 3.2f, gap: 1)
                    .Arrive(gap: 2.2f)
        );
        // Two steps up of 1.6 and two down of 1.6 cancel out. The gaps differ for a reason: 1.7 on
        // the way up, where height eats into the jump, and 2.5 on the way down, where the fall
        // lengthens it.
        course.Stage(
            -24,
            s =>
                s.Steps(2, size: 1.8f, gap: 1.7f, rise: 1.6f)
                    .Beam(8, hurdles: 1, width: 0.9f, gap: 1.8f)
                    .Steps(2, size: 1.8f, gap: 2.5f, rise: -1.6f)
                    .Arrive(gap: 2.4f)
        );
        course.Stage(
            16,
            s =>
                s.Lasers(2, speed: 3.4f, spacing: 3, width: 1.8f, gap: 2)
                    .LaserGates(3, stagger: 0.12f, spacing: 2.8f, width: 1.8f, gap: 1.8f)
                    .Arrive(gap: 2.2f)
        );
        course.Stage(
            33,
            s =>
                s.Causeway("MRMLLM", gap: 1.6f)
                    .Geysers(2, stop: 0.9f, stagger: 0.5f, spacing: 3.6f, gap: 1.6f)
                    .Arrive(gap: 2.2f)
        );
        course.Stage(
            22,
            s =>
                s.Swings(4, angle: 16, speed: 20, stagger: 0.15f, width: 2.1f, length: 2.3f, gap: 1.3f)
                    .Arrive(gap: 1.4f)
        );
        // The ledges climb 3 × 0.5 = 1.5 and the walkway under the rocks starts 1.5 lower, which
        // levels the stage. Adding a ledge means lowering that walkway by another 0.5.
        course.Stage(
            -20,
            s =>
                s.Ledges(3, width: 0.95f, length: 4.6f, gap: 2.1f, rise: 0.5f)
                    .Rocks(2, seconds: 1, stagger: 0.5f, spacing: 4, width: 1.8f, gap: 2, rise: -1.5f)
                    .Arrive(gap: 2.2f)
        );
        // Three bobbers at 0.33 cover nearly one full round, 0.99, so they rise one after another.
        course.Stage(
            -32,
            s =>
                s.Bobbers(3, swing: 1.1f, size: 2.1f, speed: 2.2f, stagger: 0.33f, gap: 1.4f)
                    .Blades(2, speed: -85, spacing: 3.5f, width: 1.6f, gap: 1.4f)
                    .Arrive(gap: 2.2f)
        );
        course.Stage(
            -8,
            s =>
                s.Barrels(15, count: 2, speed: 4, width: 1.8f, gap: 2)
                    .GlassRun(3, pane: 2.5f, size: 1.8f)
                    .Arrive(gap: 2)
        );
        course.Stage(
            28,
            s =>
                s.Idols(2, spacing: 3, gap: 2)
                    .Discs(2, radius: 1.5f, speed: 100, gap: 1.8f)
                    .Fireballs(2, speed: 105, size: 1.9f, gap: 2)
                    .Arrive(gap: 2.2f)
        );
        // The last climb to the crater uses three parts: a ramp of 3.5, pillars of 3 × 1.7 = 5.1
        // and an arrival of 1.4, making 10. The pillar gap stays at 1.4 because each jump also has
        // to gain 1.7.
        course.Stage(
            0,
            s =>
                s.Ramp(8, climb: 3.5f, width: 2.4f)
                    .Idols(2, stagger: 0.25f, spacing: 3)
                    .Pillars([1.7f, 1.7f, 1.7f], radius: 1.05f, gap: 1.4f)
                    .Arrive(gap: 1.5f, rise: 1.4f)
        );
    }
}
