/*
 * Adds pieces to Stage for crossing water: turtles, drifting logs, a spout and a whirlpool. A
 * piece opens a site, adds models, colliders and motions to it, and uses Board and RideTo to
 * describe the ride where it needs one. It then returns End with its length, so that the chain can
 * go on; Driftwood instead hands over to Logs. After Afloat, height 0 of the site is where things
 * float and the water lies at -Freeboard. Afloat and Ashore build nothing and only set the height
 * of the next piece.
 */
using static PebbleDash.Content.Seaside;
using static PebbleDash.Content.ShoreLife;

namespace PebbleDash.Content;

/// <summary>What floats, drifts and swims between the islands.</summary>
static class AfloatPieces
{
    const float TurtleRadius = 1.45f;
    const float TurtleDive = 1.5f;
    const float CaveDistance = 11;
    const float LogLength = 4;
    const float LogWidth = 1.9f;
    const float JettyLength = 4.6f;
    const float JettyHeight = 0.1f;
    const float SpoutSize = 3;

    /// <summary>
    /// The pattern size is read again in AddCurrent to work out how fast the arrows scroll, so the
    /// two stay in step.
    /// </summary>
    static readonly Paint Current = Finishes.Glowing(0x37c3e6, 0.3f).Patterned(Pattern.Chevrons, 0x8fecf4, 2.6f);

    extension(Stage stage)
    {
        /// <summary>The next piece floats.</summary>
        public Stage Afloat() => stage.AtHeight(Seaside.Level + Freeboard);

        /// <summary>The next piece is as high as a beach.</summary>
        public Stage Ashore() => stage.AtHeight(0);

        /// <summary>Turtles that dive one after the other, and take down whoever is still on them.</summary>
        public Stage Turtles(int count, float gap = 1.5f, float swing = 0)
        {
            var site = stage.Afloat().Open();
            var look = site.Model(0, m => SeaLife.Turtle(m, TurtleRadius));
            for (var i = 0; i < count; i++)
            {
                // Turtles stand one after the other, shifted by swing to alternate sides; with a
                // swing of 0 they form a straight row.
                var place = Row.Place(i, TurtleRadius * 2, gap, 0, Row.Alternate(i) * swing);
                var turtle = site.Part(place, look).With(Site.RoundSlab(TurtleRadius));
                site.Board(turtle, TurtleRadius * 1.5f, TurtleRadius * 1.8f);
                // Each turtle dives 1.05 seconds after the one before, so the third is 2.1 seconds
                // behind the first and the dive runs along the row.
                site.Dip(turtle, Vector3.Down * TurtleDive, speed: 1.3f, stop: 1.3f, secondsLate: i * 1.05f);
                // Shadow and ripples belong to the site and not to the turtle, so they stay on the
                // water when it dives.
                var water = place with { Y = -Freeboard };
                site.Draw(water, m => IslandWaters.Shadow(m, TurtleRadius));
                site.Frame.Add(IslandWaters.Ripples(water, TurtleRadius));
            }
            var length = count * (TurtleRadius * 2 + gap);
            // A trigger under the whole row catches riders who go down with a turtle. Its top lies
            // FallNet.Wading below the water, so contact with the surface alone does not set it
            // off. Two turtles at the default gap need 2 * (2.9 + 1.5) = 8.8 of length.
            var deep = new BoxCollider(new(TurtleRadius * 4, 1, length)) { IsTrigger = true };
            site.Deadly(deep, new(0, -Freeboard - FallNet.Wading - deep.Size.Y / 2, length / 2));
            return site.End(length);
        }

        /// <summary>Lanes of logs that drift across the course, out of one sea cave and into another.</summary>
        public Stage Driftwood(int lanes, float speed, float gap = 1.4f)
        {
            var site = stage.Afloat().Open();
            for (var lane = 0; lane < lanes; lane++)
            {
                var middle = Row.Place(lane, LogWidth, gap) with { Y = -Freeboard };
                // The yaw changes sign from lane to lane, so the arrows of neighbouring lanes
                // point opposite ways. Each current runs the 22 from cave to cave.
                AddCurrent(site, middle, CaveDistance * 2, speed, yaw: 90 * Row.Alternate(lane));
                foreach (var side in Maths.Signs)
                {
                    var mouth = middle with { X = side * CaveDistance };
                    // A cave is drawn open towards +z, and the turn by -90 * side points that
                    // opening at the course from either side. Adding side to the seed gives the
                    // two caves of a lane different rocks.
                    site.Draw(mouth, m => DrawCave(m, CoastOf(site), lane + side), new(0, -90 * side, 0));
                    // The box spans 0.1 to 2.5, so its underside is just above the level at which
                    // things float.
                    site.Solid(new BoxCollider(new(5, 2.4f, LogWidth + gap)), mouth with { Y = 1.3f });
                }
            }
            // This site holds only the currents and caves. The logs and the length of the piece
            // come from Logs, which must get the same lanes, speed and gap to match them.
            return stage.Logs(lanes, speed, gap);
        }

