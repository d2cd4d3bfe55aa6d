/*
 * Lays out the level's 25 stages by chaining obstacle pieces on a Stage and handing each chain to
 * the Course. Compose calls the four methods in the order Docks, SolarWings, Belt, Core, and that
 * order alone gives the stages their numbers. Within a zone, Turn sets the heading before the
 * stage that follows, and each chain ends in Arrive. The same pieces return later with harder
 * numbers, so tuning one means looking at its other uses too.
 */
namespace PebbleDash.Content;

public sealed partial class SpaceLevel
{
    /// <summary>Stages 1 to 6: glass, panels, airlocks and rocks, one at a time.</summary>
    static void Docks(Course course)
    {
        // The first stage has no Turn before it. Docks also calls no Enter, because
        // SpaceLevel.Theme already starts the course in that zone.
        course.Stage(s => s.GlassRun(2, size: 2.8f).Stones(2, radius: 1.7f, gap: 1.6f, rise: 0.6f).Arrive(rise: 0.4f));
        course.Turn(25);
        course.Stage(s => s.TimedPads(3, size: 3.4f, gap: 1.4f, rise: 0.4f).Pad(3.4f).Arrive(rise: 0.5f));
        course.Turn(-40);
        course.Stage(s => s.Airlocks(2, speed: 1.8f, stagger: 0.25f).Pad(3, gap: 1.8f, rise: 0.6f).Arrive(gap: 1.8f));
        course.Turn(-25);
        course.Stage(s => s.Rocks(3, seconds: 1.6f, stagger: 0.25f, gap: 1).Arrive(gap: 1.8f, rise: 0.6f));
        course.Turn(45);
        course.Stage(s => s.Ferry(7, climb: 2, size: 3.4f, speed: 3).Pad(3, gap: 0.8f).Ladder(4.5f).Arrive());
        course.Turn(35);
        // Skylight cuts a length of 16 into (int)(16 / 3) = 5 rows of panes, each 3.2 long.
        course.Stage(s => s.Skylight(16, hurdles: 2).Arrive(gap: 2, rise: -0.5f));
    }

    /// <summary>Stages 7 to 12: floors that tilt, slide and blink, and the engines that trim the wings.</summary>
    static void SolarWings(Course course)
    {
        // Enter comes ahead of the zone's first Turn and Stage, so that what follows is built
        // under the new theme.
        course.Enter(SpaceZones.SolarWings);
        course.Turn(35);
        // Three flaps with the default gap of 1.4 take 3 * (5 + 1.4) = 19.2 of the course.
        course.Stage(s => s.SolarFlaps(3, angle: 16, speed: 14).Arrive(rise: 0.4f));
        course.Turn(30);
        course.Stage(s => s.Thrusters(3, stagger: 0.18f, gap: 1.2f).Arrive(gap: 2, rise: 0.8f));
        course.Turn(-40);
        // Four rows take 4 * (2.5 + 1) = 14, and each row's light lags the one before by 0.17.
        course.Stage(s => s.PanelGrid(4, stagger: 0.17f).Pad(3, gap: 1.2f, rise: 0.6f).Arrive(gap: 1.8f, rise: 0.6f));
        course.Turn(-45);
        course.Stage(s => s.Sweeper(4, speed: 70).Sliders(2, swing: 2.4f, speed: 2.4f, rise: 0.5f).Arrive(rise: 0.5f));
        course.Turn(-35);
        course.Stage(s => s.GlassBridge("MRMLM", gap: 1.3f, rise: 0.5f).Arrive(gap: 1.8f));
        course.Turn(-30);
        // The flaps return steeper and faster, at 24 and 22 against 16 and 14 in the zone's first
        // stage.
        course.Stage(s => s.Lasers(2, speed: 2.4f, gap: 1).SolarFlaps(2, angle: 24, speed: 22, rise: 0.5f).Arrive());
    }

