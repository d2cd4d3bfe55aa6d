/*
 * Builds floors on which moving things kill runners or push them off. A stage method opens a site,
 * lays a floor, puts moving parts on it and closes the site with the length used up. A part is
 * drawn and given its collider at rest, then handed to Whirl, Swing, Shuttle or Drifter, which
 * moves the two together. Besides the dangers, the methods tell the site where the route should
 * walk, what it should avoid and which space the moving parts need. AddBar gives the sweeper and
 * the blades the same kind of killing collider.
 */
namespace PebbleDash.Content;

/// <summary>Floors with things that sweep, swing, shove or roll across them.</summary>
public static class SweepingPieces
{
    const float BarRadius = 0.22f;
    const float BarHeight = 0.45f;
    const float HubRadius = 0.5f;
    const float HubHeight = 1;
    const float PendulumRope = 6;
    const float PendulumAngle = 42;
    const float WeightRadius = 0.85f;
    const float BladeHub = 3.4f;
    const float BarrelRadius = 0.45f;

    extension(Stage stage)
    {
        /// <summary>A round floor with a killing bar at knee height, of one arm or of two.</summary>
        public Stage Sweeper(float radius = 4, float speed = 60, int arms = 2, float gap = 1.2f, float rise = 0)
        {
            var site = stage.Open(gap, rise);
            var middle = new Vector3(0, 0, radius);
            site.Stone(middle, radius);
            site.Draw(middle, m => site.Theme.Hub(m, HubRadius, HubHeight));
            site.Solid(new CylinderCollider(HubRadius, HubHeight), middle with { Y = HubHeight / 2 });

            // With two arms the bar is centred on the hub and 7.8 m long for a radius of 4. With
            // one arm it is 3.9 m long and moved out by half of that, so its inner end stays at
            // the hub.
            var length = (radius - 0.1f) * arms;
            var offset = Vector3.Right * (arms == 1 ? length / 2 : 0);
            // The bar hangs from a pivot of its own because it must turn about the hub, and a bar
            // with one arm has its middle elsewhere. At this height and radius it fills the space
            // from 0.23 to 0.67 m above the floor.
            var pivot = site.Frame.Add("Pivot", middle with { Y = BarHeight });
            AddBar(
                site,
                site.Part(offset, site.Model(length, m => site.Theme.Bar(m, BarRadius, length)), pivot),
                length
            );
            site.Whirl(pivot, Vector3.Up, speed);
            // Leads the route past the hub on the side where the bar moves along the course, with
            // the runner and not against. A positive speed makes that the left, 1.8 m out for a
            // radius of 4, and a negative one the right.
            site.WalkTo(middle with { X = -MathF.Sign(speed) * radius * 0.45f });
            return site.End(radius * 2);
        }

        /// <summary>Killing weights that swing across a walkway.</summary>
        public Stage Pendulums(
            int count,
            float speed = 50,
            float stagger = 0.3f,
            float spacing = 4.5f,
            float width = 2.6f,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            // The origin is the upper end of the rope, so turning the part swings rope and weight
            // as one. The collider below gets the same offset and must keep it if the rope's
            // length changes.
            var look = site.Model(
                0,
                m =>
                {
                    site.Theme.Rope(m, default, Vector3.Down * PendulumRope, 0.07f);
                    using (m.At(Vector3.Down * PendulumRope))
                        site.Theme.Weight(m, WeightRadius);
                }
            );
            // The pivot stands 7 m high, which leaves 0.15 m under the weight at its lowest. The
            // sway is the weight's reach to one side, about 6 * sin 42° = 4 m, and is a number of
            // its own: it must follow a change of rope or angle.
            var (height, sway) = (PendulumRope + WeightRadius + 0.15f, Vector3.Right * 4);
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                site.Draw(foot, m => site.Theme.Gantry(m, sway.X * 2 + 2.4f, height));
                var pivot = site.Part(foot with { Y = height }, look);
                site.Deadly(new SphereCollider(WeightRadius) { IsTrigger = true }, Vector3.Down * PendulumRope, pivot);
                site.Swing(pivot, Vector3.Forward, PendulumAngle, speed, -i * stagger);
                site.Reserve(foot - sway, foot + sway, 1);
            }
            return site.End(length);
        }

