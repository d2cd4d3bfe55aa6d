/*
 * Builds the stretches of a course where a touch kills: moving and blinking beams, flows to leap
 * across and falling rocks. A stage method opens a site, puts down its floors, places its dangers
 * and closes with End, which is told the length used up. Places are measured from the start of the
 * site, with z along the course and y at 0 on top of the floor. AddEmitters, AddRock and AddFlow
 * work on a site that is already open and leave the closing to their caller.
 */
namespace PebbleDash.Content;

/// <summary>Lasers, flows and falling rocks.</summary>
public static class GlowingPieces
{
    const float LaserThickness = 0.12f;
    const float LaserLow = 0.3f;
    /// <summary>
    /// Sets the top of a beam's stroke, the height of a gate's fence and, with 0.3 m more, the
    /// height of the emitters, so these change together.
    /// </summary>
    const float LaserHigh = 3.4f;
    const int GateBeams = 5;
    const float FlowDepth = 0.35f;
    const float RockRadius = 1.1f;
    const float RockHeight = 8;

    static readonly Color RockWarning = Color.Hex(0xff3b4a, 0.55f);

    extension(Stage stage)
    {
        /// <summary>Beams that rise and sink across a walkway: run under, or jump over.</summary>
        public Stage Lasers(
            int count,
            float speed = 2,
            float stagger = 0.3f,
            float spacing = 4,
            float width = 3,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            for (var i = 0; i < count; i++)
            {
                // Spread leaves the same distance before the first beam, between beams and after
                // the last: 3 beams on 16 m stand at 4, 8 and 12.
                var foot = AddEmitters(site, Row.Spread(i, count, length), width);
                var beam = site.Part(foot with { Y = LaserLow }, site.Model(width, m => site.Theme.Laser(m, width)));
                // As a trigger the collider reports a touch without blocking, so the beam passes
                // through a runner and does not push.
                site.Deadly(new BoxCollider(new(width, LaserThickness, LaserThickness)) { IsTrigger = true }, on: beam);
                // The beam starts at LaserLow and travels 3.1 m up to LaserHigh. The phase is a
                // share of a cycle, and its minus sign makes later beams lag.
                site.Shuttle(beam, Vector3.Up * (LaserHigh - LaserLow), speed, stop: 0.6f, phase: -i * stagger);
            }
            return site.End(length);
        }

        /// <summary>Fences of beams, too high to jump, that are on for 3 s and off for 3 s.</summary>
        public Stage LaserGates(
            int count,
            float stagger = 0.2f,
            float spacing = 4,
            float width = 3,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            var look = site.Model(
                width,
                m =>
                {
                    // The beams stand at 0.3, 1.075, 1.85, 2.625 and 3.4 m. Half of LaserHigh is
                    // taken off because the model's origin is the middle of the fence, not its
                    // foot. The 1f keeps the division from being done in whole numbers.
                    for (var i = 0; i < GateBeams; i++)
                        using (m.At(0, float.Lerp(LaserLow, LaserHigh, i / (GateBeams - 1f)) - LaserHigh / 2, 0))
                            site.Theme.Laser(m, width);
                }
            );
            for (var i = 0; i < count; i++)
            {
                var foot = AddEmitters(site, Row.Spread(i, count, length), width);
                var fence = new BoxCollider(new(width, LaserHigh, LaserThickness)) { IsTrigger = true };
                // With its middle at half its height, the fence reaches from the floor to
                // LaserHigh and closes the spaces between the drawn beams too.
                site.Blinker(fence, foot with { Y = LaserHigh / 2 }, look, -i * stagger);
            }
            return site.End(length);
        }

        /// <summary>Banks with killing streams between them, each <c>across</c> metres wide.</summary>
        public Stage Streams(
            int count,
            float across = 1.8f,
            float bank = 2.6f,
            float width = 4,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            // There is one bank more than there are streams, so the piece begins and ends on firm
            // ground. Two streams by default take 2 * 4.4 + 2.6 = 11.4 m.
            var length = count * (bank + across) + bank;
            // The flow runs from the middle of the first bank to the middle of the last, here from
            // 1.3 to 10.1 m, so its ends are hidden under the banks.
            site.AddFlow(width + 1.2f, length - bank, length / 2);
            for (var i = 0; i <= count; i++)
                site.Pad(new(0, 0, i * (bank + across) + bank / 2), width, bank);
            return site.End(length);
        }