        /// <summary>Logs that drift along the course, from under one jetty to under the next.</summary>
        public Stage LogRun(float distance, float speed = 2.8f)
        {
            const int Logs = 2;
            var site = stage.AtHeight(JettyHeight).Open(gap: 1.5f);
            // The logs start under the middle of the first jetty and end under the middle of the
            // second, so they appear and vanish out of sight. Heights in this site count from the
            // jetty, so JettyHeight is taken off the water level.
            var source = new Vector3(0, Seaside.Level + Freeboard - JettyHeight, JettyLength / 2);
            var way = Vector3.Forward * (distance + JettyLength);
            var look = site.Model(
                0,
                m =>
                {
                    // The theme draws the log along x; the quarter turn lays it along the course,
                    // as the slab collider below expects.
                    using (m.At(0, 0, 0, 90))
                        site.Theme.Log(m, LogLength, LogWidth);
                }
            );
            AddCurrent(site, source + way / 2 + Vector3.Down * Freeboard, way.Z, speed, yaw: 0);
            site.Pad(source with { Y = 0 }, 3.2f, JettyLength);
            for (var i = 0; i < Logs; i++)
            {
                var log = site.Part(source, look).With(Site.Slab(LogWidth, LogLength));
                // The cast keeps the fraction: the logs start at 0 and 0.5 of the way. For a
                // distance of 12 the way is 16.6, so they stay 8.3 apart.
                site.Stream(log, way, speed, (float)i / Logs);
                // Boarding is described once, for the first log. It is at z = 4.6 + 2 + 0.4 = 7,
                // with its rear end 0.4 past the jetty.
                if (i == 0)
                    site.Board(log, LogWidth, LogLength, source with { Z = JettyLength + LogLength / 2 + 0.4f });
            }
            // For a distance of 12 this is 13.2. The front of the log is then at 15.2, still 1.4
            // short of the second jetty at 16.6.
            site.RideTo(source with { Z = JettyLength + distance - LogLength / 2 - 1.4f });
            site.Pad((source + way) with { Y = 0 }, 3.2f, JettyLength);
            return site.End(distance + JettyLength * 2);
        }

        /// <summary>A raft that rides up and down on a whale's spout.</summary>
        public Stage Spout(float height)
        {
            var site = stage.Open(gap: 1.4f);
            var berth = new Vector3(0, 0, SpoutSize / 2);
            var raft = site.Raft(berth, SpoutSize, SpoutSize);
            // The spout is added to the raft and travels with it, while the whale is added to the
            // site and stays in the sea.
            raft.Add(IslandWaters.Spout(height + 1));
            // Seaside.Level is a height in the world, so the height of the site is taken off to
            // get the local one.
            site.Frame.Add(Wildlife.Whale.Build(berth with { Y = Seaside.Level - site.Frame.Position.Y }, yaw: 120));
            site.Board(raft, SpoutSize, SpoutSize);
            site.Shuttle(raft, Vector3.Up * height, speed: 3.5f, stop: 1.3f);
            site.RideTo(berth with { Y = height });
            // Passing the height makes the next piece start from the top of the ride.
            return site.End(SpoutSize, height);
        }

        /// <summary>Rafts that are carried round a whirlpool.</summary>
        public Stage Whirlpool()
        {
            const float Radius = 4.5f;
            // Includes half a raft, so that the length of the piece covers the rafts at the ends
            // of their circle.
            const float Reach = Radius + TurningPieces.GondolaSize / 2;
            var site = stage.Afloat().Open(gap: 1.2f);
            var eye = new Vector3(0, 0, Reach);
            var swirl = site.Part(eye, site.Model(0, m => IslandWaters.Swirl(m, Reach)));
            // The rafts hang on the swirl and are carried by it, so water and rafts turn as one.
            site.AddGondolas(swirl, Vector3.Up, Radius, rafts: 4, speed: 36);
            site.Reserve(eye, eye, Reach);
            site.RideTo(eye + Vector3.Forward * Radius);
            return site.End(Reach * 2);
        }
    }

    /// <summary>
    /// Throws if the theme is not an IslandTheme.
    /// </summary>
    static Coast CoastOf(Site site) => ((IslandTheme)site.Theme).Coast;

    /// <summary>Arrows on the water, which show the way and the speed of what drifts there.</summary>
    static void AddCurrent(Site site, Vector3 middle, float length, float speed, float yaw)
    {
        var look = site.Model(length, m => m.Quad(Current, LogWidth + 0.4f, length));
        // Divides speed by pattern size to get repeats per second, so that the arrows move as fast
        // as the logs: at 2.8 they pass about 1.08 repeats of 2.6.
        var flow = new Motion { Flow = new(0, -speed / Current.PatternSize) };
        // Just above the water, to keep the two flat surfaces from flickering.
        var lane = site.Frame.Add("Current", middle + Vector3.Up * 0.025f);
        lane.LocalEuler = new(0, yaw, 0);
        lane.Attach(
            new MeshRenderer(look)
            {
                Motion = flow,
                CastsShadow = false,
                DrawDistance = Site.PartDrawDistance,
            }
        );
    }

    /// <summary>Open towards +z, and deep enough to hide a log.</summary>
    static void DrawCave(MeshBuilder m, Coast coast, int seed)
    {
        Boulder(m, coast, new(0, 0.5f, -0.5f), 2.5f, seed + 3, height: 1.05f);
        m.Torus(coast.Rock.Darker(0.08f), 1.45f, 0.5f)
            .Sides(9)
            .Turned(90, 0, 0)
            .At(0, 0.1f, 2.1f)
            .Scaled(1, 1.6f, 1)
            .Faceted()
            .Fade(coast.WetRock)
            .Detail(0.5f);
        // A dark plug inside the ring of rock passes for the depth of the cave. It reaches from z
        // = 1 to 2.4, in front of the boulder, and hides logs that enter it.
        m.Cylinder(0x1d2f5c, 1.3f, 1.4f).Sides(9).Turned(90, 0, 0).At(0, 0.1f, 1.7f);
        Fern(m, new(0, 2.6f, 0), 1.5f);
        Foam(m, new(0, 0, -0.3f), 2.8f);
    }
}