        /// <summary>Blocks that shove across a walkway, in turn from the left and from the right.</summary>
        public Stage Pushers(
            int count,
            float speed = 3,
            float stagger = 0.3f,
            float spacing = 4,
            float width = 3,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            var size = new Vector3(width, 1.8f, 1.7f);
            for (var i = 0; i < count; i++)
            {
                // The blocks slide 0.03 m above the floor, and their stands lie 0.02 m below it,
                // so that the faces never touch or share a plane. The color is taken once, to be
                // the same in the model's key and in its drawing.
                var (foot, color) = (Row.Spread(i, count, length) with { Y = 0.03f }, site.NextColor());
                // A block as wide as the walkway waits wholly beside it, 0.1 m clear of the edge,
                // and at full stroke covers its whole width. For a width of 3 the first goes from
                // x = -3.1 to 0.
                var stroke = Vector3.Right * (Row.Alternate(i) * (width + 0.1f));
                var block = site.Part(foot - stroke, site.Model((size, color), m => site.Theme.Pusher(m, size, color)));
                // This collider is solid and not deadly: it shoves runners. The route is told to
                // avoid it. Its center is raised by half the height because the block's origin is
                // at its foot.
                site.Avoid(block.Attach(new BoxCollider(size) { Center = Vector3.Up * size.Y / 2 }));
                site.Shuttle(block, stroke, speed, stop: 1, phase: -i * stagger);
                site.Draw((foot - stroke) with { Y = -0.02f }, m => site.Theme.Wall(m, width, 0.9f, size.Z + 0.3f));
                site.Solid(Site.Slab(width, size.Z + 0.3f), (foot - stroke) with { Y = -0.02f });
                site.Reserve(foot - stroke, foot - stroke, width / 2);
            }
            return site.End(length);
        }

        /// <summary>Upright killing blades that whirl across a walkway, each against the one before.</summary>
        public Stage Blades(
            int count,
            float speed = 55,
            float spacing = 5,
            float width = 2.6f,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, width);
            // Half the span is 0.15 m less than the height of the hub, so a blade that points
            // straight down just clears the floor.
            var span = (BladeHub - 0.15f) * 2;
            for (var i = 0; i < count; i++)
            {
                var foot = Row.Spread(i, count, length);
                // The gantry stands half a metre further along the course, out of the plane in
                // which the blade turns.
                site.Draw(foot + Vector3.Forward * 0.5f, m => site.Theme.Gantry(m, span + 1, BladeHub));
                var blade = site.Part(
                    foot with
                    {
                        Y = BladeHub,
                    },
                    site.Model(0, m => site.Theme.Bar(m, BarRadius, span))
                );
                AddBar(site, blade, span);
                site.Whirl(blade, Vector3.Forward, speed * Row.Alternate(i), i * 0.2f);
                site.Reserve(foot, foot, span / 2);
            }
            return site.End(length);
        }

        /// <summary>
        /// A walkway down which killing barrels come rolling, to be jumped one by one. Its ends are safe.
        /// </summary>
        public Stage Barrels(float length = 16, int count = 2, float speed = 3, float width = 3, float gap = 0)
        {
            // Barrels start and end this far from the ends of the walkway, so its length must be
            // more than 5.2 m for them to have a way to roll.
            const float SafeEnd = 2.6f;
            var site = stage.Open(gap);
            site.Walkway(width, length);
            var look = site.Model(width, m => site.Theme.Barrel(m, BarrelRadius, width));
            // Rolls without slipping: the spin is speed over radius, turned into degrees. At 3 m/s
            // that is about 382 degrees a second, negative because the barrels come towards the
            // runner.
            var roll = new Motion { Spin = -speed / BarrelRadius * Maths.RadiansToDegrees, SpinAxis = Vector3.Right };
            var start = new Vector3(0, BarrelRadius, length - SafeEnd);
            foreach (var z in (float[])[SafeEnd, start.Z])
            foreach (var x in Maths.Signs)
                site.Draw(new(x * (width / 2 + 0.2f), 0, z), m => site.Theme.Emitter(m, 1.2f));
            for (var i = 0; i < count; i++)
            {
                // The phases share the way out evenly. By default the way is 16 - 5.2 = 10.8 m, so
                // two barrels are 5.4 m, or 1.8 s, apart.
                var barrel = site.Drifter(
                    start,
                    look,
                    -Vector3.Forward * (length - 2 * SafeEnd),
                    speed,
                    (float)i / count,
                    roll
                );
                site.Deadly(
                    new CylinderCollider(BarrelRadius, width) { IsTrigger = true },
                    on: barrel,
                    euler: new(0, 0, 90)
                );
            }
            return site.End(length);
        }
    }

    /// <summary>
    /// A capsule stands upright by itself. The turn of 90 degrees about z lays it along x, the way
    /// the bars are drawn.
    /// </summary>
    static void AddBar(Site site, SceneObject bar, float length) =>
        site.Deadly(new CapsuleCollider(BarRadius, length) { IsTrigger = true }, on: bar, euler: new(0, 0, 90));
}
