namespace PebbleDash.Content;

/// <summary>Platforms that travel in straight lines.</summary>
public static class RidingPieces
{
    const float SliderStop = 0.4f;
    const float BobberStop = 0.3f;
    const float LogWidth = 4;
    const float LogLength = 1.9f;
    const int LogsInLane = 3;
    const float LaneWidth = 21;

    // Each lane's log passes the middle this many seconds after that of the lane before.
    const float LaneLag = 1.1f;

    extension(Stage stage)
    {
        /// <summary>
        /// A raft that goes to and fro: <c>travel</c> along the course, <c>climb</c> up and <c>drift</c> to the right.
        /// </summary>
        public Stage Ferry(
            float travel,
            float climb = 0,
            float drift = 0,
            float size = 3.2f,
            float speed = 2.5f,
            float stop = 1.2f,
            float gap = 0.8f
        )
        {
            var site = stage.Open(gap);
            var (berth, way) = (new Vector3(0, 0, size / 2), new Vector3(drift, climb, travel));
            var raft = site.Raft(berth, size, size);
            site.Board(raft, size, size);
            site.Shuttle(raft, way, speed, stop);
            site.RideTo(berth + way);
            return site.End(size + travel, climb, drift);
        }

        /// <summary>A raft that goes straight up, or down.</summary>
        public Stage Lift(float height, float size = 3.2f, float speed = 2.5f, float stop = 1.2f, float gap = 0.8f) =>
            stage.Ferry(0, height, 0, size, speed, stop, gap);

        /// <summary>
        /// Rafts that slide from side to side, each a <c>stagger</c> of a cycle behind the one before.
        /// </summary>
        public Stage Sliders(
            int count,
            float swing = 2.5f,
            float size = 3,
            float speed = 2,
            float stagger = 0.5f,
            float gap = 1.3f,
            float rise = 0
        ) => AddWave(stage.Open(), count, Vector3.Right * swing, size, speed, stagger, gap, rise);

        /// <summary>Rafts that rise and sink by <c>swing</c> about the line, as a wave that runs along it.</summary>
        public Stage Bobbers(
            int count,
            float swing = 1,
            float size = 2.8f,
            float speed = 1.5f,
            float stagger = 0.25f,
            float gap = 1.3f,
            float rise = 0
        ) => AddWave(stage.Open(), count, Vector3.Up * swing, size, speed, stagger, gap, rise);

        /// <summary>
        /// Lanes of logs that drift across the course, in turn to the right and to the left, and drop their riders at
        /// the end.
        /// </summary>
        public Stage Logs(int lanes, float speed = 2, float gap = 1.3f, float rise = 0)
        {
            var site = stage.Open();
            var look = site.Model(0, m => site.Theme.Log(m, LogWidth, LogLength));
            for (var lane = 0; lane < lanes; lane++)
            {
                var middle = Row.Place(lane, LogLength, gap, rise);
                var half = Vector3.Right * (Row.Alternate(lane) * LaneWidth / 2);
                for (var i = 0; i < LogsInLane; i++)
                {
                    var phase = (float)i / LogsInLane - lane * LaneLag * speed / LaneWidth;
                    var log = site.Drifter(middle - half, look, half * 2, speed, phase)
                        .With(Site.Slab(LogWidth, LogLength));
                    if (i == 0)
                        site.Board(log, LogWidth, LogLength, middle);
                }
                site.Reserve(middle - half, middle + half, LogLength);
            }
            return site.End(lanes * (LogLength + gap), lanes * rise);
        }
    }

    static Stage AddWave(
        Site site,
        int count,
        Vector3 swing,
        float size,
        float speed,
        float stagger,
        float gap,
        float rise
    )
    {
        for (var i = 0; i < count; i++)
        {
            var middle = Row.Place(i, size, gap, rise);
            var raft = site.Raft(middle - swing, size, size);
            site.Shuttle(raft, swing * 2, speed, stop: swing.Y == 0 ? SliderStop : BobberStop, phase: -i * stagger);
            site.Reserve(middle - swing, middle + swing, size / 2);
            site.Board(raft, size, size, middle);
        }
        return site.End(count * (size + gap), count * rise);
    }
}
