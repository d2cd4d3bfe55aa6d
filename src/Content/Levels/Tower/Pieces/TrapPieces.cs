/*
 * Builds three hazards on a Stage: a round floor swept by a turning lamp, gates that drop on a
 * walkway, and rams that push across it. Each method opens a site, lays the floor, adds the fixed
 * and moving parts, sets the movement and returns site.End with the length used. Beams and gates
 * carry trigger colliders registered as deadly, whereas rams carry a solid one that shoves.
 * Colliders hang on the moving part, so they travel with what is seen.
 */
namespace PebbleDash.Content;

/// <summary>What the prison sets against runners: searchlights, portcullises and rams.</summary>
static partial class TrapPieces
{
    // The lamp is above the camera, and the mast too thin to hide a runner.
    const float MastHeight = 5.6f;
    /// <summary>
    /// A little more than the drawn shaft, which is 0.15 at its foot and narrows upwards.
    /// </summary>
    const float MastRadius = 0.2f;
    const float SpotRadius = 1.25f;
    const float GateWidth = 3;
    const float GateHeight = 2.4f;
    const float GateLift = 2.9f;
    const float LedgeWidth = 3;

    static readonly Color Alarm = Color.Hex(0xff2e44);

    extension(Stage stage)
    {
        /// <summary>A round floor under a turning lamp, whose red beams kill.</summary>
        public Stage Searchlight(float radius, float speed, int beams = 1)
        {
            var site = stage.Open(gap: 1.2f);
            var middle = new Vector3(0, 0, radius);
            site.Stone(middle, radius);
            site.Draw(middle, DrawMast);
            site.Solid(new CylinderCollider(MastRadius, MastHeight), middle with { Y = MastHeight / 2 });

            // Measured from the lamp, so -MastHeight is the floor. The spot's outer edge stays 0.8
            // inside the rim: with radius 5 its centre is 2.95 from the mast and its edge 4.2.
            var spot = new Vector3(0, -MastHeight, radius - SpotRadius - 0.8f);
            var head = site.Part(
                middle with
                {
                    Y = MastHeight,
                },
                site.Model((spot, beams), m => m.Radially(beams, () => DrawLamp(m, spot)))
            );
            // A model of its own because the beams need the transparent material. Hung under head,
            // it turns with the lamp.
            var glare = site.Model((spot, beams), m => m.Radially(beams, () => DrawBeam(m, spot)));
            head.Add("Glare")
                .With(
                    new MeshRenderer(glare, Material.Transparent)
                    {
                        CastsShadow = false,
                        DrawDistance = Site.PartDrawDistance,
                    }
                );
            for (var i = 0; i < beams; i++)
            {
                // Must give the same angles as Radially does for the drawn beams: 0, 120 and 240
                // degrees for three.
                var lit = Quaternion.FromYaw(360f * i / beams).Turn(spot);
                // Two spheres stand in for the slanted cone, at 94% and 65% of the way from lamp
                // to floor. Their radii, about 0.94 and 0.69, are less than that of the drawn
                // spot, so touching the edge of the light doesn't kill.
                site.Deadly(new SphereCollider(SpotRadius * 0.75f) { IsTrigger = true }, lit * 0.94f, head);
                site.Deadly(new SphereCollider(SpotRadius * 0.55f) { IsTrigger = true }, lit * 0.65f, head);
            }
            site.Whirl(head, Vector3.Up, speed);
            // Leads the way round the side of the mast, which is solid and stands in the middle of
            // the floor.
            site.WalkTo(middle with { X = -spot.Z });
            return site.End(radius * 2);
        }

        /// <summary>Killing gates that drop on to a walkway and are wound up again, one after the other.</summary>
        public Stage Portcullises(int count, float speed = 3, float stop = 1.3f, float spacing = 4, float gap = 0)
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, spacing, GateWidth);
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                site.Draw(foot, DrawGateposts);
                var gate = site.Part(foot, site.Model(0, DrawGate));
                var bars = new BoxCollider(new(GateWidth, GateHeight, 0.16f)) { IsTrigger = true };
                // Raised by half its height because the gate's origin is at its foot.
                site.Deadly(bars, Vector3.Up * GateHeight / 2, gate);
                site.Shuttle(gate, Vector3.Up * GateLift, speed, stop, phase: -i * 0.2f);
            }
            return site.End(length);
        }

        /// <summary>Beams that shoot out of the wall and shove runners off a walkway.</summary>
        public Stage Rams(int count, float spacing = 4)
        {
            var site = stage.Open();
            var length = site.WalkwayFor(count, spacing, LedgeWidth);
            // The extra 2 keeps the back end hidden: even at full stroke it is still 0.5 behind
            // the wall's face.
            var size = new Vector3(TowerPlan.WallDistance + 2, 1.5f, 1.5f);
            for (var i = 0; i < count; i++)
            {
                var middle = Row.Spread(i, count, length) with { Y = size.Y / 2 + 0.1f };
                site.Draw(middle, m => LiftPieces.DrawSlot(m, size.Z, size.Y));
                // The head waits 0.6 outside the walkway, at x = -2.1. The stroke of 3.6 takes it
                // to x = 1.5, exactly the far edge, so no one can stand beyond its reach.
                var ram = site.Part(
                    middle with
                    {
                        X = -LedgeWidth / 2 - 0.6f - size.X / 2,
                    },
                    site.Model(size, m => DrawRam(m, size))
                );
                site.Reserve(middle, middle + Vector3.Up * size.Y / 2, size.Z / 2);
                site.Avoid(ram.Attach(new BoxCollider(size)));
                site.Shuttle(ram, Vector3.Right * (LedgeWidth + 0.6f), speed: 3.2f, stop: 1, phase: -i * 0.25f);
            }
            return site.End(length);
        }
    }
}
