/*
 * Extends Stage with obstacles for the space station. Most methods follow one path: open a site,
 * place the parts in a row with their colliders and motion, and end the site with the length and
 * rise used, from which the stage goes on. Models are made once before the loop and shared by the
 * moving parts. Phases shift from one part to the next, so a row moves as a wave and not all at
 * once.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

/// <summary>The station's own machinery: doors, engines, solar flaps and floors of light.</summary>
static partial class StationPieces
{
    const float Spacing = 5;
    const float CorridorWidth = 3;
    const float DoorHeight = 2.6f;
    const float DoorDepth = 0.24f;
    const float HoopRadius = 3.6f;
    const float FlameRadius = 0.6f;
    const float FlameHeight = 0.75f;
    const float FlapLength = 5;
    const float GridSeam = 0.3f;

    /// <summary>
    /// Spins about z, the axis along which the flame is drawn, so it flickers without leaving its
    /// line.
    /// </summary>
    static readonly Motion Flicker = new() { Spin = 900, SpinAxis = Vector3.Forward };

    extension(Stage stage)
    {
        /// <summary>Hoops across a walkway, in each of which two killing doors slide shut and open again.</summary>
        public Stage Airlocks(int count, float speed, float stagger, float gap = 0)
        {
            const float Leaf = CorridorWidth / 2;
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, Spacing, CorridorWidth);
            var look = site.Model(0, m => DrawDoor(m, site.Theme, Leaf));
            for (var i = 0; i < count; i++)
            {
                // Raised to the middle of the door, which is the origin that door, hoop and
                // collider are all built around.
                var middle = Row.Spread(i, count, length) with { Y = DoorHeight / 2 };
                // The hoop uses a trim that only a StationTheme offers, so under another theme
                // this cast fails.
                site.Draw(middle, m => DrawHoop(m, (StationTheme)site.Theme));
                foreach (var side in Maths.Signs)
                {
                    // A leaf is 1.5 wide and starts centred at 2.25, which is from 1.5 to 3 and
                    // just clear of the walkway. Sliding in by 1.5 takes it to 0.75, where it
                    // covers its half and meets the other leaf in the middle.
                    var door = site.Part(middle with { X = side * Leaf * 1.5f }, look);
                    site.Deadly(new BoxCollider(new(Leaf, DoorHeight, DoorDepth)) { IsTrigger = true }, on: door);
                    // Both leaves of a hoop have the same phase, so they close together.
                    site.Shuttle(door, Vector3.Right * (-side * Leaf), speed, stop: 1.2f, phase: -i * stagger);
                }
                site.Reserve(middle.Flat, middle.Flat, HoopRadius);
            }
            return site.End(length);
        }

        /// <summary>
        /// Engines, in turn on the left and on the right, that fire across a walkway for 3 s of every 6.
        /// </summary>
        public Stage Thrusters(int count, float stagger, float width = CorridorWidth, float gap = 0)
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, Spacing * 0.85f, width);
            // The mouth is 0.3 beyond the near edge, so at width 3 a reach of 4.6 takes the flame
            // 1.3 past the far one.
            var reach = width + 1.6f;
            var look = site.Model(reach, m => DrawFlame(m, reach));
            for (var i = 0; i < count; i++)
            {
                var (foot, aim) = (Row.Spread(i, count, length), new Vector3(0, 90 * Row.Alternate(i), 0));
                // Set on the side opposite to the aim, so that the engine fires inwards across the
                // floor.
                var mouth = foot + new Vector3(-Row.Alternate(i) * (width / 2 + 0.3f), FlameHeight, 0);
                site.Draw(mouth, m => DrawEngine(m, site.Theme), aim);
                site.Draw(foot with { Y = 0.012f }, m => m.Quad(site.Theme.Danger, width - 0.66f, 0.4f));
                // Deadly over all but the last 1 of the flame: at width 3 the box is 3.6 long,
                // which still spans the floor with 0.3 to spare at each edge. The centre is moved
                // forward by half its length because the flame starts at the mouth.
                var burn = new BoxCollider(new(FlameRadius * 1.6f, FlameRadius * 1.6f, reach - 1))
                {
                    IsTrigger = true,
                    Center = Vector3.Forward * (reach - 1) / 2,
                };
                site.Blinker(burn, mouth, look, -i * stagger, aim, Flicker);
            }
            return site.End(length);
        }

        /// <summary>Solar panels that tilt from side to side on one axle, each against the one before.</summary>
        public Stage SolarFlaps(
            int count,
            float angle,
            float speed,
            float width = 3.6f,
            float gap = 1.4f,
            float rise = 0
        )
        {
            var site = stage.Open();
            var look = site.Model(width, m => DrawFlap(m, width));
            for (var i = 0; i < count; i++)
            {
                var middle = Row.Place(i, FlapLength, gap, rise);
                // The phase grows by half a cycle with each flap, which sets neighbours against
                // each other.
                site.Swing(
                    site.Part(middle, look).With(Site.Slab(width, FlapLength, 0.3f)),
                    Vector3.Forward,
                    angle,
                    speed,
                    i * 0.5f
                );
                // Drawn apart from the flap so that it stays still while the flap tilts. It sticks
                // out by 0.3 at each end.
                site.Draw(
                    middle with
                    {
                        Y = middle.Y - 0.45f,
                    },
                    m => site.Theme.Pipe(m, 0.25f, FlapLength + 0.6f, Steel.Color)
                );
                site.Onto(middle, width / 5, FlapLength);
            }
            // Must agree with the step used to place the flaps: each takes its length and one gap,
            // so 3 flaps with a gap of 1.4 use 19.2.
            return site.End(count * (FlapLength + gap), count * rise);
        }

        /// <summary>
        /// Three lanes of blinking panels. The light runs over them aslant, so that each row always has a panel.
        /// </summary>
        public Stage PanelGrid(int rows, float stagger, float size = 2.5f, float gap = 1, float rise = 0)
        {
            var site = stage.Open();
            for (var row = 0; row < rows; row++)
            for (var lane = -1; lane <= 1; lane++)
            {
                var place = Row.Place(row, size, gap, rise, lane * (size + GridSeam));
                // Lanes are a third of a cycle apart, at 1/3, 0 and -1/3. The division must stay
                // in floats, as whole numbers would give 0 for each lane.
                var panel = site.AddTimedPad(place, size, blinks: true, -row * stagger - lane / 3f);
                // The middle lane alone is boarded; the outer two just reserve their room.
                if (lane == 0)
                    site.Board(panel, size, size);
                else
                    site.Reserve(place, place, size / 2);
            }
            return site.End(rows * (size + gap), rows * rise);
        }

        /// <summary>A roof of glass: broad at first, and only its narrow ridge once the panes are broken.</summary>
        public Stage Skylight(float length, int hurdles = 0, int rocks = 0, float gap = 0)
        {
            const float Ridge = 1;
            const float PaneWidth = 2;
            const float RockSeconds = 1.2f;
            var site = stage.Open(gap);
            // Rounds down, and the panes stretch to fill the length: 10 has 3 of 3.33 on each
            // side. Below 3 there are none, and the loop that divides by their number does not
            // run.
            var panes = (int)(length / 3);
            for (var i = 0; i < panes; i++)
                foreach (var side in Maths.Signs)
                    site.AddPane(
                        Row.Place(i, length / panes, 0, x: side * (Ridge + PaneWidth) / 2),
                        PaneWidth - 0.1f,
                        length / panes - 0.1f
                    );
            for (var i = 0; i < rocks; i++)
                site.AddRock(Row.Spread(i, rocks, length), RockSeconds, i * 0.4f);
            // The ridge moves the stage on, in place of an End for the site, so the length counts
            // once. It needs the same gap as the site, or the panes and rocks would not line up
            // with it.
            return stage.Beam(length, hurdles, Ridge, gap);
        }
    }
}
