namespace PebbleDash.Content;

public sealed partial class TowerLevel
{
    const float LedgeWidth = 2.2f;

    // How far ledges lie to the left of the course's line. Any nearer, and the camera would scrape along the wall.
    const float ToWall = -1.8f;

    /// <summary>Stages 1 to 3: across the yard, up the gatehouse and over the bridge.</summary>
    static void Yard(Course course)
    {
        course.Leg(s => s.Steps(3, size: 3, gap: 1.3f, rise: 0.5f).Beam(6, hurdles: 1, width: 2.2f), lastRise: 0.5f);
        course.Leg(s => s.Searchlight(radius: 5, speed: 50).Pad(4, gap: 1.3f).Ladder(4.5f, size: 4.2f));
        course.Leg(s => s.Portcullises(2, spacing: 4.4f).Drawbridge(11.4f, climb: 2.5f));
    }

    /// <summary>Stages 4 to 9: the first time round, past the cells, with a trip out to the sea tower.</summary>
    static void CellWall(Course course)
    {
        course.Enter(new TowerTheme(TowerSkies.Sunset, TowerSupport.Brackets));
        course.Leg(s =>
            s.Pad(3, gap: 1.3f, rise: 0.5f, side: ToWall / 2)
                .Beam(4, width: LedgeWidth, gap: 1.4f, rise: 0.7f, side: ToWall / 2)
                .Beam(8.2f, hurdles: 1, width: LedgeWidth, gap: 1.6f, rise: 0.9f)
                .Pad(3.2f, gap: 1.5f, rise: 0.8f, side: -ToWall * 0.6f)
        );
        course.Leg(s => s.Lasers(3, speed: 1.8f, spacing: 3.8f).Pad(3.4f, gap: 1.6f, rise: 0.6f).Ladder(6, size: 3.8f));
        course.Enter(new TowerTheme(TowerSkies.Sunset, TowerSupport.Piers));
        course.Leg(s =>
            s.Pendulums(3, speed: 45, spacing: 4.2f, width: 2.8f).Steps(2, size: 2.4f, gap: 1.4f, rise: 0.8f)
        );
        course.Leg(s => s.Pad(3, gap: 1.3f).CableCar(travel: 11, climb: 5).Pad(4, gap: 0.7f), lastRise: 0.6f);
        course.Enter(new TowerTheme(TowerSkies.Afterglow, TowerSupport.Brackets));
        course.Leg(s => s.Rams(3, spacing: 3.7f).FadingRow(3, size: 2.4f, gap: 0.9f, rise: 0.4f), lastRise: 0.6f);
        course.Leg(s => s.Cages(4, gap: 1.3f, rise: 0.6f).Pad(3.4f, gap: 1.3f, rise: 0.4f).Ladder(5, size: 3.2f));
    }

    /// <summary>
    /// Stages 10 to 15: over the first roof, and round the tier that holds the clock and its machinery.
    /// </summary>
    static void Clockworks(Course course)
    {
        course.Leg(s =>
            s.Hoist(9).Pad(3, gap: 0.7f).Pillars([0.5f, 0.6f, -0.4f, 0.6f], radius: 1.15f, gap: 1.25f, swing: 0.5f)
        );
        course.Enter(new TowerTheme(TowerSkies.Dusk, TowerSupport.Brackets));
        course.Leg(
            s => s.Discs(3, radius: 2.1f, speed: 35, gap: 1.1f, rise: 1).Pad(2.4f, gap: 1.2f, rise: 1),
            lastRise: 1
        );
        course.Leg(s => s.LaserGates(3, spacing: 3.6f, gap: 1.5f, rise: 1).Ladder(6, size: 3.2f));
        course.Leg(s => s.Drawers(4, gap: 1.1f, rise: 0.5f).Pad(3, gap: 1.2f, rise: 0.6f), lastRise: 1);
        course.Leg(s => s.Treadwheel(radius: 4.4f, gap: 0.8f).Pad(3.2f, gap: 0.8f).Ladder(5.5f, size: 3));
        course.Leg(
            s => s.Barrels(13, count: 2, speed: 2.6f).Beam(4.6f, width: 1.6f, gap: 1.5f, rise: 1.2f),
            lastRise: 1.2f
        );
    }

    /// <summary>Stages 16 to 18: past the warden's rooms, and out along the crane to the airship.</summary>
    static void Escape(Course course)
    {
        course.Enter(new TowerTheme(TowerSkies.Twilight, TowerSupport.Brackets));
        course.Leg(s => s.Ladder(9, size: 3.2f).GlassRun(3, pane: 2.1f, size: 2.4f), lastRise: 0.5f);
        course.Leg(s => s.Portcullises(2, speed: 4.5f, stop: 0.9f, spacing: 3.6f, gap: 0.9f).Ladder(7, size: 2.8f));
        course.Enter(new TowerTheme(TowerSkies.Twilight, TowerSupport.Girder));
        course.Leg(s =>
            s.Searchlight(radius: 4.6f, speed: 50, beams: 2)
                .Beam(10, hurdles: 2, width: 1.6f, gap: 1.4f)
                .FadingRow(4, swing: 0.6f, size: 2.4f, gap: 1.1f, rise: 0.3f)
        );
    }
}
