/*
 * Lays out the course as three methods that add fourteen stages, 4 + 5 + 5, to the Course they are
 * given. Each stage is a lambda that chains its pieces in the order a runner meets them. The Turn
 * calls between stages add up, so changing one swings everything after it: the running sums are
 * 30, -5, -35, 0, 30, -5, -35, 0, 25, -5, -35, -5 and 20.
 */
namespace PebbleDash.Content;

public sealed partial class SewerLevel
{
    /// <summary>Stages 1 to 4: pipes, and the first things that flow and sweep.</summary>
    static void OldDrains(Course course)
    {
        // No Enter comes before this stage, so it relies on the level's own Theme, which is
        // OldDrains. Pipe radii shrink from here on: 0.9 and 0.8, then 0.65 and 0.6 in the pump
        // works, and 0.55 in the deeps.
        course.Stage(s =>
            s.Pipe(9, radius: 0.9f, gap: 1)
                .Stones(2, radius: 1.4f, gap: 1.6f)
                .Pipe(12, hurdles: 2, radius: 0.8f, gap: 1.6f)
        );
        course.Turn(30);
        // The two spouts and the two streams have opposite rises, 0.6 and -0.6, so the climb is
        // undone by the descent.
        course.Stage(s =>
            s.Sweeper(radius: 4, speed: 70, gap: 1.6f)
                .Spouts(2, gap: 1.5f, rise: 0.6f)
                .Streams(2, across: 2.1f, bank: 2.4f, gap: 1.5f, rise: -0.6f)
        );
        course.Turn(-35);
        course.Stage(s =>
            s.Crossfire(3, speed: 4)
                .Pillars([0.7f, -0.7f], radius: 1.15f, gap: 1.9f)
                .Barrels(15, count: 2, speed: 3.6f, width: 2.4f, gap: 1.6f)
        );
        course.Turn(-30);
        // The sign of a speed is its direction: this sweeper turns against the one in stage 2.
        course.Stage(s =>
            s.Scrapers(2, speed: 60)
                .Pad(2.8f, gap: 1.4f)
                .Logs(3, speed: 2.4f, gap: 1.5f)
                .Sweeper(radius: 3.8f, speed: -80, gap: 1.5f)
        );
    }

    /// <summary>Stages 5 to 9: the machines.</summary>
    static void PumpWorks(Course course)
    {
        // Comes before the district's first turn and stage, so that both belong to the new theme.
        course.Enter(SewerTheme.PumpWorks);
        course.Turn(35);
        course.Stage(s =>
            s.Pushers(3, speed: 4.2f, spacing: 3.6f, width: 2.4f, gap: 1.5f)
                .Drums(2, length: 5.5f, radius: 1.4f, speed: 42, gap: 1.5f)
                .Pipe(8, hurdles: 1, radius: 0.65f, gap: 1.5f)
        );
        course.Turn(30);
        course.Stage(s =>
            s.Discs(2, radius: 2, speed: 70, gap: 1.7f)
                .Pad(3, gap: 1.6f)
                .Ladder(4)
                .Spouts(3, stagger: 0.3f, spacing: 3.6f, radius: 0.7f, rise: -0.5f)
                .Arrive(gap: 2, rise: -0.5f)
        );
        course.Turn(-35);
        // The turns inside the stage zigzag by 35, -70 and 35, which add up to 0. The scrapers
        // therefore lie on the heading the stage began with; change one turn and another must make
        // up for it.
        course.Stage(s =>
            s.Pad(2.2f, gap: 1.6f)
                .Turn(35)
                .Pipe(6, radius: 0.6f)
                .Stones(1, radius: 1.1f, gap: 0)
                .Turn(-70)
                .Pipe(6.5f, hurdles: 1, radius: 0.6f)
                .Stones(1, radius: 1.1f, gap: 0)
                .Turn(35)
                .Scrapers(3, speed: 75, spacing: 3.8f, radius: 0.7f, gap: 1.8f, rise: -1.2f)
                .Arrive(gap: 2, rise: -1.2f)
        );
        course.Turn(-30);
        // The second sweeper spins the other way and faster, 120 against 90, but with a single
        // arm.
        course.Stage(s =>
            s.Sweeper(radius: 3.6f, speed: 90, gap: 1.7f)
                .Sweeper(radius: 3.6f, speed: -120, arms: 1, gap: 1.7f, rise: 0.7f)
                .Blades(3, speed: 68, spacing: 4.2f, width: 1.8f, gap: 1.7f)
                .Arrive(gap: 2, rise: -0.9f)
        );
        course.Turn(35);
        course.Stage(s =>
            s.Pool(3, swing: 1.1f, radius: 0.95f, gap: 1.6f)
                .Crossfire(3, speed: 3.6f, blobs: 2, radius: 0.7f, gap: 1.5f)
                .Ferry(6, size: 2.4f, speed: 3.2f, stop: 0.8f, gap: 1.3f)
        );
    }

    /// <summary>Stages 10 to 14: the thinnest pipes, and everything at once.</summary>
    static void Deeps(Course course)
    {
        course.Enter(SewerTheme.Deeps);
        course.Turn(25);
        course.Stage(s =>
            s.Rocks(3, seconds: 1.05f, spacing: 3.8f, width: 1.8f, gap: 1.7f)
                .Swings(2, angle: 18, speed: 19, width: 2.2f, gap: 1.5f)
                .Pipe(12, hurdles: 2, radius: 0.55f, gap: 1.5f)
        );
        course.Turn(-30);
        course.Stage(s =>
            s.Spouts(4, stagger: 0.14f, spacing: 3.2f, radius: 0.6f, gap: 1.7f)
                .Pillars([0.9f, -0.9f], radius: 0.9f, gap: 2.1f, swing: 0.6f)
                .Barrels(17, count: 2, speed: 4.4f, width: 1.8f, gap: 1.8f)
        );
        course.Turn(-30);
        course.Stage(s =>
            s.Pendulums(3, speed: 68, spacing: 3.8f, width: 1.4f, gap: 1.8f, rise: 0.5f)
                .TimedPads(2, blinks: true, size: 2.3f, gap: 1.8f, rise: 0.6f)
                .Scrapers(3, speed: 62, arms: 3, spacing: 3.8f, radius: 0.62f, gap: 1.8f)
                .Arrive(rise: 0.6f)
        );
        course.Turn(30);
        course.Stage(s =>
            s.Drums(1, length: 7, radius: 1.2f, speed: 55, gap: 1.7f)
                .Sweeper(radius: 3.4f, speed: 110, gap: 1.8f, rise: -0.7f)
                .Crossfire(4, speed: 4.6f, blobs: 2, spacing: 3.4f, radius: 0.6f, gap: 1.8f, rise: -0.7f)
                .Arrive(gap: 2, rise: -0.7f)
        );
        course.Turn(25);
        // Both offsets have the same sign, so the two pillars stand on one side, where earlier
        // pairs such as 0.9 and -0.9 alternate.
        course.Stage(s =>
            s.Scrapers(2, speed: 100, spacing: 3.6f, radius: 0.55f, gap: 1.8f)
                .Sweeper(radius: 3.6f, speed: -115, gap: 1.8f, rise: 0.6f)
                .Spouts(2, stagger: 0.5f, spacing: 3.4f, radius: 0.55f, gap: 1.8f, rise: 0.6f)
                .Pillars([0.6f, 0.6f], radius: 1, gap: 2)
                .Arrive(gap: 2)
        );
    }
}
