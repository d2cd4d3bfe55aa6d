namespace PebbleDash.Content;

/// <summary>Floors that meteors fall on, each over its mark.</summary>
static class MeteorPieces
{
    const float StoneRadius = 1.7f;
    const float StoneGap = 1.6f;

    // Each meteor falls this share of a cycle after the one before, so a wave runs ahead of the runner.
    const float Lag = 0.3f;

    const float Lane = 2.2f;
    const float RowSpacing = 4;

    extension(Stage stage)
    {
        /// <summary>A stone for each character; a meteor falls on each that is a "*".</summary>
        public Stage Craters(string stones, float seconds, float swing = 0, float rise = 0)
        {
            var site = stage.Open();
            for (var i = 0; i < stones.Length; i++)
            {
                var top = Row.Place(i, StoneRadius * 2, StoneGap, rise, Row.Alternate(i) * swing);
                site.Stone(top, StoneRadius);
                if (stones[i] == '*')
                    site.AddRock(top, seconds, i * Lag);
            }
            return site.End(stones.Length * (StoneRadius * 2 + StoneGap), stones.Length * rise);
        }

        /// <summary>A broad deck on which meteors fall in turn down the middle and on both sides.</summary>
        public Stage MeteorShower(int rows, float seconds, float gap = 0)
        {
            var site = stage.Open(gap);
            var length = site.WalkwayFor(rows, RowSpacing, Lane * 2.6f);
            for (var row = 0; row < rows; row++)
                foreach (var x in row % 2 == 0 ? (float[])[0] : [-0.62f, 0.62f])
                    site.AddRock(Row.Spread(row, rows, length) with { X = x * Lane }, seconds, row * Lag + x / 6);
            return site.End(length);
        }
    }
}
