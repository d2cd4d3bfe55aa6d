/*
 * Lays out the final 16 stages in one method, the last that VolcanoLevel.Compose calls. Two Enter
 * calls split it: 13 stages wear CraterTheme and the three after them SunriseTheme. Many stages
 * chain three kinds of obstacle with small platforms and wide gaps, and the pads between them are
 * the places to rest. Nothing follows this method, so a stage added or removed here changes the
 * length of the course but not the numbers of the earlier zones.
 */
namespace PebbleDash.Content;

// Stages 85 to 100.
public sealed partial class VolcanoLevel
{
    /// <summary>Stages 85 to 100: all of it in threes, and then the sunrise.</summary>
    static void CraterRim(Course course)
    {
        course.Enter(new CraterTheme());
        course.Stage(
            22,
            s => s.Rocks(5, seconds: 0.95f, stagger: 0.2f, spacing: 4, width: 1.5f, gap: 2.2f).Arrive(gap: 2.4f)
        );
        // Six stones gain 6 × 0.25 = 1.5 and the arrival drops 1, so the stage ends 0.5 higher.
        course.Stage(33, s => s.Stones(6, bow: 1, radius: 0.8f, gap: 2.1f, rise: 0.25f).Arrive(gap: 2.4f, rise: -1));
        course.Stage(
            20,
            s =>
                s.Geysers(3, stop: 0.85f, stagger: 0.25f, spacing: 3.5f, gap: 2.2f)
                    .Sinkers(3, stop: 0.8f)
                    .Arrive(gap: 1.5f)
        );
        course.Stage(
            -22,
            s =>
                s.Logs(2, speed: 3, gap: 1.5f)
                    .Pad(1.8f, gap: 1.5f)
                    .Fireballs(3, speed: 110, size: 1.8f, gap: 2.1f)
                    .Arrive(gap: 2.3f)
        );
        course.Stage(
            -34,
            s =>
                s.Beam(11, hurdles: 2, width: 0.8f, gap: 2)
                    .Drums(1, length: 5, radius: 1.2f, speed: 55, gap: 1.8f)
                    .Pipe(7, hurdles: 1, radius: 0.55f, gap: 1.6f)
                    .Arrive(gap: 2)
        );
        // The plain pad parts the timed floors from the glass, so the player can stop before the
        // run.
        course.Stage(
            -24,
            s =>
                s.FadingRow(3, size: 1.7f, gap: 1.9f)
                    .TimedPads(2, size: 2, gap: 1.7f)
                    .Pad(1.8f, gap: 1.7f)
                    .GlassRun(2, pane: 2.5f, size: 1.7f)
                    .Arrive(gap: 2.2f)
        );
        // The sweepers are mirrored, 105 and -105. One pillar up 1.5 and one down 1.5 put the
        // second at the height of the first.
        course.Stage(
            18,
            s =>
                s.Sweeper(3, speed: 105, gap: 2)
                    .Pillars([1.5f, -1.5f], radius: 0.85f, gap: 1.9f)
                    .Sweeper(3, speed: -105, gap: 2)
                    .Arrive(gap: 2.3f)
        );
        course.Stage(
            33,
            s =>
                s.Sliders(2, swing: 2.4f, size: 2.1f, speed: 3.4f, gap: 1.5f)
                    .Hammers(3, speed: 72, stagger: 0.25f, spacing: 3.6f, width: 1.6f, gap: 1.5f)
                    .Arrive(gap: 2.4f)
        );
        // Steps add 2 × 1 and the fading tiles take 3 × 0.7, so apart from the wheel the stage
        // falls by 0.1.
        course.Stage(
            22,
            s =>
                s.Steps(2, size: 1.7f, gap: 2.1f, rise: 1)
                    .BigWheel(radius: 3.8f, rafts: 2, speed: 40)
                    .Pad(2, gap: 1)
                    .FadingRow(3, size: 1.7f, gap: 2, rise: -0.7f)
                    .Arrive(gap: 2.2f)
        );
        course.Stage(
            -20,
            s =>
                s.Pendulums(2, speed: 80, spacing: 3.6f, width: 1.2f, gap: 2.2f)
                    .Blades(2, speed: 90, spacing: 3.4f, width: 1.2f, gap: 2)
                    .Lasers(1, speed: 3.8f, spacing: 2.6f, width: 1.6f, gap: 2)
                    .Arrive(gap: 2.4f)
        );
        course.Stage(
            -33,
            s => s.TurningBar(9, width: 1.2f, speed: 52).Causeway("MLMRM", gap: 1.7f).Arrive(gap: 2.2f, rise: 0.5f)
        );
        course.Stage(
            -20,
            s =>
                s.Pushers(2, speed: 5, spacing: 3, width: 2, gap: 2.2f)
                    .Swings(2, angle: 18, speed: 24, width: 2, length: 2.2f, gap: 1.4f)
                    .Idols(2, stagger: 0.3f, spacing: 3, gap: 1.4f)
                    .Arrive(gap: 2.4f)
        );
        // The widest jumps of the zone: five level steps at 2.5, then a ladder of 4. The two jumps
        // after it fall 1.5 each, which leaves a gain of 1 and makes gaps of 2.5 and 2.6 easier to
        // clear.
        course.Stage(
            25,
            s =>
                s.Steps(5, size: 1.5f, gap: 2.5f)
                    .Ladder(4, size: 2.6f, gap: 0.8f)
                    .Pad(1.5f, gap: 2.5f, rise: -1.5f)
                    .Arrive(gap: 2.6f, rise: -1.5f)
        );

        // Placed three stages before the end. Moving it, or adding a stage below it, changes how
        // many stages the sunrise lasts.
        course.Enter(new SunriseTheme());
        course.Stage(
            30,
            s =>
                s.Fireballs(3, speed: 120, stagger: 0.25f, size: 1.7f, gap: 2.2f)
                    .Rocks(2, seconds: 0.9f, spacing: 4, width: 1.4f, gap: 2)
                    .Geysers(2, stop: 0.8f, spacing: 3.4f, gap: 2)
                    .Arrive(gap: 2.4f)
        );
        course.Stage(
            14,
            s =>
                s.Discs(2, radius: 1.4f, speed: 115, gap: 1.9f)
                    .Hammers(2, speed: 78, stagger: 0.4f, spacing: 3.6f, width: 1.5f, gap: 1.9f)
                    .TimedPads(3, blinks: true, size: 1.9f, gap: 1.7f)
                    .Arrive(gap: 1.9f)
        );
        // Ends on a climb smaller than those between zones: 8 × 0.45 = 3.6 on the tiles and 0.6 on
        // the ramp, 4.2 in all. The ramp is wide and the arrival has a gap of 0, so the player
        // walks onto the last platform without a jump.
        course.Stage(
            -24,
            s =>
                s.Idols(2, spacing: 3, gap: 2.2f)
                    .Fireballs(2, speed: 110, size: 1.9f, gap: 2.1f)
                    .FadingRow(8, size: 1.9f, gap: 1.6f, rise: 0.45f)
                    .Ramp(9, climb: 0.6f, width: 3.4f, gap: 1.6f)
                    .Arrive(gap: 0)
        );
    }
}
