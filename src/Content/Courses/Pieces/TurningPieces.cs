/*
 * Builds platforms that carry or upset their riders by turning: discs, bars, drums, wheels with
 * rafts, and swings. A stage method opens a site, adds the parts, sets them moving, tells the site
 * how the route gets on and how much space the motion sweeps, and closes with the length used up.
 * Carousel and BigWheel share AddWheel, which draws the spokes and passes the wheel to AddGondolas
 * for its motion and rafts. Both take raft places from OnRim, so spokes and rafts meet.
 */
namespace PebbleDash.Content;

/// <summary>Platforms that turn, roll or swing. A negative speed turns the other way.</summary>
public static class TurningPieces
{
    public const float GondolaSize = 2.6f;

    const float SwingRope = 8;

    extension(Stage stage)
    {
        /// <summary>Discs that turn, each against the one before.</summary>
        public Stage Discs(
            int count,
            float radius = 2.2f,
            float speed = 40,
            float swing = 0,
            float gap = 1.2f,
            float rise = 0
        )
        {
            // Opens without a gap because Row.Place puts one before each disc. By default the
            // discs lie at 3.4 and 9 m, and each adds 5.6 m to the length.
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                site.AddDisc(
                    Row.Place(i, radius * 2, gap, rise, Row.Alternate(i) * swing),
                    radius,
                    speed * Row.Alternate(i)
                );
            }
            return site.End(count * (radius * 2 + gap), count * rise);
        }

        /// <summary>A beam that turns about its middle, and is a bridge twice in each turn.</summary>
        public Stage TurningBar(float length = 9, float width = 1.8f, float speed = 30, float gap = 1)
        {
            var site = stage.Open(gap);
            // One color is taken for beam and pillar, so that they match.
            var (middle, color) = (new Vector3(0, 0, length / 2), site.NextColor());
            var bar = site.Part(
                middle,
                site.Model((width, length, color), m => site.Theme.Beam(m, width, length, color))
            );
            site.Draw(middle with { Y = -Site.Thickness }, m => site.Theme.Pillar(m, width * 0.4f, 2.5f, color));
            site.Board(bar.With(Site.Slab(width, length)), width, length);
            site.Spin(bar, Vector3.Up, speed);
            site.WalkTo(middle);
            // Half the length is kept free on all sides, since the ends of the bar sweep a full
            // circle.
            site.Reserve(middle, middle, length / 2);
            return site.End(length);
        }

