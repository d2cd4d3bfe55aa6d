/*
 * Adds the volcano's obstacles to a stage as chainable extension methods. Each one opens a site,
 * lays its floor and its moving or deadly parts in the site's own space, and closes with End,
 * which is told how much length, and for some pieces how much rise, was used up; a wrong length
 * would misplace whatever follows. Within a piece, the index sets an obstacle's place, its side
 * and its lag behind the one before. Models are mostly built once and shared by the row.
 */
namespace PebbleDash.Content;

/// <summary>The obstacles that only the volcano has.</summary>
static class VolcanoPieces
{
    const float JetRadius = 0.75f;
    const float JetHeight = 2.4f;
    const float JetSpeed = 6;
    const float FireballRadius = 0.55f;
    const float FireballOrbit = 6;
    const float FireballPeak = 3;
    const float HammerArm = 3.6f;
    const float HammerLift = 34;

    const float ColumnRadius = 1.1f;
    const float SinkerStroke = 1.3f;
    const float SinkerSpeed = 1.3f;
    const float SinkerGap = 1.3f;

    /// <summary>
    /// Width, height and depth of the head. The deadly box, the scorch mark and the height of the
    /// axle are all taken from it.
    /// </summary>
    static readonly Vector3 HammerHead = new(1.4f, 1.9f, 1.3f);

    extension(Stage stage)
    {
        /// <summary>Vents in a narrow walkway that spout lava for <c>stop</c> seconds, and rest for as long.</summary>
        public Stage Geysers(
            int count,
            float stop = 1.2f,
            float stagger = 0.3f,
            float spacing = 4.2f,
            float gap = 0,
            float rise = 0
        )
        {
            var site = stage.Open(gap, rise);
            var length = site.WalkwayFor(count, spacing, 2.1f);
            for (var i = 0; i < count; i++)
            {
                var vent = Row.Spread(i, count, length);
                site.Draw(vent, m => FireShapes.Vent(m, JetRadius, JetHeight + 1));
                // The jet's origin is its tip, as the collider below is centred half a height
                // under it. At rest the tip waits 0.4 below the walkway; the stroke of 2.7 brings
                // it to 2.3 above, with the foot of the collider still 0.1 below the floor, so
                // nothing can pass underneath.
                var jet = site.Part(
                    vent + Vector3.Down * 0.4f,
                    site.Model(0, m => FireShapes.Jet(m, JetRadius, JetHeight))
                );
                // A tenth narrower than the jet that is seen, so a near miss counts as a miss.
                site.Deadly(
                    new CylinderCollider(JetRadius * 0.9f, JetHeight) { IsTrigger = true },
                    Vector3.Down * JetHeight / 2,
                    jet
                );
                site.Shuttle(jet, Vector3.Up * (JetHeight + 0.3f), JetSpeed, stop, -i * stagger);
            }
            return site.End(length);
        }

        /// <summary>
        /// Pads with a ball of fire that leaps out of the lava and through each gap, from either side in turn.
        /// </summary>
        public Stage Fireballs(
            int count,
            float speed,
            float stagger = 0.3f,
            float size = 2.5f,
            float gap = 1.8f,
            float rise = 0
        )
        {
            // Opened without a gap because each pad brings its own in front of it, the first pad
            // included. End therefore counts size + gap for every pad.
            var site = stage.Open();
            var look = site.Model(0, m => FireShapes.Fireball(m, FireballRadius));
            for (var i = 0; i < count; i++)
            {
                var pad = Row.Place(i, size, gap, rise);
                // The hub lies in the middle of the gap before the pad, 3 below the pad's top.
                // With an orbit of 6 the ball peaks 3 above it, and its centre is over that level
                // for 120 of 360 degrees, a third of each turn.
                var hub = pad + new Vector3(0, FireballPeak - FireballOrbit, -(size + gap) / 2);
                var pivot = site.Frame.Add("Pivot", hub);
                var ball = site.Part(Vector3.Up * FireballOrbit, look, pivot);
                // A side of 1 gives a yaw of 0 and a side of -1 gives 180. The whirl below changes
                // sign with it, so the ball faces the way it flies on both sides.
                ball.LocalEuler = new Vector3(0, 90 - 90 * Row.Alternate(i), 0);
                site.Deadly(new SphereCollider(FireballRadius) { IsTrigger = true }, on: ball);
                site.Whirl(pivot, Vector3.Forward, speed * Row.Alternate(i), -i * stagger);
                site.Pad(pad, size, size);
            }
            return site.End(count * (size + gap), count * rise);
        }

