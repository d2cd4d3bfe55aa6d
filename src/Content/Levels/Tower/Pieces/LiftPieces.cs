/*
 * Adds moving pieces to a Stage: a drawbridge, cable car, hoist, treadwheel, and rows of cages and
 * drawers. Drawbridge, Cages and Drawers build everything on an opened site and return site.End
 * with the length and climb they used up. CableCar, Hoist and Treadwheel draw just the fixed
 * machinery here and return what Ferry, Lift or BigWheel gives, so their drawing must use the same
 * sizes and gaps as that call. The shapes come from the Draw methods of the same class.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>The prison's machinery that carries runners. Most of it is fixed to the wall on the left.</summary>
static partial class LiftPieces
{
    const float CarSize = 3.6f;
    const float CageSize = 2.8f;
    const float DrawerLength = 2.7f;
    const float Headroom = 6.5f;
    /// <summary>
    /// Negative because the wall is on the left, at -x. Timbers that end at Wall * 3 run far behind
    /// its face, so their ends don't show.
    /// </summary>
    const float Wall = -TowerPlan.WallDistance;

    extension(Stage stage)
    {
        /// <summary>A bridge that has begun to rise, on chains from the tower ahead.</summary>
        public Stage Drawbridge(float length, float climb)
        {
            const float Width = 3;
            var site = stage.Open();
            site.Slope(Width, length, climb, (m, slope) => site.Theme.Raft(m, Width, slope));
            site.Draw(
                new(0, climb, length),
                m =>
                {
                    // Measured from the far end of the slope. The lower ends sit at x = 1.5 and
                    // -1.5, but the upper ones at -1 and -6.2, so both chains lean left towards
                    // the wall.
                    foreach (var side in Maths.Signs)
                        m.Chain(new(side * Width / 2, -0.3f, -1), new(side * 2.6f - 3.6f, 17, 12.5f), 0.7f);
                }
            );
            return site.End(length, climb);
        }

        /// <summary>A raft that runs up two cables.</summary>
        public Stage CableCar(float travel, float climb)
        {
            var site = stage.Open();
            site.Draw(
                default,
                m =>
                {
                    using (m.Mirror())
                    {
                        var low = new Vector3(CarSize / 2 + 0.15f, -0.3f, CarSize / 2 + 0.7f);
                        var way = new Vector3(0, climb, travel);
                        // The cable overshoots the ride by a quarter at either end. With travel 8
                        // and climb 4 it starts 2 back and 1 down from low, and ends 10 on and 5
                        // up, still parallel to the way the raft moves.
                        var (from, to) = (low - way * 0.25f, low + way * 1.25f);
                        m.Rod(Iron, from, to, 0.08f).Sides(5);
                        foreach (var end in (Vector3[])[from, to])
                        {
                            m.Cylinder(Brass, 0.55f, 0.25f, 0.08f).Turned(0, 0, 90).At(end).Detail(0.7f);
                            // The foot is at x = 0 and 3 lower, so the struts of the two mirrored
                            // cables meet in the middle. It leans 2.2 onward at the upper end and
                            // 0.8 back at the lower one, away from the ride.
                            m.Strut(Timber, end, new(0, end.Y - 3, end.Z + (end == to ? 2.2f : -0.8f)), 0.3f);
                        }
                    }
                }
            );
            // The raft has to be CarSize wide, as the cables hang 0.15 outside CarSize / 2.
            return stage.Ferry(travel, climb, size: CarSize, speed: 3.4f, stop: 1.5f, gap: 0.7f);
        }

        /// <summary>A raft that climbs between two chains.</summary>
        public Stage Hoist(float height)
        {
            var site = stage.Open();
            // The middle of the raft: the gap of 0.6 plus half its size. The 0.6 has to equal the
            // gap given to Lift below, or the chains no longer stand beside the raft.
            site.Draw(
                new(0, 0, CarSize / 2 + 0.6f),
                m =>
                {
                    const float Half = CarSize / 2 + 0.25f;
                    var top = height + Headroom;
                    foreach (var y in (float[])[-1.2f, top])
                        m.Strut(Timber, new(Half + 0.6f, y, 0), new(Wall * 3, y, 0), 0.5f);
                    using (m.Mirror())
                    {
                        m.Chain(new(Half, -1, 0), new(Half, top, 0));
                        m.Cylinder(Brass, 0.6f, 0.3f, 0.08f).Turned(0, 0, 90).At(Half, top - 0.5f, 0).Detail(0.7f);
                    }
                }
            );
            return stage.Lift(height, size: CarSize, speed: 3.2f, stop: 1.5f, gap: 0.6f);
        }

        /// <summary>A big wheel on an axle from the wall.</summary>
        public Stage Treadwheel(float radius, float gap)
        {
            // Half a gondola is added to the radius because the gondola hangs centred on the rim.
            // The near edge of the wheel's sweep is then one gap from the start, with the same gap
            // that BigWheel gets.
            var hub = new Vector3(0, -0.3f, gap + radius + TurningPieces.GondolaSize / 2);
            stage
                .Open()
                .Draw(
                    hub,
                    m =>
                    {
                        m.Rod(Iron, Vector3.Right * Wall, Vector3.Right * 2, 0.3f).Sides(8);
                        m.Cylinder(Brass, 1.1f, 1.2f, 0.2f).Turned(0, 0, 90).At(Wall, 0, 0);
                    }
                );
            return stage.BigWheel(radius, gap: gap);
        }

        /// <summary>Cages that rise and sink on chains, as a wave. Runners cross their roofs.</summary>
        public Stage Cages(int count, float gap, float rise)
        {
            // Half of the whole movement: a cage travels 1.4, from 0.7 below its middle to 0.7
            // above.
            const float Swing = 0.7f;
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                var (middle, half) = (Row.Place(i, CageSize, gap, rise), Vector3.Up * Swing);
                // The cage is placed at its lowest point, since the shuttle below adds half * 2 to
                // that and so ends at middle + half.
                var cage = site.Raft(middle - half, CageSize, CageSize);
                site.Part(default, site.Model(0, DrawCage), cage);
                site.Draw(middle + Vector3.Up * Headroom, DrawJib);
                // The phase shifts by a quarter more for each further cage, which turns equal
                // movements into a wave.
                site.Shuttle(cage, half * 2, speed: 1.1f, stop: 0.3f, phase: -i * 0.25f);
                // Covers both ends of the swing, not just the place where the cage starts.
                site.Reserve(middle - half, middle + half, CageSize / 2);
                site.Board(cage, CageSize, CageSize, middle);
            }
            // One cage and one gap are counted per cage, so 3 cages with a gap of 1 take up 3 *
            // 3.8 = 11.4.
            return site.End(count * (CageSize + gap), count * rise);
        }

        /// <summary>Slabs that slide out of the wall and nearly all the way back, one after the other.</summary>
        public Stage Drawers(int count, float gap, float rise)
        {
            const float Width = 6.4f;
            const float Stroke = 3.4f;
            var site = stage.Open();
            for (var i = 0; i < count; i++)
            {
                var (middle, color) = (Row.Place(i, DrawerLength, gap, rise), site.NextColor());

                var look = site.Model(color, m => DrawDrawer(m, Width, color));
                // Starts drawn in, 3.4 left of the row. The slab reaches from 5.05 left of its
                // origin to 1.35 right of it, so its outer edge moves between x = -2.05 and 1.35
                // and a stub stays out.
                var drawer = site.Part(middle - Vector3.Right * Stroke, look);
                // The same box as in DrawDrawer, with its centre at x = -1.85 and its top at y =
                // 0. Change the two together, or runners will stand beside or above what they see.
                drawer.With(
                    new BoxCollider(new(Width, Site.Thickness, DrawerLength))
                    {
                        Center = new(DrawerLength / 2 - Width / 2, -Site.Thickness / 2, 0),
                    }
                );
                // Belongs to the site and not to the drawer, so the frame stays put while the slab
                // slides. It is lowered by half the thickness to centre the hole on the slab.
                site.Draw(middle + Vector3.Down * Site.Thickness / 2, m => DrawSlot(m, DrawerLength, Site.Thickness));
                site.Shuttle(drawer, Vector3.Right * Stroke, speed: 2.2f, stop: 1.2f, phase: -i * 0.15f);
                // Just the outer square is offered for boarding, at the place it has when fully
                // out; the rest of the slab is the part that reaches back to the wall.
                site.Board(drawer, DrawerLength, DrawerLength, middle);
            }
            return site.End(count * (DrawerLength + gap), count * rise);
        }
    }
}