    /// <summary>Stages 13 to 19: rocks under foot and overhead.</summary>
    static void Belt(Course course)
    {
        course.Enter(SpaceZones.Belt);
        course.Turn(-25);
        course.Stage(s =>
            s.Pillars([-0.6f, 0.9f, -1, 1.2f, 1.2f], radius: 1.4f, gap: 1.9f, swing: 0.9f).Arrive(gap: 1.8f)
        );
        course.Turn(35);
        course.Stage(s => s.Craters("o*o*o", seconds: 1.5f, rise: 0.3f).Arrive(gap: 1.6f));
        course.Turn(40);
        course.Stage(s =>
            s.Bobbers(3, swing: 1.1f, speed: 1.8f, gap: 1.5f).Discs(2, speed: 60, gap: 1.6f).Arrive(gap: 1.6f)
        );
        course.Turn(35);
        course.Stage(s => s.MeteorShower(4, seconds: 1.3f, gap: 1.4f).Arrive(gap: 2.2f, rise: 0.6f));
        course.Turn(-30);
        course.Stage(s => s.Carousel(4.5f, speed: 34).Craters("o*", seconds: 1.3f).Arrive(rise: 0.8f));
        course.Turn(40);
        course.Stage(s => s.FadingRow(8, swing: 0.7f, size: 2.2f, gap: 1.2f, rise: 0.5f).Arrive());
        course.Turn(35);
        course.Stage(s =>
            s.Craters("*o**", seconds: 1.25f, swing: 0.8f).TimedPads(2, blinks: true, gap: 1.6f, rise: 0.6f).Arrive()
        );
    }

    /// <summary>Stages 20 to 25: everything in pairs, up to the launch pad.</summary>
    static void Core(Course course)
    {
        course.Enter(SpaceZones.Core);
        course.Turn(30);
        course.Stage(s =>
            s.Airlocks(3, speed: 2.6f, stagger: 0.3f, gap: 1.2f).GlassRun(2, pane: 2.5f, size: 2.2f).Arrive(gap: 2)
        );
        course.Turn(-40);
        // A width of 2.2 shortens the flames as well, since their reach is the width plus 1.6,
        // here 3.8.
        course.Stage(s =>
            s.Streams(2, across: 2.3f, bank: 2.4f, gap: 1)
                .Thrusters(2, stagger: 0.35f, width: 2.2f)
                .Ladder(5)
                .Arrive(gap: 2)
        );
        course.Turn(-45);
        course.Stage(s =>
            s.Drums(2, speed: 42, gap: 1.4f)
                .LaserGates(2, stagger: 0.25f, width: 2.4f, gap: 1.4f)
                .Arrive(gap: 2.2f, rise: 0.6f)
        );
        course.Turn(-30);
        // The grid climbs 4 * 0.5 = 2 over its four rows, and its length is 4 * (2.2 + 1.5) =
        // 14.8.
        course.Stage(s =>
            s.BigWheel(4.5f, speed: 28)
                .Pad(2.6f, gap: 1)
                .PanelGrid(4, stagger: 0.22f, size: 2.2f, gap: 1.5f, rise: 0.5f)
                .Arrive()
        );
        course.Turn(-35);
        // At 2.6 wide and 30 degrees, a flap's edge dips by 1.3 * sin 30 = 0.65.
        course.Stage(s =>
            s.Skylight(13, rocks: 2, gap: 1.4f)
                .SolarFlaps(2, angle: 30, speed: 30, width: 2.6f, gap: 1.8f)
                .Arrive(gap: 2)
        );
        course.Turn(25);
        course.Stage(s =>
            s.TimedPads(3, stagger: 0.2f, swing: 0.9f, size: 2.3f, gap: 1.8f, rise: 0.7f)
                .Rocks(2, seconds: 1.05f, stagger: 0.35f, width: 2.2f, gap: 1.8f)
                .GlassBridge("LMRM", size: 2, gap: 1.8f, rise: -0.5f)
                .Arrive(gap: 2.2f, rise: -1)
        );
    }
}
