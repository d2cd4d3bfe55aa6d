/*
 * Adds walkways with moving dangers to Stage. Each piece opens a site, lays a floor whose length
 * follows from the number of dangers, and spreads them along it with Row.Spread. Each danger gets
 * a trigger through Deadly and a motion with a phase that depends on its index, so that neighbours
 * are out of step. End then returns the length for the next piece in the chain.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>Walkways that are guarded by crabs, cannons and the kraken.</summary>
static class PerilPieces
{
    const float CrabWalk = 4;
    const float GunDeck = 4.4f;
    const float ShotRadius = 0.42f;
    const float ShotHeight = 0.65f;
    const float ShotRange = 14;
    const float Causeway = 2.6f;

    // Short enough to pass under the camera.
    const float TentacleRadius = 0.45f;
    const float TentacleLength = 3.9f;

    /// <summary>
    /// Goes to the renderer of the crab, while Shuttle moves the crab itself along with its
    /// trigger.
    /// </summary>
    static readonly Motion Scuttle = new() { Sway = 7, Period = 0.3f };

    extension(Stage stage)
    {
        /// <summary>Crabs that scuttle from side to side: pass behind them, or jump.</summary>
        public Stage Crabs(int count, float speed = 2, float spacing = 3.6f, float gap = 0)
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, spacing, CrabWalk);
            // Half of the crab's path, which stops 0.5 short of each edge. A crab starts at x =
            // -1.5 and shuttles by twice this, to 1.5.
            var half = Vector3.Right * (CrabWalk / 2 - 0.5f);
            var look = site.Model(0, m => SeaLife.Crab(m, IslandTheme.Venom));
            for (var i = 0; i < count; i++)
            {
                var crab = site.Frame.Add("Crab", Row.Spread(i, count, length) - half);
                crab.LocalEuler = new(0, 180, 0);
                crab.Attach(new MeshRenderer(look) { Motion = Scuttle, DrawDistance = Site.PartDrawDistance });
                // The trigger is attached to the crab and moves with it. It ends at about 0.58
                // above the floor, low enough to jump.
                site.Deadly(new BoxCollider(new(1.3f, 0.55f, 0.65f)) { IsTrigger = true }, Vector3.Up * 0.3f, crab);
                site.Shuttle(crab, half * 2, speed, stop: 0.5f, phase: i * 0.4f);
            }
            return site.End(length);
        }

        /// <summary>Cannons that fire across a deck, in turn from the left and from the right.</summary>
        public Stage Cannons(int count, float speed = 6, float spacing = 3.8f, float gap = 0)
        {
            var site = stage.Open(gap);
            // One spacing more than there are cannons, so 4 cannons at 3.8 give a deck of 19.
            var length = (count + 1) * spacing;
            site.Floor(new(0, 0, length / 2), GunDeck, length, m => Ships.Midships(m, GunDeck, length, Depth(m) + 1));
            site.Draw(default, m => Ships.Stern(m, GunDeck));
            site.Draw(new(GunDeck / 2 + 0.4f, -0.6f, length - 0.5f), DrawBrokenMast, new(6, -20, -24));
            site.Draw(new(-GunDeck / 2 - 0.4f, -0.6f, length - 1.2f), DrawBrokenMast, new(-4, 25, 20));
            var look = site.Model(0, m => m.Sphere(IslandTheme.Venom with { Glow = 0.6f }, ShotRadius));
            for (var i = 0; i < count; i++)
            {
                var way = Row.Alternate(i);
                // The muzzle stands on the side the shot flies away from. For a way of 1 it is at
                // x = -2.5 and the shot travels 14 to x = 11.5, sinking from 0.65 to -0.55, so it
                // crosses the whole deck before it ends.
                var muzzle = Row.Spread(i, count, length) + new Vector3(-way * (GunDeck / 2 + 0.3f), ShotHeight, 0);
                // Turns the cannon with its shot: a yaw of 0 when it fires towards +x and 180 when
                // it fires towards -x.
                site.Draw(muzzle, Ships.Cannon, new(0, 90 - way * 90, 0));
                var shot = site.Drifter(muzzle, look, new(way * ShotRange, -1.2f, 0), speed, phase: -i * 0.3f);
                site.Deadly(new SphereCollider(ShotRadius) { IsTrigger = true }, on: shot);
            }
            return site.End(length);
        }

        /// <summary>Tentacles that rear up beside a causeway and slap down across it.</summary>
        public Stage Tentacles(int count, float speed = 60, float gap = 0, float rise = 0)
        {
            const float Sweep = 45;
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing: 4, Causeway);
            var look = site.Model(0, m => SeaLife.Tentacle(m, IslandTheme.Venom, TentacleRadius, TentacleLength));
            for (var i = 0; i < count; i++)
            {
                var side = Row.Alternate(i);
                // The root is 0.85 outside the causeway and one radius above it, so that the arm
                // lies on the floor when it is down and not in it. From x = -2.15 a length of 3.9
                // reaches past the far edge at 1.3.
                var root =
                    Row.Spread(i, count, length) + new Vector3(-side * (Causeway / 2 + 0.85f), TentacleRadius, 0);
                site.Draw(root, DrawStump);
                var arm = site.Part(root, look);
                // Starts tilted by 45 degrees towards the causeway. Swinging by 45 either way
                // takes the arm from upright to flat, so both angles have to use Sweep. The yaw of
                // 0 or 180 makes it fall inwards from either side.
                arm.LocalEuler = new(0, 90 - side * 90, -Sweep);
                // Slimmer and shorter than the drawn arm, so brushing its outline or tip does not
                // kill. The offset of 0.45 of the length is half of the collider's 0.9, which
                // makes it begin at the root.
                var reach = new CapsuleCollider(TentacleRadius * 0.75f, TentacleLength * 0.9f) { IsTrigger = true };
                site.Deadly(reach, Vector3.Up * TentacleLength * 0.45f, arm);
                // Each arm is 0.28 of a phase ahead of the one before.
                site.Swing(arm, Vector3.Forward, Sweep, speed, phase: i * 0.5f - i * 0.22f);
            }
            return site.End(length);
        }
    }

    static void DrawBrokenMast(MeshBuilder m) => Ships.Mast(m, 8, isTorn: true);

    /// <summary>
    /// Stays still while the arm swings. Its top is a little wider than the arm, 1.1 radii, and so
    /// covers the joint.
    /// </summary>
    static void DrawStump(MeshBuilder m)
    {
        m.Cone(IslandTheme.Venom, TentacleRadius * 1.6f, Depth(m) + 0.1f, TentacleRadius * 1.1f)
            .Under(default)
            .Fade(0xc4245a);
        Foam(m, default, 1.2f);
    }
}
