using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>Bridges, swings and the parts of wrecks.</summary>
static class TimberPieces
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
            var site = stage.Open(0, 0, 0);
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
            stage.Open(0, 0, 0).Draw(hub, DrawTrestle);
            return stage.BigWheel(Radius, rafts: 4, gap: 1);
        }

        /// <summary>The keel of a wreck, between its bare ribs, with sea urchins on it.</summary>
        public Stage Ribs(float length, float gap)
        {
            stage.Open(gap, 0, 0).Draw(default, m => DrawRibs(m, length));
            return stage.Beam(length, hurdles: (int)(length / 4.5f), KeelWidth, gap);
        }

        /// <summary>The pointed end of a deck.</summary>
        public Stage Prow()
        {
            var site = stage.Open(0, 0, 0);
            var length = ShipWidth * Ships.BowShare * 0.85f;
            site.Draw(default, m => Ships.Bow(m, ShipWidth, Depth(m) + 1));
            site.Draw(default, m => Foam(m, Vector3.Forward, ShipWidth * 0.62f));
            foreach (var (width, reach) in ((float, float)[])[(1, 0.4f), (0.7f, 0.75f)])
                site.Solid(Site.Slab(ShipWidth * width, length * reach), Vector3.Forward * length * reach / 2);
            site.Floor(new(0, 0, length / 2), ShipWidth * 0.32f, length, _ => { });
            return site.End(length);
        }
    }

    static void DrawTrestle(MeshBuilder m)
    {
        m.RoundedBox(Ships.Trim, 0.6f, 0.4f, 2.6f).Under(0, -0.55f, 0);
        foreach (var z in (float[])[-1, 1])
            Stilt(m, new(0, 0.2f, z), 0.24f);
    }

    static void DrawSlats(MeshBuilder m, float length)
    {
        var count = (int)MathF.Round(length / 0.5f);
        for (var i = 0; i < count; i++)
            m.Box(
                    Coast.Stacks.Timber.Lighter(0.25f * Flora.Chance(i)),
                    BridgeWidth + 0.2f,
                    0.12f,
                    length / count - 0.08f
                )
                .Turned(0, 6 * Flora.Chance(i + 9) - 3, 0)
                .Under(0, 0, length * ((i + 0.5f) / count - 0.5f));
    }

    static void DrawRopes(MeshBuilder m, Vector3[] sag)
    {
        var (edge, rail) = (
            new Vector3(BridgeWidth / 2 + 0.05f, -0.12f, 0),
            new Vector3(BridgeWidth / 2 + 0.2f, HandrailHeight, 0)
        );
        using (m.Mirror())
        {
            m.Tube(Hemp, [.. sag.Select(p => p + edge)], 0.06f).Sides(4);
            m.Tube(Hemp, [.. sag.Select(p => p + rail)], 0.05f).Sides(4);
            foreach (var p in sag[1..^1])
                m.Rod(Hemp, p + edge, p + rail, 0.03f).Sides(3).FineOnly();
            foreach (var end in (Vector3[])[sag[0], sag[^1]])
                m.Rod(Pile, end + edge with { Y = -0.8f }, end + rail with { Y = HandrailHeight + 0.25f }, 0.15f)
                    .Sides(6);
        }
    }

    static void DrawRibs(MeshBuilder m, float length)
    {
        var count = (int)(length / RibSpacing);
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < count; i++)
                using (m.At(0, 0, (i + 0.5f) * RibSpacing, 90 - side * 90))
                    Ships.Rib(m, RibSpacing, left: 0.6f + 0.4f * Flora.Chance(i * 2 + side + count));
    }
}
