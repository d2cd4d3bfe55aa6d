/*
 * Adds two turning obstacles to the chain of calls that describes a stage. Each opens a Site,
 * gives it models, colliders, motion and points for the way, then closes it with End, which takes
 * the length used and returns the Stage. Colliders hang on the part that turns, so they move with
 * its model. The Draw methods only shape what is seen; a change of size there has to be matched in
 * the colliders.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>The obstacles that only Candy Land has.</summary>
static class CandyPieces
{
    /// <summary>
    /// The ring's middle line. With the width of 2.1 the ring reaches from 1.25, the edge of the
    /// hole, out to 3.35.
    /// </summary>
    const float RingRadius = 2.3f;
    const float RingWidth = 2.1f;
    const int RingSlabs = 12;
    const float CaneRadius = 0.22f;
    const float CaneHeight = 0.45f;

    extension(Stage stage)
    {
        /// <summary>
        /// Doughnuts that turn, each against the one before. The way leads round the hole, with the turn.
        /// </summary>
        public Stage Doughnuts(int count, float speed = 30, float gap = 1.1f, float rise = 0)
        {
            const float Outer = RingRadius + RingWidth / 2;
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                // Only odd doughnuts call NextColor, so the even ones do not use up a colour of
                // the sequence.
                var (middle, color, turn) = (
                    Row.Place(i, Outer * 2, gap, rise),
                    i % 2 == 0 ? Strawberry : site.NextColor(),
                    speed * Row.Alternate(i)
                );
                var ring = site.Part(middle, site.Model(color, m => DrawRing(m, color)));
                // Twelve flat slabs stand in for the ring and leave its hole open. Each is about
                // 1.75 long, a twelfth of the outer edge, while their centres lie about 1.2 apart,
                // so neighbours overlap. The cast matters: whole-number division would put every
                // slab at share 0.
                for (var slab = 0; slab < RingSlabs; slab++)
                    site.Solid(
                        Site.Slab(Outer * MathF.Tau / RingSlabs, RingWidth),
                        Circle.AtShare((float)slab / RingSlabs, RingRadius),
                        ring,
                        new(0, 360f * slab / RingSlabs, 0)
                    );
                site.Spin(ring, Vector3.Up, turn);
                site.OntoRound(middle, Outer);
                // The sign of the turn picks the side: a positive turn gives shares -0.36, -0.25
                // and -0.14, a negative one the same without the minus. At speed 0 all three
                // points would fall together at share 0.
                foreach (var share in (float[])[0.36f, 0.25f, 0.14f])
                    site.WalkTo(middle + Circle.AtShare(-MathF.Sign(turn) * share, RingRadius));
            }
            // Gap and rise are counted per doughnut here, as Open was given neither: two with a
            // gap of 1.1 take 2 * (6.7 + 1.1) = 15.6.
            return site.End(count * (Outer * 2 + gap), count * rise);
        }

        /// <summary>A great lollipop that turns one way under a killing cane that turns the other.</summary>
        public Stage Mixer(
            float radius = 4.2f,
            float speed = 20,
            float caneSpeed = 50,
            float gap = 1.1f,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var (middle, reach) = (new Vector3(0, 0, radius), radius - 0.2f);
            site.AddDisc(middle, radius, -speed);

            var cane = site.Part(
                middle with
                {
                    Y = CaneHeight,
                },
                site.Model(reach, m => DrawCane(m, site.Theme.Danger, reach))
            );
            // The capsule is turned by 90 degrees to lie along X and moved out by half its length,
            // so it spans from the hub to the reach. As a trigger it reports a touch without
            // pushing.
            site.Deadly(
                new CapsuleCollider(CaneRadius, reach) { IsTrigger = true },
                Vector3.Right * reach / 2,
                cane,
                new(0, 0, 90)
            );
            site.Whirl(cane, Vector3.Up, caneSpeed);
            // At the default radius the way passes 1.89 to one side of the hub, and a cane that
            // turns the other way moves it across.
            site.WalkTo(middle with { X = -MathF.Sign(caneSpeed) * radius * 0.45f });
            return site.End(radius * 2);
        }
    }

    static void DrawRing(MeshBuilder m, Color icing)
    {
        const float Half = RingWidth / 2;
        m.Torus(Biscuit, RingRadius, Half + 0.12f).Scaled(1, 0.6f, 1).At(0, -0.75f, 0).Detail(1.2f);
        // The profile runs over the ring from radius 3.45 to 1.15. Capping the sine at 1 flattens
        // the arch: the top stays at 0 and the rims hang down to -0.55.
        m.Lathe(
            Glazed(icing),
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => float.SinCosPi(i / 8f))
                    .Select(t => (RingRadius + t.CosPi * (Half + 0.1f), 0.55f * (MathF.Min(1, t.SinPi * 1.4f) - 1))),
            ]
        );
        m.Sprinkles(70, RingRadius - 0.7f, RingRadius + 0.7f, 0.36f);
    }

    static void DrawCane(MeshBuilder m, Paint paint, float reach)
    {
        // Starts at the hub, where the part turns, and stops one cane radius short of the reach to
        // leave room for the thickness of the tip.
        m.Limb(paint, default, Vector3.Right * (reach - CaneRadius), CaneRadius);
        m.Tube(
            paint,
            Outlines.Curve(6, default, new(0, 0.9f, 0), new(0, 1.5f, 0), new(0.8f, 1.5f, 0), new(0.7f, 0.7f, 0)),
            CaneRadius
        );
        m.Sphere(paint, 0.36f).Detail(0.8f);
    }
}
