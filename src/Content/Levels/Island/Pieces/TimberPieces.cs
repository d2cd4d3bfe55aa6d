using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>Bridges, swings and the parts of wrecks.</summary>
static partial class TimberPieces
{
    const float BridgeWidth = 1.8f;
    const float BridgeSag = 0.06f;
    const float HandrailHeight = 1;
    const float HoleLength = 1.9f;
    const float ShipWidth = 4.4f;
    const float KeelWidth = 1.7f;
    const float RibSpacing = 1.5f;

    extension(Stage stage)
    {
        /// <summary>Long, narrow beams on ropes, each swinging against the one before.</summary>
        public Stage SwingingBeams(int count, float angle, float speed, float gap = 1.3f) =>
            stage.Swings(count, angle, speed, width: 1.8f, length: 4.2f, gap: gap);

        /// <summary>A sagging bridge that has lost its planks in some places.</summary>
        public Stage RopeBridge(float length, int holes = 0)
        {
            var site = stage.Open();
            var spans = Math.Max(3, holes + 1);
            var hole = holes > 0 ? HoleLength : 0;
            var span = (length - (spans - 1) * hole) / spans;
            Vector3 Point(float z) => new(0, -4 * BridgeSag * z * (1 - z / length), z);
            for (var i = 0; i < spans; i++)
            {
                var (from, to) = (Point(i * (span + hole)), Point(i * (span + hole) + span));
                var (slope, tilt) = (
                    Vector3.Distance(from, to),
                    MathF.Atan2(from.Y - to.Y, span) * Maths.RadiansToDegrees
                );
                site.Floor((from + to) / 2, BridgeWidth, slope, m => DrawSlats(m, slope), new(tilt, 0, 0));
            }
            site.Draw(default, m => DrawRopes(m, [.. Enumerable.Range(0, 9).Select(i => Point(length * i / 8))]));
            return site.End(length);
        }

        /// <summary>A wheel of rafts that turns half in the water.</summary>
        public Stage WaterWheel()
        {
            const float Radius = 4;
            var hub = new Vector3(2.3f, -0.3f, Radius + 2.3f);
            stage.Open().Draw(hub, DrawTrestle);
            return stage.BigWheel(Radius, rafts: 4, gap: 1);
        }

        /// <summary>The keel of a wreck, between its bare ribs, with sea urchins on it.</summary>
        public Stage Ribs(float length, float gap)
        {
            stage.Open(gap).Draw(default, m => DrawRibs(m, length));
            return stage.Beam(length, hurdles: (int)(length / 4.5f), KeelWidth, gap);
        }

        /// <summary>The pointed end of a deck.</summary>
        public Stage Prow()
        {
            var site = stage.Open();
            var length = ShipWidth * Ships.BowShare * 0.85f;
            site.Draw(default, m => Ships.Bow(m, ShipWidth, Depth(m) + 1));
            site.Draw(default, m => Foam(m, Vector3.Forward, ShipWidth * 0.62f));
            foreach (var (width, reach) in ((float, float)[])[(1, 0.4f), (0.7f, 0.75f)])
                site.Solid(Site.Slab(ShipWidth * width, length * reach), Vector3.Forward * length * reach / 2);
            site.Floor(new(0, 0, length / 2), ShipWidth * 0.32f, length, _ => { });
            return site.End(length);
        }
    }
}