        /// <summary>Stepping stones in a pool that kills.</summary>
        public Stage Pool(int stones, float swing = 1.2f, float radius = 1.1f, float gap = 1.3f)
        {
            var site = stage.Open();
            var length = stones * (radius * 2 + gap);
            // The pool reaches 1 m past the outer edge of the stones on either side. Lengthwise it
            // starts at 0 and ends 0.6 m beyond the site, since its middle is moved on by half of
            // the extra length.
            site.AddFlow((MathF.Abs(swing) + radius + 1) * 2, length + 0.6f, length / 2 + 0.3f);
            for (var i = 0; i < stones; i++)
                site.Stone(Row.Place(i, radius * 2, gap, 0, Row.Alternate(i) * swing), radius);
            return site.End(length);
        }

        /// <summary>Killing rocks that drop on to a walkway and rise again, each over its mark.</summary>
        public Stage Rocks(
            int count,
            float seconds = 1.4f,
            float stagger = 0.3f,
            float spacing = 4.5f,
            float width = 3,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            for (var i = 0; i < count; i++)
                site.AddRock(Row.Spread(i, count, length), seconds, i * stagger);
            return site.End(length);
        }
    }

    /// <summary>
    /// A rock that takes <paramref name="seconds"/> to drop on to a point, a share of its cycle late.
    /// </summary>
    public static void AddRock(this Site site, Vector3 foot, float seconds, float lag)
    {
        var rock = site.Part(foot + Vector3.Up * RockHeight, site.Model(0, m => site.Theme.Rock(m, RockRadius)));
        site.Deadly(new SphereCollider(RockRadius) { IsTrigger = true }, on: rock);
        // A cycle is a drop and a rise, so it lasts twice the given seconds. Only the fraction of
        // the lag counts: a lag of 1.2 with 1.4 s gives 0.2 * 2.8 = 0.56 s.
        var delay = Maths.Wrap(lag, 1) * seconds * 2;
        // The move and the cycle must get the same delay, or the rock would fall out of step with
        // its period. The target is 0.9 of the radius above the foot, so at its lowest the rock
        // sinks 0.11 m into the floor.
        rock.With(
            new AeroliteMove
            {
                duration = seconds,
                targetY = foot.Y + RockRadius * 0.9f,
                ease = Ease.InQuad,
                projector = rock.Attach(new GroundMark(RockWarning) { Ringed = true, Ground = Character.Scenery }),
                Delay = delay,
            },
            new Cycle(seconds * 2, delay)
        );
    }

    /// <summary>
    /// Draws a post just outside either edge of the walkway, with no collider. It returns the
    /// middle unchanged, so that a caller can place posts and beam from one expression.
    /// </summary>
    static Vector3 AddEmitters(Site site, Vector3 middle, float width)
    {
        foreach (var x in Maths.Signs)
            site.Draw(middle with { X = x * (width / 2 + 0.1f) }, m => site.Theme.Emitter(m, LaserHigh + 0.3f));
        return middle;
    }

    /// <summary>A tub of the theme's flow, just below the floors.</summary>
    public static void AddFlow(this Site site, float width, float length, float middle)
    {
        var surface = new Vector3(0, -FlowDepth, middle);
        site.Draw(surface, m => site.Theme.Basin(m, width, length));
        site.Frame.Add(Flows.Surface(MeshBuilder.Make(m => m.Quad(site.Theme.Flow, width, length)), surface));
        // The killing slab lies 0.1 m below the visible surface, so a runner dips into the flow
        // before touching it. Its name, not a trigger, marks it as deadly.
        site.Solid(Site.Slab(width, length), surface with { Y = -FlowDepth - 0.1f }).Name = Contacts.Kill;
    }
}