        /// <summary>Red-hot hammers that beat on a walkway, from either side in turn.</summary>
        public Stage Hammers(
            int count,
            float speed,
            float stagger = 0.3f,
            float spacing = 4.2f,
            float width = 2.2f,
            float gap = 0
        )
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, spacing, width);
            var look = site.Model(0, m => FireShapes.Hammer(m, HammerArm, HammerHead));
            for (var i = 0; i < count; i++)
            {
                var anvil = Row.Spread(i, count, length);
                // The axle stands one arm's length to the side, so that the head lands on the
                // middle of the walkway. Its height of 1.9 / 2 + 0.05 = 1 leaves the level head
                // 0.05 above the floor.
                var axle = anvil + new Vector3(-Row.Alternate(i) * HammerArm, HammerHead.Y / 2 + 0.05f, 0);
                site.Draw(anvil, m => FireShapes.Scorch(m, HammerHead.X / 2));
                site.Draw(axle, FireShapes.Bearing);
                var pivot = site.Frame.Add("Pivot", axle);
                var hammer = site.Part(default, look, pivot);
                // The hammer rests raised by the same 34 degrees that the pivot swings, so the
                // bottom of the swing is a level arm and not one driven through the floor.
                hammer.LocalEuler = new Vector3(0, 90 - 90 * Row.Alternate(i), HammerLift);
                site.Deadly(new BoxCollider(HammerHead) { IsTrigger = true }, Vector3.Right * HammerArm, hammer);
                site.Swing(pivot, Vector3.Forward * Row.Alternate(i), HammerLift, speed, -i * stagger);
                site.Reserve(axle, axle, 1);
            }
            return site.End(length);
        }

        /// <summary>Stone heads that breathe fire across a walkway for 3 s of every 6.</summary>
        public Stage Idols(int count, float stagger = 0.2f, float spacing = 3.6f, float gap = 0)
        {
            const float Width = 2;
            const float Mouth = 0.8f;
            const float FacingRunner = 1.36f;
            var site = stage.Open(gap);
            var length = site.WalkwayFor(count, spacing, Width);
            var look = site.Model(0, m => FireShapes.Breath(m, Width + 2.2f));
            var flicker = new Motion { Spin = 520, SpinAxis = Vector3.Forward };
            for (var i = 0; i < count; i++)
            {
                var (middle, turn) = (Row.Spread(i, count, length), new Vector3(0, -90 * Row.Alternate(i), 0));
                var foot = middle + new Vector3(Row.Alternate(i) * (Width / 2 + 1.7f), 0, 0.45f);
                site.Draw(middle, m => FireShapes.Scorch(m, 0.6f));
                // 1.36 times 90 is 122.4 degrees: the statue is turned 32.4 degrees past straight
                // across, while its fire below keeps to the plain right angle.
                site.Draw(foot, FireTempleProps.Guardian, turn * FacingRunner);
                // The long side is z until the turn of 90 degrees lays it across the walkway. At 3
                // it overhangs the 2 m width by 0.5 at each edge, and around the mouth's height it
                // reaches from 0.15 to 1.45.
                var blast = new BoxCollider(new(0.9f, 1.3f, Width + 1)) { IsTrigger = true };
                site.Blinker(blast, middle with { Y = Mouth }, look, -i * stagger, turn, flicker);
                site.Reserve(foot, foot, 1);
            }
            return site.End(length);
        }

        /// <summary>
        /// Rows of three columns. "L", "M" or "R" is the one in each row that has cooled; the others are molten.
        /// </summary>
        public Stage Causeway(string cooled, float gap = 1.1f, float rise = 0)
        {
            var site = stage.Open();
            for (var row = 0; row < cooled.Length; row++)
            for (var column = 0; column < 3; column++)
            {
                var top = Row.Place(row, ColumnRadius * 2, gap, rise, (column - 1) * ColumnRadius * 2.05f);
                // The test is exact, so a row with any other letter, lower case included, has
                // three molten columns and no way over. "LR" cools the first column of row 0 and
                // the third of row 1; an empty string adds no rows and no length.
                if ("LMR"[column] == cooled[row])
                {
                    site.Stone(top, ColumnRadius);
                    continue;
                }
                // Only molten columns get this far, so they sit 0.4 lower than the cooled one in
                // their row.
                top.Y -= 0.4f;
                site.Draw(top, m => FireShapes.MoltenColumn(m, ColumnRadius));
                site.Deadly(Site.RoundSlab(ColumnRadius * 0.8f), top);
                site.Reserve(top, top, ColumnRadius);
            }
            return site.End(cooled.Length * (ColumnRadius * 2 + gap), cooled.Length * rise);
        }

        /// <summary>
        /// Columns that dip under a pool of lava one after the other, for <c>stop</c> seconds  at a time.
        /// </summary>
        public Stage Sinkers(int count, float stop)
        {
            const float Radius = 1.2f;
            const float Lag = 1.1f;
            var site = stage.Open();
            var length = count * (Radius * 2 + SinkerGap);

            // Half of length + 0.6 is length / 2 + 0.3, so centred there the pool starts level
            // with the piece and runs 0.6 past its end.
            site.AddFlow(Radius * 2 + 2, length + 0.6f, length / 2 + 0.3f);
            // The cast makes this piece usable only in a course whose theme is a BasaltTheme; with
            // another it throws.
            var look = site.Model(0, m => ((BasaltTheme)site.Theme).Sinker(m, Radius));
            for (var i = 0; i < count; i++)
            {
                var top = Row.Place(i, Radius * 2, SinkerGap) with { Y = 0.7f };
                var column = site.Part(top, look).With(Site.RoundSlab(Radius, SinkerStroke + 0.5f));
                site.Board(column, Radius * 1.5f, Radius * 1.5f);
                site.Dip(column, Vector3.Down * SinkerStroke, SinkerSpeed, stop, i * Lag);
                // Stays in place while the column moves. The top sinks from 0.7 to -0.6, and this
                // thin disc spans -0.55 to -0.45, so whoever rides the column all the way down
                // passes into it.
                site.Deadly(new CylinderCollider(Radius, 0.1f) { IsTrigger = true }, top with { Y = -0.5f });
            }
            return site.End(length);
        }
    }
}
