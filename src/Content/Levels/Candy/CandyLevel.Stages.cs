/*
 * Lays out the level's twelve stages as three runs of four, which Compose calls in the order of
 * the route. Each run works on the same Course, so the order of the calls is the order of play. A
 * stage is one chain in which each piece returns the Stage for the next to follow on, and a Turn
 * stands between stages. Moving a line therefore shifts what comes after it.
 */
namespace PebbleDash.Content;

public sealed partial class CandyLevel
{
    /// <summary>Stages 1 to 4: discs, the scale and doughnuts, each with time to enjoy it.</summary>
    static void LollipopWoods(Course course)
    {
        course.Stage(s =>
            s.Stones(2, radius: 1.7f, gap: 1)
                .Discs(3, radius: 2.9f, speed: 32, gap: 1)
                .Beam(12, hurdles: 1, width: 2.4f, gap: 1)
        );
        course.Turn(30);
        course.Stage(s => s.FadingRow(8, size: 2.7f, rise: 0.35f).Pad(3.4f, gap: 1).Ramp(9, climb: -2.3f, width: 3.4f));
        course.Turn(-35);
        // The second Doughnuts call starts its own count at 0, so the alternation does not carry
        // over from the first pair. Its negative speed sets the turn, and with it the side on
        // which the way leads round the hole.
        course.Stage(s => s.Doughnuts(2, speed: 26).Slalom(3, gap: 1.2f).Doughnuts(1, speed: -36).Arrive(gap: 1.2f));
        course.Turn(-30);
        course.Stage(s =>
            s.Pillars([0.6f, 0.6f, -0.6f], radius: 1.4f, gap: 1.3f)
                .Rocks(3, seconds: 1.5f, spacing: 4.2f, gap: 1.3f)
                .Discs(2, radius: 2.3f, speed: 48, rise: -0.3f)
        );
    }

    /// <summary>Stages 5 to 8: the kitchen is at work.</summary>
    static void Bakery(Course course)
    {
        // Comes before the stages that are to wear the new theme, because pieces read it while
        // they are built: Mixer takes its cane's colour from site.Theme.
        course.Enter(CandyTheme.Teatime);
        course.Turn(35);
        course.Stage(s =>
            s.Drums(2, length: 6, radius: 1.9f, speed: 26)
                .Streams(2, across: 1.9f, bank: 3, gap: 1.1f)
                .Mixer(speed: 16, caneSpeed: 48)
        );
        course.Turn(35);
        course.Stage(s =>
            s.Logs(2, speed: 2.1f, gap: 1.2f)
                .Pad(3.6f, gap: 1.2f)
                .Ladder(4)
                .FadingRow(8, swing: 0.9f, size: 2.4f, gap: 1.1f, rise: -0.45f)
        );
        course.Turn(-30);
        course.Stage(s =>
            s.Pushers(3, speed: 3.2f, spacing: 3.8f, gap: 1.2f)
                .Doughnuts(1, speed: 45, rise: 0.5f)
                .Barrels(16, count: 2, speed: 3.2f, gap: 1.2f)
        );
        course.Turn(-35);
        course.Stage(s =>
            s.Pool(3, swing: 1.1f, radius: 1.2f)
                .Pad(3, gap: 1.2f)
                .Carousel(speed: 30)
                .Pad(3, gap: 1)
                .Discs(2, radius: 2, speed: -62, gap: 1.4f, rise: 0.4f)
        );
    }

    /// <summary>Stages 9 to 12: no rest between the tunes and the turns, and a last scale up to the castle.</summary>
    static void IceCreamPeaks(Course course)
    {
        course.Enter(CandyTheme.Sundown);
        course.Turn(30);
        // The two rows of four make up the eight that the level's other fading rows have, with the
        // discs set between the halves.
        course.Stage(s =>
            s.FadingRow(4, size: 2.3f, gap: 1.3f, rise: 0.3f)
                .Discs(2, radius: 2.4f, speed: 60, gap: 1.3f)
                .FadingRow(4, swing: 1, size: 2.2f, gap: 1.3f)
        );
        course.Turn(35);
        // Both of the Mixer's speeds are negative. It negates the disc's speed itself, giving 24
        // against the cane's -62, so the two still turn against each other and only the side of
        // the way changes.
        course.Stage(s =>
            s.Pendulums(3, speed: 56, spacing: 4, gap: 1.3f)
                .Mixer(speed: -24, caneSpeed: -62, rise: 0.5f)
                .Pillars([0.8f, -1, 0.6f], radius: 1.15f, gap: 1.7f, swing: 0.8f)
        );
        course.Turn(-35);
        course.Stage(s =>
            s.TimedPads(3, gap: 1.4f)
                .Pad(3, gap: 1.4f)
                .TurningBar(9, speed: 34)
                .Pad(3, gap: 1)
                .Doughnuts(2, speed: 52, gap: 1.4f)
        );
        course.Turn(-25);
        // The smaller radius shortens this Mixer to 8 units from the usual 8.4, and its cane to a
        // reach of 3.8.
        course.Stage(s =>
            s.Discs(2, radius: 1.9f, speed: 75, gap: 1.6f)
                .Mixer(radius: 4, speed: 28, caneSpeed: 70, gap: 1.4f)
                .FadingRow(8, size: 2.2f, gap: 1.3f, rise: 0.55f)
                .Arrive(gap: 1.3f, rise: 0.5f)
        );
    }
}