        /// <summary>Drums along the course that roll their riders off sideways, each against the one before.</summary>
        public Stage Drums(
            int count,
            float length = 5,
            float radius = 1.6f,
            float speed = 30,
            float gap = 1,
            float rise = 0
        )
        {
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                var (crest, color) = (Row.Place(i, length, gap, rise), site.NextColor());
                var look = site.Model((radius, length, color), m => site.Theme.Drum(m, radius, length, color));
                // Place gives the top of the drum, where riders stand, but the drum has to turn
                // about its axis, one radius lower.
                var drum = site.Part(crest - Vector3.Up * radius, look);
                site.Solid(new CylinderCollider(radius, length), on: drum, euler: new(90, 0, 0));
                site.Spin(drum, Vector3.Forward, speed * Row.Alternate(i));
                // The route gets only a narrow strip along the crest, about 0.53 m for a radius of
                // 1.6, where the drum is still almost flat.
                site.Onto(crest, radius / 3, length);
            }
            return site.End(count * (length + gap), count * rise);
        }

        /// <summary>Rafts that circle a hub on the level.</summary>
        public Stage Carousel(float radius = 4.5f, int rafts = 4, float speed = 28, float gap = 1)
        {
            var site = stage.Open(gap);
            // Puts the near edge of the nearest raft at 0 and the far edge of the opposite place
            // at the end of the site. With a radius of 4.5 the hub is at 5.8 m and the site 11.6 m
            // long.
            var hub = new Vector3(0, 0, radius + GondolaSize / 2);
            site.Draw(hub with { Y = -0.7f }, m => site.Theme.Pillar(m, 0.7f, 3, site.NextColor()));
            AddWheel(site, hub, Vector3.Up, radius, rafts, speed, spokesAt: Vector3.Down * 0.9f);
            site.Reserve(hub, hub, radius + GondolaSize / 2);
            site.RideTo(hub + Vector3.Forward * radius);
            return site.End(radius * 2 + GondolaSize);
        }

        /// <summary>An upright wheel whose rafts carry their riders over the top.</summary>
        public Stage BigWheel(float radius = 4.5f, int rafts = 3, float speed = 24, float gap = 1)
        {
            var site = stage.Open(gap);
            var hub = new Vector3(0, 0, radius + GondolaSize / 2);
            // Moves hub and spokes to the right, 0.3 m past the edge of the rafts, so that they
            // turn beside the riders and not through them.
            var beside = new Vector3(GondolaSize / 2 + 0.3f, -0.3f, 0);
            site.Draw(hub + beside, m => site.Theme.Hub(m, 0.7f, 0.8f), new(0, 0, -90));
            AddWheel(site, hub, Vector3.Right, radius, rafts, speed, spokesAt: beside);
            // The hub is level with the floor, so the wheel reaches as far below the course as
            // above it, and both need to be kept free.
            site.Reserve(hub + Vector3.Down * radius, hub + Vector3.Up * radius, radius);
            site.RideTo(hub + Vector3.Forward * radius);
            return site.End(radius * 2 + GondolaSize);
        }

        /// <summary>Beams on ropes that swing from side to side.</summary>
        public Stage Swings(
            int count,
            float angle = 16,
            float speed = 14,
            float stagger = 0.5f,
            float width = 2.6f,
            float length = 3,
            float gap = 1.2f
        )
        {
            var site = stage.Open();
            var ropes = site.Model(
                width,
                m =>
                {
                    using (m.Mirror())
                        site.Theme.Rope(m, new(width / 4, 0, 0), new(width / 2, -SwingRope, 0), 0.05f);
                }
            );
            // How far a beam goes to one side: 8 * sin 16°, or about 2.2 m. Gantry and reserved
            // space are both sized from it, so they follow a change of angle.
            var sway = Vector3.Right * SwingRope * MathF.Sin(angle * Maths.DegreesToRadians);
            for (var i = 0; i < count; i++)
            {
                var rest = Row.Place(i, length, gap);
                // Starts 1 m below the beam and is 1 m higher than the rope is long, so its top is
                // level with the pivot.
                site.Draw(rest + Vector3.Down, m => site.Theme.Gantry(m, width + 2 * sway.X + 1.5f, SwingRope + 1));
                var pivot = site.Part(rest + Vector3.Up * SwingRope, ropes);
                // The raft is a child of the pivot, one rope's length down, so it swings and tilts
                // with the ropes. At rest its top is exactly at the place in the row.
                site.Board(site.Raft(Vector3.Down * SwingRope, width, length, pivot), width, length);
                site.Swing(pivot, Vector3.Forward, angle, speed, -i * stagger);
                site.Reserve(rest - sway, rest + sway, width / 2);
            }
            return site.End(count * (length + gap));
        }
    }

    /// <summary>A disc that turns on the spot, with the route on to it.</summary>
    public static void AddDisc(this Site site, Vector3 middle, float radius, float speed)
    {
        var color = site.NextColor();
        var disc = site.Part(middle, site.Model((radius, color), m => site.Theme.Disc(m, radius, color)));
        site.Spin(disc.With(Site.RoundSlab(radius)), Vector3.Up, speed);
        // A disc keeps its outline as it turns, so the route steps on to it by the same call as on
        // to a pillar that stands still.
        site.OntoRound(middle, radius);
    }

    /// <summary>Sets a wheel turning with rafts on its rim. The route boards the raft that starts nearest.</summary>
    public static void AddGondolas(
        this Site site,
        SceneObject wheel,
        Vector3 axis,
        float radius,
        int rafts,
        float speed
    )
    {
        // Hang gets the same axis and speed as the wheel, and the two must agree for the rafts to
        // stay level while the wheel carries them round.
        site.Whirl(wheel, axis, speed);
        for (var i = 0; i < rafts; i++)
        {
            var raft = site.Raft(OnRim(axis, radius, i, rafts), GondolaSize, GondolaSize, wheel);
            site.Hang(raft, axis, speed);
            // Raft 0 starts at the near point of the rim, so the route boards that one. On a wheel
            // that isn't level the others pass above and below the route, and are marked to be
            // avoided.
            if (i == 0)
                site.Board(raft, GondolaSize, GondolaSize);
            else if (axis != Vector3.Up)
                site.Avoid(raft.Get<Collider>());
        }
    }

    /// <summary>
    /// Starts from the point nearest the runner and turns it about the axis. With 3 rafts the
    /// angles are 0, 120 and 240 degrees; about Vector3.Right the second is over the hub and the
    /// third under it. The axis must not lie along the course, or the turn would leave every raft
    /// on one point.
    /// </summary>
    static Vector3 OnRim(Vector3 axis, float radius, int index, int count) =>
        Quaternion.Around(axis, 360f * index / count).Turn(-Vector3.Forward * radius);

    static void AddWheel(Site site, Vector3 hub, Vector3 axis, float radius, int rafts, float speed, Vector3 spokesAt)
    {
        Vector3 Rim(int i) => OnRim(axis, radius, i, rafts);
        void DrawSpokes(MeshBuilder m)
        {
            for (var i = 0; i < rafts; i++)
            {
                // For each raft this draws a spoke from the hub, a link from the spoke's end to
                // just under the raft, and a brace to the next spoke at 0.7 of the radius. After
                // the last raft, Rim(i + 1) has gone a full turn and closes the ring.
                site.Theme.Rope(m, spokesAt, Rim(i) + spokesAt, 0.14f);
                site.Theme.Rope(m, Rim(i) + spokesAt, Rim(i) + Vector3.Down * 0.3f, 0.14f);
                site.Theme.Rope(m, Rim(i) * 0.7f + spokesAt, Rim(i + 1) * 0.7f + spokesAt, 0.08f);
            }
        }

        // The key leaves out spokesAt, which works because either caller has an axis of its own
        // with one fixed offset. A second offset for the same axis would have to join the key.
        site.AddGondolas(site.Part(hub, site.Model((axis, radius, rafts), DrawSpokes)), axis, radius, rafts, speed);
    }
}
