/*
 * Adds the station's obstacles to Stage as extension methods, so that a level can chain them with
 * its other pieces. Each opens a Site, places models, colliders and motion on it, and closes it
 * with the length and rise it used; Skylight instead hands over to Beam, which returns the stage.
 * The Draw methods build the meshes around a local origin that the placing code relies on, so a
 * size changed in one usually has to change in the other. Moving parts share one model per piece
 * and differ in position and phase.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

/// <summary>The station's own machinery: doors, engines, solar flaps and floors of light.</summary>
static class StationPieces
{
    /// <summary>
    /// Distance between hazards along a walkway. A row of n gets (n + 1) * Spacing, which leaves a
    /// run-up before the first and after the last.
    /// </summary>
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
    /// A copy of Cells that keeps its gloss and glow, and changes just the colours and the size of
    /// the pattern.
    /// </summary>
    static readonly Paint FlapCells = Cells with
    {
        Color = Color.Hex(0x5aa8ff),
        Accent = Color.Hex(0xd8ecff),
        PatternSize = 2,
    };

    extension(Stage stage)
    {
        /// <summary>Hoops across a walkway, in each of which two killing doors slide shut and open again.</summary>
        public Stage Airlocks(int count, float speed, float stagger, float gap = 0)
        {
            // One door covers half the corridor, so that two closed doors meet in the middle.
            const float Leaf = CorridorWidth / 2;
            var site = stage.Open(gap, 0, 0);
            var length = (count + 1) * Spacing;
            site.Walkway(CorridorWidth, length);
            // One model serves both sides, for DrawDoor is symmetrical about its own middle.
            var look = site.Model(0, m => DrawDoor(m, site.Theme, Leaf));
            for (var i = 0; i < count; i++)
            {
                // Row.Spread gives a place on the floor. The middle is raised by half the door,
                // 1.3, because the door and hoop models are centred on it.
                var middle = Row.Spread(i, count, length) with { Y = DoorHeight / 2 };
                site.Draw(middle, m => DrawHoop(m, site.Theme));
                foreach (var side in (int[])[-1, 1])
                {
                    // The open door stands at 1.5 * 1.5 = 2.25 from the centre line and covers 1.5
                    // to 3, just off the walkway. Shuttle moves it 1.5 inwards, where it covers 0
                    // to 1.5.
                    var door = site.Part(middle with { X = side * Leaf * 1.5f }, look);
                    site.Deadly(new BoxCollider(new(Leaf, DoorHeight, DoorDepth)) { IsTrigger = true }, on: door);
                    // Both doors of a hoop get the same phase and so close together; the next hoop
                    // lags by the stagger.
                    site.Shuttle(door, Vector3.Right * (-side * Leaf), speed, stop: 1.2f, phase: -i * stagger);
                }
                site.Reserve(middle.Flat, middle.Flat, HoopRadius);
            }
            return site.End(length);
        }

        /// <summary>Engines, in turn on the left and on the right, that fire across a walkway for 3 s of every 6.</summary>
        public Stage Thrusters(int count, float stagger, float width = CorridorWidth, float gap = 0)
        {
            var site = stage.Open(gap, 0, 0);
            // For the default width of 3 the reach is 4.6. Three engines stand on a walkway of 4 *
            // 5 * 0.85 = 17.
            var (length, reach) = ((count + 1) * Spacing * 0.85f, width + 1.6f);
            site.Walkway(width, length);
            var look = site.Model(reach, m => DrawFlame(m, reach));
            for (var i = 0; i < count; i++)
            {
                var (foot, aim) = (Row.Spread(i, count, length), new Vector3(0, 90 * Row.Alternate(i), 0));
                // The mouth sits 0.3 outside the edge, on the side opposite to the aim, so the
                // flame blows across the floor.
                var mouth = foot + new Vector3(-Row.Alternate(i) * (width / 2 + 0.3f), FlameHeight, 0);
                site.Draw(mouth, m => DrawEngine(m, site.Theme), aim);
                // A warning stripe just above the floor. The 0.66 taken off its width keeps it
                // between the neon lines that Deck draws along both edges.
                site.Draw(foot with { Y = 0.012f }, m => m.Quad(site.Theme.Danger, width - 0.66f, 0.4f));
                // The deadly box is smaller than the flame that is seen: 0.96 across against 1.2,
                // and 1 shorter than the reach. At width 3 it runs from 1.8 on one side to 1.8 on
                // the other, and so covers the whole walkway.
                var burn = new BoxCollider(new(FlameRadius * 1.6f, FlameRadius * 1.6f, reach - 1))
                {
                    IsTrigger = true,
                    Center = Vector3.Forward * (reach - 1) / 2,
                };
                // The renderer is attached to the deadly object itself, so that ComeAndGo switches
                // sight and danger together.
                var flame = site.Deadly(burn, mouth, euler: aim);
                flame.Attach(
                    new MeshRenderer(look)
                    {
                        CastsShadow = false,
                        DrawDistance = Site.PartDrawDistance,
                        Motion = new() { Spin = 900, SpinAxis = Vector3.Forward },
                    }
                );
                site.ComeAndGo(flame, fades: false, phase: -i * stagger);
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
            var site = stage.Open(0, 0, 0);
            var look = site.Model(width, m => DrawFlap(m, width));
            for (var i = 0; i < count; i++)
            {
                var middle = Row.Place(i, FlapLength, gap, rise);
                // The collider has the same width, length and thickness of 0.3 as DrawFlap's box.
                // Phases of 0, 0.5 and 1 set neighbours against each other.
                site.Swing(
                    site.Part(middle, look).With(Site.Slab(width, FlapLength, 0.3f)),
                    Vector3.Forward,
                    angle,
                    speed,
                    i * 0.5f
                );
                // The axle is drawn on the site and not on the swinging part, so it stays still
                // while the flap tilts.
                site.Draw(
                    middle with
                    {
                        Y = middle.Y - 0.45f,
                    },
                    m => site.Theme.Pipe(m, 0.25f, FlapLength + 0.6f, Steel.Color)
                );
                // A strip of a fifth of the width, 0.72 of 3.6, is given here: near the axle the
                // floor moves least.
                site.Onto(middle, width / 5, FlapLength);
            }
            return site.End(count * (FlapLength + gap), count * rise);
        }

        /// <summary>Three lanes of blinking panels. The light runs over them aslant, so that each row always has a panel.</summary>
        public Stage PanelGrid(int rows, float stagger, float size = 2.5f, float gap = 1, float rise = 0)
        {
            var site = stage.Open(0, 0, 0);
            for (var row = 0; row < rows; row++)
            for (var lane = -1; lane <= 1; lane++)
            {
                var place = Row.Place(row, size, gap, rise, lane * (size + GridSeam));
                // The lanes lie a third of a cycle apart, at phases of 1/3, 0 and -1/3, and each
                // row shifts all three by the stagger. Evening out the thirds would leave moments
                // when a row has no panel.
                var panel = VanishingPieces.AddTimedPad(site, place, size, blinks: true, -row * stagger - lane / 3f);
                // The middle lane is the one boarded as the way on; the outer lanes just reserve
                // their room.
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
            var site = stage.Open(gap, 0, 0);
            // Whole rows of about 3 each: a length of 13 gives 4 rows of 3.25. A length below 3
            // gives no panes, and the ridge stands alone.
            var panes = (int)(length / 3);
            for (var i = 0; i < panes; i++)
                foreach (var side in (int[])[-1, 1])
                    VanishingPieces.AddPane(
                        site,
                        Row.Place(i, length / panes, 0, x: side * (Ridge + PaneWidth) / 2),
                        PaneWidth - 0.1f,
                        length / panes - 0.1f
                    );
            for (var i = 0; i < rocks; i++)
                GlowingPieces.AddRock(site, Row.Spread(i, rocks, length), RockSeconds, i * 0.4f);
            // Beam gets the same gap as Open did, to bring the ridge in line with the panes. It
            // closes the stage, so End is not called here.
            return stage.Beam(length, hurdles, Ridge, gap);
        }
    }

    /// <summary>Slender and open at the top, so that the camera still sees the runner through it.</summary>
    static void DrawDoor(MeshBuilder m, Theme theme, float width)
    {
        // The origin is the middle of the door: posts and sill start from -DoorHeight / 2, and the
        // bars lie at -0.4, 0.35 and 1.1.
        m.Box(theme.Danger, 0.15f, DoorHeight, 0.15f).At(width / 2 - 0.075f, 0, 0).Mirrored();
        m.Box(theme.Danger, width - 0.3f, 0.4f, DoorDepth).On(0, -DoorHeight / 2, 0);
        for (var bar = 0; bar < 3; bar++)
            using (m.At(0, bar * 0.75f - 0.4f, 0))
                theme.Laser(m, width - 0.2f);
    }

    /// <summary>Open at the top, where the camera passes.</summary>
    static void DrawHoop(MeshBuilder m, Theme theme)
    {
        // Turned by 90 about x, the ring stands upright across the walkway.
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Torus(Hull, HoopRadius, 0.32f).Arc(250).Detail(0.7f);
            m.Torus(Neon(theme.LampLight), HoopRadius - 0.32f, 0.08f).Arc(250).Detail(0.7f);
        }
        // The knobs cap the ends of the arc: 125 is half of 250, measured from the lowest point.
        m.Sphere(Foil, 0.5f).At(Quaternion.Euler(0, 0, 125).Turn(Vector3.Down * HoopRadius)).Mirrored().Detail(0.6f);
        // The origin is half a door above the floor, so this sill's top lies 0.015 above the
        // floor.
        m.Box(Navy, HoopRadius * 1.8f, 0.3f, 0.5f).Under(0, 0.015f - DoorHeight / 2, 0);
    }

    /// <summary>Its mouth is at the origin, and opens along z.</summary>
    static void DrawEngine(MeshBuilder m, Theme theme)
    {
        // The turn sends local y to z. Negative y is therefore behind the mouth in this block.
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Cone(Navy, 0.4f, 0.9f, 0.8f).Under(default).Detail(0.8f);
            m.Cylinder(theme.Danger, 0.84f, 0.22f).Under(0, -0.02f, 0).Detail(0.8f);
            m.Disc(Finishes.Glowing(0xff7a2e, 0.8f), 0.55f).At(0, 0.01f, 0).Detail(0.8f);
            m.Capsule(Hull, 0.72f, 2.4f).Under(0, -0.7f, 0).Detail(0.7f);
            m.Cylinder(Cobalt, 0.75f, 0.5f).At(0, -1.9f, 0).Detail(0.7f);
        }
        // Drawn outside the turn, in plain axes. With the mouth 0.75 above the floor, the pipe
        // drops to 0.55 below it and runs forward under the walkway's edge.
        m.Tube(Steel, [new(0, -0.5f, -1.8f), new(0, -1.3f, -1.3f), new(0, -1.3f, 0.8f)], 0.2f).Sides(6);
    }

    /// <summary>
    /// Built along z from the mouth, like the engine. The three tongues reach 1, 0.92 and 0.84 of
    /// the full length, which lets the spin show.
    /// </summary>
    static void DrawFlame(MeshBuilder m, float reach)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Lathe(Finishes.Glowing(0xffe070), (0.45f, 0), (FlameRadius, reach * 0.18f), (0.35f, reach * 0.5f))
                .Sides(6);
            for (var tongue = 0; tongue < 3; tongue++)
                using (m.At(0, 0, 0, yaw: tongue * 120))
                    m.Lathe(
                            Finishes.Glowing(tongue == 0 ? 0xff3b2e : 0xff7a24),
                            (0.1f, reach * 0.1f),
                            (0.42f, reach * 0.45f),
                            (0, reach * (1 - tongue * 0.08f))
                        )
                        .Sides(5)
                        .At(0, 0, 0.24f);
        }
    }

    static void DrawFlap(MeshBuilder m, float width)
    {
        m.RoundedBox(Finishes.Gold with { Glow = 0.3f }, width, 0.3f, FlapLength, 0.1f).Under(default);
        // At width 3.6 a panel covers 0.1 to 1.6 on each side, which leaves a seam over the axle
        // and a frame at the edge.
        m.Quad(FlapCells, width / 2 - 0.3f, FlapLength - 0.4f).At(width / 4 - 0.05f, 0.012f, 0).Mirrored();
    }
}
